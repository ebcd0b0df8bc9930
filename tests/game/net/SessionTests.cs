/*
 * Drives the game through sign-in, from the token request to the locator, which names a lobby
 * port, and on to the lobby itself. Most tests put a FakeServer in place of the locator or lobby
 * and script its answers, while accounts come from the servers that TestGame runs. The helpers
 * build on each other: SignInThrough launches against a locator, Locate answers with a lobby port,
 * FakeLobby takes the sign-in, and RefuseSignIn turns it down. A fake must be listening before the
 * game is launched at it, and a reply can be sent only after Accept.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;
using Torvalline.Server;
using Torvalline.Server.Accounts;
using Torvalline.Server.Lobby;
using Torvalline.Server.Storage;

namespace Torvalline.Game.Tests.Net;

/// <summary>The road to the lobby server and each way it can fail, with the real account service and a scripted locator and lobby.</summary>
public sealed class SessionTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<FakeServer> fakes = [];

    public SessionTests()
    {
        // The failures here are provoked, so both error texts are announced before any test
        // begins.
        game.ExpectError("[NetworkError]");
        game.ExpectError("refused");
    }

    [GameFact]
    public void AFailedTokenRequestLeavesThePlayerAtTheEntrance()
    {
        game.Launch().AwaitWindow<UIWinEntranceSignin>();

        // Nobody has signed in to the account service at this point, so there is no token to take
        // to the lobby.
        ControlTower.Instance.SigninToLobbyServer();

        game.AwaitBox("SigninFailed", "SigninFailedMessage").Tap("OK").AwaitWindow<UIWinEntranceSignin>();
    }

    [GameFact]
    public void ALocatorThatRefusesTwiceShowsABoxWhoseOkTriesAgain()
    {
        var locator = Fake();
        // Closing the listener keeps its port number but makes connections to it fail at once.
        locator.Dispose();

        SignInThrough(locator.Port).AwaitBox("CannotConnect", "CannotConnectMessage");
        // Both attempts must have been logged by the time the box appears, so the first failure
        // was retried silently.
        Assert.Equal(2, game.Lines.Count(line => line.Message.Contains("[NetworkError]")));

        // The port now leads to the real locator, so the attempt started by OK can succeed.
        PlatformServices.Release = PlatformServices.Release with { PortBase = game.Servers.Ports.Locator };
        game.Tap("OK").RunUntil(() => Scenes.Current == "Lobby");
    }

    [GameFact]
    public void ASilentLocatorIsTriedAgainAndAgainWithoutAWord()
    {
        var locator = Fake();
        SignInThrough(locator.Port);

        // Each Accept takes a further connection while the earlier ones get no answer, which shows
        // three silent retries before the box is checked.
        locator.Accept().Accept().Accept().Accept();
        Assert.False(UIMessageBox.Instance.IsOpen);

        locator.Send(new SCLobbyLocation { port = game.Servers.Ports.Lobby });
        game.RunUntil(() => Scenes.Current == "Lobby");
    }

    /// <summary>
    /// Port 0 means no lobby, 3110 has a tens digit of 1 where a usable lobby needs 0, and port 1
    /// passes that rule but refuses the connection.
    /// </summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(3110)]
    [InlineData(1)]
    public void NoLobbyAnUnknownHostOrARefusingLobbyShowsTheBoxOnce(int port)
    {
        // The extra run after OK gives a second box or a stuck indicator the chance to show
        // itself.
        Locate(port).AwaitBox("CannotConnect", "CannotConnectMessage").Tap("OK").Run(2);

        Assert.False(UIMessageBox.Instance.IsOpen || UIIndicator.Instance.SceneObject.Active);
    }

    /// <summary>
    /// The rows cover a key of the text table, plain words that must appear unchanged with their
    /// braces, and two blank reasons. Only the second asks the game to quit.
    /// </summary>
    [GameTheory]
    [InlineData("LinkFellBehind", 0)]
    [InlineData("Words that are no key {0}", 1)]
    [InlineData("", 0)]
    [InlineData(" ", 0)]
    public void TheServersOwnReasonIsNotReplaced(string reason, byte quit)
    {
        RefuseSignIn(new SCDisconnect { message = reason, quit = quit });

        // A server that gives no reason gets the general failure, not an empty box.
        var shown = reason.Trim().Length == 0 ? Notice.GeneralFailure : reason;
        Assert.Equal(TextTables.Instance.UI.GetIfExists(shown) ?? shown, UIMessageBox.Instance.message.Text);
        game.Tap("OK");
        Assert.Equal(quit == 1, App.QuitRequested);
    }

    [GameFact]
    public void ASignOutOnAnotherComputerSignsThisOneInAgainWithoutABox()
    {
        const string Email = "mira@example.org", Password = "correct horse";
        var accounts = game.Servers.Services.GetRequiredService<AccountService>();
        // Signing up opens one session and the sign-in below opens another for the same user.
        // Task.Run keeps the awaited work off this thread, which is blocked until the result
        // arrives.
        var elsewhere = Task.Run(() => accounts.SignUp(Email, Password, IPAddress.Loopback)).GetAwaiter().GetResult();
        Task.Run(() => PlatformServices.Auth.SignIn(Email, Password)).GetAwaiter().GetResult();
        // A nickname and a finished tutorial let the launch go straight to the main lobby window.
        game.Servers.Players.Update(game.UserId, player => (player.Nickname, player.TutorialPhase) = ("Ace", TestGame.TutorialDone));
        game.Launch().AwaitWindow<UIWinLobbyMain>();

        accounts.SignOut(elsewhere.RefreshToken);

        // The count of sign-ins is awaited first, because the lobby window is already open and
        // would satisfy the next line before anything happened.
        game.RunUntil(() => MyInfo.Instance.signins == 2);
        game.AwaitWindow<UIWinLobbyMain>();
        Assert.False(UIMessageBox.Instance.IsOpen);
        Assert.NotNull(game.Servers.Services.GetRequiredService<LobbyDirectory>().Find(game.UserId));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedTokenIsRenewedOnceAndTheBoxComesWhenTheRenewalOrItsTokenIsRefused(bool revoked)
    {
        var lobby = Fake();
        var locator = Fake();
        SignInThrough(locator.Port);
        // With the refresh tokens deleted, the renewal itself fails and one refusal is enough.
        // Otherwise the renewal succeeds, the game comes back with a new token, and only the
        // second refusal brings the box.
        for (var refusal = 0; refusal < (revoked ? 1 : 2); refusal++)
        {
            locator.Accept().Send(new SCLobbyLocation { port = lobby.Port });
            lobby.Accept().Expect<CSSignin>();
            // The rows must be gone before the refusal is sent, since the game may start renewing
            // as soon as it reads it.
            if (revoked)
                game.Servers.Services.GetRequiredService<Database>().Execute($"DELETE FROM refresh_tokens");
            lobby.Send(new SCDisconnect { message = "InvalidToken" });
            lobby.HangUp();
        }

        game.AwaitBox("NetErrTitle", "InvalidToken").Tap("OK").Run(2);
        // No further connection may be waiting at the locator, so the box ended the retries.
        Assert.False(locator.Knocked || UIMessageBox.Instance.IsOpen || UIIndicator.Instance.SceneObject.Active);
    }

    [GameFact]
    public void AWrongVersionLeadsToTheStore()
    {
        List<string> opened = [];
        // Links are collected in a list, so that Single can prove the store was opened exactly
        // once.
        App.LinkOpened += opened.Add;
        PlatformServices.Release = PlatformServices.Release with { StoreLink = "https://store.invalid/" };

        RefuseSignIn(new SCVersionNotMatched());

        game.AwaitBox("NetErrTitle", "VersionNotMatched").Tap("OK");
        Assert.Equal(("https://store.invalid/", false), (opened.Single(), App.QuitRequested));
    }

    [GameFact]
    public void MaintenanceShowsItsLocalTimesAndQuits()
    {
        RefuseSignIn(new SCConnectionDuringMaintenance { startUtcZeroTime = 0, endUtcZeroTime = 3600 });

        // An end time of 3600 seconds is one hour after the epoch. It is converted to local time
        // here too, so the test holds in any time zone.
        Assert.True(game.ShowsText(DateTime.UnixEpoch.AddHours(1).ToLocalTime().ToString("MM/dd/yyyy hh:mm tt")));
        game.Tap("OK");
        Assert.True(App.QuitRequested);
    }

    [GameFact]
    public void ALiveLinkIsKeptAliveTakesPushesAndGivesUpALostRequest()
    {
        var lobby = FakeLobby();
        lobby.Send(new SCSignin
        {
            nickname = "Ace",
            tutorialPhase = TestGame.TutorialDone,
            stage = { current = { chapter = 1, stage = 1 } },
            rank = { rank = 1 },
            inventory = { weapons = [1001], armedWeapons = [1001], helicopters = [new() { item = 1 }] },
        });
        game.AwaitWindow<UIWinLobbyMain>();
        // The game sends this unprompted, with no request from the test.
        lobby.Expect<CSAlive>();
        lobby.Send(new SCUpdateMoney { money = { gold = "1234", gem = "5", fgem = "6" } });
        // The wallet's second number adds both kinds of gem: 5 and 6 give 11.
        game.RunUntil(() => game.Wallet == (1234, 11));

        var lost = 0;
        // The callback counts lost requests. The lobby reads the request and hangs up without
        // answering, so it must run once and the indicator must go away.
        ServerRequest.Send(new CSBuy(), () => lost++);
        lobby.Expect<CSBuy>();
        lobby.HangUp();

        game.AwaitBox("CannotConnect", "CannotConnectMessage");
        Assert.Equal((1, false), (lost, UIIndicator.Instance.SceneObject.Active));
    }

    [GameFact]
    public void ASignInThatSelectsAHelicopterItDidNotSendStillReachesTheLobby()
    {
        FakeLobby().Send(new SCSignin
        {
            nickname = "Ace",
            tutorialPhase = TestGame.TutorialDone,
            stage = { current = { chapter = 1, stage = 1 } },
            rank = { rank = 1 },
            inventory = { weapons = [1001], armedWeapons = [1001], helicopters = [new() { item = 1 }], currentHelicopter = 1 },
        });

        game.AwaitWindow<UIWinLobbyMain>();
        Assert.Equal(1, MyInfo.Instance.helicopter);
    }

    [GameFact]
    public void ARequestOnAClosedLinkWaitsForTheReconnect()
    {
        game.EnterLobby("Ace");
        // Without a reconnect the link stays down, so the request below has to bring it up, sign
        // in again and only then go out.
        NetworkManager.LobbyServer.Disconnect(reconnect: false);
        var answered = false;
        ProtocolTranslater.RegisterAction<SCStartSingleGame>(_ => answered = true);

        ServerRequest.Send(new CSStartSingleGame { chapter = 1, stage = 1 });
        game.RunUntil(() => answered);

        Assert.False(UIMessageBox.Instance.IsOpen);
        Assert.True(UIIndicator.Instance.SceneObject.Active);
    }

    public void Dispose()
    {
        // The fakes were built on the game, so they are closed while it still exists.
        fakes.ForEach(fake => fake.Dispose());
        game.Dispose();
    }

    /// <summary>On a port whose tens digit is 0, as the game needs of a lobby.</summary>
    FakeServer Fake()
    {
        // Each round moves on by Ports.Step, and the number of existing fakes is added so that two
        // fakes try different ports: the first starts one above the locator, the second two above.
        // A port in use moves the search on until HighestBase, where the filter stops matching and
        // the exception leaves the method.
        for (var port = game.Servers.Ports.Locator + 1; ; port += Ports.Step)
        {
            try
            {
                fakes.Add(new FakeServer(game, port + fakes.Count));
                return fakes[^1];
            }
            catch (System.Net.Sockets.SocketException) when (port < Ports.HighestBase)
            {
            }
        }
    }

    TestGame SignInThrough(int locatorPort)
    {
        // The guest must exist before the launch, so that the game has a user to sign in with at
        // once.
        Task.Run(PlatformServices.Auth.SignInAsGuest).GetAwaiter().GetResult();
        PlatformServices.Release = PlatformServices.Release with { PortBase = locatorPort };
        return game.Launch();
    }

    TestGame Locate(int lobbyPort)
    {
        var locator = Fake();
        SignInThrough(locator.Port);
        locator.Accept().Send(new SCLobbyLocation { port = lobbyPort });
        return game;
    }

    FakeServer FakeLobby()
    {
        var lobby = Fake();
        Locate(lobby.Port);
        // Reading the sign-in here also removes it from the stream, so a test's next Expect sees
        // what follows.
        Assert.Equal(1, lobby.Accept().Expect<CSSignin>().version);
        return lobby;
    }

    void RefuseSignIn(Packet refusal)
    {
        var lobby = FakeLobby();
        lobby.Send(refusal);
        lobby.HangUp();
        // The box may come after the link has closed, so the game runs on a little before it is
        // looked for.
        game.RunUntil(() => !NetworkManager.LobbyServer.IsConnected);
        game.Run(1);
        Assert.True(game.Shows("NetErrTitle"));
    }
}
