/*
 * Sells products for coins and HCoins. Buy chooses a rule by the product's kind, while BuyPart
 * needs a helicopter as well and goes through SellPart. Ownership and unlocking are checked first,
 * then Sell checks the price, takes it and runs the delivery it was given. Decide wraps all of
 * this in one update, so that payment and goods are stored together.
 */
namespace Torvalline.Server.Lobby;

internal sealed partial class LobbyDesk
{
    /// <summary>
    /// A part ends in the last case just as an unknown index does, since this request names no
    /// helicopter to put it on.
    /// </summary>
    public SCBuy Buy(string userId, CSBuy request) => new()
    {
        success = (byte)Decide(userId, PurchaseResult.NotSaved, player => Tables.Products.Find(request.index) switch
        {
            { Kind: ProductKind.CoinPack } pack => Sell(player, pack, () => player.Coins += pack.Amount),
            { Kind: ProductKind.Weapon } weapon => SellWeapon(player, weapon),
            { Kind: ProductKind.Helicopter } helicopter => SellHelicopter(player, helicopter),
            _ => PurchaseResult.NotForSale,
        }),
    };

    public SCBuyParts BuyPart(string userId, CSBuyParts request) => new()
    {
        success = (byte)Decide(userId, PurchaseResult.NotSaved, player => SellPart(player, request)),
    };

    static PurchaseResult Sell(Player player, Product product, Action deliver)
    {
        // Both balances are checked before either is touched, because a refusal must leave the
        // player unchanged.
        if (player.Coins < product.Coins)
            return PurchaseResult.NotEnoughCoins;

        if (player.HCoins < product.HCoins)
            return PurchaseResult.NotEnoughHCoins;

        player.Coins -= product.Coins;
        player.HCoins -= product.HCoins;
        deliver();
        return PurchaseResult.Accepted;
    }

    PurchaseResult SellWeapon(Player player, Product product)
    {
        var family = Tables.Weapons[product.Key].Family;
        // Compared by family and not by id, because an upgrade replaces the id: a weapon bought as
        // 10 and upgraded once is held as 11, and a search for 10 would miss it.
        if (player.Weapons.Any(id => Tables.Weapons.Find(id)?.Family == family))
            return PurchaseResult.AlreadyOwned;

        // A Condition of 0 asks for nothing; any other value is the id of a weapon that the player
        // must hold.
        return product.Condition != 0 && !player.Weapons.Contains(product.Condition)
            ? PurchaseResult.Locked
            : Sell(player, product, () => player.Weapons.Add(product.Item));
    }

    static PurchaseResult SellHelicopter(Player player, Product product)
    {
        if (player.FindHelicopter(product.Item) is not null)
            return PurchaseResult.AlreadyOwned;

        if (product.Condition != 0 && player.FindHelicopter(product.Condition) is null)
            return PurchaseResult.Locked;

        return Sell(player, product, () =>
        {
            player.Helicopters.Add(new() { Id = product.Item });
            player.SelectedHelicopter = product.Item;
        });
    }

    PurchaseResult SellPart(Player player, CSBuyParts request)
    {
        // The request names the part twice, and both must agree, or a cheap part's price would buy a dear one.
        var part = Tables.Helicopters.Find(request.hIndex)?.Parts
            .FirstOrDefault(part => (byte)part.Kind == request.type && part.Index == request.pIndex);
        // An unknown helicopter or part makes part?.Id null, which equals no Item, so it is
        // refused here too and part is not null below.
        if (Tables.Products.Find(request.sIndex) is not { Kind: ProductKind.Part } product || product.Item != part?.Id)
            return PurchaseResult.NotForSale;

        if (player.FindHelicopter(request.hIndex) is not { } helicopter)
            return PurchaseResult.Locked;

        if (helicopter.Owns(part.Kind, part.Index))
            return PurchaseResult.AlreadyOwned;

        return Sell(player, product, () =>
        {
            // The lookup has matched request.type to the part's kind, so it can index both
            // collections. The new part is fitted at once.
            helicopter.Parts[request.type].Add(part.Index);
            helicopter.Fitted[request.type] = part.Index;
        });
    }
}
