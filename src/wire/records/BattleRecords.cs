namespace Torvalline.Wire;

/// <summary>The numbers an armed weapon fought with.</summary>
public sealed class ProtocolArmedWeapon : BinaryRecord
{
    public int id;
    public int attack;
    public float reloadTime;
    public float coolTime;
    public float range;

    public override FieldCursor Walk(FieldCursor at) =>
        at.Field(ref id).Field(ref attack).Field(ref reloadTime).Field(ref coolTime).Field(ref range);
}

/// <summary>What the server checks before it pays for a single-player win.</summary>
public sealed class BattleVerification
{
    public ProtocolArmedWeapon[] armedWeapons = [];
    public int level;
    public float attackBuf;
}

/// <summary>One live actor of a match; its type is 0 hero, 1 enemy, 2 civilian or 3 drone.</summary>
public sealed class MultiplayCharacter : BinaryRecord
{
    public int id;
    public int tableId;
    public int type;
    public int hp;
    public ProtocolVector3 position = new();

    public override FieldCursor Walk(FieldCursor at) =>
        at.Field(ref id).Field(ref tableId).Field(ref type).Field(ref hp).Record(position);
}

/// <summary>One live actor of a defense match, with its side and level.</summary>
public sealed class DefenseCharacter : BinaryRecord
{
    public MultiplayCharacter info = new();
    public byte forceIndex;
    public short level;

    public override FieldCursor Walk(FieldCursor at) => at.Record(info).Field(ref forceIndex).Field(ref level);
}

/// <summary>One side of a defense match: its helicopter's hit points and its upgrade levels.</summary>
public sealed class DefenseForce
{
    public int hp;
    public short[] levels = [];
}
