/*
 * Pins down the arithmetic of damage and levels, and what blasts and deaths do to the lists of
 * live actors. Tests stage a cast through Arena, strike it directly with a Shot, a blast or a
 * bomber instead of waiting for an attack, and then compare numbers, positions and counts. Some
 * skew the shown field first, so that code which mixes its space with the world's misses its
 * targets. Tables, tuning bonus and network settings are changed only after or while the game is
 * set up.
 */
using static Torvalline.Game.Tests.Actors.Arena;
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Actors;

public class DamageTests
{
    const string Walker = "enemies: [{ who: Walker, at: [20, 0] }]";

    [GameFact]
    public void DamageIsAttackTimesHeadshotLessDefenseAndNeverNothing()
    {
        using var game = Stage(Walker);
        var enemy = Enemies[0];
        enemy.Record.headshotWeight = 2.5f;
        // The third number is the defense, 10 for both victims, which the damage figures below
        // subtract.
        enemy.Status.SetAll(100, 0, 10, 0, 0, level: 1);
        Hero.Status.SetAll(100, 0, 10, 0, 0, level: 1);

        // The tuning bonus raises a weapon's attack, and only a weapon's, before the headshot weight does.
        MyInfo.Instance.SetAttackBuf(20);
        (Character Victim, Shot Shot, bool Headshot, int Damage)[] cases =
        [
            (enemy, new(25), false, 20), (enemy, new(25), true, 65), (enemy, new(25, IsCharacter: true), false, 15),
            (enemy, new(25, IsCharacter: true), true, 52), (enemy, new(8), false, 1), (enemy, new(3), true, 1), (Hero, new(25), true, 20),
        ];
        // A weapon's 25 becomes 30 with the bonus of 20, so 20 after defense; a headshot makes 30
        // × 2.5 - 10 = 65. A character's 25 gets no bonus: 62.5 - 10 is cut to 52. A weapon's 8
        // gives 9.6, less than the defense, yet still costs 1. The Hero takes 20 even from a
        // headshot.
        Assert.All(cases, hit => Assert.Equal(hit.Damage, hit.Victim.Status.GetDamage(hit.Shot, hit.Headshot)));
    }

