namespace Torvalline.Catalog.Tables;

/// <summary>The three things that can be tuned on a helicopter.</summary>
public enum PartKind : byte
{
    Propeller,
    Engine,
    Jacket,
}

/// <summary>A helicopter with the parts that can be bought for it.</summary>
public sealed class Helicopter
{
    public const int PartLevels = 3;

    /// <summary>The game adds 3 percent when a helicopter is bought, so each of its three stock parts is worth exactly this.</summary>
    public const int StockPartBonus = 1;

    public required int Id { get; init; }

    public required string Name { get; init; }

    public required int Hp { get; init; }

    public required float Armour { get; init; }

    public required int WeightLimit { get; init; }

    /// <summary>The second and third level of each kind of part.</summary>
    public required Dictionary<PartKind, Tuning[]> Tunings { get; init; }

    public IEnumerable<Part> Parts =>
        from kind in Enum.GetValues<PartKind>()
        from index in Enumerable.Range(0, PartLevels)
        select Part(kind, index);

    public Part Part(PartKind kind, int index) =>
        new(this, kind, index, index == 0 ? new() { Bonus = StockPartBonus, HCoins = 0 } : Tunings[kind][index - 1]);
}

/// <summary>What a part adds to the attack, in percent, and what it costs.</summary>
public sealed class Tuning
{
    public required int Bonus { get; init; }

    public required int HCoins { get; init; }
}

/// <summary>One part of one helicopter. Index 0 is the part that it comes with.</summary>
public sealed record Part(Helicopter Helicopter, PartKind Kind, int Index, Tuning Tuning)
{
    /// <summary>Also the id of its product in the store: 1212 is helicopter 2's engine of index 2.</summary>
    public int Id => 1000 + (Helicopter.Id * 100) + ((int)Kind * 10) + Index;

    public string Icon => $"{Kind}{Index + 1}";

    public string Name => $"{Helicopter.Name}_{Icon}";
}
