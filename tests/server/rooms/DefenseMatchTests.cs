/*
 * Checks the rules of a two-player defense match from outside, by sending packets as the players
 * and reading the answers or a state sync. In these tests party[0] hosts and plays side 0 with
 * hero 1, and party[1] plays side 1 with hero 2. rooms.Pass moves match time on, so income, a walk
 * or the pause between blows is met by passing the seconds it takes. Received syncs before it
 * reads, so an empty list proves a refusal, but it settles just that player's link: where one
 * player's packet must be handled before the other's, the sender syncs first.
 */
using System.Numerics;
using Torvalline.Server.Rooms;

namespace Torvalline.Server.Tests.Rooms;

public sealed class DefenseMatchTests : IDisposable
{
    /// <summary>
    /// Weapon id that both players are armed with where the guest has to throw at a drone.
    /// </summary>
    const int Grenade = 2001;

    /// <summary>
    /// Expected money, rewards, posts and unit counts are worked out from this shipped map, so the
    /// tests follow its values instead of repeating them.
    /// </summary>
    static readonly Catalog.Defense.DefenseMap Map = GameData.Shipped.Defense["Defense1"];

    /// <summary>
    /// xUnit makes a new instance of the class for a test case, so cases share no rooms or players;
    /// Dispose shuts them down.
    /// </summary>
    readonly TestRooms rooms = new();

    /// <summary>
    /// The first batch, sent on the starting money, brings back a single upgrade answer, still at
    /// level 1. After 20 seconds of income the upgrade of type 2 reaches level 2.
    /// </summary>
    [Fact]
    public void CommandsCostTheirPriceAndAreRefusedWithoutIt()
    {
        var party = rooms.Play(2, JoinMode.Defense);
        var (price, buyer) = (Map.Prices.WeaponUpgrade.Price, party[1]);
        buyer.Send(new CSDefenseUpgrade { type = 2 }, new CSDefenseUpgrade { type = 3 }, new CSDefenseSpawn { type = 200 });
        Assert.Equal(1, Assert.Single(buyer.Received<SCDefenseUpgrade>()).level);

        rooms.Pass(20, party);
        buyer.Send(new CSDefenseUpgrade { type = 2 }, new CSDefenseSpawn { type = 2 }, new CSDefenseSpawn { type = 2 });

        // Reading the buyer's answers first also makes sure that the upgrade and both bombs have
        // been dealt with before party[0] is asked for its news.
        Assert.Equal([true, false], buyer.Received<SCDefenseSpawn>().Select(answer => answer.success == 0));
        // Single proves that the failed attempt was not announced: in the whole match the other
        // player hears of one upgrade, by user 1 to level 2.
        Assert.Equal((1, 2), party[0].Received<SCDefenseUpgrade>().Select(news => ((int)news.user, (int)news.level)).Single());
        // The refused second bomb costs nothing. With a start of 100, an income of 10 and prices
        // of 50 and 80, this would be 100 + 200 - 50 - 80 = 170.
        Assert.Equal(Map.StartingMoney + 20 * Map.Income - price - Map.Prices.SpawnBomb.Price, SCSyncDefense.Create(buyer.Sync()).money);
    }

    /// <summary>
    /// The 300 seconds of income build up money first, so that what stops the spawns is the limit
    /// on units and not their price.
    /// </summary>
    [Fact]
    public void NoSideGetsMoreUnitsThanTheGameHasRoomFor()
    {
        var party = rooms.Play(2, JoinMode.Defense);
        rooms.Pass(300, party);

        for (var round = 0; round < 8; round++)
        {
            party[0].Send(new CSDefenseSpawn { type = 0 }, new CSDefenseSpawn { type = 1 });
            rooms.Pass(5, party);
        }

        // Grouping by kind, table id and side keeps the two sides' units apart. Single demands one
        // group of type 3, which stops at 6 though eight rounds asked for more; the largest group
        // of type 1 stops at one above SpawnableCount.
        var counts = SCSyncDefense.Create(party[0].Sync()).characters.CountBy(unit => (unit.info.type, unit.info.tableId, unit.forceIndex)).ToList();
        Assert.Equal(6, counts.Single(count => count.Key.type == 3).Value);
        Assert.Equal(Map.SpawnableCount + 1, counts.Where(count => count.Key.type == 1).Max(count => count.Value));
    }

