namespace Torvalline.Wire;

/// <summary>Asks the lobby for a seat: mode 0 in any co-op room, 1 in a defense room, 2 in a new co-op room.</summary>
public sealed class CSMultiplayJoin() : BinaryPacket<CSMultiplayJoin>(ProtoMethods.MultiplayJoin)
{
    public byte mode;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref mode);
}

/// <summary>Grants a seat: the game server's port and the id to sign in with there.</summary>
public sealed class SCMultiplayJoin() : JsonPacket<SCMultiplayJoin>(ProtoMethods.MultiplayJoin)
{
    public int success;
    public int port;
    public string id = "";
    public int lobbyPort;
    public byte mode;
}

/// <summary>The first frame on a game link.</summary>
public sealed class CSMultiplaySignin() : JsonPacket<CSMultiplaySignin>(ProtoMethods.MultiplaySignin)
{
    public string id = "";
    public int lobbyPort;
}

/// <summary>The whole room; syncNeeded 1 means that its match is already running.</summary>
public sealed class SCMultiplaySignin() : JsonPacket<SCMultiplaySignin>(ProtoMethods.MultiplaySignin)
{
    public ProtocolMultiplayer[] players = [];
    public byte hostIndex;
    public byte myIndex;
    public ProtocolStage stage = new();
    public byte syncNeeded;
}

/// <summary>Another player has entered the room.</summary>
public sealed class SCMultiplayJoinOther() : JsonPacket<SCMultiplayJoinOther>(ProtoMethods.MultiplayJoinOther)
{
    public ProtocolMultiplayer player = new();
}

/// <summary>Another player has left the room.</summary>
public sealed class SCMultiplayLeaveOther() : BinaryPacket<SCMultiplayLeaveOther>(ProtoMethods.MultiplayLeaveOther)
{
    public byte index;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index);
}

/// <summary>The room has a new host.</summary>
public sealed class SCMultiplayHostChange() : BinaryPacket<SCMultiplayHostChange>(ProtoMethods.MultiplayHostChange)
{
    public byte hostIndex;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref hostIndex);
}

/// <summary>Sets or clears this player's ready mark.</summary>
public sealed class CSMultiplayReady() : BinaryPacket<CSMultiplayReady>(ProtoMethods.MultiplayReady)
{
    public byte ready;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref ready);
}

/// <summary>A member's ready mark has changed.</summary>
public sealed class SCMultiplayReady() : BinaryPacket<SCMultiplayReady>(ProtoMethods.MultiplayReady)
{
    public byte index;
    public byte ready;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index).Field(ref ready);
}

/// <summary>The host removes a member.</summary>
public sealed class CSMultiplayKick() : BinaryPacket<CSMultiplayKick>(ProtoMethods.MultiplayKick)
{
    public byte index;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index);
}

/// <summary>This player was removed from the room.</summary>
public sealed class SCMultiplayKick() : BinaryPacket<SCMultiplayKick>(ProtoMethods.MultiplayKick);

/// <summary>The host starts the match.</summary>
public sealed class CSMultiplayStart() : BinaryPacket<CSMultiplayStart>(ProtoMethods.MultiplayStart);

/// <summary>Starts the match, with the factor on the enemies' hit points.</summary>
public sealed class SCMultiplayStart() : BinaryPacket<SCMultiplayStart>(ProtoMethods.MultiplayStart)
{
    public byte success;
    public byte hpScale;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success).Field(ref hpScale);
}

/// <summary>Tells the room to read this player's weapons again.</summary>
public sealed class CSMultiplayArmedWeaponChanged() : BinaryPacket<CSMultiplayArmedWeaponChanged>(ProtoMethods.MultiplayArmedWeaponChanged);

/// <summary>A member's armed weapons have changed.</summary>
public sealed class SCMultiplayArmedWeaponChanged() : JsonPacket<SCMultiplayArmedWeaponChanged>(ProtoMethods.MultiplayArmedWeaponChanged)
{
    public byte index;
    public int[] armedWeapons = [];
}

/// <summary>The host chooses the co-op stage.</summary>
public sealed class CSMultiplayStageSelect() : BinaryPacket<CSMultiplayStageSelect>(ProtoMethods.MultiplayStageSelect)
{
    public int chapter;
    public int stage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref chapter).Field(ref stage);
}

/// <summary>The room's co-op stage has changed.</summary>
public sealed class SCMultiplayStageSelect() : BinaryPacket<SCMultiplayStageSelect>(ProtoMethods.MultiplayStageSelect)
{
    public int chapter;
    public int stage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref chapter).Field(ref stage);
}

/// <summary>The host chooses the defense map.</summary>
public sealed class CSChangeDefenseStage() : BinaryPacket<CSChangeDefenseStage>(ProtoMethods.ChangeDefenseStage)
{
    public int stage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref stage);
}

/// <summary>The room's defense map has changed.</summary>
public sealed class SCChangeDefenseStage() : BinaryPacket<SCChangeDefenseStage>(ProtoMethods.ChangeDefenseStage)
{
    public int stage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref stage);
}

/// <summary>The room is no more.</summary>
public sealed class SCCloseMultiplayRoom() : BinaryPacket<SCCloseMultiplayRoom>(ProtoMethods.CloseMultiplayRoom);
