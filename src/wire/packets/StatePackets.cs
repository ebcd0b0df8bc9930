namespace Torvalline.Wire;

/// <summary>Relayed: the pose of a player's helicopter.</summary>
public sealed class CSMultiplayHeliPos() : BinaryPacket<CSMultiplayHeliPos>(ProtoMethods.MultiplayHeliPos)
{
    public int index;
    public ProtocolVector3 position = new();
    public ProtocolQuaternion rotation = new();

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index).Record(position).Record(rotation);
}

/// <summary>Relayed: a player's shot that hit no actor.</summary>
public sealed class CSMultiplayHeliAttackGround() : BinaryPacket<CSMultiplayHeliAttackGround>(ProtoMethods.MultiplayHeliAttackGround)
{
    public int index;
    public byte weapon;
    public ProtocolVector3 position = new();

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index).Field(ref weapon).Record(position);
}

/// <summary>Relayed: a character walks or runs to a point.</summary>
public sealed class CSMultiplayStateMove() : BinaryPacket<CSMultiplayStateMove>(ProtoMethods.MultiplayStateMove)
{
    public int id;
    public ProtocolVector3 position = new();
    public byte run;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Record(position).Field(ref run);
}

/// <summary>Relayed: a character stops.</summary>
public sealed class CSMultiplayStateStop() : BinaryPacket<CSMultiplayStateStop>(ProtoMethods.MultiplayStateStop)
{
    public int id;
    public ProtocolVector3 position = new();
    public ProtocolQuaternion rotation = new();

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Record(position).Record(rotation);
}

/// <summary>Relayed: a character fades to an animation of the shared list.</summary>
public sealed class CSMultiplayStateAni() : BinaryPacket<CSMultiplayStateAni>(ProtoMethods.MultiplayStateAni)
{
    public int id;
    public byte aniHashIndex;
    public float fadeTime;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Field(ref aniHashIndex).Field(ref fadeTime);
}

/// <summary>Relayed: a character fades to an animation by name.</summary>
public sealed class CSMultiplayStateAniName() : JsonPacket<CSMultiplayStateAniName>(ProtoMethods.MultiplayStateAniName)
{
    public int id;
    public byte type;
    public string animation = "";
    public float fadeTime;
}

/// <summary>Relayed: a character turns.</summary>
public sealed class CSMultiplayStateRotTo() : BinaryPacket<CSMultiplayStateRotTo>(ProtoMethods.MultiplayStateRotTo)
{
    public int id;
    public ProtocolVector3 position = new();
    public ProtocolQuaternion rotation = new();

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Record(position).Record(rotation);
}

/// <summary>Relayed: a character is shown or hidden.</summary>
public sealed class CSMultiplayStateActive() : BinaryPacket<CSMultiplayStateActive>(ProtoMethods.MultiplayStateActive)
{
    public int id;
    public byte active;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Field(ref active);
}

/// <summary>Relayed: a civilian starts to follow the hero.</summary>
public sealed class CSMultiplayFollow() : BinaryPacket<CSMultiplayFollow>(ProtoMethods.MultiplayFollow)
{
    public int id;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id);
}

/// <summary>Relayed: a ground unit takes aim at a player.</summary>
public sealed class CSGroundUnitWaitState() : BinaryPacket<CSGroundUnitWaitState>(ProtoMethods.GroundUnitWaitState)
{
    public int id;
    public byte target;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Field(ref target);
}

/// <summary>Relayed: a ground unit opens fire.</summary>
public sealed class CSGroundUnitAttackState() : BinaryPacket<CSGroundUnitAttackState>(ProtoMethods.GroundUnitAttackState)
{
    public int id;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id);
}

/// <summary>Relayed: a drone flies to a point.</summary>
public sealed class CSDroneTargetPosition() : BinaryPacket<CSDroneTargetPosition>(ProtoMethods.DroneTargetPosition)
{
    public int id;
    public ProtocolVector3 current = new();
    public ProtocolVector3 target = new();

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Record(current).Record(target);
}

/// <summary>Relayed: a drone holds its fire.</summary>
public sealed class CSDroneWaitState() : BinaryPacket<CSDroneWaitState>(ProtoMethods.DroneWaitState)
{
    public int id;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id);
}

/// <summary>Relayed: a drone opens fire on a player.</summary>
public sealed class CSDroneAttackState() : BinaryPacket<CSDroneAttackState>(ProtoMethods.DroneAttackState)
{
    public int id;
    public byte target;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref id).Field(ref target);
}
