/*
 * Registers the music and the effects under their resource paths, each with a delegate that makes
 * its samples. Music arrives from Score as finished stereo, while effects are mono and pass
 * through Master to get their peak.
 */
namespace Torvalline.Content.Sound;

/// <summary>Registers the music and the sound effects.</summary>
public static class SoundContent
{
    const int Mono = 1, Stereo = 2;

    /// <summary>The resource group in which a battle looks for its music.</summary>
    const int BattleGroup = 1;

    public static void Register()
    {
        AddMusic("Entrance", Music.Entrance);
        AddMusic("Lobby", Music.Lobby);
        AddMusic("Battle", Music.Battle, BattleGroup);
        AddMusic("WIN", Music.Win, BattleGroup);
        AddMusic("LOSE", Music.Lose, BattleGroup);

        foreach (var (name, peak, make) in SoundEffects.Interface.Concat(SoundEffects.Weapons).Concat(SoundEffects.Field))
            Resources.Register($"SFX/{name}", () => new AudioClip(name, Mono, () => SoundEffects.Master(make(), peak)));
        // A second path to the same pickup sound, so the PickUp entry in SoundEffects must keep
        // its name.
        Resources.Register($"SFX/{BattleGroup}/pick_up_item", () => Resources.Load<AudioClip>("SFX/PickUp")!);
    }

    static void AddMusic(string name, Func<float[]> render, int group = PathManager.NoGroup) =>
        Resources.Register(PathManager.GetResourcesPath(PathManager.Type.BGM, name, group), () => new AudioClip(name, Stereo, render));
}
