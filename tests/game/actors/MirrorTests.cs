/*
 * Checks what characters do once this player is a guest and the network handlers steer them. Each
 * test stages a battle as host, calls BecomeGuest, and then calls the handlers directly, as an
 * arriving message would. Movement, hit points and rewards are then compared with what the message
 * said. The switch is shared state in NetworkInfo, so its place among the steps decides which
 * rules apply to the steps after it.
 */
using static Torvalline.Game.Tests.Actors.Arena;
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Actors;

public class MirrorTests
{
    const string Walker = "enemies: [{ who: Walker, at: [10, 0] }]";

    static ProtocolVector3 OnWire(Vector3 point) => new() { x = point.X, y = point.Y, z = point.Z };

    [GameFact]
    public void AGuestsCharacterDoesOnlyWhatItIsTold()
    {
        using var game = Stage(Walker);
        var enemy = Enemies[0];
        BecomeGuest();
        enemy.OnMultiplayStateStop(new() { position = OnWire(Spot(5, 5)), rotation = new() { w = 1 } });
        enemy.OnMultiplayStateAni(new() { aniHashIndex = 200 });
        game.Run(2);
        // Distances are squared: 0.01 allows 0.1 off the spot, and the 0.4 after the walk about
        // 0.63.
        Assert.True(enemy.SqrDistanceTo(Spot(5, 5)) < 0.01f);

        enemy.OnMultiplayStateMove(new() { position = OnWire(Spot(5, 8)) });
        game.Run(4);
        Assert.True(enemy.SqrDistanceTo(Spot(5, 8)) < 0.4f);
    }

    [GameFact]
    public void OnlyTheServersVerdictTakesHitPoints()
    {
        using var game = Stage(Walker);
        var enemy = Enemies[0];
        BecomeGuest();
        // A hit of a million would kill at once, so full hit points show that a guest's own hit
        // takes nothing.
        Kill(enemy);
        Assert.Equal(enemy.Status.MaxHP, enemy.Status.HP);

        // The hit points sent are taken as they are: a damage of 1 still leaves 37.
        enemy.OnNetworkHit(null, damage: 1, hp: 37, headshot: false);
        Assert.Equal(37, enemy.Status.HP);
        enemy.OnNetworkGrenadeHit(null, Spot(0, 0), damage: 1, hp: 0);
        game.Run(2);
        Assert.True(enemy.IsSettledIn(Animator.Hash("Down")));
    }

    [GameFact]
    public void ABlastPaysOnlyThePlayerWhoseShotSetItOff()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [10, 0], count: 2 }, { who: Bomber, at: [12, 0] }]");
        var (first, second, bomber) = (Enemies[0], Enemies[1], Enemies.Single(enemy => enemy.Body.detail.IsBomber));
        BecomeGuest();

        // The bomber has not been set off by this player yet, so the death of the first walker
        // brings neither a kill nor score.
        first.OnNetworkBombHit(bomber, hp: 0, damage: 30);
        Assert.Equal((0, 0), (Helicopter.Instance.Kills, Helicopter.Instance.Score));

        // With the mark set, the same message on the second walker counts one kill and scores its
        // damage of 30.
        bomber.SetOffHere = true;
        second.OnNetworkBombHit(bomber, hp: 0, damage: 30);
        Assert.Equal((1, 30), (Helicopter.Instance.Kills, Helicopter.Instance.Score));
    }

    [GameFact]
    public void ABomberSetOffByOnesOwnGrenadePaysForItsBlast()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [-10, 0] }, { who: Bomber, at: [12, 0] }]");
        var (walker, bomber) = (Enemies[0], Enemies.Single(enemy => enemy.Body.detail.IsBomber));
        BecomeGuest();
        game.ExpectError("엔드포인트");

        var grenade = new HeliWeaponRecord { attackRange = 1 };
        // The mark has to come from the grenade's own path here, not from the test. The walker
        // stands 22 away, far outside the range of 1, so its reward can come only from the bomb
        // hit reported next.
        CharManager.Instance.OnRangeHit(new Shot(1), grenade, bomber.AgentTransform.Position, (byte)NetworkInfo.myIndex, 0);
        walker.OnNetworkBombHit(bomber, hp: 0, damage: 30);
        Assert.Equal((1, 30), (Helicopter.Instance.Kills, Helicopter.Instance.Score));
    }

    [GameFact]
    public void AGuestsGroundUnitStillAimsAfterItsSpawn()
    {
        using var game = Stage("enemies: [{ who: Tank, at: [10, 0] }]");
        var tank = Enemies[0];
        BecomeGuest();
        // The tank was first spawned under the host's rules; spawning it again makes it go through
        // its setup as a guest's unit.
        tank.Spawn(Spot(10, 0), Quaternion.Identity, uniqueId: 9, start: true);
        tank.AI.GetStateGroundUnit()!.OnNetworkTargetChanged(NetworkInfo.myIndex);
        tank.AI.GetStateGroundUnit()!.ChangeToAttack();

        game.Run(2);
        var toTarget = Helicopter.Instance.Me!.Transform.Position - tank.Transform.Position;
        Assert.True(Mathx.Angle(tank.Body.Transform.Forward, toTarget.Flat()) < 2);
    }

    [GameFact]
    public void AMirrorCaughtInMidStrideCanFightOnceItIsTheHosts()
    {
        using var game = Stage(Walker);
        BecomeGuest();
        // At 1.5 from the hero the walker can strike soon after the handover, without a long walk
        // first.
        Enemies[0].Spawn(Hero.AgentTransform.Position + Vector3.UnitX * 1.5f, Quaternion.Identity, uniqueId: 9, start: true);
        Enemies[0].OnMultiplayStateAni(new() { aniHashIndex = 1 });
        game.Step();

        // From here the walker's own AI must take over from the animation it was told to play. The
        // wait is the check: the hero has to lose hit points within 3 seconds.
        NetworkInfo.multiplay = false;
        game.RunUntil(() => Hero.Status.HP < Hero.Status.MaxHP, 3);
    }

    [GameFact]
    public void ASnapshotReplacesThePopulationAndTheDyingAreNotReturnedTwice()
    {
        using var game = Stage("enemies: [{ who: Walker, at: [10, 0], count: 2 }], drones: [{ who: Wasp, at: [0, 0] }]");
        // They must be killed before the switch, because a guest's own hits take no hit points.
        Enemies.ToList().ForEach(Kill);
        BecomeGuest();
        // The entries with type 9 and with table id 999 match nothing that can be spawned; they
        // must be passed over without stopping the others from being read.
        CharManager.Instance.OnSyncMultiplay(new()
        {
            currentWaypoint = 2,
            characters =
            [
                new() { id = 1, type = 0, hp = 50, position = OnWire(Spot(9, 0)) },
                new() { id = 20, type = 1, tableId = 1, hp = 11, position = OnWire(Spot(3, 3)) },
                new() { id = 21, type = 3, tableId = 1, hp = 12, position = OnWire(Spot(0, 0)) },
                new() { id = 22, type = 9 },
                new() { id = 23, type = 1, tableId = 999 },
            ],
        });

        // The two walkers were still dying when the snapshot came, so this gives them time to
        // finish and shows whether their end disturbs the new population.
        game.Run(4);
        Assert.Equal([(1, 50), (20, 11)], CharManager.Instance.SpawnedCharacters.Select(entry => (entry.Key,
            entry.Value.Status.HP)).Order());
        Assert.Equal((1, 1, 12), (Enemies.Count, Hero.MyEnemies.Count, DroneManager.Instance.Find(21)!.CurrentHP));
    }
}
