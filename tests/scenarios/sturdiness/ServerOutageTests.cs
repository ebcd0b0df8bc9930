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
