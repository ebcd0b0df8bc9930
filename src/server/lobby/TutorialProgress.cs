namespace Torvalline.Server.Lobby;

/// <summary>
/// The game never reports how far its tutorial has got, so the phase is read from what the player has done. Each phase here is the first
/// step after a request, from which a restarted game can carry on.
/// </summary>
public static class TutorialProgress
{
    public const int Start = 0;
    public const int WeaponBought = 6;
    public const int WeaponArmed = 11;
    public const int BattleStarted = 29;
    public const int PropellerBought = 34;
    public const int PropellerChanged = 36;
    public const int HelicopterBought = 40;
    public const int End = 43;

    const int SparePropeller = 1;
    const int BestPropeller = 2;

    internal static void Update(Player player, GameTables tables)
    {
        if (player.TutorialPhase >= End)
            return;

        while (Following(player) is { } phase)
            player.TutorialPhase = phase;

        // A player who has gone another way would be held under the mask at a step that can no longer be taken.
        if (!CanFinish(player, tables))
            player.TutorialPhase = End;
    }

    static int? Following(Player player)
    {
        var first = player.Helicopters[0];
        return player.TutorialPhase switch
        {
            < WeaponBought when player.Weapons.Count > 1 => WeaponBought,
            >= WeaponBought and < WeaponArmed when player.ArmedWeapons.Count > 1 => WeaponArmed,
            >= WeaponArmed and < BattleStarted when player.LastPlayed != default => BattleStarted,
            >= BattleStarted and < PropellerBought when first.Owns(PartKind.Propeller, BestPropeller) => PropellerBought,
            >= PropellerBought and < PropellerChanged when first.Fitted[(int)PartKind.Propeller] == SparePropeller => PropellerChanged,
            >= PropellerChanged and < HelicopterBought when player.Helicopters.Count > 1 => HelicopterBought,
            >= HelicopterBought and < End when player.SelectedHelicopter == first.Id => End,
            _ => null,
        };
    }

    static bool CanFinish(Player player, GameTables tables)
    {
        var phase = player.TutorialPhase;
        var first = player.Helicopters[0];
        List<Product> toBuy = [];
        if (phase < WeaponBought)
            toBuy.Add(tables.Products.First(product => product is { Kind: ProductKind.Weapon, Condition: 0 }));

        if (phase < PropellerBought)
            toBuy.Add(tables.Products[tables.Helicopters.Find(first.Id)!.Part(PartKind.Propeller, BestPropeller).Name]);

        if (phase < HelicopterBought)
            toBuy.Add(tables.Products.First(product => product.Kind == ProductKind.Helicopter));

        return player.Helicopters.Count == (phase < HelicopterBought ? 1 : 2)
            && (phase >= WeaponArmed || (player.Weapons.Count <= 2 && player.ArmedWeapons.SequenceEqual(player.Weapons.Take(1))))
            && (phase >= PropellerBought || !first.Owns(PartKind.Propeller, BestPropeller))
            && toBuy.Sum(product => product.Coins) <= player.Coins
            && toBuy.Sum(product => product.HCoins) <= player.HCoins;
    }
}
