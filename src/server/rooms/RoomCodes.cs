namespace Torvalline.Server.Rooms;

/// <summary>What a player asks the lobby for.</summary>
public enum JoinMode : byte
{
    AnyCoopRoom = 0,
    Defense = 1,
    NewCoopRoom = 2,
}

/// <summary>The codes of a join reply.</summary>
public enum JoinResult
{
    Granted = 0,
    UnknownMode = 1,
}

/// <summary>The codes of a start reply; the game uses the same ones for its own check.</summary>
public enum MatchStartResult : byte
{
    Started = 0,
    GuestNotReady = 1,
    TooFewPlayers = 2,
    NotHost = 3,
}

/// <summary>The codes of the reply to an invitation request.</summary>
public enum InviteResult : byte
{
    Sent = 0,
    NotOnline = 1,
    InARoom = 2,
    SeatTaken = 3,
    NotHost = 4,
    AlreadyInvited = 5,
    TooManyInvitations = 6,
}

/// <summary>Text keys of the reasons for which the game server closes a link.</summary>
public static class RoomReasons
{
    public const string SeatGone = "MultiplaySeatGone";
    public const string TooSlow = "MultiplayTooSlow";
    public const string RoomClosed = "CloseMultiplay";
}