    [Fact]
    public void AHeroFallsToZombiesButNotToTheOtherHelicopter()
    {
        var party = rooms.Play(2, JoinMode.Defense);
        rooms.Pass(3, party);
        party[0].Shoot(target: 2);
        Assert.Empty(party[0].Received<SCMultiplayHeliAttack>());

        // It has come up to the hero, and strikes at its pace, though some of its blows arrive two at a time.
        var zombie = party[0].Await<SCDefenseZombieSpawn>();
        var delay = TestServers.Tables.Enemies.Find(zombie.tableId)!.Delay;
        // The walk has to be paid for in match time before the new place is reported, or the
        // zombie is held to be short of it and its blows do not land.
        rooms.Pass(WalkFrom(zombie, BesideBlueHero), party);
        party[0].Send(new CSMultiplayStateRotTo { id = zombie.id, position = BesideBlueHero });
        var blow = new CSMultiplayAttack { attacker = zombie.id, defender = 2 };
        while (true)
        {
            party[0].Send(blow, blow);
            // A blow that lands brings one answer. If the first of the pair already leaves hp 0,
            // the || skips the second Await, which could otherwise wait for an answer that does
            // not come.
            if (party[0].Await<SCMultiplayAttack>().hp == 0 || party[0].Await<SCMultiplayAttack>().hp == 0)
                break;
            // Two blows use up two delays, so twice the delay passes before the next pair; with a
            // delay of 1.5 that is 3 seconds.
            rooms.Pass(2 * delay, party);
        }

        // Both players are told the same victor, side 0, but the reward goes to that side's player
        // and the loser gets 0.
        Assert.Equal([(0, Map.Reward), (0, 0)], party.Select(player => player.Await<SCDefenseResult>()).Select(end => ((int)end.victoryForce, end.reward)));
    }

    /// <summary>
    /// Takes the reasons for refusing a blow one after another: the wrong attacker, the distance, a
    /// walk too fast to be true, the pace, and at last the attacker's death.
    /// </summary>
    [Fact]
    public void BlowsThatNoUnitCouldHaveStruckDoNothing()
    {
        var party = rooms.Play(2, JoinMode.Defense);
        rooms.Pass(3, party);
        var host = party[0];
        var zombie = host.Await<SCDefenseZombieSpawn>();
        Assert.Equal(0, zombie.forceIndex);
        Blows(3000, attacker: 1, defender: 2);
        Blows(100, zombie.id, defender: 2);
        Blows(100, zombie.id, defender: 1);
        Assert.Empty(host.Received<SCMultiplayAttack>());

        // Said to be beside the other side's hero at once, it is only as far on as it can have walked, and the hero out of its reach.
        var near = new CSMultiplayStateRotTo { id = zombie.id, position = BesideBlueHero };
        // No time passes between these reports, so a hundred of them must not add up to a hundred
        // strides.
        host.Send([.. Enumerable.Repeat(near, 100)]);
        Blows(100, zombie.id, defender: 2);
        Assert.Empty(host.Received<SCMultiplayAttack>());

        // Once it has had the time to walk there, it still strikes no faster than it can.
        rooms.Pass(WalkFrom(zombie, BesideBlueHero), party);
        host.Send(near);
        Blows(3000, zombie.id, defender: 2);
        var delay = TestServers.Tables.Enemies.Find(zombie.tableId)!.Delay;
        // The upper bound is what fits into three seconds: with a delay of 1.5, (int)(3 / 1.5) = 2
        // of the 3000 blows. The lower bound of 1 shows that the silence before came from the
        // distance.
        Assert.InRange(host.Received<SCMultiplayAttack>().Count, 1, (int)(3 / delay));

        // Long enough for its next blow to be due, had it lived.
        rooms.ShootDown(party[1], zombie.id, party);
        rooms.Pass(3, party);
        Blows(100, zombie.id, defender: 2);
        Assert.Empty(host.Received<SCMultiplayAttack>());

        // Sends the blows as one batch and reads nothing. The Received that follows syncs on the
        // same link, so they have been judged by then.
        void Blows(int count, int attacker, int defender) =>
            host.Send([.. Enumerable.Repeat(new CSMultiplayAttack { attacker = attacker, defender = defender }, count)]);
    }

