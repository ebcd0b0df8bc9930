namespace Torvalline.Host.Audio;

/// <summary>A sound whose samples are worked out when they are first needed. Any thread may ask for them.</summary>
public sealed class AudioClip(string name, int channels, Func<float[]> render)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;
    public int Channels { get; } = channels;

    /// <summary>Interleaved, from -1 to 1. A piece of music takes a moment, so ask off the main thread.</summary>
    public float[] Samples => samples.Value;
}
