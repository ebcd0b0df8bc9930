namespace Torvalline.Catalog.Tables;

/// <summary>A run of chapters, each a list of stages.</summary>
public sealed class Season
{
    public const int StagesPerChapter = 10;

    public required StagePlan[][] Chapters { get; init; }
}

/// <summary>What is played in a stage, against what odds and for what pay.</summary>
public sealed class StagePlan
{
    public required string Mission { get; init; }

    public required int Coins { get; init; }

    /// <summary>Paid for the first win only.</summary>
    public int HCoins { get; init; }

    public required int HeroLevel { get; init; }

    public required int EnemyLevel { get; init; }

    public required int CivilianLevel { get; init; }
}

/// <summary>A stage at its place in the campaign. Chapters are numbered across seasons.</summary>
public sealed record Stage(int Season, int Chapter, int Number, StagePlan Plan)
{
    /// <summary>What the first win of a stage multiplies its coins by.</summary>
    public const int FirstWinFactor = 5;

    public int Id => (Chapter * 100) + Number;

    public string Name => $"{Season}-{Chapter}-{Number}";
}
