/*
 * Plays short battles on the Arena's open field and checks how enemies and the hero attack,
 * flinch, die and carry on. Most tests stage a small cast, then advance the game with RunUntil,
 * which returns the time it took, and read the result from AI states and hit points. Timing and
 * order matter, since each wait starts from where the last one ended.
 */
using static Torvalline.Game.Tests.Actors.Arena;
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Actors;

public class CombatTests
{
    [GameFact]
    public void EveryEnemyOfTheTableHurtsSomeoneIfLeftAlone()
    {
        using var game = TestGame.InLobby();
        var roster = Tables.Instance.Enemy.Records.Select(record => $"{{ who: {record.asset}, at: [0, 0] }}");
        game.Script(Route($"enemies: [{string.Join(", ", roster)}]")).StartBattle();
        game.RunUntil(() => StateOf(Hero) is CharStateWait_v2 && Mission.IsNoActiveSpawnPoints);

        // The widest that any weapon makes them, which is when they are hardest to bring within reach.
        CharManager.Instance.SetAllEnemyColliderRadiuses(Tables.Instance.HeliWeapon.Records.Max(weapon => weapon.accuracy));
        // A copy, so that hiding and showing enemies cannot disturb the loop.
        var cast = Enemies.ToList();
        // With the others hidden, lost hit points can only be the work of the one enemy shown.
        cast.ForEach(enemy => enemy.Hide());
        foreach (var enemy in cast)
        {
            // Both targets are refilled for each enemy, since any drop below 9999 counts as its
            // attack.
            Hero.Status.HP = 9999;
            Helicopter.Instance.SetHP(9999);
            enemy.Show();
            enemy.AIStarted = true;
            game.RunUntil(() => Hero.Status.HP < 9999 || Helicopter.Instance.HP < 9999, 25, $"an attack by {enemy.Record.asset}");
            enemy.Hide();
        }
    }

    [GameFact]
    public void TheHeroShootsWhatComesInRangeAndThenGoesOn()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [-8, 0] }]", "NoEnemy 15");
        var walker = Enemies[0];
        // A plain hit worth Hero.Attack takes half of this at most, so the hero has to keep
        // shooting.
        walker.Status.HP = 2 * Hero.Attack;

        game.RunUntil(() => walker.IsDead, 10);
        // The order after NoEnemy is Wait 900, so this state shows that the hero moved on to the
        // next waypoint.
        game.RunUntil(() => StateOf(Hero) is CharStateWait_v2, 15);
    }

    [GameFact]
    public void ABulletStopsAnEnemyOnlyForItsFlinch()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [20, 0] }]");
        game.Run(1);
        // One point of attack makes the walker flinch without killing it.
        Enemies[0].OnHit(new Shot(1), headshot: true);
        Assert.IsType<CharStateHit_v2>(StateOf(Enemies[0]));
        Assert.InRange(game.RunUntil(() => StateOf(Enemies[0]) is CharStateTrace_v2), 0.3f, 1);
    }

    [GameFact]
    public void ABomberWaitsChargesAndFallsAndDoesItAllAgainWhenReused()
    {
        using var game = Stage("enemies: [{ who: Bomber, at: [-8, 0] }]");
        var bomber = Enemies[0];
        // The second life checks the same variable, so Spawn must hand back the same pooled object
        // with its bomb, delay and charge restored.
        for (int life = 0; life < 2; life++)
        {
            Hero.Status.HP = Hero.Status.MaxHP;
            Assert.True(bomber.Body.detail.Bomb!.Active);
            Assert.InRange(game.RunUntil(() => bomber.IsRun && bomber.NavMeshAgent.Agent.HasPath), 4.5f, 5.2f);
            game.RunUntil(() => bomber.IsDead, 5);
            Assert.True(Hero.Status.HP < Hero.Status.MaxHP);

            var blast = bomber.AgentTransform.Position;
            // The corpse has to leave the list before the bomber is spawned again.
            game.RunUntil(() => Enemies.Count == 0);
            // The distance is squared: more than 9 means more than 3 units from where it died.
            Assert.True(bomber.SqrDistanceTo(blast) > 9, "It was not thrown by its own blast.");
            CharManager.Instance.Spawn(Mission.CurrentWave.spEnemies[0], start: true);
        }
    }

    [GameFact]
    public void AGroundUnitFiresABurstAndDrivesOn()
    {
        using var game = Stage("enemies: [{ who: GunTruck, at: [15, 0] }]");
        var truck = Enemies[0];
        int before = Helicopter.Instance.HP;

        // A unit spawned in the frame that the stage ended on has yet to take up its state.
        game.RunUntil(() => StateOf(truck) is { IsLocked: true });
        // The lock spans the burst, so its release marks the moment when all shots have been
        // fired.
        game.RunUntil(() => StateOf(truck) is { IsLocked: false });
        // The exact product means that each shot hit once and that nothing was taken off for
        // defense.
        Assert.Equal(((CharBodyDetail_GroundUnit)truck.Body.detail).ShotCount * truck.Attack, before - Helicopter.Instance.HP);
        Assert.True(truck.NavMeshAgent.Agent.HasPath);
    }

    /// <summary>
    /// The low frame rate takes longer steps, in which a flying rock could skip past its target or
    /// hit it twice.
    /// </summary>
    [GameTheory]
    [InlineData(60)]
    [InlineData(15)]
    public void AThrowersOneRockHitsTheHelicopterAgainAndAgain(int framesPerSecond)
    {
        using var game = Stage("enemies: [{ who: Walker, at: [5, 0] }]", prepare: () => Tables.Instance.Enemy[1]!.asset = "Thrower");
        game.FramesPerSecond = framesPerSecond;
        int full = Helicopter.Instance.HP;

        // The test is for equality: a double hit within one step would jump over this value and
        // let the wait run out.
        game.RunUntil(() => Helicopter.Instance.HP == full - Enemies[0].Attack, 6);
        game.RunUntil(() => Helicopter.Instance.HP == full - 2 * Enemies[0].Attack, 6);
    }
}
