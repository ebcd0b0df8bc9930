/*
 * Takes the player through the armory, where the loadout is edited, and the upgrade bench, where
 * weapons are improved for coins. Edits change the client's Armed list at once but reach the
 * server only on the way Back, which may be refused or cut off. The bench scenarios fix the roll
 * with LoadedDice or read the two columns of figures through Figures and Rows. Most loadout and
 * roll scenarios end by comparing the client's books with a new sign-in.
 */
using static Torvalline.Scenarios.Tests.Lobby.LobbySteps;

namespace Torvalline.Scenarios.Tests.Lobby;

public class ArmoryTests
{
    [GameFact]
    public void TheLoadoutIsEditedFreelyAndSavedOnLeaving()
    {
        using var game = TestGame.InLobby(account: player => player.Weapons = [Rifle, Grenade, Cannon, Minigun, Rocket]);
        var armory = game.Open<UIWinLobbyWeaponChest>("Armory");
        // Only the rifle is armed at this point, and the last weapon cannot be released.
        game.Tap("Release").Answer("WeaponChestMessage", "OneMoreArmedWeaponNeeded");

        foreach (int row in (int[])[1, 2, 3])
            game.TapRow(armory.FullWeaponsScroll, row).Tap("Equip");
        // Minigun was equipped last and stands at the end, so MoveDown changes nothing and MoveUp
        // takes it past Cannon.
        game.Tap("MoveDown").Tap("MoveUp");
        Assert.Equal([Rifle, Grenade, Minigun, Cannon], Armed);

        // Rifle is already first, so MoveUp leaves it there. All four places are taken, so
        // equipping Rocket replaces the selected Rifle instead of adding a fifth.
        game.TapRow(armory.ArmedWeaponsScroll, 0).Tap("MoveUp").TapRow(armory.FullWeaponsScroll, 4).Tap("Equip");
        Assert.Equal([Rocket, Grenade, Minigun, Cannon], Armed);

        game.TapRow(armory.ArmedWeaponsScroll, 1).Tap("Release");
        // The server still holds the loadout from before the edits, because nothing is sent until
        // the player leaves.
        Assert.Equal([Rifle], game.StoredPlayer.ArmedWeapons);

        game.Open<UIWinLobbyMain>("Back");
        Assert.Equal([Rocket, Minigun, Cannon], Armed);
        game.AssertServerAgrees();
    }

    [GameFact]
    public void ARefusedLoadoutKeepsThePlayerInTheArmoryUntilItIsAccepted()
    {
        using var game = WithEditedLoadout();
        // The server loses the grenade while the client still has it armed, so the save is refused
        // and the armory stays open.
        game.Meanwhile(player => player.Weapons.Remove(Grenade)).Tap("Back").Answer("WeaponChest", "ArmedWeaponErr1").AwaitWindow<UIWinLobbyWeaponChest>();

        // Back is tapped without equipping again, which shows that the edited loadout outlived the
        // refusal.
        game.Meanwhile(player => player.Weapons.Add(Grenade)).Open<UIWinLobbyMain>("Back");
        Assert.Equal([Rifle, Grenade], game.StoredPlayer.ArmedWeapons);
    }

    [GameFact]
    public void ALinkThatClosesBeforeTheReplyEndsTheWaitAsARefusal()
    {
        using var game = WithEditedLoadout();
        // With the receiver stopped the reply is not taken in, so the wait is still open when the
        // link is cut.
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

    /// <summary>
    /// The upgrade costs 2,000, which leaves 500 of the 2,500 coins on success and failure alike. A
    /// roll of 0.0 turns 1009 into 1010, the top level; 0.99 leaves it at 1009 with Lv10 still
    /// ahead.
    /// </summary>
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

        // A second press finds either nothing left to upgrade or only 500 coins, and each case has
        // its own box. The shortage box is turned down with No.
        game.Tap("Upgrade").Answer("Upgrade", upgraded ? "UpgradeWeaponErr5" : "NotEnoughCoin", upgraded ? "OK" : "No");
        Assert.Equal(!upgraded, game.Open<UIWinLobbyWeaponChest>("Back").ArmedDescription.upgradeButton.Active);

        // The rifle at its top level unlocks an offer, which leaves the locked end of the shelf.
        int[] shelf = [.. Tables.Instance.ItemStore.Weapons.Select(offer => offer.Identifier)];
        game.AssertServerAgrees();
        // The shelf is not part of the books that AssertServerAgrees compares, so it is checked
        // here, order included: an offer unlocked during play must stand where a new sign-in puts
        // it.
        Assert.Equal(Tables.Instance.ItemStore.Weapons.Select(offer => offer.Identifier), shelf);
    }

