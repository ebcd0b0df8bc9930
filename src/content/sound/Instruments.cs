/*
 * Makes the raw samples of each instrument by layering tones and noise from Synth and shaping them
 * with filters and decays. The pitched ones match the Instrument delegate, so Score can call them
 * for any note and SoundEffects can borrow them for jingles. The drums take no arguments and give
 * one fixed sound, which Score places at each strike.
 */
using static Torvalline.Content.Sound.Synth;

namespace Torvalline.Content.Sound;

/// <summary>Sounds one note that is held for the given time.</summary>
delegate float[] Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
static class Instruments
{
    /// <summary>
    /// The length is ignored, since a struck bar dies away by itself.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) => Mix(
        Tone(Waveform.Sine, hertz, 0.7f).Decay(0.16f),
        Tone(Waveform.Sine, hertz * 4, 0.2f).Decay(0.035f).Gain(0.3f));

    /// <summary>
    /// Rings on for 0.6 seconds past the note, so even a length of 0 gives a sound; the jingles
    /// rely on that.
    /// </summary>
    public static float[] Bell(float hertz, float seconds) => Mix(
        Tone(Waveform.Sine, hertz, seconds + 0.6f).Decay(0.15f + seconds / 2),
        Tone(Waveform.Sine, hertz * 2, 0.7f).Decay(0.18f).Gain(0.35f),
        Tone(Waveform.Sine, hertz * 5.4f, 0.25f).Decay(0.05f).Gain(0.12f));

    /// <summary>
    /// The upper tone is slightly off the octave, 881.3 Hz over a 440 Hz note, so the two keep
    /// drifting against each other.
    /// </summary>
    public static float[] Keys(float hertz, float seconds) => Mix(
        Tone(Waveform.Sine, hertz, seconds + 0.15f).Decay(0.9f),
        Tone(Waveform.Triangle, hertz * 2.003f, seconds + 0.15f).Decay(0.22f).Gain(0.3f));

    public static float[] Pluck(float hertz, float seconds) =>
        Tone(Waveform.Saw, hertz, 0.35f).LowPass(Glide(hertz * 9, hertz * 1.5f, 0.05f), 1.1f).Decay(0.11f);

    /// <summary>
    /// The filter opens with the attack: from 1.5 times the pitch at the start to about 5.2 times
    /// after 0.06 seconds, then it sinks towards 3.9 times.
    /// </summary>
    public static float[] Brass(float hertz, float seconds) =>
        Choir(hertz, seconds + 0.06f, 0.003f).LowPass(time => hertz * (1.5f + 4 * Math.Min(time / 0.06f, 1) * (0.6f + 0.4f * MathF.Exp(-4 * time))))
            .Fade(0.02f, 0.08f);

    /// <summary>
    /// The vibrato grows to its full depth over the first third of a second, so it is rebuilt for
    /// each moment in time.
    /// </summary>
    public static float[] Whistle(float hertz, float seconds) =>
        Tone(Waveform.Square, time => Vibrato(_ => hertz, 0.007f * Math.Min(time * 3, 1), 5.5f)(time), seconds + 0.04f)
            .LowPass(hertz * 2.6f).Shape(Glide(0.8f, 0.55f, 0.15f)).Fade(0.012f, 0.07f);

    public static float[] Strings(float hertz, float seconds) => Choir(hertz, seconds + 0.35f, 0.005f).LowPass(1500).Fade(0.25f, 0.45f);

    public static float[] Bass(float hertz, float seconds) => Mix(
        Tone(Waveform.Sine, hertz, seconds),
        Tone(Waveform.Saw, hertz, seconds).LowPass(Glide(1300, 320, 0.07f), 1.2f).Gain(0.6f)).Shape(Glide(1, 0.6f, 0.15f)).Fade(0.004f, 0.04f);

    public static float[] Kick() => Tone(Waveform.Sine, Glide(170, 48, 0.028f), 0.3f).Decay(0.085f).Drive(1.6f);

    public static float[] Snare() => Mix(
        Noise(0.22f).BandPass(3000, 0.6f).Decay(0.05f),
        Tone(Waveform.Triangle, Glide(250, 175, 0.02f), 0.14f).Decay(0.04f).Gain(0.6f));

    public static float[] Rim() => Mix(Tone(Waveform.Sine, 1650, 0.05f).Decay(0.008f), Tone(Waveform.Sine, 470, 0.07f).Decay(0.014f)).Gain(0.6f);

    public static float[] Hat() => Noise(0.07f, 2).HighPass(7500).Decay(0.016f);

    public static float[] Tom() => Mix(Tone(Waveform.Sine, Glide(150, 82, 0.06f), 0.45f).Decay(0.13f), Noise(0.05f, 3).LowPass(1200).Decay(0.015f));

    public static float[] Cymbal() => Noise(1.8f, 4).HighPass(4500).LowPass(11_000).Decay(0.45f);

    /// <summary>One beat of a rotor blade.</summary>
    public static float[] Blade() => Noise(0.11f, 8).LowPass(Glide(900, 160, 0.025f), 1.6f).Decay(0.035f).Fade(0.008f, 0.01f).Gain(4);

    /// <summary>
    /// The outer voices are detuned unevenly so that they beat at different speeds. At 440 Hz and
    /// 0.005 they lie 2.2 Hz below and 2.9 Hz above the middle one.
    /// </summary>
    static float[] Choir(float hertz, float seconds, float detune) => Mix(
        Tone(Waveform.Saw, hertz * (1 - detune), seconds),
        Tone(Waveform.Saw, hertz, seconds),
        Tone(Waveform.Saw, hertz * (1 + 1.3f * detune), seconds)).Gain(0.4f);
}
