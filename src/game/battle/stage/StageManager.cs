namespace Torvalline.Game.Battle;

/// <summary>Knows which season, chapter and stage are selected, and which defense map.</summary>
public class StageManager : ManagedSingleton<StageManager>
{
    const int NoSeason = -1;
    const int FinalStage = 10;

    public ScenarioRecord? scenarioRecord;
    public int defenseStageNumber = 1;

    public int CurrentSeason { get; private set; } = 1;

    public int CurrentChapter { get; private set; } = 1;

    public int CurrentStage { get; private set; } = 1;

    public StageRecord? StageRecord { get; private set; }

    public bool IsReady => StageRecord is not null;

    public bool IsPlayable
    {
        get
        {
            var progress = MyInfo.Instance.stages!.current;
            return CurrentChapter < progress.chapter || (CurrentChapter == progress.chapter && CurrentStage <= progress.stage);
        }
    }

    // A chapter that was selected directly leaves no season record behind, so its own season answers then.
    int LastStage => (scenarioRecord ?? Tables.Instance.Scenario.Get(CurrentChapter))?.stageRange.y ?? CurrentStage;

    public int GetSeason(int chapter) => Tables.Instance.Scenario.Get(chapter)?.Identifier ?? NoSeason;

    public void SetSeason() => CurrentSeason = GetSeason(CurrentChapter);

    /// <summary>Selects a stage of the selected chapter and tells whether the selection changed.</summary>
    public bool ChangeStage(int stage, bool loadMap)
    {
        var changed = (stage != CurrentStage || !IsReady) && !NetworkInfo.IsDefenseMode && Select(stage);
        if (loadMap)
            LobbyMapLoader.Instance?.LoadMap();

        return changed;
    }

    public bool ChangeChapter(int chapter, int stage, bool loadMap)
    {
        SelectChapter(chapter);
        StageRecord = null;
        return ChangeStage(stage, loadMap);
    }

    /// <summary>Whether the game has that stage of that chapter.</summary>
    public bool Has(int chapter, int stage) => Tables.Instance.Stage.ContainsName(Key(GetSeason(chapter), chapter, stage));

    public void SetNetworkStage() => ChangeChapter(NetworkInfo.Stage!.chapter, NetworkInfo.Stage.stage, loadMap: false);

    /// <summary>Selects the stage to be cleared next, or the very last one when all are cleared.</summary>
    public void SetCurrentStage()
    {
        var progress = MyInfo.Instance.stages!.current;
        int chapter = progress.chapter;
        int stage = progress.stage;
        while (chapter > 1 && GetSeason(chapter) == NoSeason)
        {
            chapter--;
            stage = FinalStage;
        }

        Resume(chapter, stage, loadMap: true);
    }

    /// <summary>Selects the stage that was played last, if any was.</summary>
    public void PrepareSeason()
    {
        var played = MyInfo.Instance.stages!.prev;
        if (played.stage != 0)
            Resume(played.chapter, played.stage, loadMap: false);
    }

    public void SetPrevStage() => ChangeStage(CurrentStage > 1 ? CurrentStage - 1 : LastStage, loadMap: true);

    public void SetNextStage() => ChangeStage(CurrentStage < LastStage ? CurrentStage + 1 : 1, loadMap: true);

    /// <summary>Does nothing: a selection stands until another replaces it.</summary>
    public void ClearStageRecord()
    {
    }

    public override void OnRestart()
    {
        base.OnRestart();
        scenarioRecord = null;
    }

    void Resume(int chapter, int stage, bool loadMap)
    {
        // The same stage number in another chapter is another stage, and must not keep the old record.
        if (chapter != CurrentChapter)
            StageRecord = null;

        SelectChapter(chapter);
        ChangeStage(stage, loadMap);
        scenarioRecord = Tables.Instance.Scenario.Get(chapter);
    }

    static string Key(int season, int chapter, int stage) => $"{season}-{chapter}-{stage}";

    void SelectChapter(int chapter)
    {
        CurrentChapter = chapter;
        SetSeason();
    }

    bool Select(int stage)
    {
        var key = Key(CurrentSeason, CurrentChapter, stage);
        if (Tables.Instance.Stage[key] is not { } record)
        {
            Log.Info("스테이지 정보를 찾을 수 없음: " + key);
            return false;
        }

        CurrentStage = stage;
        StageRecord = record;
        return true;
    }
}
