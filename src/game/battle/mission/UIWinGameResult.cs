/*
 * Fills the result window from the mission manager whenever it is enabled. OnEnable shows the
 * outcome and figures, hides the optional parts, then takes one of four branches: defense, co-op,
 * a single-player win, or anything else, which shows no coins. Enabling it does more than display:
 * PayBonus can credit H-coins, and a single-player win stores the new rank.
 */
namespace Torvalline.Game.Battle;

/// <summary>The window after a battle: its time, kills, score and rewards. It also pays out the H-coin bonuses that it shows.</summary>
public class UIWinGameResult : UIWindow
{
    const int DefenseWinsPerBonus = 5;
    const int DefenseBonus = 2;

    public Label title = null!;
    public Label fightTimeValue = null!;
    public Label killsValue = null!;
    public Label scoreValue = null!;
    public Label softCashValue = null!;
    public Label multiplier = null!;
    public Animator animator = null!;
    public SceneObject hCoinReward = null!;
    public Label hCoinRewardLabel = null!;
    public Label hCoinRewardValue = null!;
    public UIGameResultRank rank = null!;
    public Button increaseGameResultButton = null!;
    public SceneObject adLoadingIndicator = null!;

    public void OnContinueClick()
    {
        if (NetworkInfo.IsMultiplay)
            NetworkManager.GameServer.Send<CSMultiplayBackToLobby>();

        NewGameSceneManager.ReturnToLobby();
    }

    public void OnIncreaseGameResultButton() => ControlTower.Instance.AskForAd(AdManager.Item.IncreaseGameResult);

    /// <summary>
    /// The button goes once the reward is given, so the same result cannot be raised again from it.
    /// </summary>
    public void OnAdReward() => increaseGameResultButton.SceneObject.Active = false;

    protected override void OnEnable()
    {
        var mission = MissionManager_v2.Instance;
        ShowOutcome(mission.DefenseResult is not null, mission.IsVictory);
        ShowFigures(mission);
        // These are hidden before the branches below, which switch back on just what their result
        // needs.
        rank.SceneObject.Active = false;
        hCoinReward.Active = false;
        increaseGameResultButton.SceneObject.Active = false;
        if (mission.DefenseResult is { } defense)
        {
            ShowCoins(mission.IsVictory ? defense.reward : 0, defense.multiplier);
            // Pays at 5, 10, 15 wins and so on. Without a record for this player the comparison
            // with null is false, and nothing is paid.
            if (mission.IsVictory && NetworkInfo.Me?.info.defenseRecord.win % DefenseWinsPerBonus == 0)
                PayBonus("Defense5WinsReward", DefenseBonus);
        }
        else if (mission.MultiplayResult is { } coop)
        {
            ShowCoins(mission.IsVictory ? coop.reward : 0, coop.multiplier);
        }
        else if (mission is { IsVictory: true, SingleResult: { } single })
        {
            ShowSingleWin(mission, single);
        }
        else
        {
            // Reached by a lost single-player battle, and by a won one that has no result.
            softCashValue.Text = "0";
            multiplier.SceneObject.Active = false;
        }
    }

    void ShowOutcome(bool defense, bool won)
    {
        title.Text = UIText.Get((defense, won) switch
        {
            (true, true) => "DefenseWin",
            (true, false) => "DefenseLose",
            (false, true) => "MissionClear",
            (false, false) => "MissionFail",
        });
        var scene = NewGameSceneManager.Current;
        AudioManager.Instance.PlayBGM(won ? scene.WinBGM : scene.LoseBGM);
        animator.Enabled = won;
    }

    void ShowFigures(MissionManager_v2 mission)
    {
        var helicopter = Helicopter.Instance;
        var time = TimeSpan.FromSeconds(Clock.Time - Playground.Instance.StartTime);
        // Minutes, seconds and hundredths. 75.5 seconds shows as 01:15:50, and total minutes are
        // used so that 3725 seconds shows as 62:05:00 instead of losing the hour.
        fightTimeValue.Text = $"{(int)time.TotalMinutes:00}:{time.Seconds:00}:{time.Milliseconds / 10:00}";
        // A defense battle shows the kills alone, without a total to measure them against.
        killsValue.Text = mission.DefenseResult is null ? $"{helicopter.Kills} / {mission.StageEnemyCount}" : $"{helicopter.Kills}";
        scoreValue.Text = $"{helicopter.Score:n0}";
    }

    void ShowSingleWin(MissionManager_v2 mission, SCFinishSingleGame result)
    {
        increaseGameResultButton.SceneObject.Active = true;
        ShowCoins(mission.SingleReward, result.rewardMultiplier);
        // A chapter reward booked by sign-in is still shown, but is not credited here.
        if (mission.ChapterReward > 0)
            PayBonus("ChapterClearReward", mission.ChapterReward, pay: !mission.IsBookedBySignin);

        var me = MyInfo.Instance;
        // The order matters: the old rank must be compared before SetRank replaces it, and the
        // badge reads the stored rank, so it is filled afterwards.
        var promoted = me.Rank.rank < result.rank.rank;
        me.SetRank(result.rank);
        rank.SceneObject.Active = true;
        rank.Set(promoted);
        // The indicator stays visible if no rewarded ad is ready at this moment.
        adLoadingIndicator.Active = !AdManager.IsRewardedAdPlayable(AdManager.Item.IncreaseGameResult);
    }

    void ShowCoins(int coins, int factor)
    {
        softCashValue.Text = $"{coins:N0}";
        multiplier.Text = $"<size=20>x </size>{factor}";
    }

    /// <summary>
    /// With pay set to false the bonus is displayed and the player's balance is left alone.
    /// </summary>
    void PayBonus(string reasonKey, int hCoins, bool pay = true)
    {
        hCoinReward.Active = true;
        hCoinRewardLabel.Text = UIText.Get(reasonKey);
        hCoinRewardValue.Text = $"{hCoins:N0}";
        if (pay)
            MyInfo.Instance.AddFreeHardCash(hCoins);
    }
}
