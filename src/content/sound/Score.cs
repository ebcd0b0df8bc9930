using static Torvalline.Content.Sound.Synth;

namespace Torvalline.Content.Sound;

/// <summary>
/// A piece of music in four-four time, written in sixteenths. A melody is notes with lengths ("C5:4 Eb5:2 -:2", a dash rests).
/// A pattern is one character a sixteenth: a dot rests, a dash holds, and the rest strike.
/// </summary>
/// <param name="harmony">One chord a bar, such as "Am F C G". It also sets the piece's length.</param>
sealed class Score(float beatsPerMinute, string harmony)
{
    const int StepsPerBar = 16;
    const float TailSeconds = 2.5f, Peak = 0.5f;

    readonly string[] chords = harmony.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    readonly float stepSeconds = 60 / beatsPerMinute / 4;
    readonly Dictionary<(Instrument, int, int), float[]> played = [];
    readonly List<(float[] Sound, int Step, float Gain, float Pan)> events = [];

    public static float Hertz(string note) => Hertz(Pitch(note));

    public Score Melody(Instrument instrument, float gain, int bar, string notes, float pan = 0, int transpose = 0)
    {
        int step = bar * StepsPerBar;
        foreach (string[] note in notes.Split((char[])[' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split(':')))
        {
            int length = int.Parse(note[1]);
            if (note[0] != "-")
                Play(instrument, Pitch(note[0]) + transpose, step, length, gain, pan);
            step += length;
        }
        return this;
    }

    /// <summary>Plays each bar's chord to a pattern: a digit is that note of the chord, counted up from the root, and x is all three.</summary>
    public Score Accompany(Instrument instrument, float gain, int octave, string pattern, Range bars, float pan = 0)
    {
        foreach (var (bar, step, sign, length) in Strikes(pattern, bars))
        {
            bool minor = chords[bar].EndsWith('m');
            int root = Pitch($"{chords[bar].TrimEnd('m')}{octave}");
            int[] triad = [0, minor ? 3 : 4, 7];
            foreach (int degree in sign == 'x' ? (int[])[0, 1, 2] : [sign - '1'])
                Play(instrument, root + triad[degree % 3] + degree / 3 * 12, step, length, gain, pan);
        }
        return this;
    }

    /// <summary>X strikes hard and x softly.</summary>
    public Score Drum(float[] sound, float gain, string pattern, Range bars, float pan = 0)
    {
        foreach (var (_, step, sign, _) in Strikes(pattern, bars))
            events.Add((sound, step, sign == 'X' ? gain : gain / 2, pan));
        return this;
    }

    /// <summary>Interleaved stereo. What still rings at the end is laid under the start, so the seam cannot be heard.</summary>
    public float[] Loop() => Render(loop: true);

    /// <summary>Interleaved stereo that rings out into silence.</summary>
    public float[] Once() => Render(loop: false);

    static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    static int Pitch(string note) =>
        "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + (note[^1] - '0' + 1) * 12;

    IEnumerable<(int Bar, int Step, char Sign, int Length)> Strikes(string pattern, Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(chords.Length);
        for (int offset = 0; offset < count * StepsPerBar; offset++)
        {
            int at = offset % pattern.Length, step = first * StepsPerBar + offset;
            if (pattern[at] is not ('.' or '-'))
                yield return (step / StepsPerBar, step, pattern[at], 1 + pattern.Skip(at + 1).TakeWhile(sign => sign == '-').Count());
        }
    }

    void Play(Instrument instrument, int pitch, int step, int length, float gain, float pan)
    {
        if (!played.TryGetValue((instrument, pitch, length), out float[]? sound))
            played[(instrument, pitch, length)] = sound = instrument(Hertz(pitch), length * stepSeconds * 0.95f);
        events.Add((sound, step, gain, pan));
    }

    float[] Render(bool loop)
    {
        int length = Samples(chords.Length * StepsPerBar * stepSeconds);
        float[][] channels = [RenderChannel(-1, length), RenderChannel(1, length)];
        int frames = loop ? length : length + Samples(TailSeconds);
        float[] stereo = new float[2 * frames];
        for (int side = 0; side < 2; side++)
        {
            float[] channel = loop ? channels[side] : channels[side][..frames].Fade(0.003f, TailSeconds / 2);
            for (int i = 0; i < channel.Length; i++)
                stereo[2 * (i % frames) + side] += channel[i];
        }
        return stereo.Normalize(1).Drive(1.4f).Normalize(Peak);
    }

    float[] RenderChannel(int side, int length)
    {
        float[] dry = new float[length + Samples(TailSeconds)];
        foreach (var (sound, step, gain, pan) in events)
        {
            int start = Samples(step * stepSeconds);
            float level = gain * (1 + side * pan);
            for (int i = 0; i < sound.Length && start + i < dry.Length; i++)
                dry[start + i] += sound[i] * level;
        }

        // The bass stays out of the room, where it would only turn to mud.
        float[] room = dry.ToArray().HighPass(250), wet = room.Reverb(0.3f, tail: 1.5f, size: 1.2f + 0.07f * side);
        return Mix(dry, wet, room.Gain(-1));
    }
}
