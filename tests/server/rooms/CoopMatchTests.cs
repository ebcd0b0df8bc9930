/*
 * Plays cooperative matches against a room whose time the tests move by hand, and checks which
 * reports from players the server accepts, relays or ignores. A test builds TestRooms from a
 * mission text, has a party play it, sends packets and lets time pass, then reads what each player
 * received. The first player of a party is the host, who reports for the hero and the enemies; the
 * others are guests. Several tests first work out when a real game would send each packet and then
 * deliver them late and in bunches, so the server's limits are tried from both sides.
 */
using System.Numerics;
using Torvalline.Catalog.Missions;
using Torvalline.Catalog.Reading;
using Torvalline.Server.Rooms;

namespace Torvalline.Server.Tests.Rooms;

public class CoopMatchTests
{
    /// <summary>
    /// The room numbers characters as they spawn, after the hero: enemies in the order listed, then
    /// civilians, then drones. These names fit Crowd, so adding a unit to its first waypoint shifts
    /// the later ones, and missions written out in a test number their own units.
    /// </summary>
    internal const int Hero = 1, Walker = 2, Bomber = 3, Truck = 4, Nurse = 5, Wasp = 6;
    const int Rifle = 1001, Grenade = 2001, TopMinigun = 4010;

    /// <summary>Where the truck stands on the map, on both axes: its sector lies 25 out along each.</summary>
    const float TruckX = 32;

    /// <summary>A drone or ground unit aims for this long before each burst.</summary>
    const double AimSeconds = 0.5;

    /// <summary>Long enough for the walker to go from its spawn to the far side of the map.</summary>
    const double WanderingOff = 40;

    /// <summary>
    /// Two waves in two sectors. The units of the first waypoint are there from the start, and
    /// those of a later one appear when the hero arrives.
    /// </summary>
    internal const string Crowd = """
        conditions: [HeroSurvive, HeroArrive]
        waves:
          - sector: 0
            route:
              - at: [0, 0]
                enemies: [{ who: Walker, at: [5, 5] }, { who: Bomber, at: [6, 6] }, { who: GunTruck, at: [7, 7] }]
                civilians: [{ who: Nurse, at: [1, 1] }]
                drones: [{ who: Wasp, at: [0, 0] }]
              - { at: [5, 0], enemies: [{ who: Runner, at: [9, 9], count: 2, every: 2 }] }
              - { at: [9, 0] }
          - sector: 1
            route: [{ at: [0, 0], enemies: [{ who: Runner, at: [3, 3] }] }, { at: [5, 0], do: CarEscape 3 }, { at: [9, 0] }]
        """;

    /// <summary>
    /// Received hands over each message once, so every call here sees only what came since the
    /// last. Await picks out one type and leaves the rest waiting to be read.
    /// </summary>
    [Fact]
    public void EachWaypointSpawnsOnceAndTheCarEndsTheMission()
    {
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);
        var (host, guest, coins) = (party[0], party[1], party[1].Stored.Coins);
        Assert.Equal([Walker, Bomber, Truck, Nurse], guest.Received<SCMultiplaySpawn>().Select(spawn => spawn.id));
        Assert.Equal(Wasp, guest.Await<SCSpawnDrone>().id);

        // The hero needs time to walk to the next waypoint, or the arrival would not count yet.
        rooms.Pass(1, party);
        guest.Send(new CSHeroWaypoint { index = 2 });
        // Only the first of these counts: the second is a repeat and index 9 is not on the route.
        // The guest's own report above is ignored as well.
        host.Send(new CSHeroWaypoint { index = 1 }, new CSHeroWaypoint { index = 1 }, new CSHeroWaypoint { index = 9 });
        Assert.Empty(host.Received<CSHeroWaypoint>());
        Assert.Equal(0, Assert.Single(guest.Received<SCMultiplaySpawn>()).spawnPointIndex);
        // The second Runner of the pair follows two seconds after the first, as the mission's
        // every says.
        rooms.Pass(2, party);
        Assert.Equal(1, Assert.Single(guest.Received<SCMultiplaySpawn>()).spawnPointIndex);

        host.Send(new CSHeroWaypoint { index = 2 });
        host.Sync();
        // Exactly two arrivals reach the guest, so neither the repeat nor the wrong index was
        // passed on.
        Assert.Equal([1, 2], guest.Received<CSHeroWaypoint>().Select(arrival => arrival.index));
        TestRooms.StartWave(party);
        rooms.Pass(1, party);
        host.Send(new CSHeroWaypoint { index = 1 }, new CSHeroWaypoint { index = 2 }, new CSMultiplayStart());

