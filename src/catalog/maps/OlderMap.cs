namespace Torvalline.Catalog.Maps;

/// <summary>A map of the generations before sectors: one terrain and the elements on it.</summary>
public sealed class OlderMap
{
    public const string Folder = "older-maps";

    public required string Terrain { get; init; }
    public required Placed[] Buildings { get; init; }
    public required Placed[] Props { get; init; }

    /// <summary>An element with its place on the grid.</summary>
    public sealed class Placed
    {
        public required string Element { get; init; }
        public required Point At { get; init; }
        public float Yaw { get; init; }
    }
}
