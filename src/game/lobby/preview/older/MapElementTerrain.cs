namespace Torvalline.Game.Lobby;

/// <summary>The ground on which the other elements stand.</summary>
public sealed class MapElementTerrain : MapElement;