        var result = guest.Await<SCMultiplayGameResult>();
        Assert.Equal((1, coins + TestRooms.FirstStage.Coins), (result.result, guest.Stored.Coins));
        // The room can be asked for another match once this one is over, but the guest has to get
        // ready again first.
        Assert.Equal((byte)MatchStartResult.GuestNotReady, host.Await<SCMultiplayStart>().success);
        // The reward and multiplier shown to the guest must add up to the coins that were really
        // stored.
        Assert.Equal(coins + result.reward * result.multiplier, guest.Stored.Coins);
    }

    [Fact]
    public void StateIsRelayedUnchangedFromTheHostAloneAndNeverBack()
    {
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(3);
        var move = new CSMultiplayStateMove { id = Walker, position = { x = 1.5f }, run = 1 };

        // Beside the good move go one for an unknown character and one whose position is not a
        // number; neither may be relayed.
        party[0].Send(move, new CSMultiplayStateMove { id = 99 }, new CSMultiplayStateMove { id = Walker, position = { x = float.NaN } });
        // A guest may not move characters, nor another seat's helicopter, so only the last of
        // these gets through.
        party[1].Send(move, new CSMultiplayHeliPos { index = 0 }, new CSMultiplayHeliPos { index = 1 });

        Assert.Empty(party[0].Received<CSMultiplayStateMove>());
        Assert.Empty(party[1].Received<CSMultiplayHeliPos>());
        // The frames are compared byte for byte, so the relay must not alter or drop a field.
        Assert.Equal(move.ToFrame(), Assert.Single(party[2].Received<CSMultiplayStateMove>()).ToFrame());
        Assert.Equal(1, Assert.Single(party[2].Received<CSMultiplayHeliPos>()).index);
    }

    [Fact]
    public void ForgedHitsDoNothing()
    {
        using var rooms = new TestRooms(Crowd);
        var guest = rooms.Play(2)[1];
        // Sync returns the state of the match, which serves as the measure for whether anything
        // changed.
        var before = guest.Sync();

        // These packets claim things the guest has no say in: another player's seat, a weapon slot
        // or target that is not there, a headshot value that does not suit the Walker, and attacks
        // made by enemies.
        guest.Send(
            new CSMultiplayHeliAttack { index = 0, target = Walker },
            new CSMultiplayHeliAttack { index = 1, weapon = 3, target = Walker },
            new CSMultiplayHeliAttack { index = 1, target = 99 },
            new CSMultiplayHeliAttack { index = 1, target = Walker, headshot = 2 },
            new CSMultiplayGrenadeAttack { index = 1, target = Walker },
            new CSMultiplayAttack { attacker = Walker, defender = Hero },
            new CSBombAttack { attacker = Walker, defender = Hero },
            new CSDroneAttack { attacker = Wasp },
            new CSDefenseSpawn());

        Assert.Equal(before, guest.Sync());
        Assert.Empty(guest.Received<SCMultiplayHeliAttack>());
        Assert.Empty(guest.Received<SCDroneAttack>());
    }

    [Theory]
    [InlineData(Rifle, Hero, 22, 0)]
    [InlineData(Rifle, Truck, 500, 1)]
    [InlineData(Grenade, Truck, 100, 0)]
    public void HitsFasterThanTheWeaponFiresAreIgnored(int weapon, int target, int count, byte headshot)
    {
        using var rooms = new TestRooms(Crowd);
        var guest = rooms.Play(2, seed: player => (player.Weapons, player.ArmedWeapons) = ([weapon], [weapon]))[1];

        // All the shots go out without any time passing, so the server's own clock allows only a
        // few of them.
        for (var shot = 0; shot < count; shot++)
        {
            // Each grenade has a slightly different centre, since reports with the same centre
            // could pass for one blast with several victims.
            guest.Send(weapon == Grenade
                ? new CSMultiplayGrenadeAttack { index = 1, target = target, center = { x = TruckX, y = shot / 100f, z = TruckX } }
                : new CSMultiplayHeliAttack { index = 1, target = target, headshot = headshot });
        }

        // A target that is still listed has survived, which it would not if every report had
        // landed.
        Assert.Contains(SCSyncMultiplay.Create(guest.Sync()).characters, actor => actor.id == target);
        Assert.Empty(guest.Received<SCMultiplayGameResult>());
    }

    [Theory]
    [InlineData(Rifle)]
    [InlineData(TopMinigun)]
    [InlineData(Grenade)]
    public void HitsAtTheWeaponsPaceAllLandThoughTheLinkBunchesThem(int weapon)
    {
        // The stall lasts a second and a half, in which many shots gather and then arrive
        // together.
        const double Seconds = 8, Frame = 1.0 / 15, StallFrom = 4, StallTo = 5.5;
        using var rooms = new TestRooms("""
            conditions: [HeroSurvive, HeroArrive]
            waves: [{ sector: 0, route: [{ at: [0, 0], enemies: [{ who: Colossus, at: [5, 5], count: 3 }] }, { at: [9, 0] }] }]
            """);
        var party = rooms.Play(2, seed: player => (player.Weapons, player.ArmedWeapons) = ([weapon], [weapon]));
        var shooter = party[1];
        var row = TestServers.Tables.Weapons.Find(weapon)!;
        // The three units have ids 2 to 4, right after the hero. A weapon with a blast hits them
        // all with each shot, any other only the first.
        int[] victims = row.Blast > 0 ? [2, 3, 4] : [2];

        // The game fires on the first frame after each shot gap or reload, and its frames leave in bunches, once for a long while.
        var shots = new List<double>();
        // The count already includes the shot just fired, so a magazine of 30 is followed by the
        // reload after shots 30, 60 and so on. Times are rounded up to a frame: a gap of 0.1 is
        // one and a half frames and becomes two, or 0.133 seconds. The small subtraction keeps a
        // gap of exactly three frames from becoming four through rounding errors.
        for (var time = 0.0; time < Seconds; time = Math.Ceiling(((time + (shots.Count % row.Magazine == 0 ? row.Reload : row.ShotGap)) / Frame) - 1e-6) * Frame)
            shots.Add(time);
        // The time of the shot serves as the height of the centre, so the victims of one grenade
        // share a centre while the next grenade has another.
        rooms.Deliver(shots, time => Array.ForEach(victims, victim => shooter.Send(row.Blast > 0
            ? new CSMultiplayGrenadeAttack { index = 1, target = victim, center = { x = 30, y = (float)time, z = 30 } }
            : new CSMultiplayHeliAttack { index = 1, target = victim })), (StallFrom, StallTo), party);

        var landed = row.Blast > 0 ? shooter.Received<SCMultiplayGrenadeAttack>().Count : shooter.Received<SCMultiplayHeliAttack>().Count;
        // Not one hit may be lost, as a player who keeps to the weapon's pace must not suffer for
        // a poor link.
        Assert.Equal(shots.Count * victims.Length, landed);
    }

    [Fact]
    public void TheHeroArrivesAtEachWaypointInTurn()
    {
        using var rooms = new TestRooms("""
            conditions: [HeroArrive]
            waves: [{ sector: 0, route: [{ at: [0, 0] }, { at: [3, 0] }, { at: [6, 0] }, { at: [9, 0] }] }]
            """);
        var party = rooms.Play(2);
        rooms.Pass(1, party);

        // Sent backwards, only waypoint 1 is next in line when its turn comes; 3 and 2 are ignored
        // and not remembered.
        party[0].Send(new CSHeroWaypoint { index = 3 }, new CSHeroWaypoint { index = 2 }, new CSHeroWaypoint { index = 1 });
        Assert.Equal(1, SCSyncMultiplay.Create(party[0].Sync()).currentWaypoint);
        Assert.Empty(party[1].Received<SCMultiplayGameResult>());

        party[0].Send(new CSHeroWaypoint { index = 1 }, new CSHeroWaypoint { index = 2 }, new CSHeroWaypoint { index = 3 });
        Assert.Equal(1, party[1].Await<SCMultiplayGameResult>().result);
        // The second report of waypoint 1 was not relayed, or the guest would see it twice here.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(_ => party[1].Await<CSHeroWaypoint>().index));
    }

    [Fact]
    public void AWaypointCountsNoSoonerThanTheHeroCanHaveWalkedThere()
    {
        using var rooms = Shipped("HouseCall");
        var party = rooms.Play(2);
        rooms.Pass(0.01, party);

        // Ten milliseconds into the match all the arrivals come at once, and since nobody walks
        // that fast, the hero stays at waypoint 0.
        party[0].Send([.. Enumerable.Range(1, 11).Select(index => new CSHeroWaypoint { index = index })]);
        Assert.Equal(0, SCSyncMultiplay.Create(party[0].Sync()).currentWaypoint);
        Assert.Empty(party[1].Received<SCMultiplayGameResult>());
    }

    // The second holds the third arrival back until the fourth, which then comes before the walk from the third can be over.
    [Theory]
    [InlineData("HouseCall", 4, 6)]
    [InlineData("SchoolRun", 6, 8.7)]
    public void AHeroAtItsPaceWinsThoughTheLinkHoldsItsArrivalsBack(string mission, double stallFrom, double stallTo)
    {
        const double Frame = 1.0 / 15;
        using var rooms = Shipped(mission);
        var party = rooms.Play(2);
        var route = GameData.Shipped.Missions[mission].Waves[0].Route;
        // Shipped takes the mission's own hero line out, so this must be the speed of the hero
        // that TestRooms plays with.
        var speed = TestServers.Tables.Heroes["Ranger"].Speed;

        // The game reports each arrival on the first frame after the hero gets there, and its frames leave in bunches.
        var arrivals = new List<double> { 0 };
        // Each arrival builds on the one before it. A leg of 5 at speed 4 takes 1.25 seconds, or
        // 18.75 frames, and is reported after 19.
        for (var index = 1; index < route.Length; index++)
        {
            var leg = Vector2.Distance(new(route[index - 1].At.X, route[index - 1].At.Z), new(route[index].At.X, route[index].At.Z));
            arrivals.Add(Math.Ceiling((arrivals[^1] + (leg / speed)) / Frame) * Frame);
        }
        // Index pairs each time with its place on the route, which is the number the packet needs.
        // The first is skipped because the hero starts there.
        rooms.Deliver(
            arrivals.Index().Skip(1), arrival => arrival.Item, arrival => party[0].Send(new CSHeroWaypoint { index = arrival.Index }), (stallFrom, stallTo), party);
        // Arrivals that came too early for the server's reckoning get time to count before the
        // result is read.
        rooms.Pass(2);

        Assert.Equal(1, party[1].Await<SCMultiplayGameResult>().result);
    }

    /// <summary>Rooms that play a shipped mission.</summary>
    static TestRooms Shipped(string name)
    {
        // Title, map and hero are left out because TestRooms puts its own around the text. Only
        // lines that begin with these words go, so indented ones stay.
        var mission = DataFiles.Shipped.Text(DataFiles.PathOf(Mission.Folder, name)).Split('\n');
        return new TestRooms(string.Join('\n', mission.Where(line => !line.StartsWith("title:") && !line.StartsWith("map:") && !line.StartsWith("hero:"))));
    }

    [Fact]
    public void ABlastThatEveryoneReportsCountsOnce()
    {
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);

        // This shot does no damage of its own, as the next line checks; it sets the bomber off,
        // and the harm comes from the blast reports.
        party[1].Shoot(Bomber, headshot: 2);
        Assert.Equal(0, party[0].Await<SCMultiplayHeliAttack>().damage);
        // The bomber comes last because its own blast kills it. The Sync after each victim makes
        // sure that all reports for the hero are handled before the first for the bomber.
        foreach (var victim in new[] { Hero, Bomber })
        {
            Array.ForEach(party, player => player.Send(new CSBombAttack { attacker = Bomber, defender = victim }));
            Array.ForEach(party, player => player.Sync());
        }

        Assert.Equal([(Hero, true), (Bomber, false)], party[0].Received<SCBombAttack>().Select(hit => (hit.defender, hit.hp > 0)));
    }

    [Fact]
    public void AGroundUnitsRepeatedShotCountsOnce()
    {
        using var rooms = new TestRooms(Crowd);
        var host = rooms.Play(2)[0];

        // The reports go out at 0, 0.05, 0.15, 0.25, 0.55 and 0.57 seconds. The first four are one
        // shot and its repeats; the long pause makes the fifth a new shot, which the sixth
        // repeats.
        foreach (var pause in new[] { 0.05, 0.1, 0.1, 0.3, 0.02, 0.02 })
        {
            host.Send(new CSGroundUnitAttack { attacker = Truck, target = 1 });
            rooms.Pass(pause, host);
        }

        Assert.Equal(2, host.Received<SCGroundUnitAttack>().Count);
    }

    [Fact]
    public void ABombReachesOnlyWhatStandsAroundItAndCountsAsTheHostRunsIt()
    {
        using var rooms = new TestRooms(Crowd);
        // The pattern only gives the party a name for use within the expression; the default is
        // never chosen.
        var (host, guest) = (rooms.Play(2) is var party ? (party[0], party[1]) : default);

        // The walker has wandered off across the sector, while the nurse stands beside the bomber.
        rooms.Pass(WanderingOff, party);
        host.Send(new CSMultiplayStateMove { id = Walker, position = { x = 80 } });
        guest.Send(Bomb(Hero), Bomb(Nurse), Bomb(Bomber));
        // The guest's reports have to be handled before the host's, or it would not show that they
        // were ignored.
        guest.Sync();
        host.Send(Bomb(Walker), Bomb(Nurse), Bomb(Nurse));

        // Nor can it carry its blast along to the walker.
        host.Send(new CSMultiplayStateMove { id = Bomber, position = { x = 80 } }, Bomb(Walker), Bomb(Bomber), Bomb(Hero));
        host.Sync();

        // Had the guest's reports counted, the hero would come first. The walker is out of reach,
        // and the nurse's second report is a repeat.
        Assert.Equal([(Nurse, true), (Bomber, false)], guest.Received<SCBombAttack>().Select(hit => (hit.defender, hit.hp > 0)));

        static CSBombAttack Bomb(int victim) => new() { attacker = Bomber, defender = victim };
    }

    [Fact]
    public void ABlastHurtsOnlyWhatStandsWithinItsReachOfItsCentre()
    {
        using var rooms = new TestRooms(Crowd);
        var (host, guest) = rooms.Play(2, seed: player => (player.Weapons, player.ArmedWeapons) = ([Grenade], [Grenade])) is var party
            ? (party[0], party[1])
            : default;
        int[] enemies = [Walker, Bomber, Truck, Wasp];

        // Far from everything, and then beside the truck, after the walker has wandered off. The host says that the walker and the
        // drone are on their way there, but only a drone has a heading, and it keeps to its box.
        guest.Send([.. enemies.Select(enemy => Blast(enemy, 1000))]);
        rooms.Pass(WanderingOff, party);
        host.Send(new CSMultiplayStateMove { id = Walker, position = { x = 80 } });
        host.Send(new CSDroneTargetPosition { id = Walker, current = { x = 80 }, target = { x = TruckX + 15, z = TruckX } });
        host.Send(new CSDroneTargetPosition { id = Wasp, current = { x = 25, y = 9, z = TruckX }, target = { x = 125, y = 9, z = TruckX } });
        host.Sync();
        // The blast at 47 lies 15 from the truck and hits it. The walker at 80 is at least 33
        // away, and the drone has not flown out to 100 whatever the host says.
        guest.Send(Blast(Walker, TruckX + 15), Blast(Truck, TruckX + 15), Blast(Wasp, 100));

        Assert.Equal([Truck], guest.Received<SCMultiplayGrenadeAttack>().Select(hit => hit.target));
        // The heading given for the walker is not passed on, only the drone's.
        Assert.Single(guest.Received<CSDroneTargetPosition>());

        static CSMultiplayGrenadeAttack Blast(int victim, float x) => new() { index = 1, target = victim, center = { x = x, z = TruckX } };
    }

    [Fact]
    public void OnlyUnitsThatStrikeLandBlows()
    {
        using var rooms = new TestRooms("""
            conditions: [HeroSurvive, HeroArrive]
            waves:
              - sector: 0
                route:
                  - at: [0, 0]
                    enemies: [{ who: Walker, at: [1, 0] }, { who: Bomber, at: [0, 1] }, { who: GunTruck, at: [1, 1] }, { who: Thrower, at: [-1, 0] }]
                  - at: [9, 0]
            """);
        var host = rooms.Play(2)[0];

        // The ids run from 2 to 5 in the order of the list, so here 5 is the Thrower and not a
        // nurse.
        host.Send([.. Enumerable.Range(Walker, 4).Select(attacker => new CSMultiplayAttack { attacker = attacker, defender = Hero })]);

        Assert.Equal([Walker], host.Received<SCMultiplayAttack>().Select(blow => blow.attacker));
    }

    [Fact]
    public void AHostThatIsReadyBeforeTheEndOfItsRouteCountsIsReadyForTheNextWave()
    {
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);

        // The whole of the first wave's route and the rise to the next sector arrive at once, after a stall.
        party[0].Send(new CSHeroWaypoint { index = 1 }, new CSHeroWaypoint { index = 2 }, new CSWaveReady());
        rooms.Pass(2, party);
        // The guest gets ready last, and the wave can start only if the host's early ready was
        // kept until its arrivals counted.
        party[1].Send(new CSWaveReady());
        party[1].Sync();

        Assert.All(party, player => Assert.Single(player.Received<SCWaveStart>()));
    }

    [Theory]
    [InlineData(Wasp)]
    [InlineData(Truck)]
    public void UnitsShootNoFasterThanTheirBursts(int attacker)
    {
        const double Seconds = 10, Every = 0.2;
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);
        var host = party[0];
        var (shots, gap, pause) = BurstOf(attacker);

        // Three hundred at once, and then one at a time, each too late to be a repeat of the last.
        host.Send([.. Enumerable.Repeat(ShotBy(attacker), 300)]);
        // The reports now keep coming every 0.2 seconds, whatever the unit's real pace, so the
        // server has to pick out the ones that fit.
        for (var time = 0.0; time < Seconds; time += Every)
        {
            rooms.Pass(Every, party);
            host.Send(ShotBy(attacker));
        }

        var landed = attacker == Wasp ? host.Received<SCDroneAttack>().Count : host.Received<SCGroundUnitAttack>().Count;
        // At least one full burst must land. The upper bound is the number of bursts that fit into
        // the time, and two more as slack: with 3 shots, a gap of 0.5 and a pause of 2, a cycle
        // takes 4 seconds, so 10 seconds allow 3 times 4.5, cut down to 13.
        Assert.InRange(landed, shots, (int)(shots * (2 + (Seconds / ((shots * gap) + pause + AimSeconds)))));
    }

    // The host repeats a ground unit's shot until it is answered and fires the next only after that, so a stall never bunches two.
    [Theory]
    [InlineData(Wasp, 1, true)]
    [InlineData(Truck, 3, false)]
    public void ShotsAtAUnitsOwnPaceAllLandThoughTheLinkBunchesThem(int attacker, int reports, bool stalls)
    {
        const double Seconds = 16, Frame = 1.0 / 15, StallFrom = 5.5, StallTo = 7.5;
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);
        var host = party[0];
        var (count, gap, pause) = BurstOf(attacker);

        // Each shot goes on the first frame after its gap; after the last of a burst the unit pauses, and then aims for the next.
        var shots = new List<double>();
        // With bursts of 3, a gap of 0.5 and a pause of 2, the shots go at 0, 0.533 and 1.067, and
        // the next burst begins at 4.067.
        for (var time = 0.0; time < Seconds; time = Math.Ceiling(((time + gap + (shots.Count % count == 0 ? pause + AimSeconds : 0)) / Frame) - 1e-6) * Frame)
            shots.Add(time);
        // The truck sends each shot three times and must still be credited with one, while the
        // drone sends it once but through a stall.
        rooms.Deliver(shots, _ => host.Send([.. Enumerable.Repeat(ShotBy(attacker), reports)]), stalls ? (StallFrom, StallTo) : null, party);

        var landed = attacker == Wasp ? host.Received<SCDroneAttack>().Count : host.Received<SCGroundUnitAttack>().Count;
        Assert.Equal(shots.Count, landed);
    }

    [Theory]
    [InlineData("HeroSurvive, Exterminate", new[] { 2, 3, 5 }, 1)]
    [InlineData("HeroSurvive, Exterminate", new[] { 2, 1 }, 0)]
    [InlineData("AllCivilianSurvive, Exterminate", new[] { 4 }, 0)]
    [InlineData("CivilianSurvive 1, Exterminate", new[] { 4 }, 0)]
    [InlineData("KillBoss Walker, KillBoss Walker", new[] { 2, 4, 3 }, 1)]
    [InlineData("TimeAttack 5, Exterminate", new int[0], 0)]
    public void TheConditionsDecideOnlyAtTheLastOfTheseDeaths(string conditions, int[] victims, int result)
    {
        // The doubled braces insert the conditions, so the single ones can stay as part of the
        // mission. Two walkers take ids 2 and 3, which makes the nurse 4 and the drone 5.
        using var rooms = new TestRooms($$"""
            conditions: [{{conditions}}]
            waves:
              - sector: 0
                route:
                  - at: [0, 0]
                    enemies: [{ who: Walker, at: [5, 5], count: 2 }]
                    civilians: [{ who: Nurse, at: [1, 1] }]
                    drones: [{ who: Wasp, at: [0, 0] }]
                  - at: [5, 0]
            """);
        var party = rooms.Play(2);
        var host = party[0];

        foreach (var victim in victims)
            rooms.ShootDown(host, victim, party);
        // Without victims, six seconds run out the five of the time attack; in the other cases the
        // deaths decide and no time is needed.
        rooms.Pass(victims.Length == 0 ? 6 : 0);

        Assert.Equal(result, host.Await<SCMultiplayGameResult>().result);
    }

    [Fact]
    public void TheMatchIsLostWithTheLastHelicopter()
    {
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);
        var host = party[0];
        var drone = TestServers.Tables.Drones["Wasp"];

        // The count runs on across both seats, because the drone's burst does not start anew when
        // it turns to another helicopter.
        var shot = 0;
        foreach (byte seat in new[] { 1, 0 })
        {
            do
            {
                // By now the count is the number of the coming shot. With bursts of 4, shots 5 and
                // 9 leave a remainder of 1 and so open a new burst, which needs the pause and the
                // aiming time on top of the gap; a report without that wait would be ignored and
                // the Await below would find no answer.
                if (shot++ > 0)
                    rooms.Pass(drone.ShotGap + (shot % drone.Shots == 1 ? drone.BurstGap + AimSeconds : 0), party);
                host.Send(new CSDroneAttack { attacker = Wasp, target = seat });
            }
            while (host.Await<SCDroneAttack>().hp > 0);
        }

        // Both helicopters are down at this point, the guest's first, and a lost match pays
        // nothing.
        Assert.Equal(0, host.Await<SCMultiplayGameResult>().reward);
    }

    static Packet ShotBy(int attacker) => attacker == Wasp
        ? new CSDroneAttack { attacker = Wasp, target = 1 }
        : new CSGroundUnitAttack { attacker = Truck, target = 1 };

    /// <summary>
    /// The drone's pause between bursts is its BurstGap and the truck's is its Delay. The tests add
    /// the aiming time themselves.
    /// </summary>
    static (int Shots, double Gap, double Pause) BurstOf(int attacker)
    {
        if (attacker == Wasp)
            return TestServers.Tables.Drones["Wasp"] is var drone ? (drone.Shots, drone.ShotGap, drone.BurstGap) : default;
        return TestServers.Tables.Enemies["GunTruck"] is var truck ? (truck.Shots, truck.ShotGap, truck.Delay) : default;
    }

    [Fact]
    public void SlowAndSilentPlayersAreDroppedAndTheRestPlayOn()
    {
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Load(3);

        party[0].Send(new CSWaveReady());
        party[1].Send(new CSWaveReady());
        // The players named here stay in touch while time passes. The third has neither become
        // ready nor said anything, and is dropped so that the wave can start without them.
        rooms.Pass(31, party[0], party[1]);
        Assert.Equal(RoomReasons.TooSlow, party[2].Await<SCDisconnect>().message);
        party[1].Await<SCWaveStart>();

        // This time the host is left out and falls silent, so the role passes to seat 1.
        rooms.Pass(11, party[1]);
        Assert.Equal(1, party[1].Await<SCMultiplayHostChange>().hostIndex);
    }

    [Fact]
    public void APlayerWhoLostTheirLinkComesBackToTheMatchAsItNowStands()
    {
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);
        party[0].Game.Dispose();
        // Waiting for the change of host makes sure the server has noticed the lost link before
        // the match goes on.
        party[1].Await<SCMultiplayHostChange>();
        party[1].Shoot(Walker);
        var hp = party[1].Await<SCMultiplayHeliAttack>().hp;

        var room = party[0].Enter(party[0].Ticket).Room;

        // The returning player gets seat 0 back but not the role of host, and is told to fetch the
        // current state.
        Assert.Equal((1, 1, 0), (room.syncNeeded, room.hostIndex, room.myIndex));
        // The walker was hurt while the player was away, so the matching hp shows that the state
        // is the present one.
        Assert.Equal(hp, SCSyncMultiplay.Create(party[0].Sync()).characters.Single(actor => actor.id == Walker).hp);
        Assert.Equal(0, party[1].Await<SCMultiplayJoinOther>().player.index);
    }
}
