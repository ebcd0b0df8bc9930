namespace Torvalline.Catalog.Maps;

/// <summary>What the ground is covered with. Water and pools cannot be walked on.</summary>
public enum Surface
{
    Grass, Lawn, Meadow, Wheat, Soil, Mud, Sand, Dust, Snow, Ice, Slush,
    Paving, Bricks, Cobbles, Concrete, Gravel, Boards, Tarmac,
    Street, Path, Track, Rails, Runway, Parking, Pitch, Court, Hazard,
    Water, Pool,
}

/// <summary>A patch of one surface: a rectangle, or a band that curves along some points.</summary>
public sealed class Area
{
    public required Surface Of { get; init; }

    public Point At { get; init; }

    public Point Size { get; init; }

    /// <summary>In degrees.</summary>
    public float Turn { get; init; }

    /// <summary>The radius of the rectangle's corners.</summary>
    public float Round { get; init; }

    public Point[] Along { get; init; } = [];

    public float Width { get; init; } = 8;

    public bool IsBand => Along.Length > 0;
}
