/*
 * Loads a battle's rules from a binary file and moves the loading gauge along. Load attaches the
 * map, then starts the defense or the mission routine. Both read inside TryRead, which turns a
 * missing or damaged file into LoadFailed; the scene manager checks that flag after Load and stops
 * building the battle.
 */
namespace Torvalline.Game.Battle;

public partial class MissionManager_v2
{
    const string DefenseFolder = "Defense";
    const float HeaderShare = 0.4f;

    float gaugeStart;
    float gaugeShare;
    float myPercent;

    /// <summary>Whether loading found the mission unreadable, so that there is no battle to fight.</summary>
    public bool LoadFailed { get; private set; }

    /// <summary>Reads the mission, moving the loading gauge from <paramref name="currentPercent"/> by up to the given share.</summary>
    public Routine Load(float currentPercent, float usablePercent)
    {
        (gaugeStart, gaugeShare, myPercent) = (currentPercent, usablePercent, 0);
        // The terrains and both handlers are in place before the routine reads the file and
        // ReadMission selects a wave.
        AttachMap();
        return StartRoutine(NetworkInfo.IsDefenseMode ? LoadingDefense() : LoadingMission());
    }

    /// <summary>
    /// FileNotFoundException is an IOException, so TryRead handles a missing file like a damaged
    /// one, provided that Require is called inside its action.
    /// </summary>
    static BinaryReader Require(BinaryReader? file) => file ?? throw new FileNotFoundException("The file is missing.");

    void AttachMap()
    {
        var map = BakedMapInfo.Instance;
        map.AttachTo(Playground.Instance.Pivot);
        MapLoader_v3.Instance.SetTerrains(map.terrains);
        map.onWaveTerrainAppeared = OnWaveTerrainAppeared;
        map.onCurrentTerrainChanged = OnCurrentTerrainChanged;
    }

    IEnumerator LoadingDefense()
    {
        using var reader = MissionFile.Open(Scenes.Current, DefenseFolder);
        if (TryRead(Scenes.Current, () => DefenseInfo = DefenseData.Data.Load(Require(reader))))
        {
            // Each force copies the prices into its own arrays, so a price raised for one side
            // leaves the other's alone.
            defenseForce = [new DefenseForce(DefenseInfo), new DefenseForce(DefenseInfo)];
            AddLoadingPercent(1);
            yield return null;
        }
    }

    IEnumerator LoadingMission()
    {
        var stages = StageManager.Instance;
        var stage = stages.StageRecord!;
        using var reader = MissionFile.Open(stage.mission);
        (HeroLevel, EnemyLevel, CivilianLevel) = (stage.heroLevel, stage.enemyLevel, stage.civilianLevel);
        AddLoadingPercent(HeaderShare);
        yield return null;

        if (TryRead(stage.mission, () => ReadMission(Require(reader))))
        {
            Dialogues = TextTable.CreateFromAssetBundle($"Mission{stages.CurrentChapter}_{stages.CurrentStage}");
            AddLoadingPercent(1 - HeaderShare);
            yield return null;
        }
    }

    void ReadMission(BinaryReader reader)
    {
        // The map's name has done its work: its scene is the one that is loading.
        reader.ReadString();
        Hero = MissionHero_v2.Load(reader);
        Waves.AddRange(MissionFile.ReadWaves(reader));
        // InvalidDataException counts as damage, so a mission without waves ends in LoadFailed
        // before SetWave is asked for one.
        if (Waves.Count == 0)
            throw new InvalidDataException("The mission has no waves.");

        StageEnemyCount = Waves.Sum(wave => wave.TotalEnemyCount);
        // Both counters start equal: waves with 2 and 3 civilians set each to 5.
        LeftCivilianCount = TotalCivilianCount = Waves.Sum(wave => wave.spCivilians.Count);
        SetWave(CurrentWaveIndex);
        // The conditions come last in the file, so damage here fails the load with the hero and
        // waves already filled in.
        MissionFile.ReadConditions(reader);
    }

    bool TryRead(string name, Action read)
    {
        // Only the kinds of exception that IsDamage names are caught; others pass through to the
        // caller.
        try
        {
            read();
        }
        catch (Exception e) when (MissionFile.IsDamage(e))
        {
            Log.Error($"Cannot read the mission {name}: {e.Message}");
            LoadFailed = true;
        }

        return !LoadFailed;
    }

    void AddLoadingPercent(float step)
    {
        myPercent += step;
        // With a start of 0.55 and a share of 0.2, the header's 0.4 shows 0.63 and the remaining
        // 0.6 brings the gauge to 0.75. After a failed read it stays at 0.63.
        NewGameSceneManager.ShowProgress(gaugeStart + gaugeShare * myPercent);
    }
}
