using Torvalline.Catalog;
using Torvalline.Catalog.Tables;
using Torvalline.Server.Players;

namespace Torvalline.Bench.Campaign;

/// <summary>
/// Spends the winnings as a sensible player would: coins down a wish list, saving up for the next item, and H coins on parts.
/// </summary>
sealed class Shopper(TestGame game)
{
    /// <summary>A helicopter, or a weapon and the level to bring it to. The first two are what the tutorial buys.</summary>
    static readonly (string Name, int Level)[] WishList =
    [
        ("Grenade", 1), ("Heron", 0), ("Rifle", 5), ("Cannon", 3), ("Rifle", 6), ("Cannon", 4), ("Minigun", 4), ("Falcon", 0),
        ("Minigun", 6), ("Rocket", 2), ("Minigun", 10), ("Rocket", 10),
    ];

    static GameTables Catalog => GameData.Shipped.Tables;

    Player Player => game.StoredPlayer;

    public void Spend()
    {
        // The windows that would listen for these replies are not open, so the game learns of the changes by signing in afresh.
        ProtocolTranslater.RemoveAction<SCBuy>();
        while (NextWish() is { } wish)
            Ask(wish);
        while (NextPart() is { } part)
            Ask(part);

        var newest = Player.Weapons.Select(id => Catalog.Weapons.Find(id)!).Reverse().ToArray();
        var loadout = newest.Where(weapon => weapon.Blast == 0).Take(2).Concat(newest.Where(weapon => weapon.Blast > 0).Take(1));
        Ask(new CSArmedWeapon { armedWeapons = [.. loadout.Select(weapon => weapon.Id)] });
        game.SignInAgain();
    }

    Packet? NextWish()
    {
        foreach (var (name, level) in WishList)
        {
            if (Catalog.Helicopters.Find(name) is { } helicopter)
            {
                if (Player.FindHelicopter(helicopter.Id) == null)
                    return Purchase(name);
                continue;
            }

            var owned = Player.Weapons.Select(id => Catalog.Weapons.Find(id)!).FirstOrDefault(weapon => weapon.Family.Name == name);
            if (owned == null)
                return Purchase(Catalog.WeaponFamilies[name].Level(1).Name);
            if (owned.Level < level)
                return owned.UpgradeCost <= Player.Coins ? new CSUpgradeWeapon { index = owned.Id } : null;
        }
        return null;
    }

    CSBuy? Purchase(string key) => Catalog.Products[key].Coins <= Player.Coins ? new CSBuy { index = Catalog.Products[key].Id } : null;

    CSBuyParts? NextPart()
    {
        var player = Player;
        return player.Helicopters
            .SelectMany(owned => Catalog.Helicopters.Find(owned.Id)!.Parts.Where(part => !owned.Owns(part.Kind, part.Index)))
            .Where(part => part.Tuning.HCoins <= player.HCoins)
            .Select(part =>
                new CSBuyParts { sIndex = part.Id, hIndex = part.Helicopter.Id, type = (byte)part.Kind, pIndex = (byte)part.Index })
            .FirstOrDefault();
    }

    void Ask(Packet request)
    {
        bool answered = false;
        ProtocolTranslater.RegisterAction(request.Method, _ => answered = true);
        NetworkManager.LobbyServer.Send(request);
        game.RunUntil(() => answered, seconds: 0);
        ProtocolTranslater.RemoveAction(request.Method);
    }
}