    /// <summary>
    /// The drone's first reported place is taken as it stands, although no time has passed since
    /// its spawn for it to have flown there. The host reports it, even though the guest bought the
    /// drone.
    /// </summary>
    [Fact]
    public void ADroneIsBelievedWhereTheGameDropsItIn()
    {
        var party = rooms.Play(2, JoinMode.Defense);
        rooms.Pass(2, party);
        party[1].Send(new CSDefenseSpawn { type = 1 });
        var drone = party[0].Await<SCDefenseDroneSpawn>();

        // Over the red half of the field, where the blue side's drones drift about.
        var dropped = new CSDroneTargetPosition { id = drone.id, current = { x = 25, y = 12 }, target = { x = 40, y = 12, z = 20 } };
        party[0].Send(dropped);
        var place = SCSyncDefense.Create(party[0].Sync()).characters.Single(unit => unit.info.id == drone.id).info.position;
        Assert.Equal((dropped.current.x, dropped.current.y, dropped.current.z), (place.x, place.y, place.z));
    }

    /// <summary>
    /// Tells a heading from a place: a grenade at the point that a drone is bound for hits if the
    /// point lies inside the drone's box and not if it lies outside, and a heading given for a hero
    /// counts for nothing.
    /// </summary>
    [Fact]
    public void OnlyADroneHasAHeadingAndOnlyInsideItsBox()
    {
        var party = rooms.Play(2, JoinMode.Defense, player => (player.Weapons, player.ArmedWeapons) = ([Grenade], [Grenade]));
        var (host, guest) = (party[0], party[1]);
        rooms.Pass(20, party);
        host.Send(new CSDefenseSpawn { type = 1 });
        var drone = host.Await<SCDefenseDroneSpawn>().id;

        // The red side's drones drift about over the blue half, whose far corner is further from where they come in than a blast reaches.
        var farCorner = new ProtocolVector3 { x = -50, y = 10, z = 25 };
        host.Send(new CSDroneTargetPosition { id = drone, current = { x = -25, y = 10 }, target = farCorner });
        // The players' links are separate, so the host waits for its own sync; without it the
        // guest's grenade could be judged before the heading is known.
        host.Sync();
        guest.Send(new CSMultiplayGrenadeAttack { index = 1, target = drone, center = farCorner });
        Assert.Equal(drone, guest.Await<SCMultiplayGrenadeAttack>().target);

        rooms.Pass(1, party);
        host.Send(new CSDroneTargetPosition { id = drone, current = { x = -25, y = 10 }, target = { x = -150, y = 10, z = 25 } });
        host.Sync();
        // The blast is about 98 from the drone's reported place and 30 from the claimed goal, so a
        // hit would mean that the heading out of the box had been believed.
        guest.Send(new CSMultiplayGrenadeAttack { index = 1, target = drone, center = { x = -120, y = 10, z = 25 } });
        Assert.Empty(guest.Received<SCMultiplayGrenadeAttack>());

        // Told that the blue hero is heading for the gate of the red side's zombies, the match still has it at its post.
        var zombie = host.Await<SCDefenseZombieSpawn>();
        // Zombies of both sides come in, and this one has to be an enemy of hero 2, so those of
        // side 1 are passed over.
        while (zombie.forceIndex != 0)
            zombie = host.Await<SCDefenseZombieSpawn>();
        host.Send(new CSDroneTargetPosition { id = 2, current = { x = Map.Blue.Hero.X, z = Map.Blue.Hero.Z }, target = zombie.position });
        host.Send([.. Enumerable.Repeat(new CSMultiplayAttack { attacker = zombie.id, defender = 2 }, 100)]);
        Assert.Empty(host.Received<SCMultiplayAttack>());
    }

