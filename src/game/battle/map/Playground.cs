/*
 * Holds the battle's scene transforms and leads the battle from loading into play. While loading,
 * Initialize, Build and Hide are called in that order: the camera is taken, the loaded terrains'
 * parent becomes the map, and the map is then sunk out of view with the characters attached. Play
 * opens the HUD and runs PreGame, which calls StartGame itself only in a single-player battle
 * without a tutorial.
 */
namespace Torvalline.Game.Battle;

/// <summary>The battlefield's root: what the map, the characters and the helicopters hang from, and the start of play.</summary>
public partial class Playground : SimpleMonoSingleton<Playground>
{
    const float HiddenDepth = -50;
    const float PreGamePause = 0.5f;
    const float ConditionTextGap = 0.5f;
    const float SectorMargin = 4;
    const float SampleDistance = 50;

    public static readonly Colour heroColor = new(0, 0.6436324f, 1, 1);

    public NavSurface? navSurface;
    public SceneObject? hider;
    public Transform characters = null!;
    public Transform targets = null!;
    public Transform items = null!;
    public Transform anchorPivot = null!;
    public Transform pivot = null!;
    public Transform navMeshAgents = null!;
    public AudioClip[] sfxZombieHits = [];
    public AudioClip? sfxHeadshot;

    Transform map = null!;

    /// <summary>The holder whose local space equals the unmoved navigation world. All battle positions are told in it.</summary>
    public Transform Characters => characters;

    public Transform Targets => targets;

    public Transform Items => items;

    public Transform AnchorPivot => anchorPivot;

    public Transform Pivot => pivot;

    public Transform NavMeshAgents => navMeshAgents;

    public AudioClip[] SFXZombieHits => sfxZombieHits;

    public AudioClip? SFXHeadshot => sfxHeadshot;

    public float StartTime { get; set; }

    public bool IsPlaying { get; private set; }

    public Camera MainCamera { get; private set; } = null!;

    /// <summary>
    /// Has to run before the helicopter is prepared, as that step takes MainCamera's transform;
    /// until then the property holds null despite its type.
    /// </summary>
    public void Initialize() => MainCamera = Camera.Main!;

    public void Build()
    {
        // Needs the terrains that the mission manager's Load hands to MapLoader_v3, and Hide needs
        // the map found here.
        map = MapLoader_v3.Instance.Terrains[0]!.Parent!;
        navSurface?.Bake();
    }

    public void Hide()
    {
        CharManager.Instance.ActivateAllIndicators(false);
        // Once they are children of the map, the characters go down with it on the next line;
        // keeping the world pose stops them from jumping as they change parent.
        characters.SetParent(map, keepWorldPose: true);
        map.LocalPosition = new Vector3(0, HiddenDepth, 0);
    }

    public void Play()
    {
        var hud = NetworkInfo.IsDefenseMode ? typeof(UIWinGameHUDDefense) : typeof(UIWinGameHUD);
        UIManager.Instance.ChangeWindow(hud, UIPivotMover.Dir.Down, 0);
        StartRoutine(PreGame());
    }

    public void StartGame()
    {
        MissionManager_v2.Instance.StartGame();
        StartTime = Clock.Time;
        IsPlaying = true;
        if (!NetworkInfo.IsDefenseMode)
            StartRoutine(AnnouncingConditions());
    }

    /// <summary>A random point well inside the current sector; with <paramref name="sampling"/>, the nearest walkable one.</summary>
    public Vector3 GetRandomPositionOnWave(bool sampling)
    {
        // Half a sector less the margin: a sector 40 wide gives a reach of 16, so the point stays
        // 4 away from its edges.
        var reach = MapLoader_v3.UNIT_SIZE * 0.5f - new Vector3(SectorMargin);
        var offset = new Vector3(Rng.Range(-reach.X, reach.X), 0, Rng.Range(-reach.Z, reach.Z));
        var point = BakedMapInfo.SectorCentre(MissionManager_v2.Instance.CurrentWave.terrain) + offset;
        // If sampling finds nothing walkable, the raw point comes back, so even a sampled result
        // may be off the navigation surface.
        return sampling && NavSurface.TrySample(point, SampleDistance, out var walkable) ? walkable : point;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Awake_Network();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroy_Network();
    }

    static IEnumerator AnnouncingConditions()
    {
        var texts = TextTable.CreateDefault("VictoryCondition");
        // Without a list nothing is announced. The gap follows the last text too, so three
        // conditions take 1.5 seconds.
        foreach (var condition in VictoryCondition_v2.list ?? [])
        {
            UISystemMessage.Instance.Show(condition.GetText(texts), heroColor);
            yield return Wait.Seconds(ConditionTextGap);
        }
    }

    IEnumerator PreGame()
    {
        AudioManager.Instance.PlayBGM(NewGameSceneManager.Current.HelicopterSound);
        BakedMapInfo.Instance.PrepareWave(BakedMapInfo.WaveSector);
        HeliWeaponSystem.Instance.Change(0);
        // A multiplayer battle gets its music, sector and weapon here, but this routine does not
        // start it: IsPlaying stays false until StartGame is called from elsewhere.
        if (NetworkInfo.IsMultiplay)
            yield break;

        yield return Wait.Seconds(PreGamePause);
        if (Tutorial.Instance is { } tutorial)
        {
            tutorial.NextPhase();
        }
        else
        {
            StartGame();
        }
    }
}
