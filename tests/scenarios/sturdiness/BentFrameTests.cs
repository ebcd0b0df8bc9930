using Microsoft.Extensions.DependencyInjection;
using Torvalline.Server.Lobby;
using Torvalline.Server.Tests.Sturdiness;

namespace Torvalline.Scenarios.Tests.Sturdiness;

/// <summary>The game hears random and bent frames from its lobby server, and no handler fails on one.</summary>
public class BentFrameTests
{
    // TORVALLINE_FUZZ_FRAMES raises the number of frames for a longer trial.
    static readonly int Frames = int.Parse(Environment.GetEnvironmentVariable("TORVALLINE_FUZZ_FRAMES") ?? "3000");

    static readonly Type[] Replies = FrameMutator.Packets("SC");

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void NoHandlerFailsOnARandomOrBentFrame(int seed)
    {
        using var game = TestGame.InLobby();

        // Such frames are reported as they should be; only a handler that fails on one is a fault.
        game.ExpectError("");
        var lobby = game.Servers.Services.GetRequiredService<LobbyDirectory>();
        var mutator = new FrameMutator(seed);
        for (var sent = 0; sent < Frames; sent++)
        {
            // A frame with a false length closes the link, as it must, and would only test that over and over.
            var frame = mutator.Next(Replies);
            if (FrameHeader.ReadLength(frame) != frame.Length)
                frame = mutator.Whole(Replies);
            if (lobby.Find(game.UserId) is not { IsOpen: true })
                game.RunUntil(() => lobby.Find(game.UserId) is { IsOpen: true }, 60);
            lobby.Find(game.UserId)!.Send(frame);
            if (sent % 10 != 0)
                continue;

            game.Step();
            if (UIMessageBox.Instance is { IsOpen: true } box)
                box.OnOkButton();
        }

        game.Run(2);
        // What such frames leave behind must not outlive a fresh sign-in, such as a paused clock or a tutorial phase.
        game.SignInAgain();
        // The whole of each failure is shown, for its stack names the handler.
        var failures = game.Lines.Where(line => line.Message.Contains("Exception:")).Select(line => line.Message).ToList();
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    /// <summary>
    /// A room's sign-in and its start belong to the game server. Heard from the lobby link they once seated the player in a room
    /// and started a battle, and a second start during its loading built it from a stage that was not there.
    /// </summary>
    [GameFact]
    public void RoomMessagesFromTheLobbyLinkStartNoBattle()
    {
        using var game = TestGame.InLobby();
        var link = game.Servers.Services.GetRequiredService<LobbyDirectory>().Find(game.UserId)!;

        link.Send(new SCMultiplaySignin { stage = new ProtocolStage { chapter = 1, stage = 1 } }.ToFrame());
        game.Run(1);
        link.Send(new SCMultiplayStart().ToFrame());
        link.Send(new SCMultiplayStart().ToFrame());
        game.Run(3);

        Assert.Equal("Lobby", Scenes.Current);
        Assert.False(ControlTower.Instance.IsChangingScene);
        Assert.Null(UIManager.Instance.GetCachedWindow(typeof(UIWinMultiRoom)));
        Assert.True(game.Logged("Ignored a room sign-in"));
    }

    /// <summary>A change asked for while another runs waits for it, so that the player's way back is taken once the battle is in.</summary>
    [GameFact]
    public void ASceneChangeAskedForDuringAnotherFollowsIt()
    {
        using var game = TestGame.InLobby();
        StageManager.Instance.ChangeChapter(1, 1, loadMap: false);

        ControlTower.Instance.ChangeScene("Game");
        ControlTower.Instance.ChangeScene("Lobby");
        game.RunUntil(() => Scenes.Current != "Lobby", what: "the battle");
        game.RunUntil(() => Scenes.Current == "Lobby" && !ControlTower.Instance.IsChangingScene && game.IsSettled, what: "the way back");

        Assert.True(game.Logged("waits for the one that runs"));
    }
}
