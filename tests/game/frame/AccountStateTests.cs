/*
 * Checks how account data sent by the server turns into coins, ad limits, inventory and shop
 * offers. xUnit creates the class anew for each test, so the field gives each one its own lobby
 * and Dispose ends it.
 */
namespace Torvalline.Game.Tests.Frame;

public sealed class AccountStateTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    static MyInfo Me => MyInfo.Instance;

    public void Dispose() => game.Dispose();

    [GameTheory]
    [InlineData(50, 80, 0)]
    [InlineData(20, 100, 10)]
    public void FreeHCoinsAreSpentFirst(int cost, long paid, long free)
    {
        // With 100 paid and 30 free coins, a cost of 50 takes all 30 free ones and 20 paid; a cost
        // of 20 leaves 10 free.
        Me.Money = new ProtocolMoney { gold = "12345", gem = "100", fgem = "30" };
        Me.ConsumeHardCash(cost);
        Assert.Equal((paid, free), (Me.money.gem, Me.money.fgem));
        Assert.Equal(("12,345", $"{paid + free}"), (UITopBar.Instance.softCash.Text, UITopBar.Instance.hardCash.Text));
    }

    [GameFact]
    public void TheFifthAdLocksForAtLeastTheUsualGapAndANewDayClearsTheCount()
    {
        // The day ends in two seconds, yet the fifth ad must lock for 300. After three seconds the
        // count is cleared, but 297 seconds of the lock remain.
        Me.SetAdInfo(new SCSignin { dayChangeLeft = 2, ad = { hcoin = { count = 4 } } });
        Me.AddHCoinAdCount();
        Assert.Equal(300, Me.Ad.hCoinTimeRemaining);

        game.Run(3);

        Assert.Equal((0, 297), (Me.Ad.hCoinCount, MathF.Round(Me.Ad.hCoinTimeRemaining)));
        Assert.InRange(Me.Ad.dayChangeLeft, 86_398, 86_400);
    }

    [GameFact]
    public void WhatTheTablesLackIsLeftOutAndTheShopOffersTheRest()
    {
        game.ExpectError("식별자를 찾을 수 없습니다.");
        var (inventory, store) = (Inventory_v2.Instance, Tables.Instance.ItemStore);
        var offered = store.Weapons[0].heliWeaponRecord!;

        // Identifier 77 is in neither table and is dropped. Owning the weapon numbered one above
        // the offered one must take the offered one off the shelf.
        inventory.OnSignin(new SCSignin
        {
            inventory = { weapons = [77, offered.Identifier + 1], armedWeapons = [77], helicopters = [new() { item = 77 }, new() { item = 2 }] },
        });

        Assert.Equal((1, 0, 2), (inventory.Weapons.Count, ArmedHeliWeapons.Instance.Records.Count, inventory.Helicopters.Single().record.Identifier));
        Assert.DoesNotContain(store.Weapons, product => product.heliWeaponRecord == offered);
        Assert.DoesNotContain(store.Helicopters, product => product.helicopterRecord!.Identifier == 2);
        // False sorts before true and OrderBy is stable, so equality means that products with an
        // unmet condition already come last.
        Assert.Equal(store.Weapons.OrderBy(product => product.condition != 0 && !inventory.HasWeapon(product.condition)), store.Weapons);
    }
}
