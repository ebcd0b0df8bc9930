using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Torvalline.Content;
using Torvalline.Server;
using Torvalline.Server.Lobby;
using Torvalline.Server.Players;
using Torvalline.Services;

namespace Torvalline.Harness;

/// <summary>The whole game, headless, against real servers on loopback.</summary>
public sealed partial class TestGame : TestHost
{
    public const int TutorialDone = 43;

    /// <summary>One frame of each game that is played together with this one, this one included.</summary>
    readonly List<Action> party;

    readonly List<OtherGame> others = [];
    readonly bool ownsServers;

    /// <summary>Gets everything ready and loads nothing yet, so that a test can first swap a service or store a preference.</summary>
    /// <param name="configure">Changes the options of the servers that this game starts.</param>
    public TestGame(Func<ServerOptions, ServerOptions>? configure = null, int seed = 1) : this(null, configure, [], seed)
    {
    }

    TestGame(Servers? servers, Func<ServerOptions, ServerOptions>? configure, List<Action> party, int seed) : base(seed)
    {
        var options = new ServerOptions
        {
            DataFolder = DataFolder,
            Dice = new Random(seed),
            Logging = logging => logging.AddProvider(new ServerErrors(message => Record(Severity.Error, message))),
        };
        ownsServers = servers == null;
        Servers = servers ?? Servers.StartOnFreePorts(configure?.Invoke(options) ?? options);
        this.party = party;
        party.Add(StepAlone);

        GameContent.Register();
        DesktopServices.Install(new ReleaseSettings { PortBase = Servers.Ports.Locator }, DataFolder);

        // As on a desktop, the first game runs the servers that the others join.
        if (ownsServers)
            PlatformServices.OthersOnOwnServers = Servers.Services.GetRequiredService<LobbyDirectory>().HasAnyoneBut;
    }

    /// <summary>A test that stops the servers puts their successors here, to be stopped with the game.</summary>
    public Servers Servers { get; set; }

    /// <summary>Makes every frame take its real time, for when the test waits on a server's own clock.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The signed-in player as the server has them stored.</summary>
    public Player StoredPlayer => Servers.Players.Get(UserId);

    public string UserId => PlatformServices.Auth.CurrentUser!.UserId;

    public (long Coins, long HCoins) Wallet => (MyInfo.Instance.SoftCash, MyInfo.Instance.HardCash);

    /// <summary>While a link opens or a reply is awaited the game's time-outs must not run ahead of the sockets.</summary>
    /// <remarks>The scene is asked before the user, who is made afresh each time, so that a frame in battle allocates nothing here.</remarks>
    static bool AwaitsNetwork =>
        ControlTower.Instance is { } tower && (tower.Loading == null || UIIndicator.Instance.SceneObject.Active || OpensLink
            || (Scenes.Current is "Starter" or "Entrance" && PlatformServices.Auth.CurrentUser != null && !NetworkManager.LobbyServer.signin));

    /// <summary>A link reopens behind the player's back too, when a keep-alive or a match finds it closed.</summary>
    static bool OpensLink =>
        NetworkManager.Instance != null && (NetworkManager.GameServer.Connector.IsDoing || NetworkManager.LobbyServer.Connector.IsDoing
            || NetworkManager.Locator.Connector.IsDoing);

    public static TestGame AtEntrance() => new TestGame().Launch().AwaitWindow<UIWinEntranceSignin>();

    /// <summary>A guest with a nickname who is past the tutorial, unless <paramref name="account"/> says otherwise.</summary>
    public static TestGame InLobby(long? coins = null, Action<Player>? account = null) => new TestGame().EnterLobby("Ace", player =>
    {
        player.Coins = coins ?? player.Coins;
        account?.Invoke(player);
    });

    public TestGame Launch()
    {
        Scenes.Load(GameContent.FirstScene);
        Step();
        return this;
    }

    /// <summary>Launches as a returning guest whose account is as the test wants it.</summary>
    public TestGame EnterLobby(string nickname, Action<Player>? account = null)
    {
        Task.Run(PlatformServices.Auth.SignInAsGuest).GetAwaiter().GetResult();
        Servers.Players.Update(UserId, player =>
        {
            (player.Nickname, player.TutorialPhase) = (nickname, TutorialDone);
            account?.Invoke(player);
        });
        Launch().RunUntil(() => Scenes.Current == "Lobby" && IsSettled);
        return this;
    }

    /// <summary>Restarts the app with the user still signed in, so that all it shows comes afresh from the server.</summary>
    public TestGame SignInAgain()
    {
        NetworkManager.GameServer.Disconnect(reconnect: false);
        NetworkManager.LobbyServer.Disconnect(reconnect: false);
        MonoSingletonManager.OnRestart();
        Scenes.Load("Starter");
        Step();
        RunUntil(() => Scenes.Current == "Lobby" && IsSettled);
        return this;
    }

    /// <summary>Starts another player's game on the same servers and takes it to the lobby. From now on the games step together.</summary>
    public OtherGame StartAnother(string nickname, Action<Player>? account = null)
    {
        var other = new OtherGame(Servers, party, nickname, account);
        others.Add(other);
        return other;
    }

    public override void Step()
    {
        for (int i = 0; i < party.Count; i++)
            party[i]();
    }

    public override void Dispose()
    {
        if (!party.Remove(StepAlone))
            return;

        try
        {
            others.ForEach(other => other.Dispose());
        }
        finally
        {
            Engine.Shutdown();
            if (ownsServers)
                Servers.Dispose();
            base.Dispose();
        }
    }

    internal static TestGame Join(Servers servers, List<Action> party) => new(servers, null, party, seed: party.Count + 1);

    protected override string Describe()
    {
        string box = UIMessageBox.Instance is { IsOpen: true } open ? $", under the box \"{open.title.Text}: {open.message.Text}\"" : "";
        return $"The scene is {Scenes.Current} with the window {Window?.Name ?? "none"}{box}. {base.Describe()}";
    }

    void StepAlone()
    {
        if (InRealTime || AwaitsNetwork)
            SleepOneFrame();
        Autopilot?.Step();
        base.Step();
    }
}
