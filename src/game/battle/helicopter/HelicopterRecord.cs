/*
 * Loads helicopter rows from the table asset, each record reading itself field by field from a
 * binary stream and keeping its parts as three lists of names, not as part records.
 */
namespace Torvalline.Game.Battle;

/// <summary>One helicopter: its hit points and the names of the parts that it can carry.</summary>
public class HelicopterRecord : TableRecordFoundation
{
    public string nameKey = "";
    public int hp;
    public int weightLimit;
    public float collisionDamagePerSec;
    public List<string> propellers = [];
    public List<string> engines = [];
    public List<string> jackets = [];

    public override void Read(BinaryReader reader)
    {
        // The reads carry no field names, so their order and types are the format: swapping two or
        // dropping one misreads what follows, down to the three name lists at the end.
        Identifier = reader.ReadInt32();
        Name = reader.ReadString();
        nameKey = reader.ReadString();
        hp = reader.ReadInt32();
        weightLimit = reader.ReadInt32();
        collisionDamagePerSec = reader.ReadSingle();
        propellers = ReadNames(reader);
        engines = ReadNames(reader);
        jackets = ReadNames(reader);
    }

    static List<string> ReadNames(BinaryReader reader) => MissionFile.ReadList(reader, source => source.ReadString());
}

/// <summary>All helicopters, by identifier and by name.</summary>
public class HelicopterTable : NamedDicTable<HelicopterRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "Helicopter", -1);
}