    /// <summary>
    /// Move frames for hero 2 are passed on to the guest, but the match keeps the hero at its post
    /// when it reports the state and judges a bomb's reach.
    /// </summary>
    [Fact]
    public void AHeroStandsAtItsPostWhereverTheHostWalksIt()
    {
        const double Frame = 1.0 / 15;
        var party = rooms.Play(2, JoinMode.Defense);
        var (host, guest) = (party[0], party[1]);
        rooms.Pass(20, party);

        // At a hero's own speed from its post to the red side's bomb gate, every frame of it relayed.
        var (post, gate) = (Map.Blue.Hero.AtHeight(), Map.Red.BombSpawn.AtHeight());
        // The walk is timed at the hero's own speed, so it cannot be turned down for being too
        // fast. A walk of 4 seconds gives about 60 frames, from 0 to just under 4.
        var seconds = Vector3.Distance(post, gate) / TestServers.Tables.Heroes.Find(2)!.Speed;
        var frames = Enumerable.Range(0, (int)(seconds / Frame)).Select(frame => frame * Frame).ToList();
        rooms.Deliver(frames, time => host.Send(new CSMultiplayStateMove { id = 2, position = TestRooms.OnWire(Vector3.Lerp(post, gate, (float)(time / seconds))) }), null, party);
        var place = SCSyncDefense.Create(host.Sync()).characters.Single(unit => unit.info.id == 2).info.position;
        Assert.Equal(post, ProtocolHelper.ProtocolToVector3(place));
        Assert.Equal(frames.Count, guest.Received<CSMultiplayStateMove>().Count);

        // The red side's bomber goes off at its gate, out of the hero's reach.
        host.Send(new CSDefenseSpawn { type = 2 });
        var bomber = host.Await<SCDefenseZombieSpawn>();
        // Other zombies come in as well, so spawns are taken until one carries the bomber's table
        // id.
        while (bomber.tableId != TestServers.Tables.Enemies[Map.Bomber].Id)
            bomber = host.Await<SCDefenseZombieSpawn>();
        host.Send(new CSBombAttack { attacker = bomber.id, defender = 2 });
        host.Sync();
        Assert.Empty(guest.Received<SCBombAttack>());
    }

    /// <summary>
    /// No time passes between the 400 claims, so the answers are one burst: with 5 shots in the
    /// table, 5 claims are answered and 395 dropped.
    /// </summary>
    [Fact]
    public void ADroneFiresItsBurstAndNoMore()
    {
        var party = rooms.Play(2, JoinMode.Defense);
        var host = party[0];
        rooms.Pass(20, party);
        host.Send(new CSDefenseSpawn { type = 1 });
        var drone = host.Await<SCDefenseDroneSpawn>().id;

        host.Send([.. Enumerable.Repeat(new CSDroneAttack { attacker = drone, target = 1 }, 400)]);

        Assert.Equal(TestServers.Tables.Drones[Map.Drone].Shots, host.Received<SCDroneAttack>().Count);
        Assert.True(SCSyncDefense.Create(host.Sync()).forces[1].hp > 0);
        Assert.Empty(party[1].Received<SCDefenseResult>());
    }

