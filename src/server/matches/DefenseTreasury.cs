using Torvalline.Catalog.Defense;

namespace Torvalline.Server.Matches;

/// <summary>The six things that battle money buys, in the order of their prices and buttons.</summary>
public enum DefenseCommand
{
    UpgradeZombies,
    UpgradeDrones,
    UpgradeWeapons,
    SendZombie,
    SendDrone,
    SendBomber,
}

/// <summary>One side's battle money and what its commands cost now. The game keeps the same books, to the coin.</summary>
public sealed class DefenseTreasury(DefensePrices prices, int money)
{
    readonly int[] current = [.. prices.ByCommand.Select(price => price.Price)];

    public int Money { get; set; } = money;

    public int PriceOf(DefenseCommand command) => current[(int)command];

    public bool TryBuy(DefenseCommand command)
    {
        var price = PriceOf(command);
        if (Money < price)
            return false;
        Money -= price;
        current[(int)command] = (int)(((prices.ByCommand[(int)command].Rise * 0.01) + 1) * price);
        return true;
    }
}
