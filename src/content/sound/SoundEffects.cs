/*
 * Holds the recipes of the sound effects in three tables, each entry with a name, a peak and a
 * function that makes the samples. SoundContent registers them and passes each result through
 * Master, which sets the final loudness. The recipes combine the small building blocks at the end,
 * such as Thump, Clack and Shot, which in turn shape tones and noise from Synth. The jingles use
 * Instruments for their notes and Score to turn note names into pitches.
 */
using static Torvalline.Content.Sound.Synth;

namespace Torvalline.Content.Sound;

/// <summary>Every sound effect: its name, how loud it is at its peak, and how it is made.</summary>
static class SoundEffects
{
    /// <summary>
    /// The peak alone decides how loud an effect ends up, so gains inside a recipe serve to balance
    /// its layers. Delays are matched to the notes: in Start the horns begin at 0, 0.14 and 0.28
    /// seconds, and the tom falls on the last of them.
    /// </summary>
    public static readonly (string Name, float Peak, Func<float[]> Make)[] Interface =
    [
        ("Click", 0.3f, () => Blip(Glide(700, 1050, 0.012f))),
        ("Back", 0.3f, () => Blip(Glide(760, 440, 0.02f))),
        ("Toggle", 0.28f, () => Series(0.045f, Blip(_ => 880), Blip(_ => 1320))),
        ("Notice", 0.35f, () => Chime(0.09f, "A5", "E6")),
        ("Invite", 0.4f, () => Chime(0.12f, "E5", "A5", "C#6", "A5", "E6")),
        ("Coin", 0.35f, () => Chime(0.06f, "B5", "E6")),
        ("Purchase", 0.45f, () => Mix(Clack(2400), Chime(0.055f, "G5", "C6", "E6", "G6").After(0.06f))),
        ("Equip", 0.4f, () => Series(0.09f, Clack(1300), Mix(Clack(2100), Thump(160, 0.04f)))),
        ("UpgradeSuccess", 0.5f, () => Mix(Ring(620, 0.12f), Chime(0.07f, "D5", "F#5", "A5", "D6", "F#6", "A6").After(0.12f))),
        ("UpgradeFail", 0.45f, () => Mix(Ring(310, 0.06f), Horns(0.2f, "Eb4", "D4", "C#4").After(0.12f))),
        ("RankUp", 0.5f, () => Mix(Horns(0.12f, "D4", "F#4", "A4", "D5"), Chime(0.06f, "D6", "F#6", "A6").After(0.4f).Gain(0.4f))),
        ("Countdown", 0.35f, () => Instruments.Marimba(880, 0)),
        ("Start", 0.5f, () => Mix(Horns(0.14f, "A3", "A3", "D4"), Instruments.Tom().After(0.28f))),
        ("WaveClear", 0.45f, () => Horns(0.11f, "F4", "A4", "C5", "F5")),
        ("Alarm", 0.3f, () => Series(0.3f, Enumerable.Repeat(Tone(Waveform.Square, Glide(520, 820, 0.1f), 0.26f).LowPass(2200).Fade(0.01f, 0.05f), 3))),
        ("Heal", 0.35f, () => Chime(0.05f, "C5", "E5", "G5", "B5", "D6")),
        ("PickUp", 0.4f, () => Mix(Blip(Glide(300, 900, 0.03f)), Chime(0.07f, "G5", "D6", "G6").After(0.05f))),
    ];

    /// <summary>
    /// For Shot, a lower body and a longer decay make a heavier gun: the minigun has 210 and 0.022,
    /// the tank 62 and 0.16. Quiet noise layers such as Whoosh are raised so that they hold their
    /// own beside a Thump.
    /// </summary>
    public static readonly (string Name, float Peak, Func<float[]> Make)[] Weapons =
    [
        ("Rifle", 0.42f, () => Shot(150, 4200, 0.045f)),
        ("Minigun", 0.32f, () => Shot(210, 5600, 0.022f)),
        ("Cannon", 0.7f, () => Mix(Shot(85, 3000, 0.13f), Clack(1500).After(0.34f).Gain(0.3f))),
        ("Plasma", 0.32f, () => Mix(Zap(2300, 260, 0.07f), Thump(130, 0.04f).Gain(0.6f)).Reverb(0.2f, 0.3f)),
        ("GrenadeLaunch", 0.5f, () => Tube(330)),
        ("MortarLaunch", 0.65f, () => Mix(Tube(190), Shot(70, 1200, 0.1f).Gain(0.6f))),
        ("RocketLaunch", 0.55f, () => Mix(Thump(110, 0.06f), Whoosh(2600, 600, 0.8f).Gain(2))),
        ("MissileLaunch", 0.55f, () => Mix(Thump(80, 0.08f), Whoosh(500, 3800, 1).Gain(2), Zap(500, 1500, 0.25f).Gain(0.12f))),
        ("Reload", 0.35f, () => Mix(Series(0.2f, Clack(1100), Whoosh(900, 2200, 0.14f)), Series(0.07f, Clack(1900), Clack(1400)).After(0.38f))),
        ("WeaponChange", 0.35f, () => Mix(Zap(260, 520, 0.07f).Gain(0.25f), Clack(1700).After(0.15f))),
        ("Zoom", 0.2f, () => Whoosh(900, 3000, 0.16f)),
        ("Pistol", 0.22f, () => Shot(260, 3400, 0.025f)),
        ("EnemyGun", 0.25f, () => Shot(185, 2200, 0.04f)),
        ("DroneShot", 0.24f, () => Zap(1500, 520, 0.045f)),
        ("TankShot", 0.55f, () => Shot(62, 1700, 0.16f)),
    ];

