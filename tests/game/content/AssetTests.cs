/*
 * Goes through the registered content and checks that it can be built, shown, loaded and heard.
 * Three tests run in a lobby game, while the sound test registers the content itself in a bare
 * host. A new template, sprite, scene or clip is picked up through Resources.Paths or Scenes.Names
 * without a change here.
 */
using Torvalline.Content;

namespace Torvalline.Game.Tests.Content;

public class AssetTests
{
    [GameFact]
    public void EveryTemplateAndSpriteCanBeMade()
    {
        using var game = TestGame.InLobby();
        // Assert.All collects the failures of all paths, so one broken asset does not hide the
        // others.
        Assert.All(Resources.Paths.ToList(), path =>
        {
            switch (Resources.Load<object>(path))
            {
                // Built and taken down before any hook runs: a hook needs the scene that its template is meant for.
                case Template template:
                    Template.Assemble(() => template.Instantiate().DestroyNow());
                    break;
                case ModelSprite picture:
                    Assert.Contains(picture.Subject(), placed => placed.Mesh.TriangleCount > 0);
                    break;
                case VectorSprite drawing:
                    Assert.NotEmpty(drawing.Shapes);
                    break;
                // A null from Load also ends up here and fails, as does any kind of asset that has
                // no case above.
                case var other:
                    Assert.True(other is AudioClip or Font, $"{path} is a {other}");
                    break;
            }
        });
    }

    [GameFact]
    public void EveryDefenseFieldHasAPictureToBeChosenBy()
    {
        using var game = TestGame.InLobby();
        Assert.All(Enumerable.Range(1, UIDefenseSelectLevel.MapCount), number =>
            Assert.IsType<ModelSprite>(Loader.Load<Sprite>(PathManager.Type.DefenseMap, $"Defense{number}", 1)));
    }

    [GameFact]
    public void EverySceneCanBeLoaded()
    {
        using var game = TestGame.InLobby();
        foreach (string scene in Scenes.Names.Except([GameContent.FirstScene, "Starter"]))
        {
            // Caches are cleared and the audio is prepared before each load, while the old scene
            // is still current.
            UIManager.Instance.ClearAllCaches();
            AudioManager.Instance.PrepareToChangeScene();
            Scenes.Load(scene);
            game.Step();
            Assert.Equal(scene, Scenes.Current);
        }
    }

    [GameFact]
    public void NoSoundIsSilentOrClipsOrClicksAtItsEnds()
    {
        const float Inaudible = 0.002f;
        using var host = new TestHost();
        GameContent.Register();
        var clips = Resources.Paths.Where(path => path.StartsWith("SFX/") || path.StartsWith("BGM/")).Select(path => Resources.Load<AudioClip>(path)!);

        Assert.All(clips.ToList(), clip =>
        {
            float[] samples = clip.Samples;
            // Samples peak at 1 in full scale: under 0.1 a clip counts as silent, and over 0.9 as
            // too close to clipping.
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);

            // Every clip may be looped, so the step from its end to its start must be no harsher than its opening ones.
            int stride = clip.Channels;
            // Channels are interleaved, so steps are taken within the first one. In stereo the
            // stride is 2, and samples[^2] is the first channel of the last frame.
            float ordinary = Enumerable.Range(0, 200).Max(i => MathF.Abs(samples[(i + 1) * stride] - samples[i * stride]));
            // A mono clip must close within 0.002; others may also step as far as the largest of
            // their first 200 steps.
            Assert.InRange(MathF.Abs(samples[0] - samples[^stride]), 0, stride == 1 ? Inaudible : ordinary + Inaudible);
        });
    }
}
