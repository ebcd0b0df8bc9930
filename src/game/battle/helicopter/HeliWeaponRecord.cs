namespace Torvalline.Game.Battle;

/// <summary>One weapon at one upgrade level.</summary>
public class HeliWeaponRecord : TableRecordFoundation
{
    public string asset = "";
    public int group;
    public ushort level;
    public ItemRank rank;
    public string nameKey = "";
    public int attack;

    /// <summary>The radius of the blast; above 0 for area weapons only.</summary>
    public float attackRange;

    /// <summary>Seconds from one shot to the next.</summary>
    public float reloadTime;
    public ushort maxBulletCount;
    public float reloadMagazineTime;
    public string fireEffect = "";
    public string hitEffect = "";
    public string rangeHitEffect = "";
    public bool autoShoot;

    /// <summary>How much larger enemies are to hit while this weapon is out.</summary>
    public float accuracy;
    public ushort weight;

    /// <summary>The price and the chance of the upgrade from this level to the next; 0 coins at the top level.</summary>
    public int enchantGold;
    public float enchantPercent;

    public override void Read(BinaryReader reader)
    {
        Identifier = reader.ReadInt32();
        Name = reader.ReadString();
        asset = reader.ReadString();
        group = reader.ReadInt32();
        level = reader.ReadUInt16();
        rank = (ItemRank)reader.ReadByte();
        nameKey = reader.ReadString();
        attack = reader.ReadInt32();
        attackRange = reader.ReadSingle();
        reloadTime = reader.ReadSingle();
        maxBulletCount = reader.ReadUInt16();
        reloadMagazineTime = reader.ReadSingle();
        fireEffect = reader.ReadString();
        hitEffect = reader.ReadString();
        rangeHitEffect = reader.ReadString();
        autoShoot = reader.ReadFlag();
        accuracy = reader.ReadSingle();
        weight = reader.ReadUInt16();
        enchantGold = reader.ReadInt32();
        enchantPercent = reader.ReadSingle();
    }
}

/// <summary>All weapons at all levels, by identifier and by name.</summary>
public class HeliWeaponTable : NamedDicTable<HeliWeaponRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "HeliWeapon", -1);
}

/// <summary>How rare a weapon is, from common to rarest.</summary>
public enum ItemRank
{
    C,
    B,
    A,
    S,
    R,
    SR,
}
