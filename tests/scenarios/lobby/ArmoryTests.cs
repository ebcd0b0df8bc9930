using static Torvalline.Scenarios.Tests.Lobby.LobbySteps;

namespace Torvalline.Scenarios.Tests.Lobby;

public class ArmoryTests
{
    [GameFact]
    public void TheLoadoutIsEditedFreelyAndSavedOnLeaving()
    {
        using var game = TestGame.InLobby(account: player => player.Weapons = [Rifle, Grenade, Cannon, Minigun, Rocket]);
        var armory = game.Open<UIWinLobbyWeaponChest>("Armory");
        game.Tap("Release").Answer("WeaponChestMessage", "OneMoreArmedWeaponNeeded");

        foreach (int row in (int[])[1, 2, 3])
            game.TapRow(armory.FullWeaponsScroll, row).Tap("Equip");
        game.Tap("MoveDown").Tap("MoveUp");
        Assert.Equal([Rifle, Grenade, Minigun, Cannon], Armed);

        game.TapRow(armory.ArmedWeaponsScroll, 0).Tap("MoveUp").TapRow(armory.FullWeaponsScroll, 4).Tap("Equip");
        Assert.Equal([Rocket, Grenade, Minigun, Cannon], Armed);

        game.TapRow(armory.ArmedWeaponsScroll, 1).Tap("Release");
        Assert.Equal([Rifle], game.StoredPlayer.ArmedWeapons);

        game.Open<UIWinLobbyMain>("Back");
        Assert.Equal([Rocket, Minigun, Cannon], Armed);
        game.AssertServerAgrees();
    }

    [GameFact]
    public void ARefusedLoadoutKeepsThePlayerInTheArmoryUntilItIsAccepted()
    {
        using var game = WithEditedLoadout();
        game.Meanwhile(player => player.Weapons.Remove(Grenade)).Tap("Back").Answer("WeaponChest", "ArmedWeaponErr1").AwaitWindow<UIWinLobbyWeaponChest>();

        game.Meanwhile(player => player.Weapons.Add(Grenade)).Open<UIWinLobbyMain>("Back");
        Assert.Equal([Rifle, Grenade], game.StoredPlayer.ArmedWeapons);
    }

    [GameFact]
    public void ALinkThatClosesBeforeTheReplyEndsTheWaitAsARefusal()
    {
        using var game = WithEditedLoadout();
        NetworkManager.LobbyServer.Receiver.Stop();
        game.Tap("Back").RunUntil(() => UIIndicator.Instance.SceneObject.Active);
        NetworkManager.LobbyServer.Disconnect(reconnect: false);

        game.Answer("CannotConnect", "CannotConnectMessage").AwaitWindow<UIWinLobbyWeaponChest>();

        // Leaving again waits for the reconnect, and shows no box for that.
        game.Open<UIWinLobbyMain>("Back");
        Assert.False(UIMessageBox.Instance.IsOpen);
        Assert.Equal([Rifle, Grenade], Armed);
        game.AssertServerAgrees();
    }

    [GameTheory]
    [InlineData(0.0, 1010, "MAX")]
    [InlineData(0.99, 1009, "Lv10")]
    public void AnUpgradeCostsItsCoinsWhicheverWayTheRollGoes(double roll, int weapon, string nextLevel)
    {
        using var game = new TestGame(options => options with { Dice = new LoadedDice(roll) })
            .EnterLobby("Ace", player => (player.Coins, player.Weapons, player.ArmedWeapons) = (2500, [1009], [1009]));
        game.Open<UIWinLobbyWeaponChest>("Armory");
        var bench = game.Open<UIWinLobbyWeaponUpgrade>("Upgrade");
        bool upgraded = weapon == 1010;

        game.Tap("Upgrade").RunUntil(() => bench.upgradeResult.touchAny.ActiveInScene);
        Assert.Equal((upgraded, !upgraded), (bench.upgradeResult.success.Active, bench.upgradeResult.fail.Active));
        game.Tap("CloseResult");
        Assert.Equal((nextLevel, 500), (bench.nextLevel.Text, game.Wallet.Coins));
        Assert.Equal([weapon], Armed);
        // At the top level the button looks spent, yet still says why when pressed.
        Assert.Equal(upgraded, LooksDisabled(bench.upgradeButton));

        game.Tap("Upgrade").Answer("Upgrade", upgraded ? "UpgradeWeaponErr5" : "NotEnoughCoin", upgraded ? "OK" : "No");
        Assert.Equal(!upgraded, game.Open<UIWinLobbyWeaponChest>("Back").ArmedDescription.upgradeButton.Active);

        // The rifle at its top level unlocks an offer, which leaves the locked end of the shelf.
        int[] shelf = [.. Tables.Instance.ItemStore.Weapons.Select(offer => offer.Identifier)];
        game.AssertServerAgrees();
        Assert.Equal(Tables.Instance.ItemStore.Weapons.Select(offer => offer.Identifier), shelf);
    }

    static TestGame WithEditedLoadout()
    {
        var game = TestGame.InLobby(account: player => player.Weapons.Add(Grenade));
        return game.TapRow(game.Open<UIWinLobbyWeaponChest>("Armory").FullWeaponsScroll, 1).Tap("Equip");
    }

    sealed class LoadedDice(double roll) : Random
    {
        public override double NextDouble() => roll;
    }
}
