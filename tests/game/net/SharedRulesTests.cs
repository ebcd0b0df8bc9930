/*
 * Compares the game's own formulas with those of the server for hit points, damage, speeds and
 * defense prices. Each test loads a real battle or mission data on the game side, builds the
 * server's counterpart from the shipped tables, and demands equal results. The game keeps its
 * multiplayer flag, scale and attack bonus in shared state, so these are set before the values
 * that depend on them are read. A change to a rule on one side alone makes these tests fail.
 */
using Torvalline.Catalog;
using Torvalline.Server.Matches;

namespace Torvalline.Game.Tests.Net;

/// <summary>The rules that the game and the game server each apply must give the same numbers.</summary>
public class SharedRulesTests
{
    static readonly Catalog.Tables.GameTables Shipped = GameData.Shipped.Tables;

    [GameFact]
    public void HitPointsAndDamageAgreeForEveryEnemyAndLevel()
    {
        using var game = AmongEveryEnemy();
        var (hero, weapon) = (CharManager.Instance.Heroes![0], HeliWeaponSystem.Instance);
        // The hit point scale is compared under multiplayer; the flag is cleared again before the
        // drones, whose server counterparts are built without a scale.
        NetworkInfo.multiplay = true;

        for (var level = 1; level <= 120; level++)
        {
            // The scale cycles through 2, 3, 4 and 1 as the level rises, so it is tested together
            // with many levels: level 1 gives 2 and level 4 gives 1.
            NetworkInfo.hpScale = level % 4 + 1;
            // The level doubles as the attack bonus, which is why the server's weapon formula
            // below receives level as its second argument.
            MyInfo.Instance.SetAttackBuf(level);
            hero.Status.SetAll(hero.Record, level);
            var heroThere = new Actor(1, Shipped.Heroes.Find(hero.Id)!, level);
            foreach (var enemy in CharManager.Instance.enemyPool.spawned)
            {
                enemy.Status.SetAll(enemy.Record, level);
                var there = new Actor(2, Shipped.Enemies.Find(enemy.Id)!, level, NetworkInfo.hpScale);
                // Maximum hit points are compared along with blows in both directions, so a
                // mismatch in either unit's figures shows here.
                Assert.Equal(
                    (enemy.Status.MaxHP, hero.Status.MaxHP, enemy.Status.GetDamage(hero, false), hero.Status.GetDamage(enemy, false)),
                    (there.Hp, heroThere.Hp, there.DamageFromBlow(heroThere), heroThere.DamageFromBlow(there)));
                Assert.All([false, true], head => Assert.Equal(enemy.Status.GetDamage(weapon, head), there.DamageFromWeapon(weapon.Attack, level, head)));
            }
        }
        NetworkInfo.multiplay = false;

        foreach (var kind in Shipped.Drones)
        {
            var drone = Drone.Load(kind.Id, new MissionDrone(), Playground.Instance.Characters);
            for (var level = 1; level <= 120; level++)
            {
                // One drone object serves all levels. Starting its AI again must restore full hit
                // points, or damage from the previous level would carry over into the comparison.
                drone.StartAI(9, Vector3.Zero, -1, -1, null, level);
                drone.OnHit(weapon);
                var there = new Actor(9, kind, level);
                there.Take(there.DamageFromWeapon(weapon.Attack, MyInfo.Instance.AttackBufPct, headshot: false));
                // Hit points left after one hit depend on both the maximum and the damage, so one
                // number checks the two rules.
                Assert.Equal(drone.CurrentHP, there.Hp);
            }
        }
    }

    // A bomber only goes off, a ground unit only fires its guns, and a thrower only hurls its rocks, all at the helicopter.
    [GameFact]
    public void TheServerBelievesBlowsFromTheEnemiesThatStrikeAlone()
    {
        using var game = AmongEveryEnemy();
        // The id stands on both sides of the comparison only so that a failure names the enemy.
        Assert.All(CharManager.Instance.enemyPool.spawned, enemy => Assert.Equal(
            (enemy.Id, !(enemy.Body.detail.IsBomber || enemy.Body.detail.IsGroundUnit || enemy.Body.throwable is not null)),
            (enemy.Id, new Actor(2, Shipped.Enemies.Find(enemy.Id)!, 1).Strikes)));
    }

