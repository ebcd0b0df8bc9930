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
                AwaitLobbyLink(game, lobby);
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
    /// A frame may well close the lobby link, as when the box that the test answers joins a room that is not there. The link opens
    /// again when the player next does something that speaks to the lobby, as a keep-alive does.
    /// </summary>
    static void AwaitLobbyLink(TestGame game, LobbyDirectory lobby) => game.RunUntil(() =>
    {
        var link = NetworkManager.LobbyServer;
        if (UIMessageBox.Instance is { IsOpen: true } box)
            box.OnOkButton();
        else if (!link.IsConnected && !link.Connector.IsDoing)
            link.Send<CSAlive>();
        return lobby.Find(game.UserId) is { IsOpen: true };
    }, 60, "the lobby link open again");

    /// <summary>
    /// What a room or a battle hears belongs to its game server. Heard from the lobby link, such messages once seated, kicked,
    /// readied and started the player, and paid out a match that was never played; they must change nothing, while the same
    /// messages from the game server still open the room and start the match.
    /// </summary>
    [GameFact]
    public void GameServerMessagesFromTheLobbyLinkChangeNothing()
    {
        using var host = TestGame.Hosting();
        var lobby = host.Servers.Services.GetRequiredService<LobbyDirectory>();

        host.JoinDefense();
        var map = StageManager.Instance.defenseStageNumber;
        Hear(new SCChangeDefenseStage { stage = map % 4 + 1 });
        Assert.Equal(map, StageManager.Instance.defenseStageNumber);
        host.Tap("Back").AwaitWindow<UIWinLobbyMain>();

        var guest = host.Befriend("Bee");
        host.CreateRoom();
        guest.Do(game => game.JoinRoom());
        host.RunUntil(() => NetworkInfo.Members.Count == 2);
        var other = NetworkInfo.Members.Single(member => member != NetworkInfo.Me).info.index;
        Packet[] roomMessages =
        [
            new SCMultiplaySignin { stage = new ProtocolStage { chapter = 2, stage = 3 } },
            new SCMultiplayJoinOther { player = new ProtocolMultiplayer { index = 3, nickname = "Cid" } },
            new SCMultiplayLeaveOther { index = other },
            new SCMultiplayHostChange { hostIndex = other },
            new SCMultiplayReady { index = other, ready = 1 },
            new SCMultiplayArmedWeaponChanged { index = other, armedWeapons = [] },
            new SCMultiplayStageSelect { chapter = 2, stage = 3 },
            new SCMultiplayStart(),
            new SCMultiplayStart(),
            new SCMultiplayGameResult { reward = 1000 },
            new SCMultiplayKick(),
            new SCCloseMultiplayRoom(),
        ];
        HearEach(roomMessages, Room);

        guest.Do(game => game.Tap("RoomReady"));
        host.StartMatch();
        var target = CharManager.Instance.SpawnedCharacters.Values.MaxBy(character => character.Status.HP)!;
        Packet[] battleMessages =
        [
            new SCWaveStart(),
            new SCMultiplaySpawn { id = 900 },
            new SCSpawnDrone { id = 901 },
            new SCSyncMultiplay(),
            new SCMultiplayHeliAttack { index = other, target = target.UniqueId, damage = 9999 },
            new SCMultiplayGrenadeAttack { index = other, target = target.UniqueId, damage = 9999 },
            new SCMultiplayAttack { attacker = target.UniqueId, defender = target.UniqueId, damage = 9999 },
            new CSMultiplayStateStop { id = target.UniqueId },
            new CSMultiplayHeliPos { index = other },
            new SCMultiplayGameResult { reward = 1000 },
            new SCMultiplayKick(),
        ];
        HearEach(battleMessages, () => $"{Room()} wave {MissionManager_v2.Instance.CurrentWaveIndex} target {target.Status.HP > 0} "
            + $"{CharManager.Instance.Find(900)} {DroneManager.Instance.Find(901)} {CharManager.Instance.Find(target.UniqueId) == target}");

        void HearEach(Packet[] messages, Func<string> state)
        {
            var before = state();
            foreach (var packet in messages)
            {
                Hear(packet);
                Assert.True(state() == before, $"{packet.GetType().Name} from the lobby link changed {before} into {state()}.");
            }
        }

        // Waits for the refusal, for a frame that was let through leaves no mark of its own to wait for.
        void Hear(Packet packet)
        {
            var refusal = $"Ignored {packet.GetType().Name},";
            var refused = host.Lines.Count(line => line.Message.Contains(refusal));
            lobby.Find(host.UserId)!.Send(packet.ToFrame());
            host.RunUntil(() => host.Lines.Count(line => line.Message.Contains(refusal)) > refused, what: refusal);
        }

        static string Room() =>
            string.Join(' ', NetworkInfo.Members.Select(member => $"{member.info.index}:{member.info.ready}:{string.Join(',', member.info.weapons)}"))
            + $" host {NetworkInfo.hostIndex} stage {NetworkInfo.Stage?.chapter}-{NetworkInfo.Stage?.stage} {Scenes.Current}"
            + $" {UIManager.Instance.CurrentMain?.GetType().Name} {MyInfo.Instance.SoftCash} {UIMessageBox.Instance?.IsOpen}";
    }

    /// <summary>
    /// A lobby location from the lobby link once pointed the lobby link at its port, so that the next reconnect found no lobby.
    /// Only the locator is heard on it, and even an asked-for connect leaves a live link's address alone.
    /// </summary>
    [GameFact]
    public void ALobbyLocationFromAnyoneButTheLocatorMovesNothing()
    {
        using var game = TestGame.InLobby();
        var lobby = game.Servers.Services.GetRequiredService<LobbyDirectory>();
        var link = NetworkManager.LobbyServer;
        var port = link.Connector.Port;

        lobby.Find(game.UserId)!.Send(new SCLobbyLocation { port = 3 }.ToFrame());
        game.RunUntil(() => game.Logged("Ignored SCLobbyLocation, which only the locator sends"));
        link.Connector.Connect("127.0.0.1", 3);
        Assert.Equal(port, link.Connector.Port);

        link.Disconnect(reconnect: false);
        var answered = false;
        ProtocolTranslater.RegisterAction<SCStartSingleGame>(_ => answered = true);
        ServerRequest.Send(new CSStartSingleGame { chapter = 1, stage = 1 });
        game.RunUntil(() => answered, what: "the answer through the reconnected link");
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
