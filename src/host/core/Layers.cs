namespace Torvalline.Host.Core;

/// <summary>Gives each layer name one of 32 numbers, on first mention. Cameras and ray casts choose layers by mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;
    const int Capacity = 32;

    static readonly List<string> Names = [nameof(Default)];

    public static int Named(string name)
    {
        int layer = Names.IndexOf(name);
        if (layer >= 0)
            return layer;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");

        Names.Add(name);
        return Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Named(name);
        return mask;
    }
}
