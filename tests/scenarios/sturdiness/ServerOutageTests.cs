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

    [GameFact]
    public void InABattle()
    {
        using var game = TestGame.InLobby(account: player => (player.Weapons, player.ArmedWeapons) = ([1010, 2005], [1010, 2005]));
        game.StartBattle();
        var options = GoDown(game);
        var pilot = new Pilot();
        game.Fly(pilot, () => game.Shows("CannotConnect", "CannotConnectMessage"));

        // The battle is fought to its end, and its result waits for the servers.
        game.Servers = Server.Servers.Start(options);
        game.Tap("OK").Fly(pilot);
        game.Tap("Continue").RunUntil(() => Scenes.Current == "Lobby" && game.IsSettled);
        Assert.Equal(new Server.Players.StageNumber(1, 2), game.StoredPlayer.Progress);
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
