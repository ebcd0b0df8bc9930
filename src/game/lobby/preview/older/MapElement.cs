namespace Torvalline.Game.Lobby;

/// <summary>Marks the template of a first-generation map element.</summary>
public class MapElement : Component
{
    /// <summary>Its footprint in cells.</summary>
    public IntVector2 size;
}

/// <summary>An element that does not stand in anybody's way.</summary>
public sealed class MapElementMovable : MapElement;

/// <summary>The ground on which the other elements stand.</summary>
public sealed class MapElementTerrain : MapElement;

/// <summary>Marks an element's footprint as closed to walkers.</summary>
public sealed class MapElementObstacle : Component;
