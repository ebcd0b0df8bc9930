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
        Assert.DoesNotContain(game.Lines, line => line.Message.Contains("Exception:"));
    }
}
