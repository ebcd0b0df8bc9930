namespace Torvalline.Game.Lobby;

/// <summary>An element that does not stand in anybody's way.</summary>
public sealed class MapElementMovable : MapElement;
