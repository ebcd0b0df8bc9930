namespace Torvalline.Catalog.Defense;

/// <summary>The places and the economy of one defense map. Its points are in map coordinates.</summary>
public sealed class DefenseMap
{
    public const string Folder = "defense";

    public required DefenseSide Red { get; init; }

    public required DefenseSide Blue { get; init; }

    /// <summary>The kinds of zombie that the map uses, by name. The last is the one that players buy.</summary>
    public required string[] Zombies { get; init; }

    /// <summary>The order in which they come, as indices into <see cref="Zombies"/>.</summary>
    public required int[] SpawnOrder { get; init; }

    public required string Drone { get; init; }

    public required string Bomber { get; init; }

    public required DefensePrices Prices { get; init; }

    public required int Reward { get; init; }

    public int StartingMoney { get; init; } = 100;

    /// <summary>The battle money that each side earns every second.</summary>
    public int Income { get; init; } = 15;

    public int HeroHpFactor { get; init; } = 20;

    /// <summary>The levels that enemies gain with each upgrade.</summary>
    public int LevelsPerUpgrade { get; init; } = 3;

    /// <summary>The percent of attack that weapons gain with each upgrade.</summary>
    public int WeaponPercentPerUpgrade { get; init; } = 100;

    /// <summary>How many of one kind a side may have out at once.</summary>
    public int SpawnableCount { get; init; } = 5;

    public float WaveGap { get; init; } = 15;

    public float SpawnGap { get; init; } = 1;
}

/// <summary>Where one side's hero stands and where its units enter.</summary>
public sealed class DefenseSide
{
    public required Point Hero { get; init; }

    public required Point[] Spawns { get; init; }

    public required Point BombSpawn { get; init; }
}

/// <summary>The prices of the six commands.</summary>
public sealed class DefensePrices
{
    public required DefensePrice ZombieUpgrade { get; init; }

    public required DefensePrice DroneUpgrade { get; init; }

    public required DefensePrice WeaponUpgrade { get; init; }

    public required DefensePrice SpawnZombie { get; init; }

    public required DefensePrice SpawnDrone { get; init; }

    public required DefensePrice SpawnBomb { get; init; }

    public DefensePrice[] ByCommand => [ZombieUpgrade, DroneUpgrade, WeaponUpgrade, SpawnZombie, SpawnDrone, SpawnBomb];
}

/// <summary>A command's first price, and the percent by which each purchase raises it.</summary>
public sealed class DefensePrice
{
    public required int Price { get; init; }

    public required int Rise { get; init; }
}
