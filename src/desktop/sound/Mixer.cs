namespace Torvalline.Desktop.Sound;

/// <summary>Mixes the sounding clips into stereo. The game starts and stops voices; the device's thread asks for samples.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int Channels = 2;

    const int MostVoicesOfAClip = 6;
    const float FadeStep = 1f / (0.008f * AudioClip.SampleRate), Ceiling = 0.95f, LimiterRelease = 1f / (0.25f * AudioClip.SampleRate);

    readonly Dictionary<AudioClip, Task<float[]>> rendered = [];
    readonly List<Voice> voices = [];
    readonly Stack<Voice> spare = [];
    readonly Lock gate = new();
    float limiter = 1;

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        var samples = Prepare(clip);
        lock (gate)
        {
            MakeRoomFor(clip);
            var voice = spare.TryPop(out var unused) ? unused : new Voice();
            (voice.Source, voice.Clip, voice.Samples, voice.Loops) = (source, clip, samples, loop);
            (voice.Position, voice.Gain, voice.Ending) = (0, source.Volume, false);
            voices.Add(voice);
        }
    }

    /// <summary>Has the clip's samples worked out in the background; a voice waits for them in silence.</summary>
    public Task<float[]> Prepare(AudioClip clip) => rendered.TryGetValue(clip, out var samples) ? samples : rendered[clip] = Render(clip);

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Ending |= voice.Source == source;
        }
    }

    public bool IsSounding(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !voice.Ending)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Fills the buffer with interleaved samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].AddTo(buffer))
                    continue;

                voices[i].Source = null!;
                spare.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
        Limit(buffer);
    }

    static Task<float[]> Render(AudioClip clip) => Task.Run(() =>
    {
        float[] samples = [];
        Log.Guard(() => samples = clip.Samples);
        return samples;
    });

    // A minigun would otherwise pile up copies of its own tail until they drown everything else.
    void MakeRoomFor(AudioClip clip)
    {
        int newer = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Clip == clip && !voices[i].Ending && ++newer >= MostVoicesOfAClip)
                voices[i].Ending = true;
        }
    }

    // Turns everything down at once when the sum would clip, and back up slowly.
    void Limit(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            limiter = MathF.Min(limiter + LimiterRelease, peak > Ceiling ? Ceiling / peak : 1);
            buffer[i] *= limiter;
            buffer[i + 1] *= limiter;
        }
    }

    sealed class Voice
    {
        public AudioSource Source = null!;
        public AudioClip Clip = null!;
        public Task<float[]> Samples = null!;
        public bool Loops, Ending;
        public int Position;
        public float Gain;

        /// <summary>False once the voice is over. Its gain glides, since a step would click.</summary>
        public bool AddTo(Span<float> buffer)
        {
            if (!Samples.IsCompleted)
                return !Ending;

            float[] samples = Samples.Result;
            float wanted = Ending ? 0 : Source.Volume;
            int stride = Clip.Channels;
            for (int i = 0; i < buffer.Length; i += Channels, Position += stride)
            {
                if (Position >= samples.Length)
                {
                    if (!Loops || samples.Length == 0)
                        return false;
                    Position = 0;
                }

                Gain += Math.Clamp(wanted - Gain, -FadeStep, FadeStep);
                buffer[i] += samples[Position] * Gain;
                buffer[i + 1] += samples[Position + stride - 1] * Gain;
            }
            return !Ending || Gain > 0;
        }
    }
}
