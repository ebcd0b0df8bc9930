namespace Torvalline.Content.Theme;

/// <summary>The interface's colours: navy for surfaces, and one accent for each meaning.</summary>
public static class Palette
{
    public static readonly Colour Ink = 0x0E1330, Navy = 0x1B2350, Slate = 0x47548C, Muted = 0xB4C0E8, White = Colour.White;

    /// <summary>Coins, scores and rewards.</summary>
    public static readonly Colour Gold = 0xFFD24A;

    /// <summary>H coins.</summary>
    public static readonly Colour Gem = 0x6FEBFF;

    public static readonly Colour Orange = 0xFF8A34, Green = 0x4FD166, Blue = 0x3D9BFF, Cyan = 0x4FE3F0, Violet = 0x9B6BF2, Red = 0xF5485C;

    /// <summary>What lies between the game and a box that waits for the player.</summary>
    public static readonly Colour Shade = Ink.WithAlpha(0.7f);

    /// <summary>The light and the deep end of a tone's gradient.</summary>
    public static (Colour Light, Colour Deep) Of(Tone tone) => tone switch
    {
        Tone.Primary => (0xFFAE42, 0xF75F2C),
        Tone.Confirm => (0x74DE58, 0x22A850),
        Tone.Info => (0x52BDFF, 0x2A72EC),
        Tone.Special => (0xB489FF, 0x7345D6),
        Tone.Danger => (0xFF7A78, 0xE0304E),
        _ => (0x5968A8, 0x3A467E),
    };
}
