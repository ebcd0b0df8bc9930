using System.Globalization;
using Torvalline.Catalog.Tables;
using Torvalline.Server.Players;
using static Torvalline.Scenarios.Tests.Lobby.LobbySteps;
using Phase = Torvalline.Game.Lobby.Tutorial.Phase;

namespace Torvalline.Scenarios.Tests.Tutorial;

/// <summary>The first-run tutorial, as a new player meets it: from the entrance to its end with taps on the holes alone.</summary>
public class TutorialTests
{
    /// <summary>
    /// A request that the server turns down although the client thought it fine, with the box that asks first if any, the box that tells
    /// of the refusal, and what makes the server agree again.
    /// </summary>
    static readonly Dictionary<Phase, Refusal> Refusals = new()
    {
        [Phase.BuyWeapon] = new("Buy", "Shop", "BuyErr4", "OK", player => player.Weapons.Add(Grenade), player => player.Weapons.Remove(Grenade)),
        [Phase.ArmoryToHome] = new(null, "WeaponChest", "ArmedWeaponErr1", "OK", player => player.Weapons.Remove(Grenade), player => player.Weapons.Add(Grenade)),
        [Phase.PlaySingle] = new(null, "StageReady", "StartSingleGameErr2", "Yes", player => player.Progress = default, player => player.Progress = new(1, 1)),
        [Phase.TuneBuyParts] = new("Tune", "Tune", "BuyParts4", "OK", player => Propellers(player).Add(Best), player => Propellers(player).Remove(Best)),
        [Phase.TuneChangeParts] = new(null, "Tune", "SelectPartsErr1", "OK", player => Propellers(player).Remove(Spare), player => Propellers(player).Add(Spare)),
        [Phase.BuyHelicopter] = new("Buy", "Shop", "BuyErr4", "OK", player => player.Helicopters.Add(new() { Id = Heron }), player => player.Helicopters.RemoveAt(1)),
        [Phase.SelectHelicopter] = new(null, "Helicopter", "SelectHelicopterErr1", "OK",
            player => player.Helicopters.RemoveAt(0), player => player.Helicopters.Insert(0, new() { Id = Wren })),
    };

    const int Spare = 1, Best = 2;

    /// <summary>A new account can pay for every step whether it wins the battle or loses it.</summary>
    [GameTheory]
    [InlineData(1280, 720, false)]
    [InlineData(1000, 700, true)]
    public void ANewGuestIsLedFromTheEntranceToTheEndByTappingTheHoles(int width, int height, bool loses)
    {
        using var game = new TestGame();
        Screen.SetResolution(width, height);
        var trainee = Trainee.Arrives(game.Launch(), loses).FollowToTheEnd();

        Phase[] spotlit = [.. Enum.GetValues<Phase>().Where(phase => phase is < Phase.BattleRotateMap or (> Phase.BattleReadyToBattle and < Phase.TutorialCompleted))];
        Assert.Equal(spotlit, trainee.Spotlit.Distinct());
        Assert.Equal(TestGame.TutorialDone, game.StoredPlayer.TutorialPhase);

        // The practice target is no kill of the stage's, and the fight is timed from its own start.
        var (title, time, watched, kills) = trainee.Result!.Value;
        Assert.Equal(UIText.Get(loses ? "MissionFail" : "MissionClear"), title);
        Assert.Equal(watched.TotalSeconds, TimeSpan.ParseExact(time, @"mm\:ss\:ff", CultureInfo.InvariantCulture).TotalSeconds, 0.1);
        Assert.True(int.Parse(kills.Split(" / ")[0]) <= int.Parse(kills.Split(" / ")[1]), kills);

        var player = game.StoredPlayer;
        Assert.Equal([Rifle, Grenade], player.ArmedWeapons);
        Assert.Equal([Wren, Heron], player.Helicopters.Select(helicopter => helicopter.Id));
        Assert.Equal((Wren, Spare), (player.SelectedHelicopter, player.Helicopters[0].Fitted[(int)PartKind.Propeller]));
        game.SignInAgain().Run(1);
        Assert.Null(Game.Lobby.Tutorial.Instance);
    }

    /// <summary>The server works the phase out from what it has accepted, and a game that starts again must carry on from there.</summary>
    [GameTheory]
    [InlineData(0, Phase.HCoin)]
    [InlineData(6, Phase.ToArmory)]
    [InlineData(11, Phase.Settings)]
    [InlineData(29, Phase.HelicopterTune)]
    [InlineData(34, Phase.TuneBuyPartsComplete)]
    [InlineData(36, Phase.TuneChangePartsComplete)]
    [InlineData(40, Phase.PrevHelicopter)]
    [InlineData(43, Phase.End)]
    public void AGameRestartedWhereTheServerMovesOnResumesThereAndFinishes(int reported, Phase resumed)
    {
        using var game = new TestGame();
        var trainee = Trainee.Arrives(game.Launch()).Follow(() => game.StoredPlayer.TutorialPhase == reported);

        game.SignInAgain();
        Assert.Equal(resumed, Trainee.Phase);
        trainee.FollowToTheEnd();
        Assert.Equal(TestGame.TutorialDone, game.StoredPlayer.TutorialPhase);
    }

