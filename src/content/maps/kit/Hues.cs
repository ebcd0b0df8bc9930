/*
 * Holds the scenery colours as shared read-only fields, which builders use directly, and
 * translates a catalogue Hue into one of them through Of.
 */
using Torvalline.Catalog.Maps;

namespace Torvalline.Content.Maps;

/// <summary>The one palette that all scenery is painted from.</summary>
static class Hues
{
    public static readonly Colour Red = 0xDE4A3E, Coral = 0xF2836B, Orange = 0xF59A3C, Yellow = 0xFFCB45, Cream = 0xFFEFCF;
    public static readonly Colour Green = 0x4FA85A, Mint = 0x8FD6B4, Teal = 0x2FB5AE, Sky = 0x7FC8E4, Blue = 0x4479D2;
    public static readonly Colour Lilac = 0xB7A6E0, Pink = 0xF7A8B8, White = 0xFAF5EA, Grey = 0x9AA1B4, Olive = 0x7C8A4E, Brown = 0x8E5C3C;
    public static readonly Colour Slate = 0x39425C, Steel = 0xC9D0DC, Iron = 0x687088, Rubber = 0x272B3A, Stone = 0xC4BCB2, Brick = 0xB85C48;
    public static readonly Colour Wood = 0xC98F55, Bark = 0x87583A, Straw = 0xE8C05A, Khaki = 0xC7B07C, Rust = 0xB5623A, Roofing = 0x8A8FA6;
    public static readonly Colour Glass = 0x5BA4D6, DarkGlass = 0x34557F, Lamplight = 0xFFE2A0, Foliage = 0x4FA548, Spray = 0x8ADFFA;

    /// <summary>
    /// A hue without an arm of its own comes out Brown and raises no error, so a new Hue member
    /// needs an arm here. Colours such as Steel and Glass have no arm and are reached only through
    /// their fields.
    /// </summary>
    public static Colour Of(Hue hue) => hue switch
    {
        Hue.Red => Red,
        Hue.Coral => Coral,
        Hue.Orange => Orange,
        Hue.Yellow => Yellow,
        Hue.Cream => Cream,
        Hue.Green => Green,
        Hue.Mint => Mint,
        Hue.Teal => Teal,
        Hue.Sky => Sky,
        Hue.Blue => Blue,
        Hue.Lilac => Lilac,
        Hue.Pink => Pink,
        Hue.White => White,
        Hue.Grey => Grey,
        Hue.Olive => Olive,
        Hue.Khaki => Khaki,
        _ => Brown,
    };
}
