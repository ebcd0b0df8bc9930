/*
 * Buys, selects and tunes helicopters in the lobby, and checks the model on show as well as the
 * account. The carousel decides which helicopter the buttons act on, so scenarios step it with
 * PrevHelicopter and NextHelicopter before they tap. Refusals are brought about by changing the
 * server's account while the client keeps its older view.
 */
using static Torvalline.Scenarios.Tests.Lobby.LobbySteps;

namespace Torvalline.Scenarios.Tests.Lobby;

public class HangarTests
{
    static UILobbyMainHelicopter Carousel => UILobbyMainHelicopter.Instance!;
    /// <summary>
    /// Assert.Single also fails if the previous model is still in the scene beside the new one.
    /// </summary>
    static NetworkHelicopter Model => Assert.Single(Scenes.FindAll<NetworkHelicopter>());

    [GameFact]
    public void ABoughtHelicopterIsSelectedAndTheOldOneCanBeSelectedAgain()
    {
        using var game = TestGame.InLobby(coins: 20_000);
        // The carousel wraps round: from Wren, the first entry, two steps back reach a helicopter
        // that cannot be bought yet, and a third reaches Heron.
        game.Tap("PrevHelicopter").Tap("PrevHelicopter");
        Assert.True(Carousel.necessaryHelicopter.Active);
        game.Tap("Buy").Answer("Shop", "BuyErr6");

        game.Tap("PrevHelicopter").Tap("Buy").Confirm().Answer("Shop", "BuyItemSuccess");
        // Heron costs 2,000 of the 20,000 coins and is selected by the purchase itself, which is
        // why no Select button is left.
        Assert.Equal((Heron, 18_000), (MyInfo.Instance.helicopter, game.Wallet.Coins));
        Assert.Null(game.FindControl("Select"));
        game.AssertServerAgrees();
        Assert.StartsWith("Heron", Model.Name);

        game.Tap("PrevHelicopter").Tap("Select").RunUntil(() => MyInfo.Instance.helicopter == Wren);
        game.AssertServerAgrees();

        // Index 1 is Heron on the server's side. The client still lists it and offers Select, but
        // the server refuses and Wren stays selected.
        game.Meanwhile(player => player.Helicopters.RemoveAt(1)).Tap("NextHelicopter").Tap("Select").Answer("Helicopter", "SelectHelicopterErr1");
        Assert.Equal(Wren, MyInfo.Instance.helicopter);
    }

    [GameFact]
    public void TheFirstEntryStandsInForASelectedHelicopterThatIsMissing()
    {
        using var game = TestGame.InLobby();
        // Moves the carousel off Wren first, so that seeing Wren again proves the fallback.
        game.Tap("NextHelicopter");
        MyInfo.Instance.helicopter = 99;
        Carousel.SetHelicopterList(reset: false);
        Assert.StartsWith("Wren", Model.Name);
    }

    [GameFact]
    public void PartsAreBoughtAndInstalledAndChangeTheModel()
    {
        using var game = TestGame.InLobby();
        var tuning = game.Open<UIWinLobbyHelicopterTuning>("Tune");
        int bonus = MyInfo.Instance.AttackBufPct;

        game.Tap("Jacket").Tap("LV3").Confirm("Tune").Answer("Tune", "BuyItemSuccess");
        Assert.Equal("Wren_Jacket3_Lobby", Model.Name);
        // The jacket adds 3 points of attack bonus and costs 20 of the 30 H coins. The 10 left are
        // too few for the engine part below.
        Assert.Equal(($"{bonus + 3}%", 10), (tuning.description.attackValue.Text, game.Wallet.HCoins));

        game.Tap("Engine").Tap("LV3").Answer("Tune", "NotEnoughHCoin", "No");
        // This part goes on without a purchase box, and the model follows a little later, hence
        // the wait.
        game.Tap("Propeller").Tap("LV2").RunUntil(() => Model.ChangableSlots[0].GetChild(0).Name == "Wren_Propeller2_Lobby");
        Assert.Equal(UIText.Get("Installed"), tuning.propellers.Items[1].status.Text);

        game.Tap("Propeller");
        Assert.Null(game.FindControl("LV1"));
        game.AssertServerAgrees();
    }

    [GameFact]
    public void RefusedPartsShowTheirBoxes()
    {
        using var game = TestGame.InLobby();
        game.Open<UIWinLobbyHelicopterTuning>("Tune");
        // The server now owns levels 0 and 2 of the propeller, where LV1 is level 0. LV2 is
        // therefore refused on selection as not owned, and LV3 on purchase as owned already.
        game.Meanwhile(player => player.Helicopters[0].Parts[0] = [0, 2]).Tap("Propeller");
        game.Tap("LV2").Answer("Tune", "SelectPartsErr1");
        game.Tap("LV3").Confirm("Tune").Answer("Tune", "BuyParts4");
        Assert.Equal((30, 0), (game.Wallet.HCoins, (int)Carousel.CurrentHelicopter!.currents[0]));
    }

    [GameFact]
    public void APartBoughtAcrossAReconnectIsBookedOnTheRefreshedInventory()
    {
        using var game = TestGame.InLobby();
        game.Open<UIWinLobbyHelicopterTuning>("Tune");
        // The link is cut before the purchase, so buying has to reconnect first, and that renews
        // the inventory. A part booked on the old objects would be missing from the books compared
        // below.
        NetworkManager.LobbyServer.Disconnect(reconnect: false);

        game.Tap("Engine").Tap("LV2").Confirm("Tune").Answer("Tune", "BuyItemSuccess");
        game.AssertServerAgrees();
    }
}
