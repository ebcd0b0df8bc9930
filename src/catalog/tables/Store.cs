namespace Torvalline.Catalog.Tables;

/// <summary>The shop's shelves, each in the order that the player sees it.</summary>
public sealed class Store
{
    public required Offer[] CoinPacks { get; init; }

    public required Offer[] Weapons { get; init; }

    public required Offer[] Helicopters { get; init; }
}

/// <summary>A line on a shelf, priced in coins or in H coins.</summary>
public sealed class Offer
{
    public required int Id { get; init; }

    /// <summary>The weapon family or helicopter on sale.</summary>
    public string Sells { get; init; } = "";

    /// <summary>The coins in a coin pack.</summary>
    public int Amount { get; init; } = 1;

    public int Coins { get; init; }

    public int HCoins { get; init; }

    /// <summary>The helicopter that must be owned first, or the weapon family that must be at its top level.</summary>
    public string? Needs { get; init; }
}

/// <summary>What a product is.</summary>
public enum ProductKind : byte
{
    Helicopter,
    Weapon,
    CoinPack,
    Part,
}

/// <summary>One row of the store table. It sells the row named <c>Key</c>, whose id is <c>Item</c>; a condition of 0 is none.</summary>
public sealed record Product(int Id, ProductKind Kind, string Key, int Item, int Amount, int Coins, int HCoins, int Condition);
