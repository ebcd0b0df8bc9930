using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Actors;

/// <summary>Battles on an open field whose cast a test chooses. Points are measured from the middle of the sector.</summary>
static class Arena
{
    public static List<Drone> Drones => DroneManager.Instance.pool.spawned;

    public static Vector3 Spot(float x, float z) => Mission.CurrentWave.hero.waypoints!.list[0].position + new Vector3(x + 18, 0, z);

    /// <summary>The hero takes two steps from (-18, 0), where the cast appears, and then does as it is told.</summary>
    public static string Route(string cast, string order = "Wait 900") => $$"""
        conditions: [HeroSurvive]
        waves:
          - sector: 2
            route:
              - { at: [-18, 0] }
              - { at: [-16, 0], do: {{order}}, {{cast}} }
              - { at: [10, 0], do: Wait 900 }
              - { at: [12, 0] }
        """;

    /// <summary>Starts such a battle and waits for the whole cast.</summary>
    public static TestGame Stage(string cast, string order = "Wait 900", Action? prepare = null)
    {
        var game = TestGame.InLobby();
        prepare?.Invoke();
        game.Script(Route(cast, order)).StartBattle();
        game.RunUntil(() => Hero.AI.stateManager.Current is not (null or CharStateMove_v2) && Mission.IsNoActiveSpawnPoints);
        return game;
    }

    public static CharState_v2? StateOf(Character character) => character.AI.stateManager.Current;

    public static void Put(Character character, float x, float z, float yaw = 0) =>
        character.NavMeshAgent.Place(Spot(x, z), Mathx.Euler(0, yaw, 0));

    public static void Blast(Vector3 point, float radius, int attack) =>
        CharManager.Instance.OnRangeHit(new Shot(attack), new HeliWeaponRecord { attackRange = radius }, point, 0, 0);

    /// <summary>Turns and moves the shown field, so that any mixing of its space with the world's shows.</summary>
    public static void SkewField()
    {
        Playground.Instance.Pivot.Rotation = Mathx.Euler(0, 137, 0);
        Playground.Instance.Pivot.LocalPosition = new Vector3(300, 40, -200);
    }

    /// <summary>Carries on as a guest of a co-op match, to whom nothing arrives but what the test delivers.</summary>
    public static void BecomeGuest() => (NetworkInfo.multiplay, NetworkInfo.hostIndex, NetworkInfo.myIndex) = (true, 0, 1);

    public sealed record Shot(int Attack, bool IsCharacter = false) : IAttackable
    {
        public int HitPoolIndex => VFX.NoPool;
    }
}