    /// <summary>
    /// In FieldRise the thump lands at 1 second, just as the rumble of 1.3 seconds starts its fade
    /// of 0.3. CarStart turns over at 26 Hz for 0.45 seconds, then jumps to 42 and climbs to 117 by
    /// the end.
    /// </summary>
    public static readonly (string Name, float Peak, Func<float[]> Make)[] Field =
    [
        ("FieldRise", 0.5f, () => Mix(Noise(1.3f).LowPass(Glide(60, 420, 0.6f), 2).Gain(4).Fade(0.5f, 0.3f), Thump(60, 0.18f).After(1))),
        ("HeliHit", 0.5f, () => Mix(Ring(240, 0.07f), Thump(90, 0.07f), Clack(900))),
        ("HitFlesh", 0.24f, () => Mix(Thump(190, 0.022f), Noise(0.1f).BandPass(Glide(1600, 450, 0.02f)).Decay(0.025f).Gain(2))),
        ("HitMetal", 0.24f, () => Mix(Ring(1350, 0.04f), Clack(3200))),
        ("HitGround", 0.16f, () => Noise(0.14f).LowPass(Glide(2600, 350, 0.02f)).Decay(0.03f)),
        ("Headshot", 0.38f, () => Mix(Thump(240, 0.02f), Tone(Waveform.Sine, 2093, 0.35f).Decay(0.07f).Gain(0.6f))),
        ("Punch", 0.3f, () => Mix(Whoosh(700, 1500, 0.09f), Thump(130, 0.035f).After(0.06f))),
        ("Throw", 0.28f, () => Whoosh(350, 1300, 0.35f)),
        ("Fuse", 0.25f, () => Mix(Noise(0.9f).HighPass(4500).Fade(0.03f, 0.1f).Gain(0.4f), Series(0.2f, Enumerable.Repeat(Blip(_ => 1560), 4)))),
        ("ExplosionSmall", 0.6f, () => Blast(0.14f)),
        ("Explosion", 0.75f, () => Blast(0.26f)),
        ("ExplosionBig", 0.85f, () => Mix(Blast(0.45f), Blast(0.2f).After(0.17f).Gain(0.5f))),
        ("ZombieGroan", 0.25f, () => Voice(Glide(112, 84, 0.5f), Glide(380, 620, 0.3f), 0.9f)),
        ("ZombieDeath", 0.3f, () => Voice(Glide(190, 55, 0.2f), Glide(760, 300, 0.18f), 0.5f)),
        ("HumanDeath", 0.3f, () => Voice(Glide(370, 190, 0.25f), Glide(850, 520, 0.25f), 0.42f)),
        ("BossRoar", 0.6f, () => Mix(Voice(Glide(92, 52, 0.8f), Glide(420, 720, 0.25f), 1.4f).Drive(4), Whoosh(600, 250, 1.4f)).Reverb(0.3f)),
        ("CarStart", 0.42f, () => Tone(Waveform.Saw, Vibrato(time => time < 0.45f ? 26 : 42 + 60 * (time - 0.45f), 0.15f, 11), 1.7f)
            .LowPass(Glide(350, 1100, 1), 2).Drive(2.5f).Fade(0.03f, 0.7f)),
    ];

    /// <summary>Centres the sound on zero and brings both its ends there, so that it cannot click.</summary>
    public static float[] Master(float[] samples, float peak) => samples.HighPass(25).Fade(0.0005f, 0.01f).Normalize(peak);

    /// <summary>
    /// Takes a contour so that the pitch can move; a steady beep passes a function that returns one
    /// number.
    /// </summary>
    static float[] Blip(Contour hertz) => Tone(Waveform.Sine, hertz, 0.11f).Decay(0.022f);

    /// <summary>
    /// The pitch drops quickly from 2.2 times the given one to 0.7 times, so 100 Hz falls from 220
    /// to 70. The tone lasts five times its decay, so little of it is left where it is cut off.
    /// </summary>
    static float[] Thump(float hertz, float decay) => Tone(Waveform.Sine, Glide(hertz * 2.2f, hertz * 0.7f, decay / 2), decay * 5).Decay(decay);