    [Fact]
    public void ABombGoesOffWhereTheHostSawItAndOnlyOnWhatStandsAroundIt()
    {
        var party = rooms.Play(2, JoinMode.Defense);
        var (host, guest) = (party[0], party[1]);
        rooms.Pass(20, party);
        guest.Send(new CSDefenseSpawn { type = 2 });
        var bomber = TestServers.Tables.Enemies[Map.Bomber].Id;
        var spawn = guest.Await<SCDefenseZombieSpawn>();
        while (spawn.tableId != bomber)
            spawn = guest.Await<SCDefenseZombieSpawn>();

        // Its owner claims it on the other hero from where it was bought, and the host before it has run a step: only the host's
        // game runs a charge, and a bomber goes off where its charge ends.
        guest.Send(Bomb(1), Bomb(spawn.id));
        host.Send(Bomb(1), Bomb(2));
        host.Sync();
        // Had the guest's claim on the bomber itself counted, the bomber would be gone by now and
        // the hits expected below could not come.
        Assert.Empty(guest.Received<SCBombAttack>());
        var besideRedHero = new ProtocolVector3 { x = Map.Red.Hero.X - 2 };
        rooms.Pass(WalkFrom(spawn, besideRedHero), party);
        host.Send(new CSMultiplayStateMove { id = spawn.id, position = besideRedHero, run = 1 });
        // The bomber names itself last because that hit ends it: hero 1 is hit and lives, hero 2
        // is out of range and gets no answer, and the bomber is left with hp 0.
        host.Send(Bomb(1), Bomb(2), Bomb(spawn.id));
        host.Sync();

        Assert.Equal([(1, true), (spawn.id, false)], guest.Received<SCBombAttack>().Select(hit => (hit.defender, hit.hp > 0)));

        CSBombAttack Bomb(int victim) => new() { attacker = spawn.id, defender = victim };
    }

    /// <summary>
    /// Three earlier wins make this the fourth, without a bonus; four make it the fifth, which pays
    /// 2 HCoins. The flag also varies whether the wave has started when the host leaves.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0)]
    [InlineData(false, 4, 2)]
    public void WhoeverLeavesLosesAndEveryFifthWinPaysABonus(bool afterLoading, int earlierWins, int bonus)
    {
        var party = rooms.Load(2, JoinMode.Defense, player => player.DefenseWins = earlierWins);
        var before = party[1].Stored;
        if (afterLoading)
            TestRooms.StartWave(party);

        party[0].Game.Dispose();
        party[1].Await<SCMultiplayLeaveOther>();
        // In the case that is still loading, the player who stays has yet to report ready. Waiting
        // for the leave first makes sure that this reaches a match with one player left.
        party[1].Send(new CSWaveReady());

        // The result is awaited before the accounts are read, since the reward and the loss are
        // looked up right after it.
        Assert.Equal(1, party[1].Await<SCDefenseResult>().victoryForce);
        var after = party[1].Stored;
        Assert.Equal((before.Coins + Map.Reward, before.HCoins + bonus, earlierWins + 1), (after.Coins, after.HCoins, after.DefenseWins));
        Assert.Equal(1, party[0].Stored.DefenseLosses);
    }

    /// <summary>
    /// 1.5 from the hero along x and at height 0, which is near enough for a zombie's blows to
    /// land.
    /// </summary>
    static ProtocolVector3 BesideBlueHero => new() { x = Map.Blue.Hero.X + 1.5f, z = Map.Blue.Hero.Z };

    /// <summary>
    /// Seconds that the zombie needs in a straight line from where it came in: 30 units at a speed
    /// of 2 take 15. Callers pass this time before they report the zombie's arrival.
    /// </summary>
    static double WalkFrom(SCDefenseZombieSpawn zombie, ProtocolVector3 to) =>
        Vector3.Distance(ProtocolHelper.ProtocolToVector3(zombie.position), ProtocolHelper.ProtocolToVector3(to))
            / TestServers.Tables.Enemies.Find(zombie.tableId)!.Speed;

    public void Dispose() => rooms.Dispose();
}
