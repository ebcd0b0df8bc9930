/*
 * Drives the lobby shop through taps and answered boxes, and compares the outcome with the wallet,
 * the owned weapons and the cards on show. The tests cover a purchase that first needs more coins,
 * the refusals that must book nothing, and the scrolling and remembered tab of the weapon list.
 * Each starts its own game in the lobby, but within a test the steps build on one another, so
 * their order matters.
 */
using static Torvalline.Scenarios.Tests.Lobby.LobbySteps;

namespace Torvalline.Scenarios.Tests.Lobby;

public class ShopTests
{
    [GameFact]
    public void APlayerShortOfCoinsIsLedToTheCoinPacksAndThenAffordsTheWeapon()
    {
        using var game = TestGame.InLobby(coins: 400);
        var shop = game.Open<UIWinLobbyShop>("Shop");

        game.Tap("ShopWeapons").TapRow(shop.Weapons, 0).Answer("Shop", "NotEnoughCoin", "Yes");
        game.TapRow(shop.SoftCashes, 0).Confirm().Answer("Shop", "BuyCoinSuccess");
        // The pack adds 1000 to the 400 coins and takes the second currency down to 20. The
        // grenade below then costs 1000, which leaves 400 again.
        Assert.Equal((1400, 20), game.Wallet);

        game.Tap("ShopWeapons").TapRow(shop.Weapons, 0).Answer("Buy", "ConfirmBuy", "No");
        Assert.Equal([Rifle], Owned);
        Assert.Contains("Frag Grenade", ProductNames(shop.Weapons));

        game.TapRow(shop.Weapons, 0).Confirm().Answer("Shop", "BuyItemSuccess");
        Assert.Equal([Rifle, Grenade], Owned);
        Assert.Equal((400, 20), game.Wallet);
        // A locked weapon may still name the grenade as what unlocks it; no card may offer it.
        Assert.DoesNotContain("Frag Grenade", ProductNames(shop.Weapons));
        game.AssertServerAgrees();
    }

    [GameFact]
    public void EveryRefusalShowsItsBoxAndBooksNothing()
    {
        using var game = TestGame.InLobby(coins: 50_000);
        var shop = game.Open<UIWinLobbyShop>("Shop");
        // Finds the first offer with a condition; the taps on this row need at least one such
        // offer, as FindIndex gives -1 otherwise.
        int locked = Tables.Instance.ItemStore.Weapons.FindIndex(offer => offer.condition != 0);

        game.TapRow(shop.SoftCashes, 3).Answer("Shop", "NotEnoughHCoin", "No");
        // Here the refusal comes only after the confirmation, whereas row 3 above is refused
        // without one.
        game.Meanwhile(player => player.HCoins = 0).TapRow(shop.SoftCashes, 0).Confirm().Answer("Shop", "NotEnoughHCoin", "No");
        game.Tap("ShopWeapons").TapRow(shop.Weapons, locked).Answer("Shop", "BuyErr6");
        // A locked card's price looks unable to act, and still answers as above; one for sale looks as it always did.
        var shown = QuietPrices(shop.Weapons);
        var locks = Tables.Instance.ItemStore.Weapons.ToDictionary(offer => offer.heliWeaponRecord!.nameKey, offer => offer.condition != 0);
        // Both kinds of card must be present, or the comparison below could pass without having
        // seen a locked or an open one.
        Assert.Equal([false, true], shown.Values.Distinct().Order());
        Assert.All(shown, card => Assert.Equal(locks[card.Key], card.Value));
        game.Meanwhile(player => player.Weapons.Add(Grenade)).TapRow(shop.Weapons, 0).Confirm().Answer("Shop", "BuyErr4");
        game.Meanwhile(player => player.Coins = 0).TapRow(shop.Weapons, 1).Confirm().Answer("Shop", "NotEnoughCoin", "No");
        // A code that this version does not know says that the purchase failed, never its raw text key.
        Receive(new SCBuy { success = 128 });
        game.Answer("Shop", Notice.GeneralFailure);

        Assert.Equal((50_000, 30), game.Wallet);
        Assert.Equal([Rifle], Owned);
    }

    [GameFact]
    public void TheWheelReachesTheLastWeaponAndTheShopRemembersItsTab()
    {
        using var game = TestGame.InLobby();
        var shop = game.Open<UIWinLobbyShop>("Shop");
        game.Tap("ShopWeapons");
        var last = Tables.Instance.ItemStore.Weapons[^1].heliWeaponRecord!;
        // The name must be out of sight at first, or the wait below would end without any
        // scrolling.
        Assert.False(game.ShowsText(last.nameKey));

        // The pointer is put over the list before the wheel turns, so that the list is what lies
        // under it.
        Input.SendPointer(shop.Weapons.RectTransform.ScreenRect.Centre);
        Input.SendWheel(-30);
        game.RunUntil(() => game.ShowsText(last.nameKey));

        // Goes to another window and back, so that the weapons tab has to survive the shop being
        // left.
        game.Open<UIWinLobbyMain>("ShopHelicopters");
        Assert.True(game.Open<UIWinLobbyShop>("Shop").Weapons.SceneObject.Active);
        game.Tap("Coins");
        Assert.Equal((false, true), (shop.Weapons.SceneObject.Active, shop.SoftCashes.SceneObject.Active));
    }
}