    /// <summary>
    /// An arrow marks each figure that the next level makes better, a shorter time as much as a higher number, and only once the
    /// written figures differ: the rifle's shot delay shortens at every level, but is written 0.20s at the first two.
    /// </summary>
    [GameTheory]
    [InlineData(1001, "20 0m 0.20s 1.80s", "23 0m 0.20s 1.75s", "Damage, Reload")]
    [InlineData(1002, "23 0m 0.20s 1.75s", "26 0m 0.19s 1.70s", "Damage, Shot delay, Reload")]
    [InlineData(2001, "80 4.5m 0.80s 4.00s", "95 4.6m 0.80s 3.90s", "Damage, Blast radius, Reload")]
    public void TheBenchMarksWhatTheNextLevelMakesBetter(int weapon, string now, string next, string better)
    {
        // The weapon is the only one owned and armed, so the armory has no other to send to the
        // bench.
        using var game = TestGame.InLobby(account: player => (player.Weapons, player.ArmedWeapons) = ([weapon], [weapon]));
        game.Open<UIWinLobbyWeaponChest>("Armory");
        var bench = game.Open<UIWinLobbyWeaponUpgrade>("Upgrade");

        Assert.Equal((now, next), (Figures(bench.currentValues), Figures(bench.nextValues)));
        // The blast radius of 1001 and 1002 stays at 0m and gets no arrow, while that of 2001
        // grows from 4.5m to 4.6m and does.
        Assert.Equal(better, string.Join(", ", Rows(bench).Where(row => row.Arrow.Active).Select(row => row.Name)));
        Assert.True(bench.currentValues.attack.IsActiveAndEnabled);
        Assert.True(game.ShowsText(UIText.Get("UpgradeRisk")));
    }

    [GameFact]
    public void AWeaponUpgradedToItsTopLevelShowsItsFiguresOnceAndNothingToRisk()
    {
        using var game = new TestGame(options => options with { Dice = new LoadedDice(0) })
            .EnterLobby("Ace", player => (player.Coins, player.Weapons, player.ArmedWeapons) = (2500, [1009], [1009]));
        game.Open<UIWinLobbyWeaponChest>("Armory");
        var bench = game.Open<UIWinLobbyWeaponUpgrade>("Upgrade");
        game.Tap("Upgrade").RunUntil(() => bench.upgradeResult.touchAny.ActiveInScene);
        game.Tap("CloseResult");

        // With no next level, the column for it holds the weapon's own figures, and the current
        // column is hidden.
        Assert.Equal(("MAX", "47 0m 0.16s 1.35s"), (bench.nextLevel.Text, Figures(bench.nextValues)));
        Assert.All(Rows(bench), row => Assert.False(row.Arrow.Active || row.Now.IsActiveAndEnabled, $"{row.Name} still compares."));
        Assert.Equal((false, true), (game.ShowsText(UIText.Get("UpgradeRisk")), game.ShowsText(UIText.Get("UpgradeTopLevel"))));
        Assert.Equal(("-", "-", Colour.White), (bench.percent.Text, bench.upgradeCost.Text, bench.upgradeCost.Colour));
    }

    /// <summary>
    /// Joins the figures in a fixed order: damage, blast radius, shot delay, reload. The expected
    /// strings depend on it.
    /// </summary>
    static string Figures(UIWinLobbyWeaponUpgrade.Values values) =>
        string.Join(' ', new[] { values.attack, values.attackRange, values.attackDelay, values.coolTime }.Select(label => label.Text));

    /// <summary>Each row of the comparison by the name it shows, with its current figure and its arrow.</summary>
    static IEnumerable<(string Name, Label Now, SceneObject Arrow)> Rows(UIWinLobbyWeaponUpgrade bench)
    {
        var values = bench.currentValues;
        foreach (var now in new[] { values.attack, values.attackRange, values.attackDelay, values.coolTime })
        {
            // A label may sit several levels below its row, so the climb goes on until it meets an
            // object that is the direct parent of an arrow.
            var row = now.Transform.Parent!;
            while (!bench.valueUpIcons.Any(arrow => arrow.Transform.Parent == row))
                row = row.Parent!;
            // The row's name is the label with a LocalizedText; the figures are told apart by
            // having none ahead of it.
            var name = row.SceneObject.GetAllInChildren<Label>().First(label => label.Get<LocalizedText>() is not null).Text;
            yield return (name, now, bench.valueUpIcons.Single(arrow => arrow.Transform.Parent == row));
        }
    }

    /// <summary>
    /// Leaves the armory open with Rifle and Grenade armed on the client and only Rifle saved on
    /// the server. The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame WithEditedLoadout()
    {
        var game = TestGame.InLobby(account: player => player.Weapons.Add(Grenade));
        return game.TapRow(game.Open<UIWinLobbyWeaponChest>("Armory").FullWeaponsScroll, 1).Tap("Equip");
    }

    /// <summary>
    /// Fixes NextDouble alone; code that rolls through another method of Random would still get
    /// random numbers.
    /// </summary>
    sealed class LoadedDice(double roll) : Random
    {
        public override double NextDouble() => roll;
    }
}