    [GameFact]
    public void EveryUnitGoesAtTheSpeedThatTheServerHoldsItTo()
    {
        var enemies = string.Join(", ", Shipped.Enemies.Select(enemy => $"{{ who: {enemy.Name}, at: [20, 20] }}"));
        var civilians = string.Join(", ", Shipped.Civilians.Select(civilian => $"{{ who: {civilian.Name}, at: [-18, -18] }}"));
        using var game = TestGame.InBattle($$"""
            conditions: [HeroSurvive, Exterminate]
            waves: [{ sector: 0, route: [{ at: [-20, -20], enemies: [{{enemies}}], civilians: [{{civilians}}] }, { at: [-20, -10] }] }]
            """);
        var characters = CharManager.Instance;
        // A unit has separate walking and running speeds in the game but a single speed in the
        // server's tables, which must equal the faster: walking at 2 and running at 5 would
        // require 5.
        Assert.All<Character>(
            [.. characters.Heroes!, .. characters.enemyPool.spawned, .. characters.civilianPool.spawned],
            character => Assert.Equal(UnitOf(character).Speed, MathF.Max(character.Body.detail.WalkSpeed, character.Body.detail.RunSpeed)));
        Assert.All(Shipped.Drones, kind => Assert.Equal(kind.Speed, Drone.Load(kind.Id, new MissionDrone(), Playground.Instance.Characters).speed));

        // The last arm takes civilians, the only kind left in the list that is passed in.
        static Catalog.Tables.Unit UnitOf(Character character) => character switch
        {
            CharHero => Shipped.Heroes.Find(character.Id)!,
            CharEnemy => Shipped.Enemies.Find(character.Id)!,
            _ => Shipped.Civilians.Find(character.Id)!,
        };
    }

    /// <summary>
    /// Starts a battle whose single wave places one of each shipped enemy at the same spot, so the
    /// pool of spawned enemies covers the whole table. The caller owns the game and must dispose of
    /// it.
    /// </summary>
    static TestGame AmongEveryEnemy()
    {
        var crowd = string.Join(", ", Shipped.Enemies.Select(enemy => $"{{ who: {enemy.Name}, at: [20, 20] }}"));
        return TestGame.InBattle($$"""
            conditions: [HeroSurvive, Exterminate]
            waves: [{ sector: 0, route: [{ at: [-20, -20], enemies: [{{crowd}}] }, { at: [-20, -10] }] }]
            """);
    }

    [GameFact]
    public void DefensePricesAgreeToTheCoin()
    {
        using var game = TestGame.AtEntrance();
        foreach (var (name, map) in GameData.Shipped.Defense)
        {
            using var file = Loader.Load<DataAsset>(PathManager.Type.Data, name, "Defense", PathManager.NoGroup)!.OpenReader();
            var here = new MissionManager_v2.DefenseForce(DefenseData.Data.Load(file));
            // With the largest possible funds no purchase can fail for want of money, so TryBuy
            // tests the price steps alone.
            var there = new DefenseTreasury(map.Prices, int.MaxValue);
            for (var purchase = 0; purchase < 120; purchase++)
            {
                // Purchases take the commands in turn. With four commands, purchase 5 would raise
                // the price of command 1.
                var command = purchase % here.currentPrices.Length;
                here.IncreasePrice(command);
                Assert.True(there.TryBuy((DefenseCommand)command));
                // Comparing after each purchase catches a rounding difference at the step where it
                // first arises, before later increases build on it.
                Assert.Equal(here.currentPrices[command], there.PriceOf((DefenseCommand)command));
            }
        }
    }
}
