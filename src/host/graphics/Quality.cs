namespace Torvalline.Host.Graphics;

/// <summary>Switches that hold for every scene.</summary>
public static class Quality
{
    public static bool Shadows { get; set; } = true;
}
