using System.Numerics;

namespace Torvalline.Server.Matches;

// What the players buy, within what their games have room to show.
internal sealed partial class DefenseMatch
{
    const int KindsOfCommand = 3;
    const short TopUpgradeLevel = 99;
    const int DroneBoxes = 6;

    /// <summary>A little under the button's five seconds, which start only when the answer has arrived.</summary>
    const double SpawnCooldown = 4.5;

    /// <summary>A fallen zombie lies for three seconds before the game can use it again.</summary>
    const double CorpseSeconds = 4;

    /// <summary>Where the game drops each side's drones in, above the other side's half of the field.</summary>
    static readonly Vector3[] DroneBoxCentres = [new(-25, 10, 0), new(25, 12, 0)];

    /// <summary>Each side's drones drift about the whole of that half, a little above and below where they came in.</summary>
    static readonly Vector3 DroneBoxHalfSize = new(25, 1, 25);

    readonly List<(Actor Zombie, double GoneAt)> corpses = [];

    enum SpawnResult : byte
    {
        Sent,
        NotEnoughMoney,
        TooMany,
        NotYet,
    }

    protected override void OnRequest(Pilot pilot, ProtoMethods method, byte[] frame)
    {
        if (method == ProtoMethods.DefenseUpgrade && CSDefenseUpgrade.Create(frame).type is < KindsOfCommand and var upgrade)
        {
            Upgrade(SideOf(pilot), upgrade);
        }
        else if (method == ProtoMethods.DefenseSpawn && CSDefenseSpawn.Create(frame).type is < KindsOfCommand and var unit)
        {
            var result = Buy(SideOf(pilot), DefenseCommand.SendZombie + unit);
            pilot.Seat.Send(new SCDefenseSpawn { success = (byte)result, type = unit });
        }
        else
        {
            base.OnRequest(pilot, method, frame);
        }
    }

    protected override void OnDeath(Actor actor)
    {
        if (actor.Kind == ActorKind.Enemy)
            corpses.Add((actor, Room.Now + CorpseSeconds));
    }

    // The answer has no code for a refusal: the buyer is told the level that they already have.
    void Upgrade(Side side, byte type)
    {
        var bought = IsWaveRunning && side.Levels[type] < TopUpgradeLevel && side.Treasury.TryBuy((DefenseCommand)type);
        var answer = new SCDefenseUpgrade { user = side.Force, type = type, level = bought ? ++side.Levels[type] : side.Levels[type] };
        if (bought)
            Room.Broadcast(answer);
        else
            side.Pilot.Seat.Send(answer);
    }

    SpawnResult Buy(Side side, DefenseCommand command)
    {
        Unit unit = command switch
        {
            DefenseCommand.SendDrone => Tables.Drones[map.Drone],
            DefenseCommand.SendBomber => Tables.Enemies[map.Bomber],
            _ => Tables.Enemies[map.Zombies[^1]],
        };

        // Each side's half of the game's pool holds one more of a kind than a wave may fill.
        if (!IsWaveRunning || Room.Now < side.CooledAt.GetValueOrDefault(command))
            return SpawnResult.NotYet;
        if (CountOut(side, unit) >= (unit is Drone ? DroneBoxes : map.SpawnableCount + 1))
            return SpawnResult.TooMany;
        if (!side.Treasury.TryBuy(command))
            return SpawnResult.NotEnoughMoney;

        side.CooledAt[command] = Room.Now + SpawnCooldown;
        if (unit is Enemy zombie)
            SendZombie(side, zombie);
        else
            SendDrone(side, unit);
        return SpawnResult.Sent;
    }

    int CountOut(Side side, Unit unit)
    {
        corpses.RemoveAll(corpse => corpse.GoneAt <= Room.Now);
        return LivingActors.Concat(corpses.Select(corpse => corpse.Zombie)).Count(actor => actor.Force == side.Force && actor.Unit == unit);
    }

    int LevelOf(Side side, DefenseCommand upgrade) => 1 + (side.UpgradesOf(upgrade) * map.LevelsPerUpgrade);

    void SendZombie(Side side, Enemy kind)
    {
        var level = LevelOf(side, DefenseCommand.UpgradeZombies) + (wave / WavesPerLevel);
        var from = kind.Kind == EnemyKind.Bomber ? side.Ground.BombSpawn : side.Ground.Spawns[side.ZombiesSent++ % side.Ground.Spawns.Length];
        var zombie = Enter(id => new Actor(id, kind, level) { Force = side.Force, Position = from.AtHeight() });
        Room.Broadcast(new SCDefenseZombieSpawn
        {
            forceIndex = side.Force,
            id = zombie.Id,
            tableId = kind.Id,
            position = zombie.Position.OnWire(),
            level = (short)level,
        });
    }

    void SendDrone(Side side, Unit kind)
    {
        var drone = Enter(id => new Actor(id, kind, LevelOf(side, DefenseCommand.UpgradeDrones))
        {
            Force = side.Force,
            Position = DroneBoxCentres[side.Force],
            HoverBox = (DroneBoxCentres[side.Force], DroneBoxHalfSize),
        });
        Room.Broadcast(new SCDefenseDroneSpawn { forceIndex = side.Force, id = drone.Id, level = (short)drone.Level });
    }
}
