namespace Torvalline.Wire;

/// <summary>A character has struck another.</summary>
public sealed class CSMultiplayAttack() : BinaryPacket<CSMultiplayAttack>(ProtoMethods.MultiplayAttack)
{
    public int defender;
    public int attacker;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref defender).Field(ref attacker);
}

/// <summary>The outcome of a character's blow.</summary>
public sealed class SCMultiplayAttack() : BinaryPacket<SCMultiplayAttack>(ProtoMethods.MultiplayAttack)
{
    public int defender;
    public int attacker;
    public int hp;
    public int damage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref defender).Field(ref attacker).Field(ref hp).Field(ref damage);
}

/// <summary>A player's blast has reached an actor.</summary>
public sealed class CSMultiplayGrenadeAttack() : BinaryPacket<CSMultiplayGrenadeAttack>(ProtoMethods.MultiplayGrenadeAttack)
{
    public byte index;
    public byte weapon;
    public int target;
    public ProtocolVector3 center = new();

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index).Field(ref weapon).Field(ref target).Record(center);
}

/// <summary>The outcome of a player's blast; type 3 marks a drone.</summary>
public sealed class SCMultiplayGrenadeAttack() : BinaryPacket<SCMultiplayGrenadeAttack>(ProtoMethods.MultiplayGrenadeAttack)
{
    public byte index;
    public int target;
    public ProtocolVector3 center = new();
    public int hp;
    public int damage;
    public byte type;

    public override FieldCursor Walk(FieldCursor at) =>
        at.Field(ref index).Field(ref target).Record(center).Field(ref hp).Field(ref damage).Field(ref type);
}

/// <summary>A player's bullet has hit an actor: headshot 0 its body, 1 its head, 2 its bomb.</summary>
public sealed class CSMultiplayHeliAttack() : BinaryPacket<CSMultiplayHeliAttack>(ProtoMethods.MultiplayHeliAttack)
{
    public byte index;
    public byte weapon;
    public int target;
    public byte headshot;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index).Field(ref weapon).Field(ref target).Field(ref headshot);
}

/// <summary>The outcome of a player's bullet; type 3 marks a drone.</summary>
public sealed class SCMultiplayHeliAttack() : BinaryPacket<SCMultiplayHeliAttack>(ProtoMethods.MultiplayHeliAttack)
{
    public byte index;
    public byte weapon;
    public int target;
    public byte headshot;
    public int hp;
    public int damage;
    public byte type;

    public override FieldCursor Walk(FieldCursor at) =>
        at.Field(ref index).Field(ref weapon).Field(ref target).Field(ref headshot).Field(ref hp).Field(ref damage).Field(ref type);
}

/// <summary>A bomb zombie's blast has reached a character.</summary>
public sealed class CSBombAttack() : BinaryPacket<CSBombAttack>(ProtoMethods.BombAttack)
{
    public int attacker;
    public int defender;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref attacker).Field(ref defender);
}

/// <summary>The outcome of a bomb zombie's blast.</summary>
public sealed class SCBombAttack() : BinaryPacket<SCBombAttack>(ProtoMethods.BombAttack)
{
    public int attacker;
    public int defender;
    public int hp;
    public int damage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref attacker).Field(ref defender).Field(ref hp).Field(ref damage);
}

/// <summary>A ground unit shoots at a player's helicopter.</summary>
public sealed class CSGroundUnitAttack() : BinaryPacket<CSGroundUnitAttack>(ProtoMethods.GroundUnitAttack)
{
    public byte target;
    public int attacker;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref target).Field(ref attacker);
}

/// <summary>The outcome of a ground unit's shot.</summary>
public sealed class SCGroundUnitAttack() : BinaryPacket<SCGroundUnitAttack>(ProtoMethods.GroundUnitAttack)
{
    public byte target;
    public int attacker;
    public int damage;
    public int hp;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref target).Field(ref attacker).Field(ref damage).Field(ref hp);
}

/// <summary>A drone shoots at a player's helicopter.</summary>
public sealed class CSDroneAttack() : BinaryPacket<CSDroneAttack>(ProtoMethods.DroneAttack)
{
    public byte target;
    public int attacker;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref target).Field(ref attacker);
}

/// <summary>The outcome of a drone's shot.</summary>
public sealed class SCDroneAttack() : BinaryPacket<SCDroneAttack>(ProtoMethods.DroneAttack)
{
    public byte target;
    public int attacker;
    public int damage;
    public int hp;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref target).Field(ref attacker).Field(ref damage).Field(ref hp);
}