    /// <summary>
    /// A very short burst of noise around the pitch gives the click, and a faint ring beneath it
    /// gives the metal.
    /// </summary>
    static float[] Clack(float hertz) => Mix(Noise(0.06f).BandPass(hertz, 4).Decay(0.01f).Gain(4), Ring(hertz, 0.008f).Gain(0.4f));

    // Struck metal rings at ratios that are no whole numbers.
    static float[] Ring(float hertz, float decay) =>
        Mix([.. ((float[])[1, 1.59f, 2.76f, 4.07f]).Select(ratio => Tone(Waveform.Sine, hertz * ratio, decay * 6).Decay(decay).Gain(0.6f / ratio))]);

    /// <summary>
    /// The sweep goes either way: the drone's shot falls from 1500 to 520 Hz, while the missile's
    /// launch rises from 500 to 1500.
    /// </summary>
    static float[] Zap(float from, float to, float decay) => Tone(Waveform.Square, Glide(from, to, decay), decay * 4).LowPass(4500).Decay(decay);

    /// <summary>
    /// The band reaches its goal within half the time. The fades take 15 and 80 percent, so a
    /// whoosh of one second swells for 0.15 and dies over the last 0.8.
    /// </summary>
    static float[] Whoosh(float from, float to, float seconds) =>
        Noise(seconds, 5).BandPass(Glide(from, to, seconds / 2), 1.4f).Fade(seconds * 0.15f, seconds * 0.8f);

    /// <summary>
    /// The tone rises from half the pitch to the full one, and the noise resonates an octave above
    /// it. The mortar's 190 gives 95 to 190 Hz, with noise around 380.
    /// </summary>
    static float[] Tube(float hertz) => Mix(
        Tone(Waveform.Sine, Glide(hertz * 0.5f, hertz, 0.03f), 0.3f).Decay(0.05f),
        Noise(0.3f).BandPass(hertz * 2, 6).Decay(0.05f).Gain(5),
        Clack(1200).Gain(0.3f));

    /// <summary>
    /// A crack of noise over a thump. For the rifle, the filter closes from 7560 to 840 Hz while
    /// the thump drops from 330 to 105. The reverb grows with the decay, so bigger guns echo
    /// longer.
    /// </summary>
    static float[] Shot(float body, float crack, float decay) =>
        Mix(Noise(decay * 6, (int)body).LowPass(Glide(crack * 1.8f, crack / 5, decay)).Decay(decay).Gain(1.4f), Thump(body, decay))
            .Drive(2).Reverb(0.16f, 0.2f + decay * 4);

    /// <summary>
    /// A longer decay also lowers the thump: 0.14 gives about 65 Hz and 0.45 about 45. The eighth
    /// power flattens the product of the sines to almost nothing except near its peaks, which
    /// breaks the middle layer into crackles.
    /// </summary>
    static float[] Blast(float decay) => Mix(
        Noise(decay * 6, 6).LowPass(Glide(3600, 130, decay * 0.55f)).Decay(decay * 1.4f).Gain(3),
        Noise(decay * 5, 7).BandPass(2400, 0.8f).Shape(time => MathF.Pow(MathF.Sin(time * 97) * MathF.Sin(time * 151), 8)).Decay(decay * 1.5f).Gain(0.5f),
        Thump(36 + 4 / decay, decay)).Drive(1.8f).Reverb(0.22f, 0.9f);

    // A buzz through the two resonances of a mouth.
    static float[] Voice(Contour hertz, Contour vowel, float seconds)
    {
        // Both bands follow the same vowel, the second at 1.9 times its pitch. When the groan
        // glides from 380 to 620 Hz, the upper one goes from 722 to 1178.
        return Mix(Throat().BandPass(vowel, 4), Throat().BandPass(time => vowel(time) * 1.9f, 6).Gain(0.6f)).Fade(0.05f, seconds / 2);

        // The fast vibrato roughens the buzz into a growl, and the noise adds breath.
        float[] Throat() => Mix(Tone(Waveform.Saw, Vibrato(hertz, 0.06f, 23), seconds), Noise(seconds).Gain(0.25f));
    }

    /// <summary>
    /// Bells of length 0 still ring for 0.6 seconds, so with these short intervals the notes
    /// overlap.
    /// </summary>
    static float[] Chime(float interval, params string[] notes) =>
        Series(interval, notes.Select(note => Instruments.Bell(Score.Hertz(note), 0))).Reverb(0.2f, 0.5f);

    /// <summary>
    /// The last note is held for 3.5 intervals and the others for 0.8, which leaves a small gap
    /// between them. At an interval of 0.12 that is 0.42 seconds against 0.096.
    /// </summary>
    static float[] Horns(float interval, params string[] notes) =>
        Series(interval, notes.Select((note, i) => Instruments.Brass(Score.Hertz(note), interval * (i == notes.Length - 1 ? 3.5f : 0.8f)))).Reverb(0.25f);
}
