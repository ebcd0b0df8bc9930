namespace Torvalline.Game.Frame;

// The one road by which every scene after "Starter" is reached.
public sealed partial class ControlTower
{
    const string BattleScene = "Game";

    /// <summary>A scene change has begun since start-up.</summary>
    bool sceneLoaded;

    /// <summary>Null between one scene's end and the next one's start.</summary>
    public ISceneManager? CurrentSceneManager { get; private set; }

    public Type? PrevSceneManagerType { get; private set; }

    public void RegisterCurrentSceneManager(ISceneManager current) => CurrentSceneManager = current;

    public void OnCurrentSceneManagerDestroyed()
    {
        PrevSceneManagerType = CurrentSceneManager?.GetType() ?? PrevSceneManagerType;
        CurrentSceneManager = null;
    }

    /// <summary>A scene change runs; the scene, its manager and its windows are not to be relied on until it ends.</summary>
    public bool IsChangingScene { get; private set; }

    /// <summary>The change asked for while another ran, which follows it; a later request replaces it.</summary>
    (string Name, bool SkipLoadScene)? waitingChange;

    /// <summary>
    /// Starts a scene change. One that is asked for while another runs waits for it: two changes at once would build the next scene
    /// twice, or build a battle from a stage that the second one has already replaced. The player's own way back, such as the box
    /// of a link lost while a battle loads, still leads there once the battle has loaded.
    /// </summary>
    public void ChangeScene(string sceneName, bool skipLoadScene = false)
    {
        if (IsChangingScene)
        {
            Log.Warning($"The change to the scene \"{sceneName}\" waits for the one that runs.");
            waitingChange = (sceneName, skipLoadScene);
            return;
        }

        StartRoutine(LoadScene(sceneName, skipLoadScene));
    }

    /// <param name="sceneName">"Game" stands for the scene of the battle that is about to be fought.</param>
    /// <param name="skipLoadScene">Keeps the scene and only runs its loading again.</param>
    public IEnumerator LoadScene(string sceneName, bool skipLoadScene)
    {
        sceneLoaded = true;
        IsChangingScene = true;

        // A change that fails half-way must not refuse every later one.
        try
        {
            yield return Loading.Open();

            MapLoader_v3.Instance.OnSceneChanged();
            UIManager.Instance.ClearAllCaches();
            AudioManager.Instance.PrepareToChangeScene();
            MapLoader_v3.Instance.Destroy(false);
            if (!StageManager.Instance.IsReady && MyInfo.Instance.stages != null)
                StageManager.Instance.PrepareSeason();

            if (!skipLoadScene)
                yield return ReplaceScene(sceneName);

            var manager = CurrentSceneManager ?? throw new InvalidOperationException($"The scene \"{Scenes.Current}\" has no manager.");
            UIManager.Instance.OnSceneLoaded(manager.SceneType);
            yield return StartRoutine(manager.Load());

            AudioManager.Instance.OnSceneChanged(Camera.Main?.Transform);
            yield return Resources.UnloadUnused();
            GC.Collect();

            yield return Loading.Close();
            IsChangingScene = false;
            manager.OnLoaded();
        }
        finally
        {
            IsChangingScene = false;
            if (waitingChange is { } next && !MonoSingletonManager.willBeTerminated)
            {
                waitingChange = null;
                ChangeScene(next.Name, next.SkipLoadScene);
            }
        }
    }

    static string FindBattleScene()
    {
        if (NetworkInfo.IsDefenseMode)
            return $"Defense{StageManager.Instance.defenseStageNumber}";

        string mission = StageManager.Instance.StageRecord!.mission;
        string map = LobbyMapLoader.GetMapName(mission).Replace('_', '-');
        if (SceneListManager.IsValid(map))
            return map;

        // A missing or truncated mission file names no map, so the line names the file instead of nothing.
        Log.Info(map.Length > 0 ? $"{map} is missing" : $"The map of the mission {mission} is missing");
        return BattleScene;
    }

    IEnumerator ReplaceScene(string sceneName)
    {
        string scene = sceneName == BattleScene ? FindBattleScene() : sceneName;
        Scenes.Load(scene);
        Loading.gauge.FillAmount = 0.5f;
        yield return null;

        // A map's scene holds only the map, where the fallback brings its own manager.
        if (scene != sceneName)
        {
            LoadAndInstantiateInternalResource("GameSceneManager");
            yield return null;
        }
    }
}
