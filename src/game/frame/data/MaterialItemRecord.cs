/*
 * Reads the materials from their table file and makes them available by identifier and, where a
 * row has one, by name.
 */
namespace Torvalline.Game.Frame;

/// <summary>A material that an account can hold.</summary>
public sealed class MaterialItemRecord : TableRecordFoundation
{
    public string asset = "", nameKey = "";
    public int group, gold, cash;

    public override void Read(BinaryReader reader)
    {
        // The order of these reads is the file's layout. Rows have no separators, so one changed
        // field would shift everything after it.
        Identifier = reader.ReadInt32();
        Name = reader.ReadString();
        asset = reader.ReadString();
        group = reader.ReadInt32();
        nameKey = reader.ReadString();
        gold = reader.ReadInt32();
        cash = reader.ReadInt32();
    }
}

/// <summary>The materials.</summary>
public sealed class MaterialItemTable : NamedDicTable<MaterialItemRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "MaterialItem");
}
