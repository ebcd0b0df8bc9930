/*
 * Loads the body prefabs in a bare host and checks their animators against the names the game
 * relies on. It first looks up each shared animation hash, then plays the awaited states on all
 * bodies together and checks where each animator ends up.
 */
using Torvalline.Content.Actors;
using Torvalline.Content.Effects;

namespace Torvalline.Game.Tests.Actors;

public class BodyTests
{
    /// <summary>The states that a character's own states wait to see the end of.</summary>
    static readonly string[] Awaited =
        ["Attack", "RifleShot", "ThrowRock", "Hit", "HeadshotHit", "Attack1", "Attack2", "Attack3", "Attack4", "Attack5"];

    [GameFact]
    public void EveryBodyHasEveryStateAndLeavesThoseThatAreWaitedOn()
    {
        using var host = new TestHost();
        EffectContent.Register();
        ActorContent.Register();
        new SceneObject().Add<GoPool>();
        var animators = Resources.Paths.Where(path => path.StartsWith("Prefabs/Body/")).ToList()
            .ConvertAll(path => Resources.Load<Template>(path)!.Instantiate().Get<Animator>()!);
        // Assert.All passes on an empty list, so a wrong path prefix would otherwise go unnoticed.
        Assert.NotEmpty(animators);
        Assert.All(animators, animator => Assert.All(Character.aniHashes.Hashes,
            hash => Assert.True(animator.HasState(hash), animator.Name)));

        foreach (var (state, then) in Awaited.Select(state => (state, "Idle")).Append(("KnockDown", "Down")))
        {
            animators.ForEach(animator => animator.CrossFade(state, Character.SlowFade));
            // Must outlast the fade and the state itself, or the animator has not yet moved on by
            // the check.
            host.Run(2);
            Assert.All(animators, animator => Assert.True(AnimatorHelper.IsCurrentAnimation(animator, Animator.Hash(then)),
                $"{animator.Name} {state}"));
        }
    }
}
