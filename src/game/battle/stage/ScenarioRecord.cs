namespace Torvalline.Game.Battle;

/// <summary>One season: the chapters that it spans and the stages in each of them.</summary>
public class ScenarioRecord : TableRecordFoundation
{
    public IntVector2 chapterRange;
    public IntVector2 stageRange;
    public int group;

    public override void Read(BinaryReader reader)
    {
        Identifier = reader.ReadInt32();
        chapterRange = IntVector2.Load(reader);
        stageRange = IntVector2.Load(reader);
        group = reader.ReadInt32();
    }
}

/// <summary>All seasons, in order.</summary>
public class ScenarioTable : DictionaryTable<ScenarioRecord>
{
    /// <summary>The season that holds a chapter; chapters are numbered across seasons.</summary>
    public ScenarioRecord? Get(int chapter) => Records.FirstOrDefault(season => season.chapterRange.y >= chapter);

    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "Scenario", -1);
}
