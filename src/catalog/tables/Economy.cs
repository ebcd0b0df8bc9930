namespace Torvalline.Catalog.Tables;

/// <summary>The rules that only the servers need: what a new player has, how ranks are earned, and what ads pay.</summary>
public sealed class Economy
{
    public required StarterKit NewAccount { get; init; }

    /// <summary>The wins that lead from each rank to the next, from rank 1 upward.</summary>
    public required int[] WinsPerRank { get; init; }

    public required AdRewards Ads { get; init; }

    /// <summary>The rank that so many wins have earned, and the way to the next. The top rank has a target of 0.</summary>
    public (int Rank, int Current, int Target) RankAfter(int wins)
    {
        for (var index = 0; index < WinsPerRank.Length; index++)
        {
            if (wins < WinsPerRank[index])
                return (index + 1, wins, WinsPerRank[index]);

            wins -= WinsPerRank[index];
        }

        return (WinsPerRank.Length + 1, 0, 0);
    }
}

/// <summary>What a new account owns.</summary>
public sealed class StarterKit
{
    public required int Coins { get; init; }

    public required int HCoins { get; init; }

    public required string Weapon { get; init; }

    public required string Helicopter { get; init; }

    /// <summary>The indices of the propellers owned besides the stock one.</summary>
    public required int[] SparePropellers { get; init; }
}

/// <summary>What watching an ad in the lobby pays.</summary>
public sealed class AdRewards
{
    public required int Coins { get; init; }

    public required int HCoins { get; init; }
}
