namespace Torvalline.Game.Battle;

/// <summary>Reads the selected stage's victory conditions without starting a battle.</summary>
public static class VictoryConditionLoader
{
    public static void Load()
    {
        VictoryCondition_v2.Destroy();
        using var reader = MissionFile.Open(StageManager.Instance.StageRecord!.mission);
        if (reader is null)
            return;

        reader.ReadString();
        MissionHero_v2.Load(reader);
        MissionFile.ReadWaves(reader);
        MissionFile.ReadConditions(reader);
    }
}