    [GameFact]
    public void LevelsAndPlayersScaleTheNumbers()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [20, 0] }, { who: Tank, at: [20, 10] }]");
        var (walker, tank) = (Enemies.Single(enemy => enemy.Id == 1), Enemies.Single(enemy => enemy.Body.detail.IsGroundUnit));
        // The figures fit a rise of a fifth at level 3: 51 gives 61.2, rounded up to 62, while
        // 13.2 and 8.4 drop to 13 and 8. The ground unit gains hit points only.
        Assert.Equal((62, 13, 8), AtLevel3(walker));
        Assert.Equal((62, 11, 7), AtLevel3(tank));

        BecomeGuest();
        NetworkInfo.hpScale = 3;
        // The player scale applies before rounding: 51 × 1.2 × 3 = 183.6 gives 184, not 3 × 62 =
        // 186. The Hero's hit points ignore it.
        Assert.Equal((184, 13, 8), AtLevel3(walker));
        Assert.Equal((62, 13, 8), AtLevel3(Hero));

        static (int, int, int) AtLevel3(Character character)
        {
            character.Status.SetAll(51, 11, 7, 0, 0, level: 3);
            return (character.Status.MaxHP, character.Attack, character.Status.Defense);
        }
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathIsCountedOnceAndTheCorpseGoesAfterThreeSeconds(bool byBlast)
    {
        using var game = Stage("enemies: [{ who: Walker, at: [20, 0] }, { who: Walker, at: [20, 20] }]");
        var victim = Enemies[0];
        // The second blow lands on a corpse and must not lower the count again.
        for (int i = 0; i < 2; i++)
        {
            if (byBlast)
                Blast(victim.AgentTransform.Position, 2, 9999);
            else
                Kill(victim);
        }

        game.Run(2.8f);
        // Just short of three seconds the dead walker is off the wave's count but still in the
        // enemy list, with its AI stopped.
        Assert.Equal((1, 2, false), (Mission.CurrentWave.LeftEnemyCount, Enemies.Count, victim.AIStarted));
        Assert.True(victim.IsSettledIn(Animator.Hash(byBlast ? "Down" : "Dead")));
        game.Run(0.4f);
        Assert.DoesNotContain(victim, Enemies.Concat(Hero.MyEnemies));
        Assert.False(victim.SceneObject.Active || victim.HealthBar.SceneObject.Active);
    }

    [GameFact]
    public void ABlastReachesEveryoneThoughItsVictimsLeaveTheirLists()
    {
        using var game = Stage(
            "enemies: [{ who: GunTruck, at: [15, 0], count: 3 }], drones: [{ who: Wasp, at: [15, 0] }, { who: Wasp, at: [16, 0] }]");
        game.Run(1.2f);
        SkewField();

        // Each death may take its victim out of a list that the blast is still going through; a
        // skipped neighbour would leave a count above 0.
        Blast(Spot(15, 0), 25, 9999);
        Assert.Equal((0, 0, 0), (Enemies.Count, Drones.Count, Mission.CurrentWave.LeftEnemyCount));
    }

    [GameFact]
    public void ABombReachesEveryoneAndThrowsThemAwayFromItOnASkewedField()
    {
        using var game = Stage(
            "enemies: [{ who: GunTruck, at: [15, 0], count: 2 }, { who: Bomber, at: [15, 0] }, { who: Brute, at: [15, 0] }]");
        var bomber = Enemies.Single(enemy => enemy.Body.detail.IsBomber);
        var brute = Enemies.Single(enemy => enemy.Record.asset == "Brute");
        foreach (var truck in Enemies.Where(enemy => enemy.Body.detail.IsGroundUnit))
        {
            // One hit point lets the bomb kill both trucks, whereas the Brute keeps its own and
            // lives to be thrown.
            truck.Status.HP = 1;
            Put(truck, 12, 0);
        }
        Put(bomber, 15, 0);
        Put(brute, 15, 3);
        SkewField();

        CharManager.Instance.OnBomberHit(bomber);
        Assert.Equal([brute], Enemies.Where(enemy => !enemy.IsDead));
        game.Run(0.8f);
        // The Brute stood 3 units from the bomb along z alone, so it must fly 2.25 further on that
        // axis and none along x.
        Assert.True(Vector3.Distance(Spot(15, 5.25f), brute.AgentTransform.Position) < 0.3f);
    }

    [GameFact]
    public void ABlastSetsOffABomberWhoseBlastLightsTheNextOnesFuse()
    {
        using var game = Stage("enemies: [{ who: Bomber, at: [15, 0] }, { who: Bomber, at: [15, 4] }]");
        var first = Enemies[0];
        // The radius of 1 cannot reach the second bomber 4 units away, so only the first one's own
        // blast can set that off.
        Blast(first.AgentTransform.Position, 1, attack: 1);
        Assert.Equal([true, false], Enemies.Select(enemy => enemy.IsDead));

        game.Run(0.4f);
        // The fuse is still burning at 0.4 seconds, with no damage done yet; by 0.6 the bomber is
        // dead.
        Assert.Equal(Enemies[1].Status.MaxHP, Enemies[1].Status.HP);
        game.Run(0.2f);
        Assert.True(Enemies[1].IsDead);
    }

    [GameFact]
    public void AccuracyScalesEveryColliderFromItsOwnRadiusListedOrNot()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [20, 0] }, { who: Runner, at: [20, 9] }]",
            prepare: () => Tables.Instance.Enemy[1]!.asset = "Thrower");
        CharManager.Instance.SetAllEnemyColliderRadiuses(1);
        float[] plain = [.. Enemies.Select(enemy => enemy.Body.bodyCollider.Radius)];

        CharManager.Instance.SetAllEnemyColliderRadiuses(3);
        // Setting 3 and then 2 must give twice the plain radius, not six times: the factor does
        // not build up.
        CharManager.Instance.SetAllEnemyColliderRadiuses(2);
        // A radius of 0 would pass the doubling check whatever the scaling did.
        Assert.DoesNotContain(0, plain);
        Assert.Equal(plain.Select(radius => 2 * radius), Enemies.Select(enemy => enemy.Body.bodyCollider.Radius));
    }
}
