using static System.MathF;

namespace Torvalline.Content.Sound;

/// <summary>The shape of an oscillator.</summary>
enum Waveform { Sine, Triangle, Saw, Square }

/// <summary>A small synthesizer over mono sample arrays. Every shaping step changes its array and returns it, so that steps chain.</summary>
static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>A value that changes with the time in seconds.</summary>
    public delegate float Contour(float time);

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>Starts at one value and closes in on another, covering about two thirds of the way in the given time.</summary>
    public static Contour Glide(float from, float to, float seconds) => time => to + (from - to) * Exp(-time / seconds);

    public static Contour Vibrato(Contour hertz, float depth, float rate) => time => hertz(time) * (1 + depth * Sin(Tau * rate * time));

    public static float[] Tone(Waveform waveform, float hertz, float seconds) => Tone(waveform, _ => hertz, seconds);

    public static float[] Tone(Waveform waveform, Contour hertz, float seconds)
    {
        float[] samples = new float[Samples(seconds)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = hertz((float)i / Rate) / Rate;
            samples[i] = waveform switch
            {
                Waveform.Sine => Sin(Tau * phase),
                Waveform.Triangle => 1 - 4 * Abs(phase - 0.5f),
                Waveform.Saw => Ramp(phase, step),
                _ => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step),
            };
            phase = (phase + step) % 1;
        }
        return samples;
    }

    /// <summary>The same seed always hisses the same way.</summary>
    public static float[] Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        float[] samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return samples;
    }

    public static float[] Mix(params float[][] layers)
    {
        float[] sum = new float[layers.Max(layer => layer.Length)];
        foreach (float[] layer in layers)
        {
            for (int i = 0; i < layer.Length; i++)
                sum[i] += layer[i];
        }
        return sum;
    }

    /// <summary>Mixes sounds that start one after another at a steady interval.</summary>
    public static float[] Series(float interval, params IEnumerable<float[]> sounds) => Mix([.. sounds.Select((sound, i) => sound.After(i * interval))]);

    public static float[] After(this float[] samples, float seconds) => [.. new float[Samples(seconds)], .. samples];

    public static float[] Shape(this float[] samples, Contour gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain((float)i / Rate);
        return samples;
    }

    public static float[] Gain(this float[] samples, float gain) => samples.Shape(_ => gain);

    /// <summary>Dies away as a struck thing does, and is silent by its end.</summary>
    public static float[] Decay(this float[] samples, float seconds) =>
        samples.Shape(Glide(1, 0, seconds)).Fade(0.001f, 0.2f * samples.Length / Rate);

    public static float[] Fade(this float[] samples, float rise, float fall)
    {
        float length = (samples.Length - 1f) / Rate;
        return samples.Shape(time => Mathx.Clamp01(time / rise) * Mathx.Clamp01((length - time) / fall));
    }

    /// <summary>Overloads softly, which adds weight.</summary>
    public static float[] Drive(this float[] samples, float amount)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Tanh(samples[i] * amount);
        return samples;
    }

    public static float[] LowPass(this float[] samples, float hertz, float resonance = 0.7f) => samples.LowPass(_ => hertz, resonance);

    public static float[] LowPass(this float[] samples, Contour hertz, float resonance = 0.7f) => Filter(samples, hertz, resonance, Vector3.UnitX);

    public static float[] BandPass(this float[] samples, float hertz, float resonance = 2) => samples.BandPass(_ => hertz, resonance);

    public static float[] BandPass(this float[] samples, Contour hertz, float resonance = 2) => Filter(samples, hertz, resonance, Vector3.UnitY);

    public static float[] HighPass(this float[] samples, float hertz) => Filter(samples, _ => hertz, 0.7f, Vector3.UnitZ);

    /// <summary>The sound with the room's answer to it, which makes it longer by <paramref name="tail"/>.</summary>
    /// <param name="size">Stretches the room. Two channels sound wide when theirs differ a little.</param>
    public static float[] Reverb(this float[] dry, float wet, float tail = 0.8f, float size = 1)
    {
        float[] room = new float[dry.Length + Samples(tail)];
        foreach (float wall in (float[])[0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f])
        {
            float[] line = new float[Samples(wall * size)];
            float feedback = Pow(0.001f, wall * size / tail), dulled = 0;
            for (int i = 0; i < room.Length; i++)
            {
                ref float echo = ref line[i % line.Length];
                room[i] += echo * wet / 4;
                dulled += (echo - dulled) * 0.55f;
                echo = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
            }
        }
        return Mix(dry, Smear(Smear(room, 0.005f * size), 0.0017f));
    }

    public static float[] Normalize(this float[] samples, float peak) => samples.Gain(peak / samples.Max(Abs));

    // The jump of a saw is rounded off over one sample, or high notes would fold back as noise.
    static float Ramp(float phase, float step)
    {
        float rounding = phase < step ? -Pow(1 - phase / step, 2) : phase > 1 - step ? Pow(1 - (1 - phase) / step, 2) : 0;
        return 2 * phase - 1 - rounding;
    }

    // A state-variable filter: it stays stable while its frequency sweeps. The mix is of its low, band and high outputs.
    static float[] Filter(float[] samples, Contour hertz, float resonance, Vector3 mix)
    {
        const int TuningInterval = 16;
        float damping = 1 / resonance, gain = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % TuningInterval == 0)
                gain = Tan(PI * Min(hertz((float)i / Rate), 0.45f * Rate) / Rate);
            float high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            float band = gain * high + bandState, low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            samples[i] = mix.X * low + mix.Y * band * damping + mix.Z * high;
        }
        return samples;
    }

    // An all-pass filter, which blurs separate echoes into one wash without colouring them.
    static float[] Smear(float[] samples, float seconds)
    {
        const float Feedback = 0.6f;
        float[] line = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float held = ref line[i % line.Length];
            float fed = samples[i] + held * Feedback;
            (samples[i], held) = (held - fed * Feedback, fed);
        }
        return samples;
    }
}
