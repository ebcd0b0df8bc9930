/*
 * Checks that Settings reads its stored switches, writes them back and passes them on to the parts
 * of the game they govern. Stored text has to be in Preferences before Settings.Load, and sound is
 * observed through Speakers, which takes the place of the audio output.
 */
namespace Torvalline.Game.Tests.Frame;

public class SettingsTests
{
    [GameTheory]
    [InlineData("""{"realtimeShadow":false}""", false, "true,\"realtimeShadow\":false")]
    [InlineData("not json", true, "true,\"realtimeShadow\":true")]
    public void StoredSwitchesApplyAtStartUpAndTheRestKeepTheirDefaults(string stored, bool shadows, string written)
    {
        using var host = new TestHost();
        Preferences.SetString("QV_Settings", stored);
        AudioManager.Create();

        Settings.Load();
        // Setting one switch writes them all, so the stored text also shows what Load made of the
        // rest.
        Settings.BackCamera = false;

        App.DataFolder = host.DataFolder;
        Assert.Equal(shadows, Quality.Shadows);
        Assert.Equal($$"""{"postProcessing":{{written}},"bgm":true,"sfx":true,"sixDof":false,"backCamera":false}""", Preferences.GetString("QV_Settings"));
    }

    [GameFact]
    public void AnAdSilencesEverythingAndOnlyWhatIsSwitchedOnComesBack()
    {
        using var host = new TestHost();
        var speakers = new Speakers();
        AudioSource.Output = speakers;
        var audio = AudioManager.Create();
        Settings.Load();
        audio.PlayBGM(Clip("music"));
        audio.PlaySFX(Clip("shot"));

        Settings.MuteAll();
        audio.PlaySFX(Clip("muted"));
        Assert.Empty(speakers.Sounding);

        // Switched off while muted, so restoring must bring back the music but no effects.
        Settings.SFX = false;
        Settings.RestoreAudio();
        audio.PlaySFX(Clip("off"));
        Assert.Equal(["music"], speakers.Sounding.Select(voice => voice.Clip));
    }

    [GameFact]
    public void SixDofStaysOffOnADeviceThatCannotTrack()
    {
        using var game = TestGame.AtEntrance();
        GameARFoundation.arSupported = false;

        // The setter answers with a notice on the screen, and the switch must still read as off.
        Settings.SixDof = true;

        Assert.True(game.Shows("Settings", "No6DOF"));
        Assert.False(Settings.SixDof);
    }

    static AudioClip Clip(string name) => new(name, 1, () => []);

    sealed class Speakers : IAudioOutput
    {
        /// <summary>
        /// A sound stays listed until its source is stopped, so an empty list after muting means
        /// that Stop was called for each.
        /// </summary>
        public readonly List<(AudioSource Source, string Clip)> Sounding = [];

        public void Play(AudioSource source, AudioClip clip, bool loop) => Sounding.Add((source, clip.Name));

        public void Stop(AudioSource source) => Sounding.RemoveAll(voice => voice.Source == source);

        public bool IsSounding(AudioSource source) => Sounding.Exists(voice => voice.Source == source);
    }
}
