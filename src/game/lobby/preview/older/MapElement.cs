namespace Torvalline.Game.Lobby;

/// <summary>Marks the template of a first-generation map element.</summary>
public class MapElement : Component
{
    /// <summary>Its footprint in cells.</summary>
    public IntVector2 size;
}
