/*
 * Checks how the hero and the civilians change state along a route: what may interrupt a wait,
 * what ends it, and where followers and fleeing civilians come to rest. A test stages a small
 * mission, moves characters with Put or changes their state by hand, and lets time run until the
 * expected state appears. RunUntil returns the seconds that passed, so some tests check the moment
 * as well as the state. The list of active follows is static and is read here without going
 * through a civilian.
 */
using static Torvalline.Game.Tests.Actors.Arena;
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Actors;

public class RouteTests
{
    const string Crowd = "civilians: [{ who: Farmer, at: [-20, 4], count: 3 }]";

    [GameFact]
    public void OnlyAnAttackOrAForcedChangeInterruptsALockedState()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [20, 0] }]");
        var states = Hero.AI.stateManager;
        var waiting = states.Current;

        // Both calls must be refused and leave the very same state object in place, the follow
        // even with forced set.
        Assert.False(states.ChangeToMove(Spot(0, 0), run: false));
        Assert.False(states.ChangeToFollow(forced: true));
        Assert.Same(waiting, states.Current);
        Assert.True(states.ChangeToAttack(Enemies[0]));
        Assert.Same(waiting, states.Prev);
        // The attack remembers the wait as its previous state, yet that alone does not let it
        // return there; a knock-back still gets through.
        Assert.False(states.Return());
        Assert.True(states.ChangeToKnockBack(Vector3.UnitX, 1));
    }

    [GameTheory]
    [InlineData(2, 0)]
    [InlineData(1, 20)]
    public void AHuntEndsWithItsKillsOrItsTime(int kills, float seconds)
    {
        using var game = Stage("enemies: [{ who: Walker, at: [20, 0], count: 2 }]", "Hunt 2");
        // Enemies that stand still cannot reach the hero and pull it out of the hunt.
        Enemies.ForEach(enemy => enemy.StopCompletely());
        Enemies.Take(kills).ToList().ForEach(Kill);

        // Two kills fulfil the hunt at once, so the range is -0.5 to 0.1 seconds; with one kill
        // only the time ends it, between 19.5 and 20.1.
        Assert.InRange(game.RunUntil(() => StateOf(Hero) is CharStateMove_v2, 25), seconds - 0.5f, seconds + 0.1f);
        Assert.True(Hero.IsRun);
    }

    [GameFact]
    public void TheHeroWaitsUntilTheSkyAndTheGroundAreClear()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [-6, 0] }], drones: [{ who: Wasp, at: [0, 0] }]", "NoEnemy 12");
        Enemies[0].StopCompletely();
        // The causes are taken one at a time: first the drone alone holds the hero, then the
        // walker at -6 alone, and with both gone a tenth of a second is enough to set off.
        Put(Enemies[0], 20, 0);
        game.Run(1);
        Assert.IsType<CharStateWaitNoEnemy_v2>(StateOf(Hero));

        Put(Enemies[0], -6, 0);
        Drones[0].OnHit(new Overkill());
        game.Run(1);
        Assert.IsType<CharStateWaitNoEnemy_v2>(StateOf(Hero));

        Put(Enemies[0], 20, 0);
        game.Run(0.1f);
        Assert.IsType<CharStateMove_v2>(StateOf(Hero));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeadCivilianDoesNotHoldTheHeroUp(bool wasFollowing)
    {
        using var game = Stage("civilians: [{ who: Farmer, at: [20, 20], count: 3 }], drones: [{ who: Wasp, at: [0, 0] }]");
        // The farmer dies either as a follower, who must leave the queue, or before the call, in
        // which case he must not join it.
        if (wasFollowing)
            CharStateWaitNoEnemy_v2.CallAllCivilians();
        Kill(Civilians[0]);

        // As if the hero had arrived at a waypoint of that kind: there is no wait to go back to once the field is clear.
        Hero.AI.ClearState();
        Assert.True(Hero.AI.stateManager.ChangeToWaitNoEnemy(5));
        // The two survivors stand 1.5 and 3 behind, with no gap where the dead one would have
        // been.
        Assert.Equal([1.5f, 3], CharStateFollow_v2.activeFollows.Select(follow => follow.FollowMeters));

        Drones[0].OnHit(new Overkill());
        Assert.InRange(game.RunUntil(() => StateOf(Hero) is CharStateMove_v2), 2.5f, 3.5f);
    }

    [GameTheory]
    [InlineData(60)]
    [InlineData(15)]
    public void FollowersKeepUpAndComeToRestBehindTheHero(int framesPerSecond)
    {
        using var game = Stage(Crowd, "NoEnemy 5");
        game.FramesPerSecond = framesPerSecond;
        game.RunUntil(() => StateOf(Hero) is CharStateWait_v2);
        game.Run(4);

        Assert.All(Civilians, civilian =>
        {
            // The hero walks towards positive X, so a positive difference puts the civilian behind
            // it.
            Assert.InRange(Hero.AgentTransform.Position.X - civilian.AgentTransform.Position.X, 0.3f, 6);
            Assert.True(civilian.IsSettledIn(Character.aniHashes.idle));
        });
    }

    [GameFact]
    public void ACivilianRunsStraightAwayFromAnEnemyOnASkewedField()
    {
        using var game = Stage("civilians: [{ who: Farmer, at: [10, 0] }], enemies: [{ who: Walker, at: [20, 20] }]");
        var civilian = Civilians[0];
        SkewField();
        civilian.AI.ClearState();
        Put(civilian, 10, 0);
        Put(Enemies[0], 10, 12);

        game.RunUntil(() => StateOf(civilian) is CharStateRunAway_v2, 1);
        game.RunUntil(() => StateOf(civilian) is not CharStateRunAway_v2, 5);
        // The enemy stands 12 up the Z axis, so straight away from it means down the same axis,
        // from (10, 0) to about (10, -10).
        Assert.True(Vector3.Distance(Spot(10, -10), civilian.AgentTransform.Position) < 1);
    }

    [GameTheory]
    [InlineData(60)]
    [InlineData(4)]
    public void TheWalkBetweenSectorsArrivesAtAnyFrameRate(int framesPerSecond)
    {
        using var game = Stage(Crowd);
        game.FramesPerSecond = framesPerSecond;
        Freeze();
        // At 4 frames per second this speed covers 12.5 in one frame, far more than the 0.63
        // allowed at the end, so a step not cut short at the target would jump past it.
        Hero.Body.detail.currentSpeed.run = 50;
        foreach (float x in new[] { 3.3f, -9.1f, 17.7f })
        {
            Hero.MoveOnWaveChanging(Spot(x, 5));
            game.RunUntil(() => Hero.IsWaveChangeMoveDone, 3);
            Assert.True(Hero.SqrDistanceTo(Spot(x, 5)) < 0.4f);
        }
    }

    [GameFact]
    public void AfterAFightAtTheEndOfItsRouteTheHeroStandsStill()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [20, 20] }]");
        Enemies[0].StopCompletely();
        Put(Hero, 12, 0);
        Hero.AI.SetWaypointIndex(3);
        // The fight is started by hand with the route already used up, so there is no further
        // waypoint to walk to when it ends.
        Hero.AI.stateManager.ChangeToAttack(Enemies[0]);

        game.Run(4);
        Assert.True(Hero.IsSettledIn(Character.aniHashes.idle));
    }

    [GameFact]
    public void WalkingAllocatesNothing()
    {
        using var game = Stage($"{Crowd}, enemies: [{{ who: Walker, at: [22, 20], count: 6 }}]", "NoEnemy 5");
        // The first second lets one-time allocations happen before anything is measured.
        game.Run(1);
        Character[] everyone = [Hero, .. Civilians, .. Enemies];
        long allocated = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // The step stays outside the measurement, since the rest of the frame may allocate;
            // only the AI calls that follow are counted.
            game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var character in everyone)
                character.AI.Do();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
