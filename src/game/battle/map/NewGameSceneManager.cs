namespace Torvalline.Game.Battle;

/// <summary>The battle scene's manager: it builds everything a battle needs behind the loading panel, then hands over to the view.</summary>
public class NewGameSceneManager : SceneManagerFoundation
{
    const int MusicGroup = 1;
    const float BackgroundShade = 0.5f;
    const float ViewLoaded = 0.5f;
    const float HelicopterLoaded = 0.55f;
    const float MissionLoaded = 0.75f;
    const float StepShare = 0.2f;
    const int WarmUpDamage = 10;
    const float FullGaugePause = 0.3f;

    static readonly string[] Ranks = ["C", "B", "A", "S"];

    /// <summary>The badges of the enemy ranks C, B, A and S.</summary>
    public Sprite[] enemyRanks = [];

    /// <summary>The running battle's manager.</summary>
    public static NewGameSceneManager Current => (NewGameSceneManager)ControlTower.Instance.CurrentSceneManager!;

    public override UIManager.SceneType SceneType => UIManager.SceneType.Game;

    /// <summary>The battle music.</summary>
    public AudioClip? HelicopterSound { get; private set; }

    public AudioClip? WinBGM { get; private set; }

    public AudioClip? LoseBGM { get; private set; }

    public static void ReturnToLobby() => ControlTower.Instance.ChangeScene("Lobby", false);

    public static void ShowProgress(float fraction) => ControlTower.Instance.Loading.Gauge.FillAmount = fraction;

    public Sprite? GetEnemyRankSprite(string rank) => enemyRanks.ElementAtOrDefault(Array.IndexOf(Ranks, rank));

    public override IEnumerator Load()
    {
        var field = Playground.Instance;
        LoadView();
        ARNavMeshAgent.positionSampled = false;
        field.Initialize();
        (HelicopterSound, WinBGM, LoseBGM) = (LoadMusic("Battle"), LoadMusic("WIN"), LoadMusic("LOSE"));
        ShowProgress(ViewLoaded);
        yield return null;

        Helicopter.Instance.Prepare(field.MainCamera.Transform);
        ShowProgress(HelicopterLoaded);
        yield return null;

        yield return MissionManager_v2.Instance.Load(HelicopterLoaded, StepShare);
        if (MissionManager_v2.Instance.LoadFailed)
            yield break;

        field.Build();
        yield return CharManager.Instance.Load(MissionLoaded, StepShare);

        DroneManager.Instance.Load();

        // One popup plays through behind the panel, so that the battle's first hit does not pay for preparing it.
        var popup = Damage.Create(WarmUpDamage, Vector3.Zero);
        HeliWeaponSystem.Instance.Load();
        BakedMapInfo.Instance.Initialize();
        field.Hide();
        while (popup.SceneObject.Active)
            yield return null;

        if (NetworkInfo.IsMultiplay)
            NetworkInfo.SpawnAllNetworkHelicopters();

        ShowProgress(1);
        yield return Wait.Seconds(FullGaugePause);
    }

    public override void OnLoaded()
    {
        if (MissionManager_v2.Instance.LoadFailed)
        {
            Notice.Ok("MissionLoadFail", "MissionLoadFailMessage", Abandon);
        }
        else
        {
            GameARFoundation.Instance.SetPlaygroundOnSurface();
        }
    }

    /// <summary>Leaves a battle that has no result, and with it any multiplayer session.</summary>
    public static void Abandon()
    {
        // The scene lives on while the loading panel slides in, and must not be decided in that time.
        MissionManager_v2.Instance.IsPlaying = false;
        if (NetworkInfo.IsMultiplay)
        {
            NetworkInfo.OnMultiplayOver();
            NetworkManager.GameServer.Disconnect();
        }

        ReturnToLobby();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Tutorial.Instance is { } tutorial && !MonoSingletonManager.willBeTerminated)
        {
            UIToastMessage.Instance.SceneObject.Active = false;
            tutorial.OnBattleOver();
        }
    }

    static AudioClip? LoadMusic(string name) => Loader.Load<AudioClip>(PathManager.Type.BGM, name, MusicGroup);

    static void LoadView()
    {
        var rig = Settings.SixDof ? "AR/GameAR_ARCore" : "AR/GameAR_GyroAR";
        var view = ControlTower.LoadAndInstantiateInternalResource(rig, null);
        view.GetInChildren<TrackedCameraBackground>()?.Enabled = Settings.BackCamera;
        var sunlight = BakedMapInfo.Instance.light.SceneObject.Get<Light>()!.Colour;
        GameARFoundation.Instance.ARCamera.Background = sunlight.Darker(BackgroundShade);
    }
}
