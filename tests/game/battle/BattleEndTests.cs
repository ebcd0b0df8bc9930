/*
 * Plays battles to their end and checks what is paid, what the server stores and which stage is
 * selected next. A test usually kills the only enemy, waits for the result window, and compares
 * the wallet with a copy taken before the kill. The server keeps its own record of the player, so
 * the tests change that record to cause a refusal and read it to see what was booked. Reward and
 * wallet have to be noted before the win, because the win changes both the coins and the selected
 * stage.
 */
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Battle;

public class BattleEndTests
{
    /// <summary>
    /// Exterminate makes the death of the single walker a win, so one Kill ends the battle.
    /// </summary>
    static readonly string OneEnemy = Standoff("enemies: [{ who: Walker, at: [18, 0] }]", "HeroSurvive, Exterminate");

    /// <summary>
    /// The stage played is 1-10. With progress at 1-10 it is a first win: five times the gold, the
    /// gems, and 1-2-1 selected. With progress at 2-3 it was won before: the gold once, no gems,
    /// and the selection stays.
    /// </summary>
    [GameTheory]
    [InlineData(1, 10, 5, "1-2-1")]
    [InlineData(2, 3, 1, "1-1-10")]
    public void OnlyTheFirstWinOfAStagePaysInFullAndMovesOn(int chapter, int stage, int factor, string selectedAfter)
    {
        using var game = TestGame.InBattle(OneEnemy, player => (player.Progress, player.LastPlayed) = (new(chapter, stage), new(1, 10)));
        // The record is taken now because a first win selects another stage, whose rewards would
        // then be read instead.
        var (record, before) = (StageManager.Instance.StageRecord!, game.Wallet);

        Kill(Enemies[0]);
        game.AwaitWindow<UIWinGameResult>();
        Assert.Equal((before.Coins + record.goldReward * factor, before.HCoins + (factor > 1 ? record.gemReward : 0)), game.Wallet);
        Assert.Equal((game.StoredPlayer.Coins, game.StoredPlayer.HCoins), game.Wallet);
        Assert.Equal(selectedAfter, StageManager.Instance.StageRecord!.Name);
    }

    [GameFact]
    public void AWinInTheFrameOfBeingShotDownIsALoss()
    {
        using var game = TestGame.InBattle(OneEnemy);
        var before = game.Wallet;

        Kill(Enemies[0]);
        // No frame runs between the kill and this, so win and loss are both pending when the
        // battle is judged.
        Hud.helicopterHP.OnDamage(0, 0);
        game.AwaitWindow<UIWinGameResult>();
        Assert.True(game.ShowsText(UIText.Get("MissionFail")));
        Assert.Equal(before, game.Wallet);
    }

    [GameFact]
    public void ARefusedWinBooksNothingUntilItsRetryIsAccepted()
    {
        using var game = TestGame.InBattle(OneEnemy);
        var before = game.Wallet;
        // Without a battle on record the server refuses the report; putting one back further down
        // is what lets the retry through.
        game.Servers.Players.Update(game.UserId, player => { player.Battle = null; });

        Kill(Enemies[0]);
        game.AwaitBox("BattleResult");
        Assert.Equal(before, game.Wallet);

        game.Servers.Players.Update(game.UserId, player => { player.Battle = new(1, 1); });
        game.Tap("Yes").AwaitWindow<UIWinGameResult>();
        Assert.True(game.Wallet.Coins > before.Coins);
    }

