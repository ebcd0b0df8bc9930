/*
 * Checks shop requests by sending them over a signed-in test link and comparing the answer, the
 * player and the money left with the server's own price and weapon tables. Each test starts from
 * the private SignIn, which fills both currencies with one amount and lets the test alter the
 * player further. Upgrade rolls come from the shared dice, which the constructor places in the
 * server options, so a test has to set the roll before it asks for an upgrade.
 */
using System.Text.Json;
using Torvalline.Server.Storage;
using static Torvalline.Server.Tests.Requests;

namespace Torvalline.Server.Tests;

public sealed class ShopTests : IDisposable
{
    const long Fortune = 1_000_000;

    readonly LoadedDice dice = new();
    readonly TestServers servers;

    public ShopTests() => servers = new(options => options with { Dice = dice });

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// All cases share two players, one poor and one rich. That works only because a refusal leaves
    /// the player as it was, so the next case meets the same wallet and weapons.
    /// </summary>
    [Fact]
    public void A_refused_request_says_why_and_changes_nothing()
    {
        var poor = SignIn(wallet: 0);
        // The Cannon at its top level is what the AlreadyOwned and AtTopLevel cases rest on.
        var rich = SignIn(Fortune, player => player.Weapons.Add(WeaponId("Cannon", WeaponFamily.TopLevel)));
        (TestLink Link, Func<TestLink, Enum> Request, Enum Expected)[] cases =
        [
            (poor, link => link.Buy("Grenade_1"), PurchaseResult.NotEnoughCoins),
            (poor, link => link.Buy("Coins_1000"), PurchaseResult.NotEnoughHCoins),
            (poor, link => link.BuyPart("Wren", PartKind.Engine, 1), PurchaseResult.NotEnoughHCoins),
            (poor, link => link.Upgrade(WeaponId("Rifle")), UpgradeResult.NotEnoughCoins),
            (rich, link => link.Buy("Unicorn"), PurchaseResult.NotForSale),
            (rich, link => link.Buy("Wren_Engine2"), PurchaseResult.NotForSale),
            (rich, link => link.Buy("Cannon_1"), PurchaseResult.AlreadyOwned),
            (rich, link => link.Buy("Plasma_1"), PurchaseResult.Locked),
            (rich, link => link.Buy("Falcon"), PurchaseResult.Locked),
            (rich, link => link.BuyPart("Wren", PartKind.Engine, 2, payFor: "Wren_Engine2"), PurchaseResult.NotForSale),
            (rich, link => link.BuyPart("Wren", (PartKind)9, 1, payFor: "Wren_Engine2"), PurchaseResult.NotForSale),
            (rich, link => link.BuyPart("Wren", PartKind.Propeller, 1), PurchaseResult.AlreadyOwned),
            (rich, link => link.BuyPart("Heron", PartKind.Engine, 1), PurchaseResult.Locked),
            (rich, link => link.Fit("Wren", PartKind.Engine, 1), ChoiceResult.NotOwned),
            (rich, link => link.Fit("Wren", (PartKind)9, 0), ChoiceResult.NotOwned),
            (rich, link => link.Fly("Heron"), ChoiceResult.NotOwned),
            (rich, link => link.Arm(), ChoiceResult.BadLoadout),
            (rich, link => link.Arm("Rifle", "Rifle"), ChoiceResult.BadLoadout),
            (rich, link => link.Arm("Rifle", "Grenade", "Cannon", "Minigun", "Rocket"), ChoiceResult.BadLoadout),
            (rich, link => link.Arm("Cannon"), ChoiceResult.NotOwned),
            (rich, link => link.Upgrade(WeaponId("Rifle", 5)), UpgradeResult.NotOwned),
            (rich, link => link.Upgrade(WeaponId("Cannon", WeaponFamily.TopLevel)), UpgradeResult.AtTopLevel),
        ];

        Assert.All(cases, entry =>
        {
            // Comparing the whole player as JSON catches a change to any serialized property, not
            // just to the coins.
            var before = JsonSerializer.Serialize(servers.PlayerOf(entry.Link));
            Assert.Equal(entry.Expected, entry.Request(entry.Link));
            Assert.Equal(before, JsonSerializer.Serialize(servers.PlayerOf(entry.Link)));
        });
    }

