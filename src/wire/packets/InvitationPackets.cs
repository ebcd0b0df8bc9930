namespace Torvalline.Wire;

/// <summary>Offers a seat of the sender's room to a player.</summary>
public sealed class CSMultiplayRequestInvitation() : JsonPacket<CSMultiplayRequestInvitation>(ProtoMethods.MultiplayRequestInvitation)
{
    public int port;
    public string nickname = "";
    public int roomIndex;
    public int seatIndex;
    public int hostSeatIndex;
}

/// <summary>Whether the invitation for a seat went out.</summary>
public sealed class SCMultiplayRequestInvitation() : BinaryPacket<SCMultiplayRequestInvitation>(ProtoMethods.MultiplayRequestInvitation)
{
    public byte success;
    public int seatIndex;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success).Field(ref seatIndex);
}

/// <summary>An offer of a seat, with the id to sign in with.</summary>
public sealed class SCMultiplayInvitation() : JsonPacket<SCMultiplayInvitation>(ProtoMethods.MultiplayInvitation)
{
    public int port;
    public string hostNickname = "";
    public string id = "";
    public int seatIndex;
    public int lobbyPort;
    public int hostPort;
    public int hostIndex;
}

/// <summary>Declines an invitation.</summary>
public sealed class CSDenyMultiplayInvitation() : BinaryPacket<CSDenyMultiplayInvitation>(ProtoMethods.DenyMultiplayInvitation)
{
    public int multiPort;
    public int roomIndex;
    public int seatIndex;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref multiPort).Field(ref roomIndex).Field(ref seatIndex);
}

/// <summary>The invitation for a seat was declined.</summary>
public sealed class SCDenyMultiplayInvitation() : BinaryPacket<SCDenyMultiplayInvitation>(ProtoMethods.DenyMultiplayInvitation)
{
    public int seatIndex;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref seatIndex);
}
