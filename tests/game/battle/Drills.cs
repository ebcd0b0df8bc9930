namespace Torvalline.Game.Tests.Battle;

/// <summary>Small missions, and short ways to reach into the battle that runs one.</summary>
static class Drills
{
    public const int Rifle = 1001, Grenade = 2001, Cannon = 3001, Rocket = 5001;

    public static MissionManager_v2 Mission => MissionManager_v2.Instance;
    public static CharHero Hero => CharManager.Instance.Hero!;
    public static List<CharEnemy> Enemies => CharManager.Instance.enemyPool.spawned;
    public static List<CharCivilian> Civilians => CharManager.Instance.civilianPool.spawned;
    public static HeliWeapon Weapon => HeliWeaponSystem.Instance.Current!;
    public static UIWinGameHUD Hud => UIWinGameHUD.Current!;
    public static Transform Eye => Playground.Instance.MainCamera.Transform;

    /// <summary>One wave in which the hero waits where it starts, with whoever <paramref name="cast"/> places.</summary>
    public static string Standoff(string cast = "civilians: []", string conditions = "HeroSurvive") => $$"""
        conditions: [{{conditions}}]
        waves:
          - sector: 2
            route:
              - { at: [-18, 0], do: Wait 900, {{cast}} }
              - { at: [-10, 0] }
        """;

    public static Action<Torvalline.Server.Players.Player> Armed(params int[] weapons) =>
        player => (player.Weapons, player.ArmedWeapons) = ([.. weapons], [.. weapons]);

    /// <summary>Stops everyone where they stand, so that a test can aim at leisure.</summary>
    public static void Freeze() => CharManager.Instance.StopAll();

    public static void Kill(Character victim) => victim.OnHit(new Overkill(), headshot: false);

    public static Vector3 Part(Character character, string tag) =>
        character.SceneObject.GetAllInChildren<Collider>().First(part => part.SceneObject.Tag == tag).WorldCentre;

    public sealed class Overkill : IAttackable
    {
        public int Attack => 1_000_000;
        public int HitPoolIndex => VFX.NoPool;
        public bool IsCharacter => false;
    }
}
