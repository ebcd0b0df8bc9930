namespace Torvalline.Game.Battle;

/// <summary>One helicopter part and the attack bonus, in percent, that owning it gives.</summary>
public class HelicopterPartsRecord : TableRecordFoundation
{
    public string asset = "";
    public string icon = "";
    public int group;
    public HeliPartsType type;
    public int increase;

    public override void Read(BinaryReader reader)
    {
        Identifier = reader.ReadInt32();
        Name = reader.ReadString();
        asset = reader.ReadString();
        icon = reader.ReadString();
        group = reader.ReadInt32();
        type = (HeliPartsType)reader.ReadByte();
        increase = reader.ReadInt32();
    }
}

/// <summary>All helicopter parts, by identifier and by name.</summary>
public class HelicopterPartsTable : NamedDicTable<HelicopterPartsRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "HelicopterParts", -1);
}

/// <summary>The slots of a helicopter.</summary>
public enum HeliPartsType
{
    Propeller,
    Engine,
    Jacket,
    EnumLength,
}
