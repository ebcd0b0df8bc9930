using System.Numerics;

namespace Torvalline.Server.Matches;

/// <summary>The kinds of actor, numbered as on the wire.</summary>
public enum ActorKind : byte
{
    Hero,
    Enemy,
    Civilian,
    Drone,
}

/// <summary>A character or drone of a match. Its arithmetic is the game's own, in single precision, so both arrive at the same numbers.</summary>
public sealed class Actor
{
    const float GainPerLevel = 0.1f;

    /// <summary>How much further than its speed allows it may seem to go: the path rounds its corners, and a blast throws it back.</summary>
    const float StrideTolerance = 1.5f;

    /// <summary>A drone or ground unit aims for this long before each burst.</summary>
    const double AimSeconds = 0.5;

    /// <summary>
    /// The earliest that the host's game can have seen it at <see cref="Position"/>. A place that a stalled link has held back
    /// may have been seen that long before it arrived, and a place that is further on is seen no sooner than the walk takes.
    /// </summary>
    double placedAt;

    /// <param name="hpScale">The co-op factor on an enemy's hit points, or the defense factor on a hero's.</param>
    public Actor(int id, Unit unit, int level, int hpScale = 1)
    {
        (Id, Unit, Level) = (id, unit, level);
        var factor = 1 + ((level - 1) * GainPerLevel);
        (Kind, Hp) = unit switch
        {
            Drone => (ActorKind.Drone, (int)((1 + (GainPerLevel * level)) * unit.Hp)),
            Enemy => (ActorKind.Enemy, (int)MathF.Ceiling(factor * unit.Hp * hpScale)),
            _ => (unit is Fighter ? ActorKind.Hero : ActorKind.Civilian, (int)MathF.Ceiling(factor * unit.Hp) * hpScale),
        };

        var strength = unit is Drone or Enemy { Kind: EnemyKind.GroundUnit } ? 1 : factor;
        Attack = (int)(strength * ((unit as Fighter)?.Attack ?? (unit as Drone)?.Attack ?? 0));
        Defense = (int)(strength * unit.Defense);

        // After the gap that follows a burst's last shot, it pauses and aims again before the next burst.
        Guns = unit switch
        {
            Drone drone => new Trigger(drone.ShotGap, drone.Shots, drone.ShotGap + drone.BurstGap + AimSeconds),
            Enemy { Kind: EnemyKind.GroundUnit } vehicle => new Trigger(vehicle.ShotGap, vehicle.Shots, vehicle.ShotGap + vehicle.Delay + AimSeconds),
            _ => null,
        };
    }

    public int Id { get; }

    public Unit Unit { get; }

    public int Level { get; }

    public ActorKind Kind { get; }

    public int Attack { get; }

    public int Defense { get; }

    public int Hp { get; private set; }

    /// <summary>
    /// Where it was last seen, or as far toward where it was last heading as it can have got; good enough to put it back for a
    /// player who reconnects.
    /// </summary>
    public Vector3 Position
    {
        get;
        set => (field, Heading) = (value, value);
    }

    /// <summary>Where a drone is flying from its position; anything else heads nowhere beyond it.</summary>
    public Vector3 Heading { get; private set; }

    /// <summary>The box, by its centre and half its size, inside which the game picks every point that a drone flies to.</summary>
    public (Vector3 Centre, Vector3 HalfSize) HoverBox { get; init; }

    /// <summary>It stays where the match put it, whatever the host reports: a defense hero never leaves its post.</summary>
    public bool HoldsItsGround { get; init; }

    /// <summary>The side that it fights for, in a defense match.</summary>
    public byte Force { get; init; }

    public bool IsAlive => Hp > 0;

    /// <summary>Its blows so far, held to its pause between attacks.</summary>
    internal Pace Blows;

    /// <summary>The shots of a drone or ground unit at the helicopters, held to its bursts.</summary>
    internal Trigger? Guns { get; }

    public bool IsBomber => Unit is Enemy { Kind: EnemyKind.Bomber };

    public bool IsGroundUnit => Unit is Enemy { Kind: EnemyKind.GroundUnit };

    /// <summary>Whether it ever lands a blow: a bomber only goes off, and a ground unit or a rock thrower aims at the helicopters alone.</summary>
    public bool Strikes => Unit is Fighter and not Enemy { Kind: EnemyKind.Bomber or EnemyKind.GroundUnit or EnemyKind.Thrower };

    /// <summary>It has just come into the match, where the match puts it: no game can have seen it anywhere before now.</summary>
    public void Enter(double now) => placedAt = now;

    /// <summary>
    /// Takes a place that the host reports, or as much of the way there as it can have gone since its last: the host sends
    /// where a walker is heading, and nothing else stops a host from putting its units wherever it likes.
    /// </summary>
    public void Report(Vector3 place, double now)
    {
        if (HoldsItsGround)
            return;
        var way = place - Position;
        var length = way.Length();
        var reach = MathF.Max(0, ((float)(now - placedAt) * Unit.Speed) + StrideTolerance);
        if (length > reach)
            (way, length) = (way * (reach / length), reach);
        Position += way;
        placedAt = Math.Max(placedAt + (length / Unit.Speed), now - Trigger.LateLink);
    }

    /// <summary>Takes where the host says that a drone flies next, as far inside its box as that lies. Nothing else has a heading.</summary>
    public void Head(Vector3 target)
    {
        if (Kind == ActorKind.Drone)
            Heading = Vector3.Clamp(target, HoverBox.Centre - HoverBox.HalfSize, HoverBox.Centre + HoverBox.HalfSize);
    }

    public int DamageFromBlow(Actor attacker) => Math.Max(1, attacker.Attack - Defense);

    public int DamageFromWeapon(int attack, int bonusPercent, bool headshot)
    {
        if (Kind != ActorKind.Drone)
            attack = (int)(attack * (1 + (bonusPercent * 0.01f)));
        if (headshot && Unit is Enemy enemy)
            attack = (int)(attack * enemy.Headshot);
        return Math.Max(1, attack - Defense);
    }

    /// <summary>Returns the hit points that were really lost.</summary>
    public int Take(int damage)
    {
        damage = Math.Min(damage, Hp);
        Hp -= damage;
        return damage;
    }

    public MultiplayCharacter Describe() =>
        new() { id = Id, tableId = Unit.Id, type = (int)Kind, hp = Hp, position = Position.OnWire() };
}
