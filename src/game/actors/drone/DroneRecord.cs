/*
 * Holds a drone kind's toughness, burst timing and asset, and the table that loads these rows.
 */
namespace Torvalline.Game.Actors;

/// <summary>The table row of a kind of drone.</summary>
public class DroneRecord : TableRecordFoundation
{
    public string nameKey = "";
    /// <summary>
    /// Base value: StartAI adds a tenth per level, so 200 at level 5 becomes 300.
    /// </summary>
    public int hp;
    public int attack;
    public int defense;
    public int shotCount;
    public float shotWaitTime;
    public float attackDelay;
    public string asset = "";
    public int group;

    public override void Read(BinaryReader reader)
    {
        // The stream carries no field names, so these reads must keep the order and widths of the
        // asset; one changed read misplaces the values after it.
        Identifier = reader.ReadInt32();
        nameKey = reader.ReadString();
        hp = reader.ReadInt32();
        attack = reader.ReadInt32();
        defense = reader.ReadInt32();
        shotCount = reader.ReadInt32();
        shotWaitTime = reader.ReadSingle();
        attackDelay = reader.ReadSingle();
        asset = reader.ReadString();
        group = reader.ReadInt32();
    }
}

/// <summary>All drones, by identifier.</summary>
public class DroneTable : DictionaryTable<DroneRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "Drone");
}
