/*
 * Maps each kind of surface to the way it is drawn. Of looks the finish up in a fixed table, whose
 * entries are built with the constructor, Plain or Liquid. Ground.ToMesh then reads the two
 * colours and the pattern to tint each piece, and compares levels to decide where a wall is needed
 * between neighbours.
 */
using Torvalline.Catalog.Maps;

namespace Torvalline.Content.Maps;

/// <summary>How a surface's colour varies.</summary>
enum Pattern { Plain, Mottled, Tiles, Slabs, Stripes, Planks, Setts }

/// <summary>The small things that are strewn over a surface.</summary>
enum Litter { None, Tufts, Flowers, Pebbles, Drifts, Ripples, Stalks, Wear, Scraps }

/// <summary>The look of a surface: its two colours, how they mix, and how far below the walking level it lies.</summary>
sealed record Finish(Colour Colour, Colour Other, Pattern Pattern = Pattern.Mottled, Litter Litter = Litter.None)
{
    /// <summary>
    /// Levels are heights relative to the walking level at 0, so lower ground is negative. Where
    /// grass at 0 meets a road, the mesh gets a wall 0.14 high.
    /// </summary>
    const float RoadLevel = -0.14f;
    const float WaterLevel = -0.7f;

    /// <summary>
    /// These must stay above the table, and Kerb before Asphalt, because static fields are set in
    /// the order they are written; further down, the table would store nulls. Tarmac, Street and
    /// Parking share this one Asphalt, so a change to it shows on all three.
    /// </summary>
    static readonly Finish Kerb = Plain(0xD9D3CB), Asphalt = new(0x5F6780, 0x687089) { Level = RoadLevel, Edge = Kerb, Litter = Litter.Wear };

    static readonly Dictionary<Surface, Finish> BySurface = new()
    {
        [Surface.Grass] = new(0x76BC4A, 0x94CE58, Litter: Litter.Tufts),
        [Surface.Lawn] = new(0x7FC34E, 0x8FCF5A, Pattern.Stripes, Litter.Flowers) { Edge = Plain(0x66AB44) },
        [Surface.Meadow] = new(0x93B848, 0xBBC95A, Litter: Litter.Flowers),
        [Surface.Wheat] = new(0xDDB04A, 0xEAC35E, Pattern.Planks, Litter.Stalks) { Edge = Plain(0xB08A48) },
        [Surface.Soil] = new(0x7D5438, 0x946645, Pattern.Planks) { Edge = Plain(0xA47A50) },
        [Surface.Mud] = new(0x9C7650, 0xB58E60, Litter: Litter.Pebbles),
        [Surface.Sand] = new(0xE9CC92, 0xF2DCAA, Litter: Litter.Pebbles),
        [Surface.Dust] = new(0xD9A064, 0xE8BA7C, Litter: Litter.Pebbles),
        [Surface.Snow] = new(0xD8E4F4, 0xF0F5FC, Litter: Litter.Drifts),
        [Surface.Ice] = new(0x86C6E6, 0xB2E0F2, Litter: Litter.Ripples) { Level = RoadLevel, Edge = Plain(0xF4F8FD) },
        [Surface.Slush] = new(0x8E9AB4, 0xA9B5CB, Litter: Litter.Pebbles) { Level = RoadLevel, Edge = Plain(0xF0F5FB) },
        [Surface.Paving] = new(0xE2D3BA, 0xD6C4A9, Pattern.Tiles, Litter.Scraps),
        [Surface.Bricks] = new(0xD08C6C, 0xDDA282, Pattern.Setts) { Edge = Kerb },
        [Surface.Cobbles] = new(0xADA6A8, 0xC4BBB6, Pattern.Setts, Litter.Scraps) { Edge = Kerb },
        [Surface.Concrete] = new(0xAEB1B8, 0xBFC0C3, Pattern.Slabs, Litter.Wear),
        [Surface.Gravel] = new(0xA59C98, 0xB8AFA6, Litter: Litter.Pebbles),
        [Surface.Boards] = new(0xB9814E, 0xD09C62, Pattern.Planks) { Edge = Plain(0x85573A) },
        [Surface.Tarmac] = Asphalt,
        [Surface.Street] = Asphalt,
        [Surface.Parking] = Asphalt,
        [Surface.Runway] = new(0x6A6B78, 0x777783, Litter: Litter.Wear) { Edge = Plain(0xF2EEE4) },
        [Surface.Path] = new(0xE9D3A2, 0xF0DEB4) { Edge = Plain(0xCDB584) },
        [Surface.Track] = new(0xBE9463, 0xCEA775, Litter: Litter.Pebbles) { Edge = Plain(0xB08A58) },
        [Surface.Rails] = new(0x807A80, 0x938C8E),
        [Surface.Pitch] = new(0x56AD50, 0x68BC5A, Pattern.Stripes) { Edge = Plain(0xF7F4EA) },
        [Surface.Court] = new(0xD8705A, 0xDE7C62) { Edge = Plain(0xF7F4EA) },
        [Surface.Hazard] = new(0x8A8E9C, 0x969AA6, Pattern.Slabs) { Edge = Plain(0xF5C238) },
        [Surface.Water] = Liquid(0x2B93CE, 0x3FB2DE, 0x9FE0F0),
        [Surface.Pool] = Liquid(0x45C6E6, 0x6ADAF0, 0xC4F2FA) with { Level = WaterLevel / 2 },
    };

    /// <summary>
    /// Stays 0 unless set, which leaves the surface at walking level.
    /// </summary>
    public float Level { get; init; }

    /// <summary>A narrow border just inside an area's outline.</summary>
    public Finish? Edge { get; init; }

    /// <summary>
    /// Gives the surface a faint glow, which the mesh carries in the alpha of its colours.
    /// </summary>
    public bool IsWater { get; init; }

    /// <summary>
    /// A surface without an entry in the table throws, so a new Surface needs one before any map
    /// uses it.
    /// </summary>
    public static Finish Of(Surface surface) => BySurface[surface];

    /// <summary>
    /// With the same colour twice, the mix comes out the same whatever its share.
    /// </summary>
    public static Finish Plain(Colour colour) => new(colour, colour, Pattern.Plain);

    /// <summary>
    /// The border is marked as water too, so that the foam glows like the middle. Pool copies the
    /// result through with and only halves the depth, to -0.35.
    /// </summary>
    static Finish Liquid(Colour deep, Colour shallow, Colour foam) => new(deep, shallow, Litter: Litter.Ripples)
    {
        Level = WaterLevel,
        IsWater = true,
        Edge = Plain(foam) with { IsWater = true },
    };
}
