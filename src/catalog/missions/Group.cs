namespace Torvalline.Catalog.Missions;

/// <summary>Some characters of one kind that appear around one point, together or one after another.</summary>
public sealed class Group
{
    const float Spacing = 1.1f;

    // Turning by the golden angle fills a disc evenly, however many there are.
    const float GoldenAngle = 2.39996f;

    public required string Who { get; init; }

    public required Point At { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>Seconds from the hero's arrival to the first of them.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds from each to the next.</summary>
    public float Every { get; init; }

    /// <summary>Enemies that wander until they notice someone, instead of making straight for the hero. Civilians always do.</summary>
    public bool Roams { get; init; }

    public IEnumerable<Spawn> Spawns(bool isEnemy) => Enumerable.Range(0, Count).Select(index =>
    {
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var distance = Spacing * MathF.Sqrt(index);
        return new Spawn(isEnemy, Who, At + new Point(sin * distance, cos * distance), Delay + (index * Every), Roams || !isEnemy);
    });
}

/// <summary>One character's entrance.</summary>
public sealed record Spawn(bool IsEnemy, string Who, Point At, float Delay, bool Roams);
