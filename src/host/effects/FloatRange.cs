namespace Torvalline.Host.Effects;

/// <summary>The bounds between which a value is drawn for each particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
