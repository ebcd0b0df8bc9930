namespace Torvalline.Wire;

/// <summary>Buys an upgrade: type 0 zombies, 1 drones, 2 weapons.</summary>
public sealed class CSDefenseUpgrade() : BinaryPacket<CSDefenseUpgrade>(ProtoMethods.DefenseUpgrade)
{
    public byte type;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref type);
}

/// <summary>A side's level after an upgrade.</summary>
public sealed class SCDefenseUpgrade() : BinaryPacket<SCDefenseUpgrade>(ProtoMethods.DefenseUpgrade)
{
    public byte user;
    public byte type;
    public short level;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref user).Field(ref type).Field(ref level);
}

/// <summary>Buys a unit: type 0 a zombie, 1 a drone, 2 a bomb zombie.</summary>
public sealed class CSDefenseSpawn() : BinaryPacket<CSDefenseSpawn>(ProtoMethods.DefenseSpawn)
{
    public byte type;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref type);
}

/// <summary>Accepts or refuses the purchase of a unit.</summary>
public sealed class SCDefenseSpawn() : BinaryPacket<SCDefenseSpawn>(ProtoMethods.DefenseSpawn)
{
    public byte success;
    public byte type;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success).Field(ref type);
}

/// <summary>A side sends a zombie.</summary>
public sealed class SCDefenseZombieSpawn() : BinaryPacket<SCDefenseZombieSpawn>(ProtoMethods.DefenseZombieSpawn)
{
    public byte forceIndex;
    public int id;
    public int tableId;
    public ProtocolVector3 position = new();
    public short level;

    public override FieldCursor Walk(FieldCursor at) =>
        at.Field(ref forceIndex).Field(ref id).Field(ref tableId).Record(position).Field(ref level);
}

/// <summary>A side sends a drone.</summary>
public sealed class SCDefenseDroneSpawn() : BinaryPacket<SCDefenseDroneSpawn>(ProtoMethods.DefenseDroneSpawn)
{
    public byte forceIndex;
    public int id;
    public ProtocolVector3 position = new();
    public short level;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref forceIndex).Field(ref id).Record(position).Field(ref level);
}

/// <summary>This side's battle money.</summary>
public sealed class SCDefenseMoney() : BinaryPacket<SCDefenseMoney>(ProtoMethods.DefenseMoney)
{
    public int money;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref money);
}

/// <summary>The state of a running defense match.</summary>
public sealed class SCSyncDefense() : JsonPacket<SCSyncDefense>(ProtoMethods.SyncDefense)
{
    public DefenseCharacter[] characters = [];
    public DefenseForce[] forces = [];
    public int money;
}

/// <summary>Ends a defense match; only the winner gets a reward.</summary>
public sealed class SCDefenseResult() : BinaryPacket<SCDefenseResult>(ProtoMethods.DefenseResult)
{
    public byte victoryForce;
    public int reward;
    public byte multiplier;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref victoryForce).Field(ref reward).Field(ref multiplier);
}
