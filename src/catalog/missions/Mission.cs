namespace Torvalline.Catalog.Missions;

/// <summary>The script of one battle: who walks where, what they meet, and how it is won.</summary>
public sealed class Mission
{
    public const string Folder = "missions";

    public required Phrase Title { get; init; }

    public required string Map { get; init; }

    public required string Hero { get; init; }

    /// <summary>In the order in which they are judged.</summary>
    public required Condition[] Conditions { get; init; }

    public required Wave[] Waves { get; init; }

    public IEnumerable<Spawn> Spawns => Waves.SelectMany(wave => wave.Route).SelectMany(waypoint => waypoint.Spawns);
}

/// <summary>The part of a battle that is fought on one sector. All its points are measured from that sector's centre.</summary>
public sealed class Wave
{
    public const int SectorCount = 4;
    public const float SectorReach = 25;

    public required int Sector { get; init; }

    public required Waypoint[] Route { get; init; }

    /// <summary>What the wave's enemy counter starts at.</summary>
    public int EnemyCount => Route.Sum(waypoint => waypoint.Enemies.Sum(group => group.Count) + waypoint.Drones.Length);

    public Vector3 OnMap(Point point, float height = 0) =>
        (point + new Point(Sector % 2 == 0 ? SectorReach : -SectorReach, Sector < 2 ? SectorReach : -SectorReach)).AtHeight(height);
}

/// <summary>A stop on the hero's route, and what the hero's arrival there sets off.</summary>
public sealed class Waypoint
{
    public required Point At { get; init; }

    public Order Do { get; init; } = new(OrderKind.KeepMoving);

    public Group[] Enemies { get; init; } = [];

    public Group[] Civilians { get; init; } = [];

    public Flight[] Drones { get; init; } = [];

    /// <summary>One for each character, in the order in which the game numbers this waypoint's spawn points.</summary>
    public IEnumerable<Spawn> Spawns =>
        Enemies.SelectMany(group => group.Spawns(isEnemy: true)).Concat(Civilians.SelectMany(group => group.Spawns(isEnemy: false)));
}

/// <summary>A drone and the box in which it hovers.</summary>
public sealed class Flight
{
    public required string Who { get; init; }

    public required Point At { get; init; }

    public float Height { get; init; } = 9;

    /// <summary>How far it bobs above and below its height.</summary>
    public const float Bob = 1.5f;

    /// <summary>How far it strays from its point, sideways.</summary>
    public float Roam { get; init; } = 8;

    /// <summary>Half the size of its box, which stands around its point at its height.</summary>
    public Vector3 HalfSize => new(Roam, Bob, Roam);
}
