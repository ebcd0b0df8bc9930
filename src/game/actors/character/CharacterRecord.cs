namespace Torvalline.Game.Actors;

/// <summary>The table row that every character has: its name, toughness and body.</summary>
public class CharacterRecord : TableRecordFoundation
{
    public string nameKey = "";
    public int hp;
    public int defense;
    public string asset = "";
    public int group;

    public override void Read(BinaryReader reader)
    {
        Identifier = reader.ReadInt32();
        nameKey = reader.ReadString();
        hp = reader.ReadInt32();
        defense = reader.ReadInt32();
        asset = reader.ReadString();
        group = reader.ReadInt32();
    }
}

/// <summary>The row of a character that fights.</summary>
public class FighterRecord : CharacterRecord
{
    public int attack;
    public float attackRange;

    /// <summary>Seconds between attacks; for a bomb zombie, its blast radius.</summary>
    public float attackDelay;

    public override void Read(BinaryReader reader)
    {
        base.Read(reader);
        attack = reader.ReadInt32();
        attackRange = reader.ReadSingle();
        attackDelay = reader.ReadSingle();
    }
}

/// <summary>The row of a zombie, bomb zombie or ground unit.</summary>
public class EnemyRecord : FighterRecord
{
    public string rank = "";
    public float headshotWeight;

    public override void Read(BinaryReader reader)
    {
        base.Read(reader);
        rank = reader.ReadString();
        headshotWeight = reader.ReadSingle();
    }
}
