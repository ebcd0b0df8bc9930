namespace Torvalline.Game.Battle;

/// <summary>One stage: its mission file, its rewards and the levels of its characters. Named "season-chapter-stage".</summary>
public class StageRecord : TableRecordFoundation
{
    public string mission = "";
    public int goldReward;
    public int gemReward;
    public int heroLevel;
    public int enemyLevel;
    public int civilianLevel;

    public override void Read(BinaryReader reader)
    {
        Identifier = reader.ReadInt32();
        Name = reader.ReadString();
        mission = reader.ReadString();
        goldReward = reader.ReadInt32();
        gemReward = reader.ReadInt32();
        heroLevel = reader.ReadInt32();
        enemyLevel = reader.ReadInt32();
        civilianLevel = reader.ReadInt32();
    }
}

/// <summary>All stages, by identifier and by name.</summary>
public class StageTable : NamedDicTable<StageRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "Stage", -1);
}
