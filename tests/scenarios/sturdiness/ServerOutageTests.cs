using Microsoft.Extensions.DependencyInjection;

namespace Torvalline.Scenarios.Tests.Sturdiness;

/// <summary>The servers stop and start again under a player, who is told in a box and then goes on.</summary>
public class ServerOutageTests
{
    [GameFact]
    public void InTheLobby()
    {
        using var game = TestGame.InLobby();
        var options = GoDown(game);
        game.Tap("HomeCoop").Tap("CreateRoom").AwaitBox("CannotConnect", "CannotConnectMessage");

        game.Servers = Server.Servers.Start(options);
        game.Tap("OK").AwaitWindow<UIWinMultiRoom>();
    }

    [GameFact]
    public void InARoom()
    {
        using var game = TestGame.Hosting().CreateRoom();
        var options = GoDown(game);
        game.AwaitBox("CannotConnect", "CannotConnectMessage").Tap("OK").AwaitWindow<UIWinLobbyMain>();

        game.Servers = Server.Servers.Start(options);
        game.CreateRoom();
    }

    [GameTheory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void InABattle(int progress, int after)
    {
        using var game = TestGame.InLobby(account: player =>
            (player.Weapons, player.ArmedWeapons, player.Progress, player.LastPlayed) = ([1010, 2005], [1010, 2005], new(1, progress), new(1, 1)));
        game.StartBattle();
        var options = GoDown(game);
        var pilot = new Pilot();
        game.Fly(pilot, () => game.Shows("BattleResult", "BattleResultNotSent"));

        // The battle is fought to its end, and its result waits for the servers; it may leave twice, and is booked once.
        game.Servers = Server.Servers.Start(options);
        game.Tap("Yes").Fly(pilot);
        Assert.Equal((game.StoredPlayer.Coins, game.StoredPlayer.HCoins), game.Wallet);
        game.Tap("Continue").RunUntil(() => Scenes.Current == "Lobby" && game.IsSettled);
        Assert.Equal(new Server.Players.StageNumber(1, after), game.StoredPlayer.Progress);
    }

    /// <summary>
    /// Nothing brings back the lobby link of a player who idles through a restart, but once the servers listen again the first
    /// request brings it back and goes through; only a request made before then is told that there is no connection.
    /// </summary>
    [GameFact]
    public void WhileIdleInTheHangar()
    {
        using var game = TestGame.InLobby();
        var options = GoDown(game);
        game.Run(15);
        game.Servers = Server.Servers.Start(options);
        game.Run(15);
        Assert.False(NetworkManager.LobbyServer.IsConnected);

        game.Tap("HomeCoop").Tap("CreateRoom").AwaitWindow<UIWinMultiRoom>();
        Assert.False(UIMessageBox.Instance.IsOpen);
    }

    /// <summary>The game that runs the servers says, before it quits, that others play on them; only it, and only while they do.</summary>
    [GameFact]
    public void QuittingTheGameThatRunsTheServersWarnsOfThoseWhoPlayOnThem()
    {
        using var host = TestGame.InLobby();
        AssertQuitQuestion(host, "QuitMessage");

        var other = host.StartAnother("Bee");
        AssertQuitQuestion(host, "QuitMessageHost");
        other.Do(game => AssertQuitQuestion(game, "QuitMessage"));

        other.Dispose();
        host.RunUntil(() => !host.Servers.Services.GetRequiredService<Server.Lobby.LobbyDirectory>().HasAnyoneBut(host.UserId));
        AssertQuitQuestion(host, "QuitMessage");

        static void AssertQuitQuestion(TestGame game, string message)
        {
            game.Press(Key.Escape);
            game.AwaitBox("Quit");
            Assert.Equal(UIText.Get(message), UIMessageBox.Instance.message.Text);
            game.Tap("No").RunUntil(() => !UIMessageBox.Instance.IsOpen);
        }
    }

    /// <summary>Stops the servers and returns what starts them again, on the same ports and over the same database.</summary>
    static Server.ServerOptions GoDown(TestGame game)
    {
        game.ExpectError("[NetworkError]");
        game.ExpectError("Connection");
        var options = game.Servers.Options;
        game.Servers.Dispose();
        return options;
    }
}
