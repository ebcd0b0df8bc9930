/*
 * Starts the app, holds state that purchases, rooms and sessions share, and closes the links when
 * the app pauses. OnCreate sets the screen and creates the managers; on the first frame, Starting
 * registers the message handlers, checks the account service and calls StartApp. That builds the
 * shared windows, then goes to the lobby sign-in or the entrance scene. The order matters: scene
 * changes need Loading and the sign-in needs the indicator, so both must exist first.
 */
namespace Torvalline.Game.Frame;

/// <summary>The app controller. It comes with the "Starter" scene, creates everything else, and lives until log-out.</summary>
public sealed partial class ControlTower : MonoSingleton<ControlTower>
{
    const int TargetFrameRate = 60;
    const int ConnectionCount = 3;
    const int ScreenHeight = 720, NarrowScreenHeight = 1080, MinScreenWidth = 1200;

    /// <summary>
    /// One holder for each link, so that a pause can stop its keep-alive.
    /// </summary>
    readonly SingleCoroutineManager keepAliveLobby = new(), keepAliveGame = new();

    /// <summary>The ad whose reward is awaited.</summary>
    AdManager.Ad? currentAd;

    /// <summary>The product being bought.</summary>
    ItemStoreRecord? currentStoreItem;

    /// <summary>
    /// Ends the search in LocatingLobby, which clears it at the start; a location or a maintenance
    /// notice sets it.
    /// </summary>
    bool lobbyLocationReceived;

    /// <summary>The server itself has ended the session since the last connect began, and has said why.</summary>
    bool signinDisconnect;

    /// <summary>False from a pause until the app resumes.</summary>
    public bool IsAppFocused { get; private set; } = true;

    /// <summary>
    /// Null until StartApp has run; LoadScene opens it, so no scene may change earlier.
    /// </summary>
    public UILoading Loading { get; private set; } = null!;

    public static SceneObject LoadAndInstantiateInternalResource(string path, Transform? parent = null) =>
        Loader.RequireTemplate(path).Instantiate(parent);

    public void Quit() => App.Quit();

    public override void OnRestart() => ProtocolTranslater.ClearAllActions();

    /// <summary>Closes the links for a pause. A room is left properly, which needs the lobby link.</summary>
    public void DisconnectAll()
    {
        // A second pause before the app resumes has nothing left to do.
        if (!IsAppFocused)
            return;

        keepAliveLobby.StopCoroutineIfDoing();
        keepAliveGame.StopCoroutineIfDoing();
        NetworkManager.GameServer.Disconnect(false);
        NetworkManager.Locator.Disconnect(false);
        // In a room only the window is left; the lobby link is not closed here.
        if (UIManager.Instance.CurrentMain is IMultiRoomWindow)
            UIManager.Instance.GoBack();
        else
            NetworkManager.LobbyServer.Disconnect(false);
        IsAppFocused = false;
    }

    public void OnFocusChanged(bool focus)
    {
        if (focus)
            IsAppFocused = true;
        else
            DisconnectAll();
    }

    protected override void OnCreate()
    {
        MonoSingletonManager.willBeTerminated = false;
        base.OnCreate();
        App.TargetFrameRate = TargetFrameRate;
        Screen.KeepAwake = true;
        RecalculateResolution();
        Loader.Host = this;
        SceneListManager.Load();

        // Only the listed kinds of failure count as damaged data; any other exception goes on to
        // the caller.
        try
        {
            CreateManagers();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or FormatException
            or ArgumentException or IndexOutOfRangeException)
        {
            Enabled = false;
            Log.Error(exception);
            App.Abort($"The game's data in {Resources.DataPath} is damaged; please install it again.");
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Starting());

    protected override void OnFrame()
    {
        // Over an open box the quit box would replace the answer that someone is waiting for.
        if (Input.Released(Key.Escape) && UIMessageBox.Instance is { IsOpen: false })
            UIWinGameHUDFoundation.Ask("Quit", StrandsOthers ? "QuitMessageHost" : "QuitMessage", OnQuitAnswered);
    }

    protected override void OnPause(bool paused) => OnFocusChanged(!paused);

    protected override void OnDestroy()
    {
        // Does nothing if StartApp never subscribed. Left in place, the event would keep calling a
        // destroyed controller.
        PlatformServices.Auth.IdTokenChanged -= OnIdTokenChanged;
        base.OnDestroy();
    }

    /// <summary>Quitting would stop this game's own servers under other pilots who are playing on them.</summary>
    static bool StrandsOthers => PlatformServices.OthersOnOwnServers?.Invoke(PlatformServices.Auth.CurrentUser?.UserId) == true;

    static void RecalculateResolution()
    {
        // Keeps the screen's proportions at a height of 720 unless that makes it too narrow. A
        // 1920x1080 screen gives a width of 1280, so 1280x720 is used; 1024x768 gives only 960, so
        // it becomes 1440x1080.
        int height = WidthAt(ScreenHeight) < MinScreenWidth ? NarrowScreenHeight : ScreenHeight, width = WidthAt(height);
        Screen.SetResolution(width, height);
        Log.Info($"Recalculated Resolution: {width}, {height}");

        // Multiplied before dividing, because whole-number division first would turn 1920/1080
        // into 1.
        static int WidthAt(int height) => Screen.Width * height / Screen.Height;
    }

    static void CreateManagers()
    {
        LoadAndInstantiateInternalResource("(s) MyInfo");
        AudioManager.Create();
        Settings.Load();
        Language.Load();
        TextTables.Create();
        UIManager.Create();
        Tables.Create().ItemStore.SetSoftCashes();
        ArmedHeliWeapons.Create();
        Inventory_v2.Create();
        MapLoader_v3.Create();
        StageManager.Create();
        NetworkManager.Create().Prepare(ConnectionCount);
    }

    IEnumerator Starting()
    {
        // Registered before StartApp can open a link, so that no reply finds its handler missing.
        InitializeProtocolReceiver();
        var check = PlatformServices.Auth.CheckDependencies();
        yield return check;

        // Reading the result of a failed or cancelled check would throw, so such a check counts as
        // unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : AuthAvailability.Unavailable;
        if (status != AuthAvailability.Available)
        {
            Log.Error($"The account service's dependencies could not be resolved: {status}");
            Quit();
            yield break;
        }

        Log.Info($"Screen Resolution: {Screen.Width}, {Screen.Height}");
        StartApp();
    }

    void StartApp()
    {
        Loading = LoadAndInstantiateInternalResource("UI/Prefab/UILoading", Transform).Get<UILoading>()!;
        Loading.SceneObject.Active = false;
        LoadAndInstantiateInternalResource("UI/Prefab/(s) UIIndicator");
        LoadAndInstantiateInternalResource("UI/Prefab/(s) UIMessageBox");
        LoadAndInstantiateInternalResource("UI/Prefab/(s) UIToastMessage");

        PlatformServices.Auth.IdTokenChanged += OnIdTokenChanged;
        // A known user goes to the lobby server, whose sign-in reply changes the scene; without
        // one the entrance scene comes first.
        if (PlatformServices.Auth.CurrentUser != null)
            SigninToLobbyServer();
        else
            ChangeScene("Entrance");
    }

    void OnQuitAnswered(bool quit)
    {
        if (quit)
            Quit();
    }
}
