/*
 * Photographs helicopters in the hangar, then a line-up of bodies on a scripted battlefield, then
 * weapons firing at that line-up. Shoot loads each body's template straight into the playground,
 * keeps the animators it finds, and poses them together for one picture per state. The animators
 * run again before the firing, which steps the game frame by frame to catch chosen moments. The
 * order counts: the arsenal is armed on entering the lobby, and the firing relies on the bodies
 * and sector centre set up before it.
 */
using Torvalline.Content.Actors;

namespace Torvalline.Sheets;

/// <summary>
/// Every body in rows across a plain field, seen from the battle's camera, once for each animation state; then the
/// helicopters in the hangar.
/// </summary>
static class BodySheet
{
    /// <summary>
    /// The gap between neighbours in a row; the last row, of bosses and machines, takes the wider
    /// one.
    /// </summary>
    const float Spacing = 4, BossSpacing = 6;

    /// <summary>Weapons whose shots, trails, hits and blasts all differ.</summary>
    static readonly int[] Arsenal = [4010, 5010, 2010, 7010];

    /// <summary>Moments after the trigger is pulled, in frames, at which a shot, its flight and its blast are caught.</summary>
    static readonly int[] FiringFrames = [3, 10, 20, 35, 60, 90];

    /// <summary>
    /// State names handed to each animator in turn; each also ends up in its picture's file name.
    /// </summary>
    static readonly string[] States =
        ["Idle", "Walk", "Run", "Attack", "Attack2", "Attack3", "ThrowRock", "RifleShot", "Hit", "HeadshotHit", "KnockDown", "Dead", "Victory", "Beckon", "LookAround"];

    /// <summary>People nearest, then the horde, then bosses and machines; each row faces the camera.</summary>
    static readonly (PathManager.Type Type, string Name)[][] Rows =
    [
        [.. People.Heroes.Select(hero => (PathManager.Type.Hero, hero.Name)), .. People.Civilians.Select(civilian => (PathManager.Type.Civilian, civilian.Name))],
        [.. new[] { Enemies.Walker, Enemies.Runner, Enemies.Hardhat, Enemies.Bomber, Enemies.Riot, Enemies.Thrower, Enemies.Raider, Enemies.Brute }
            .Select(enemy => (PathManager.Type.Enemy, enemy.Name))],
        [
            .. new[] { Enemies.Butcher, Enemies.Warlord, Enemies.Colossus }.Select(boss => (PathManager.Type.Enemy, boss.Name)),
            (PathManager.Type.Enemy, Vehicle.GunTruck.Name), (PathManager.Type.Enemy, Vehicle.Tank.Name),
            (PathManager.Type.Drone, Airframe.Wasp.Name), (PathManager.Type.Drone, Airframe.Hornet.Name),
        ],
    ];

    public static void Shoot(Shooter camera)
    {
        using var game = new TestGame();
        camera.Open();
        // Arsenal is both owned and armed, in the same order, because the firing loop below steps
        // through the armed weapons in that order.
        game.EnterLobby("Ace", player => (player.Weapons, player.ArmedWeapons) = ([.. Arsenal], [.. Arsenal]));
        for (int helicopter = 0; helicopter < 4; helicopter++)
        {
            game.Run(3);
            camera.Shoot($"helicopter-{helicopter + 1}");
            game.Tap("NextHelicopter");
        }

        // The wave lists no enemies, so the bodies placed below have the field to themselves.
        game.Script("""
            conditions: [HeroSurvive]
            waves:
              - sector: 0
                route:
                  - { at: [-20, 0], do: Wait 900 }
                  - { at: [-19, 0] }
            """).StartBattle();
        game.Run(2);

        var animators = new List<Animator>();
        var centre = BakedMapInfo.SectorCentre(0);
        for (int row = 0; row < Rows.Length; row++)
        {
            var bodies = Rows[row];
            for (int i = 0; i < bodies.Length; i++)
            {
                var (type, name) = bodies[i];
                var template = Resources.Load<Template>(PathManager.GetResourcesPath(type, name, 1))
                    ?? throw new InvalidOperationException($"There is no body {name}.");
                // Rows stand at x -10, 0 and 10 from the sector's centre, and each is centred
                // along z. Eight bodies 4 apart run from -14 to 14; the seven of the last row, 6
                // apart, run from -18 to 18.
                var at = centre + new Vector3((row * 10) - 10, 0, (i - ((bodies.Length - 1) / 2f)) * (row == 2 ? BossSpacing : Spacing));
                var body = template.Instantiate(Playground.Instance.Characters);
                (body.Transform.LocalPosition, body.Transform.LocalRotation) = (at, Mathx.LookRotation(-Vector3.UnitX));
                // A body without an animator adds nothing here and keeps the pose it was made with
                // in all the pictures.
                animators.AddRange(body.GetInChildren<Animator>() is { } animator ? [animator] : []);
            }
        }
        game.Run(1);
        camera.Shoot("bodies-as-made", scale: 2);

        foreach (var state in States)
        {
            foreach (var animator in animators)
            {
                // Speed 0 holds the pose, so that the step before the picture doesn't move it on.
                // Falls are shown late, at 0.95, to catch the body down; other states are caught
                // near the middle.
                animator.Speed = 0;
                animator.Show(state, state is "Dead" or "KnockDown" ? 0.95f : 0.45f);
            }
            game.Step();
            camera.Shoot($"bodies-{state}", scale: 2);
        }

        foreach (var animator in animators)
            animator.Speed = 1;
        // The bodies were placed in local positions under Characters, while aiming needs the world
        // point of the same centre.
        var target = Playground.Instance.Characters.TransformPoint(centre);
        // The weapon number goes into the file name and selects nothing; Q at the end of each
        // round brings up the next one. Arsenal's order must therefore match the armed order.
        foreach (var weapon in Arsenal)
        {
            game.AimAt(target);
            Input.SendKey(Key.Space, down: true);
            for (int frame = 1; frame <= FiringFrames[^1]; frame++)
            {
                game.Step();
                // Weapon 4010 at frame 3 gives fire-4-03. The thousands digit differs across
                // Arsenal, so names don't collide.
                if (FiringFrames.Contains(frame))
                    camera.Shoot($"fire-{weapon / 1000}-{frame:00}");
                // The trigger is held for four steps, so the picture at frame 3 is taken with it
                // still down.
                if (frame == 4)
                    Input.SendKey(Key.Space, down: false);
            }
            game.Run(2);
            game.Press(Key.Q);
            game.Run(2);
        }
    }
}
