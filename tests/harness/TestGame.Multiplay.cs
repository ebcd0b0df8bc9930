using Microsoft.Extensions.DependencyInjection;
using Torvalline.Server;
using Torvalline.Server.Players;
using Torvalline.Server.Rooms;

namespace Torvalline.Harness;

// Several players in one room.
public sealed partial class TestGame
{
    const int PartyFramesPerSecond = 20;

    /// <summary>Flies this game whenever it steps, whoever asked for the step.</summary>
    public Pilot? Autopilot { get; set; }

    /// <summary>The first game of a party, in the lobby. The rooms on its servers keep the time of the stepped frames.</summary>
    public static TestGame Hosting(Action<Player>? account = null, Func<ServerOptions, ServerOptions>? configure = null)
    {
        var clock = new SteppedClock();
        var game = new TestGame(options => (configure?.Invoke(options) ?? options) with { Clock = clock }) { FramesPerSecond = PartyFramesPerSecond };
        var rooms = game.Servers.Services.GetRequiredService<RoomDirectory>();
        game.party.Add(() =>
        {
            clock.Advance();
            rooms.Tick();
            LetSocketsCatchUp();
        });
        return game.EnterLobby("Ace", account);
    }

    /// <summary>Another player for a party that <see cref="Hosting"/> began.</summary>
    public OtherGame Befriend(string nickname, Action<Player>? account = null) =>
        StartAnother(nickname, account).Do(other => other.FramesPerSecond = PartyFramesPerSecond);

    public TestGame CreateRoom() => Tap("HomeCoop").Tap("CreateRoom").AwaitWindow<UIWinMultiRoom>();

    public TestGame JoinRoom() => Tap("HomeCoop").Tap("JoinRoom").AwaitWindow<UIWinMultiRoom>();

    public TestGame JoinDefense() => Tap("HomeDefense").AwaitWindow<UIWinDefenseRoom>();

    /// <summary>As the host, starts once every guest is ready, and waits for the first wave.</summary>
    public TestGame StartMatch()
    {
        RunUntil(() => NetworkInfo.StartFlag == 0);
        Tap("RoomStart").RunUntil(() => MissionManager_v2.Instance is { IsPlaying: true }, seconds: 60);
        return this;
    }

    /// <summary>The hit points of every living actor by id, in a form that can be compared between games.</summary>
    public static string HitPoints() => string.Join(' ', CharManager.Instance.SpawnedCharacters.Values
        .Select(character => (Id: character.UniqueId, Hp: character.Status.HP))
        .Concat(Scenes.FindAll<Drone>().Where(drone => drone.SceneObject.Active).Select(drone => (Id: drone.UniqueId, Hp: drone.CurrentHP)))
        .Where(actor => actor.Hp > 0)
        .Order());

    // However busy the machine, frames must not run so far ahead of the servers' threads that a player seems to have gone silent.
    static void LetSocketsCatchUp()
    {
        var reached = new TaskCompletionSource();
        ThreadPool.QueueUserWorkItem(_ => reached.SetResult());
        reached.Task.Wait();
        Thread.Sleep(1);
    }

    sealed class SteppedClock : TimeProvider
    {
        long frames;

        public override long TimestampFrequency => PartyFramesPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref frames);

        public void Advance() => Interlocked.Increment(ref frames);
    }
}
