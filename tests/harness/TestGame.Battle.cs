using Torvalline.Catalog;
using Torvalline.Catalog.Missions;
using Torvalline.Catalog.Packing;
using Torvalline.Catalog.Reading;
using Torvalline.Server.Players;

namespace Torvalline.Harness;

// Getting into a single-player battle, and through it.
public sealed partial class TestGame
{
    /// <summary>The first wave of a scripted mission, under way. See <see cref="Script(string)"/>.</summary>
    public static TestGame InBattle(string mission, Action<Player>? account = null) => InLobby(account: account).Script(mission).StartBattle();

    /// <summary>
    /// Replaces the selected stage's mission by one with these conditions and waves. It names a map that has no scene,
    /// so it is fought on the plain field, where nothing stands in the way; the lobby's table shows that map as empty.
    /// </summary>
    public TestGame Script(string mission)
    {
        const string Path = "missions/Scripted.yaml", Map = "Nowhere";
        string yaml = $"title: {{ en: Drill, kr: Drill, cn: Drill }}\nmap: {Map}\nhero: Ranger\n{mission}";

        return Script(MissionPacker.Pack(GameData.Shipped.Tables, DataFiles.Shipped.With(Path, yaml).Read<Mission>(Path)));
    }

    public TestGame Script(byte[] missionFile)
    {
        var stages = StageManager.Instance;
        string name = Tables.Instance.Stage[$"{stages.CurrentSeason}-{stages.CurrentChapter}-{stages.CurrentStage}"]!.mission;
        Resources.Register($"Data/Mission/{name}", () => new DataAsset(name, missionFile));
        return this;
    }

    /// <summary>Goes from the lobby's home window to the selected stage and presses play.</summary>
    public TestGame PressPlay()
    {
        Tap(((UIWinLobbyMain)Window!).playButton).AwaitWindow<UIWinLobbySelectStage>();
        return Tap("StageStart");
    }

    /// <summary>Presses play, and waits until the first wave is running and a weapon is out.</summary>
    public TestGame StartBattle()
    {
        PressPlay().RunUntil(() => MissionManager_v2.Instance is { IsPlaying: true } && HeliWeaponSystem.Instance.IsShootable, seconds: 40);
        return this;
    }

    /// <summary>Lets a pilot fly until something happens.</summary>
    public TestGame Fly(Pilot pilot, Func<bool> until, float seconds = 600)
    {
        RunUntil(Done, seconds, "the end of the flight");
        return this;

        bool Done()
        {
            pilot.Step();
            return until();
        }
    }

    /// <summary>Lets a pilot fly until the result window is up.</summary>
    public TestGame Fly(Pilot pilot, float seconds = 600) => Fly(pilot, () => Window is UIWinGameResult && IsSettled, seconds);

    /// <summary>Moves the mouse until a world point is under the aim.</summary>
    public TestGame AimAt(Vector3 point)
    {
        Input.SendMotion(Pilot.MouseMotionFor(Pilot.TurnToward(point)));
        Step();
        return this;
    }

    /// <summary>Holds a key down for a while.</summary>
    public TestGame Hold(Key key, float seconds)
    {
        Input.SendKey(key, down: true);
        Run(seconds);
        Input.SendKey(key, down: false);
        Step();
        return this;
    }
}
