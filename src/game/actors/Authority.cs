namespace Torvalline.Game.Actors;

/// <summary>Whether this player drives the battle's actors, or mirrors the player who does.</summary>
public static class Authority
{
    /// <summary>This player drives the actors and must tell the others what they do.</summary>
    public static bool IsHost => NetworkInfo.IsMultiplay && NetworkInfo.IsHost;

    /// <summary>Another player drives the actors.</summary>
    public static bool IsMirror => NetworkInfo.IsMultiplay && !NetworkInfo.IsHost;

    /// <summary>The actors' decisions are made here: in single play, or on the room's host.</summary>
    public static bool Decides => !IsMirror;

    /// <summary>Whether a seat, or in defense a force, is this player's.</summary>
    public static bool IsMine(int index) => NetworkInfo.Me?.info.index == index;
}