    [GameTheory]
    [InlineData(Phase.BuyWeapon, "Buy")]
    [InlineData(Phase.TuneBuyParts, "Tune")]
    [InlineData(Phase.BuyHelicopter, "Buy")]
    [InlineData(Phase.BuyWeapon, null)]
    [InlineData(Phase.ArmoryToHome, null)]
    [InlineData(Phase.PlaySingle, null)]
    [InlineData(Phase.TuneBuyParts, null)]
    [InlineData(Phase.TuneChangeParts, null)]
    [InlineData(Phase.BuyHelicopter, null)]
    [InlineData(Phase.SelectHelicopter, null)]
    public void ADeclinedOrRefusedStepPointsAtTheSameControlAgain(Phase step, string? declinedBox)
    {
        using var game = new TestGame();
        var trainee = Trainee.Arrives(game.Launch()).Follow(() => Trainee.Phase == step && Trainee.IsSpotlit);
        var hole = TutorialMask.Instance.button.ScreenRect;

        var refusal = Refusals.GetValueOrDefault(step);
        if (declinedBox == null)
            game.Meanwhile(refusal!.Refuse);
        trainee.TapHole();
        if (declinedBox != null)
        {
            game.Answer(declinedBox, "ConfirmBuy", "No");
        }
        else
        {
            if (refusal!.Asks != null)
                game.Confirm(refusal.Asks);
            game.Answer(refusal.Title, refusal.Message, refusal.Button);
            game.Meanwhile(refusal.Allow);
        }

        game.RunUntil(() => Trainee.IsSpotlit);
        Assert.Equal((step, hole), (Trainee.Phase, TutorialMask.Instance.button.ScreenRect));
        trainee.TapHole().Follow(() => Trainee.Phase > step);
    }

    /// <summary>Steps that the game itself turns down, with nothing sent and so no reply to bring the spotlight back.</summary>
    [GameTheory]
    [InlineData(Phase.BuyWeapon, "Shop", "NotEnoughCoin", "Yes")]
    [InlineData(Phase.TuneBuyParts, "Tune", "NotEnoughHCoin", "Yes")]
    [InlineData(Phase.BuyHelicopter, "Shop", "NotEnoughCoin", "No")]
    [InlineData(Phase.ArmoryToHome, null, null, null)]
    public void AStepThatTheGameTurnsDownItselfPointsAtTheSameControlAgain(Phase step, string? title, string? message, string? answer)
    {
        using var game = new TestGame();
        var trainee = Trainee.Arrives(game.Launch()).Follow(() => Trainee.Phase == step && Trainee.IsSpotlit);
        var hole = TutorialMask.Instance.button.ScreenRect;
        var (coins, hCoins) = game.Wallet;

        // The loadout as the server already has it leaves nothing to send.
        if (step == Phase.ArmoryToHome)
        {
            ArmedHeliWeapons.Instance.Records.RemoveAt(1);
        }
        else
        {
            MyInfo.Instance.SoftCash = 0;
            MyInfo.Instance.ConsumeHardCash(hCoins);
        }
        trainee.TapHole();
        if (message != null)
            game.Answer(title!, message, answer!);

        game.RunUntil(() => Trainee.IsSpotlit);
        Assert.Equal((step, hole), (Trainee.Phase, TutorialMask.Instance.button.ScreenRect));
        MyInfo.Instance.SoftCash = coins;
        MyInfo.Instance.AddFreeHardCash(hCoins - game.Wallet.HCoins);
        trainee.TapHole().Follow(() => Trainee.Phase > step);
    }

    /// <summary>The battle's spotlights keep clear of the key caps beside them, which are as wide as the window draws their names.</summary>
    [GameFact]
    public void TheHudSpotlightsLeaveTheKeyCapsBesideThemWhole()
    {
        using var game = new TestGame();
        Font.Metrics = new DrawnWidths();
        var trainee = Trainee.Arrives(game.Launch()).Follow(() => Trainee.Phase > Phase.BattleToLobby);
        Assert.Contains(Phase.BattleRecenter, trainee.Spotlit);
        Assert.Contains(Phase.BattleToLobby, trainee.Spotlit);
    }

    static List<int> Propellers(Player player) => player.Helicopters[0].Parts[(int)PartKind.Propeller];

    /// <summary>Letters as wide as the window's bold faces draw them, wider than the headless estimate, which would hide an overlap.</summary>
    sealed class DrawnWidths : IFontMetrics
    {
        const float Latin = 0.72f;

        public float Advance(Font font, int codePoint) => codePoint >= 0x1100 ? 1 : Latin;
    }

    sealed record Refusal(string? Asks, string Title, string Message, string Button, Action<Player> Refuse, Action<Player> Allow);
}
