namespace Torvalline.Game.Lobby;

/// <summary>Marks an element's footprint as closed to walkers.</summary>
public sealed class MapElementObstacle : Component;
