/*
 * Spends a large fortune through the lobby's own windows and compares the two sets of books after
 * each payment. The test buys the soft cash products and helicopters, tunes each helicopter, then
 * alternates between upgrading a weapon and buying the next. Confirm and UpgradeFully note the
 * wallet before they act and hand it to AssertPaidAlike. At the end a new sign-in must give the
 * same account as the one the client had worked out.
 */
namespace Torvalline.Scenarios.Tests;

/// <summary>No reply carries a price: the game and the server each do their own sums, which must come out the same.</summary>
public sealed class PriceAgreementTests
{
    const long Fortune = 10_000_000;

    [GameFact]
    public void Buying_upgrading_and_tuning_everything_leaves_the_game_and_the_server_with_the_same_account()
    {
        using var game = TestGame.InLobby(Fortune, player => player.HCoins = Fortune);
        var store = Tables.Instance.ItemStore;

        // ToArray fixes the list of products before the first purchase, so changes to the store
        // cannot disturb the loop.
        foreach (var product in store.SoftCashes.Concat(store.Helicopters).ToArray())
            Buy(game, product);
        for (int i = 0; i < Inventory_v2.Instance.Helicopters.Count; i++)
            TuneFully(game, i);

        // Each weapon is brought to the top before the next is bought, which unlocks those that need it.
        for (int i = 0; i < Inventory_v2.Instance.Weapons.Count; i++)
        {
            UpgradeFully(game, i);
            // The loop reads Count again on each pass, so a weapon bought here gets its own turn:
            // with one owned, the purchase makes it two and the pass for index 1 follows.
            if (store.Weapons is [var next, ..])
                Buy(game, next);
        }

        // Taken before SignInAgain, which replaces the state that Account reads from the shared
        // instances.
        var shown = Account(game);
        Assert.Empty(store.Weapons);
        Assert.Equal(shown, Account(game.SignInAgain()));
    }

    static string Account(TestGame game) =>
        $"{game.Wallet} +{MyInfo.Instance.AttackBufPct}% flying {MyInfo.Instance.helicopter} " +
        $"with {string.Join(' ', Inventory_v2.Instance.Weapons.Concat(ArmedHeliWeapons.Instance.Records).Select(weapon => weapon.Name))}";

    static void Buy(TestGame game, ItemStoreRecord product)
    {
        ControlTower.Instance.Buy(product);
        Confirm(game);
    }

    static void Confirm(TestGame game)
    {
        var before = game.Wallet;
        game.Tap("Yes").Tap("OK");
        AssertPaidAlike(game, before);
    }

    static void TuneFully(TestGame game, int helicopter)
    {
        UILobbyMainHelicopter.Instance!.SetCurrent(helicopter, reset: false);
        var tuning = Open<UIWinLobbyHelicopterTuning>(game);
        foreach (var slot in new[] { tuning.propellers, tuning.engines, tuning.plates }.SelectMany(panel => panel.Items))
        {
            // A slot that shows no cost has nothing to pay for, and Confirm would fail on an
            // unchanged wallet.
            if (!slot.cost.Active)
                continue;
            slot.OnButton();
            Confirm(game);
        }
        Open<UIWinLobbyMain>(game);
    }

    static void UpgradeFully(TestGame game, int weapon)
    {
        Open<UIWinLobbyWeaponChest>(game);
        // The window takes its weapon from this static field, so it is set before the window
        // opens. The loop then reads the field again after each press and stops once the weapon's
        // enchantGold is 0.
        UIWinLobbyWeaponUpgrade.item = Inventory_v2.Instance.Weapons[weapon];
        var upgrade = Open<UIWinLobbyWeaponUpgrade>(game);
        while (UIWinLobbyWeaponUpgrade.item.enchantGold > 0)
        {
            var before = game.Wallet;
            upgrade.OnUpgradeButton();
            game.RunUntil(() => game.IsSettled);
            AssertPaidAlike(game, before);
        }
    }

    static T Open<T>(TestGame game) where T : UIWindow
    {
        UIManager.Instance.ChangeWindow(typeof(T), UIPivotMover.Dir.Left);
        return (T)game.AwaitWindow<T>().Window!;
    }

    static void AssertPaidAlike(TestGame game, (long, long) before)
    {
        // Without this check, a purchase that did nothing on either side would pass as agreement.
        Assert.NotEqual(before, game.Wallet);
        Assert.Equal((game.StoredPlayer.Coins, game.StoredPlayer.HCoins), game.Wallet);
    }
}
