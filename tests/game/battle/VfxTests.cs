/*
 * Checks when an effect goes back to its pool, using a one-element pool in a bare host.
 */
namespace Torvalline.Game.Tests.Battle;

public class VfxTests
{
    [GameFact]
    public void ATimedEffectCountsFromItsLatestStart()
    {
        using var host = new TestHost();
        var effect = Play(playtime: 1);
        host.Run(0.6f);
        effect.Activate();

        // RunUntil returns the seconds it took. A full second is expected, not the 0.4 left over
        // from the first start.
        Assert.Equal(1, host.RunUntil(() => effect.MyPool.IsInPool(effect.MyPoolElement)), tolerance: 0.05);
    }

    [GameFact]
    public void ALoopingEffectPlaysUntilItIsStoppedAndHasDiedDown()
    {
        using var host = new TestHost();
        var effect = Play(playtime: 0);
        host.Run(5);
        Assert.False(effect.IsStoppingOrStopped);

        effect.Stop();
        // Particles live for 2.5 seconds, so a return after about 3 leaves the last ones time to
        // fade.
        Assert.Equal(3, host.RunUntil(() => effect.MyPool.IsInPool(effect.MyPoolElement)), tolerance: 0.1);
    }

    static VFX Play(float playtime)
    {
        var template = new Template("Smoke", root =>
        {
            root.Add(new VFX { playtime = playtime, particles = [root.Add(new ParticleEmitter { Rate = 20, Loops = true, Lifetime = 2.5f })] });
        });
        int pool = new SceneObject().Add<GoPool>().AddPool<VFX>(template, 1);
        return VFX.Play(pool, new SceneObject().Transform, Vector3.Zero)!;
    }
}