    [Fact]
    public void What_was_bought_is_there_at_the_next_sign_in()
    {
        // The Rifle at its top level opens Plasma_1, which is Locked for the rich player of the
        // refusal test.
        var link = SignIn(Fortune, player => player.Weapons = player.ArmedWeapons = [WeaponId("Rifle", WeaponFamily.TopLevel)]);
        link.Buy("Plasma_1");
        link.Buy("Heron");
        link.BuyPart("Heron", PartKind.Jacket, 2);
        link.Arm("Plasma");
        Assert.Equal(PurchaseResult.AlreadyOwned, link.Buy("Heron"));

        var account = servers.SignIn(link.Account.uid).Account;
        // No Fly request was sent, so finding the Heron as the current helicopter shows that
        // buying one also selects it.
        var (products, flown) = (TestServers.Tables.Products, account.inventory.helicopters[account.inventory.currentHelicopter]);
        Assert.Equal($"{Fortune - products["Plasma_1"].Coins - products["Heron"].Coins}", account.money.gold);
        // Part numbers count from zero and product names from one, so part 2 is paid for as
        // Heron_Jacket3.
        Assert.Equal($"{Fortune - products["Heron_Jacket3"].HCoins}", account.money.fgem);
        Assert.Equal([WeaponId("Plasma")], account.inventory.armedWeapons);
        Assert.Equal(products["Heron"].Item, flown.item);
        Assert.Equal([0, 2], flown.possession3);
        Assert.Equal([0, 0, 2], flown.currents);
    }

    [Theory]
    [InlineData(-0.001, UpgradeResult.Upgraded, 10)]
    [InlineData(0.001, UpgradeResult.RollFailed, 9)]
    public void An_upgrade_costs_its_coins_whichever_way_the_roll_goes(double margin, UpgradeResult expected, int level)
    {
        var weapon = TestServers.Tables.Weapons["Rifle_9"];
        var link = SignIn(weapon.UpgradeCost, player => player.Weapons = player.ArmedWeapons = [weapon.Id]);
        // The chance is a percentage and the roll a fraction: with a chance of 40, the margins
        // give rolls of 0.399, which upgrades, and 0.401, which fails.
        dice.Roll = (weapon.UpgradeChance / 100) + margin;

        Assert.Equal(expected, link.Upgrade(weapon.Id));

        var player = servers.PlayerOf(link);
        // The wallet held exactly the upgrade cost, so zero coins are left either way, and the
        // owned and the armed copy must show the same level.
        Assert.Equal((0, WeaponId("Rifle", level), WeaponId("Rifle", level)),
            (player.Coins, player.Weapons.Single(), player.ArmedWeapons.Single()));
    }

    [Fact]
    public void A_purchase_that_cannot_be_stored_is_not_reported_as_made()
    {
        var link = SignIn(Fortune);
        // The trigger is added after the sign-in, so it is the purchase whose update fails.
        servers.Get<Database>().Execute($"CREATE TRIGGER full BEFORE UPDATE ON players BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        Assert.Equal(PurchaseResult.NotSaved, link.Buy("Grenade_1"));
        Assert.Equal(Fortune, servers.PlayerOf(link).Coins);
    }

    /// <summary>
    /// The seed runs last and can override the wallet or the tutorial phase set here.
    /// </summary>
    TestLink SignIn(long wallet, Action<Player>? seed = null) => servers.SignIn(player =>
    {
        (player.Coins, player.HCoins, player.TutorialPhase) = (wallet, wallet, TutorialProgress.End);
        seed?.Invoke(player);
    });

    sealed class LoadedDice : Random
    {
        public double Roll { get; set; }

        /// <summary>
        /// Only NextDouble is loaded; a roll made with Next would not see Roll.
        /// </summary>
        public override double NextDouble() => Roll;
    }
}
