namespace Torvalline.Catalog.Tables;

/// <summary>Anything that stands or flies on the battlefield. Its name is also its template and the key of its shown name.</summary>
public abstract class Unit
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required int Hp { get; init; }

    public int Defense { get; init; }

    /// <summary>The fastest that it goes by itself, in units a second: its run, or its walk if it cannot run.</summary>
    public required float Speed { get; init; }
}

/// <summary>Someone the hero escorts.</summary>
public sealed class Civilian : Unit;

/// <summary>A hero, and the base of every enemy.</summary>
public class Fighter : Unit
{
    public required int Attack { get; init; }

    public required float Range { get; init; }

    /// <summary>Seconds between attacks; for a bomb zombie, the radius of its blast.</summary>
    public required float Delay { get; init; }
}

/// <summary>What sets an enemy's body apart, as far as the rules of damage care.</summary>
public enum EnemyKind
{
    Foot,
    Bomber,
    GroundUnit,

    /// <summary>Keeps its distance and hurls rocks at the helicopter.</summary>
    Thrower,
}

/// <summary>The grade on an enemy's health bar or of a weapon.</summary>
public enum Grade : byte
{
    C,
    B,
    A,
    S,
    R,
    SR,
}

/// <summary>A zombie, raider, vehicle or boss.</summary>
public sealed class Enemy : Fighter
{
    public required Grade Rank { get; init; }

    public EnemyKind Kind { get; init; }

    /// <summary>What a shot to the head multiplies the attack by.</summary>
    public float Headshot { get; init; } = 1;

    /// <summary>A ground unit's shots in one burst at a helicopter.</summary>
    public int Shots { get; init; }

    /// <summary>The seconds between a ground unit's shots within a burst.</summary>
    public float ShotGap { get; init; }
}

/// <summary>A flying enemy that fires bursts at a helicopter.</summary>
public sealed class Drone : Unit
{
    public required int Attack { get; init; }

    public required int Shots { get; init; }

    public required float ShotGap { get; init; }

    public required float BurstGap { get; init; }
}
