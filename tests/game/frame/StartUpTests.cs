/*
 * Takes the game through its start: the order of its managers, a restart, the screen's resolution,
 * and three ways of failing. Most tests drive a whole TestGame, while those for missing data and
 * refused servers set up a bare TestHost and the few pieces they need. Whatever is to go wrong is
 * arranged before the launch, and the tests then step the game until the outcome can be read.
 */
using System.Net;
using System.Net.Sockets;
using Torvalline.Content;
using Torvalline.Desktop.Launching;
using Torvalline.Server;
using Torvalline.Services;

namespace Torvalline.Game.Tests.Frame;

public class StartUpTests
{
    [GameFact]
    public void TheManagersComeInOrderAndARestartMakesThemAllAnew()
    {
        using var game = TestGame.AtEntrance();
        string[] order =
        [
            nameof(ControlTower), nameof(MyInfo), nameof(AudioManager), nameof(UIManager), nameof(MapLoader_v3), nameof(NetworkManager),
            nameof(UIIndicator), nameof(UIMessageBox), nameof(UIToastMessage),
        ];
        // Copied to a list of its own, because the restart refills the singletons and the old
        // managers must still be at hand to be found dead.
        var (before, tables) = (MonoSingletonManager.singletons.Cast<Component>().ToList(), Tables.Instance);
        Assert.Equal(order, before.Select(manager => manager.GetType().Name));

        MonoSingletonManager.OnRestart();
        Scenes.Load("Starter");
        game.AwaitWindow<UIWinEntranceSignin>();

        Assert.Equal(order, MonoSingletonManager.singletons.Select(manager => manager.GetType().Name));
        Assert.DoesNotContain(before, manager => manager.IsAlive);
        Assert.NotSame(tables, Tables.Instance);
    }

    /// <summary>
    /// The shape is kept: 1920 by 1080 is 16:9, as is 1280 by 720; 2048 by 1536 is 4:3, as is 1440
    /// by 1080.
    /// </summary>
    [GameTheory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2048, 1536, 1440, 1080)]
    [InlineData(2400, 1080, 1600, 720)]
    public void TheResolutionFollowsTheScreensShape(int width, int height, int logicalWidth, int logicalHeight)
    {
        using var game = new TestGame();
        Screen.SetResolution(width, height);
        game.Launch().RunUntil(() => ControlTower.Instance != null);
        Assert.Equal((logicalWidth, logicalHeight), (Screen.Width, Screen.Height));
    }

    [GameFact]
    public void WithoutItsDataTheFirstSceneSaysSoAndStays()
    {
        using var host = new TestHost();
        GameContent.Register();
        PlatformServices.Expansion = new FolderExpansion(Path.Combine(host.DataFolder, "obb"));
        Scenes.Load(GameContent.FirstScene);
        host.Run(2);
        var label = Scenes.Find<RealStarterManager>()!.obbMessage;
        Assert.Equal("TORVALLINE SYSTEM LOADING...", label.Text);

        host.Run(4);
        // The label that was found during loading is still alive, which shows that the scene has
        // not been replaced.
        Assert.Equal(("Failed to load the torvalline system.\nPlease download again.", true), (label.Text, label.IsAlive));
    }

    [GameFact]
    public void ADamagedTableEndsTheAppWithOneSentence()
    {
        using var game = new TestGame();
        game.ExpectError(nameof(EndOfStreamException));
        // Two bytes are too few for a table, so reading it runs off the end of the stream.
        Resources.Register("Tables/Stage", () => new DataAsset("Stage", [1, 2]));

        game.Launch().RunUntil(() => App.QuitRequested);
        game.Run(1);

        Assert.Contains("damaged", App.AbortReason);
    }

    [GameFact]
    public void ServersThatCannotStartSayWhyInTheWindowAndTheGameEndsWhenThePlayerClosesIt()
    {
        using var host = new TestHost();
        using var stranger = HoldALobbyPort(out int portBase);
        // The error must name the port that is taken, which is one step above the base.
        host.ExpectError($"{portBase + Ports.Step}");

        var start = new GameStart(new LaunchOptions(host.DataFolder, PortBase: portBase));
        start.Begin();
        host.Step();
        start.Finish();
        host.Run(2);

        var box = Scenes.Find<UIStartFailure>()!;
        Assert.Equal((start.Refusal, false), (box.message.Text, App.QuitRequested));
        Assert.Contains($"{portBase + Ports.Step}", box.message.Text);
        Assert.True(host.Logged(box.message.Text));

        // Closing the window says it too, as the box's button does.
        host.Run(10);
        // The reason is already in Failure while the box is open, so it is not lost if the button
        // is never pressed.
        Assert.Equal((false, start.Refusal), (App.QuitRequested, start.Failure));
        var ok = box.SceneObject.GetAllInChildren<Button>().Single(button => button.IsActiveAndEnabled);
        // The pointer has to be over the button before the press, or the click would land
        // elsewhere.
        Input.SendPointer(ok.RectTransform.ScreenRect.Centre);
        host.Press(Key.MouseLeft);
        Assert.Equal((true, start.Refusal), (App.QuitRequested, App.AbortReason));
    }

    /// <summary>Another program on the second of the four ports of some base below the ephemeral range.</summary>
    static TcpListener HoldALobbyPort(out int portBase)
    {
        const int Lowest = 20_000, Bases = 120, Attempts = 20;
        // Ends by returning or by throwing: a taken port leads to another random base, but on the
        // 20th failure the filter no longer matches and the exception reaches the test. The caller
        // owns the listener and must dispose of it to free the port.
        for (int attempt = 1; ; attempt++)
        {
            portBase = Lowest + (Random.Shared.Next(Bases) * Ports.Step);
            var stranger = new TcpListener(IPAddress.Loopback, portBase + Ports.Step);
            try
            {
                stranger.Start();
                return stranger;
            }
            catch (SocketException) when (attempt < Attempts)
            {
                stranger.Dispose();
            }
        }
    }
}