    /// <summary>
    /// The server books the win, and the link drops with its answer on the way; the servers even restart before the player tries
    /// again. The retry is answered as the first was, so the win is shown, and it is booked and counted in the wallet once.
    /// </summary>
    [GameTheory]
    [InlineData(1, 10, 5, "1-2-1")]
    [InlineData(2, 3, 1, "1-1-10")]
    public void AWinWhoseAnswerWasLostIsShownOnItsRetryAndBookedOnce(int chapter, int stage, int factor, string selectedAfter)
    {
        using var game = TestGame.InBattle(OneEnemy, player => (player.Progress, player.LastPlayed) = (new(chapter, stage), new(1, 10)));
        game.ExpectError("[NetworkError]");
        var (record, before) = (StageManager.Instance.StageRecord!, game.Wallet);
        var progress = game.StoredPlayer.Progress;

        Kill(Enemies[0]);
        // The link may only be cut once the report is on its way, or there would be no booked win
        // to repeat.
        game.RunUntil(() => NetworkManager.LobbyServer.waitingResponse != NetworkConnection.NoResponse);
        // The server works on its own threads, so this waits in real time. The game is not stepped
        // meanwhile and does not get to handle the answer.
        Assert.True(SpinWait.SpinUntil(() => game.StoredPlayer.Wins == 1, TimeSpan.FromSeconds(10)));
        // The new servers start from the same options, so they find the stored player with the win
        // already booked.
        var options = game.Servers.Options;
        game.Servers.Dispose();
        NetworkManager.LobbyServer.Disconnect();
        game.Servers = Torvalline.Server.Servers.Start(options);

        game.AwaitBox("BattleResult", "BattleResultNotSent").Tap("Yes").AwaitWindow<UIWinGameResult>();
        var booked = (before.Coins + record.goldReward * factor, before.HCoins + (factor > 1 ? record.gemReward : 0));
        Assert.Equal(booked, (game.StoredPlayer.Coins, game.StoredPlayer.HCoins));
        Assert.Equal(booked, game.Wallet);
        Assert.Equal(1, game.StoredPlayer.Wins);
        // Progress moves by one stage for a first win, although the report was sent twice.
        Assert.Equal(factor > 1 ? progress.Next() : progress, game.StoredPlayer.Progress);
        Assert.Equal(selectedAfter, StageManager.Instance.StageRecord!.Name);
    }

    [GameFact]
    public void AWinIsReportedAlthoughTheWindowWasMinimisedOnTheWay()
    {
        using var game = TestGame.InBattle(OneEnemy);
        App.IsPaused = true;
        game.Run(0.5f);
        App.IsPaused = false;

        Kill(Enemies[0]);
        game.AwaitWindow<UIWinGameResult>();
        Assert.Equal(new(1, 2), game.StoredPlayer.Progress);
    }

    /// <summary>
    /// A fourth win before this one makes it the fifth, which pays 2. With five before, a win is
    /// the sixth and pays nothing. A loss leaves the count at five, and that must not pay the bonus
    /// again.
    /// </summary>
    [GameTheory]
    [InlineData(4, 100, 2)]
    [InlineData(5, 100, 0)]
    [InlineData(5, 0, 0)]
    public void EveryFifthDefenseWinPaysABonusAndALossNever(int winsBefore, int reward, int bonus)
    {
        using var game = TestGame.InBattle(OneEnemy);
        long before = game.Wallet.HCoins;
        NetworkInfo.AddMember(new ProtocolMultiplayer { helicopter = { item = MyInfo.Instance.helicopter }, defenseRecord = { win = winsBefore } });

        Mission.OnDefenseResult(new SCDefenseResult { reward = reward, multiplier = 1 });
        game.AwaitWindow<UIWinGameResult>();
        Assert.Equal(before + bonus, game.Wallet.HCoins);
    }

    [GameFact]
    public void ATutorialBattleIsTimedFromItsOwnStart()
    {
        using var game = TestGame.InBattle(OneEnemy);
        // These ten seconds would show in the result if the tutorial did not start the clock
        // afresh.
        game.Run(10);

        Mission.StartTutorialGame();
        Kill(Hero);
        game.AwaitWindow<UIWinGameResult>();
        Assert.StartsWith("00:01:", ((UIWinGameResult)game.Window!).fightTimeValue.Text);
    }
}
