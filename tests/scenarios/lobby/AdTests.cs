/*
 * Plays the lobby's rewarded ads and the ad that comes before some battle starts, with HouseAds
 * told to fail where a case needs it. Scenarios tap a button, wait for IsAdUp or for the earned
 * text, close the ad and read the box that answers. Wallet, clock and music show whether the game
 * was paid and runs again. The failure flags and the stored start count must be set before the
 * step that reads them.
 */
using static Torvalline.Scenarios.Tests.Lobby.LobbySteps;

namespace Torvalline.Scenarios.Tests.Lobby;

public class AdTests
{
    static bool IsAdUp => Scenes.Find<AdCard>() is { IsActiveAndEnabled: true };
    /// <summary>
    /// A looping source that plays is taken for the music, so one-off sounds do not count.
    /// </summary>
    static bool IsMusicPlaying => Scenes.FindAll<AudioSource>().Exists(source => source is { Loop: true, IsPlaying: true });

    /// <summary>
    /// Opens the same ad button three times: closed early it pays nothing, watched to the end it
    /// pays, and after that it is refused.
    /// </summary>
    [GameTheory]
    [InlineData(AdManager.Item.HCoin, "AdFreeHCoins", "AdHCoinPlus")]
    [InlineData(AdManager.Item.Coin, "AdFreeCoins", "AdCoinPlus")]
    public void AnAdPaysOnlyWhenItIsWatchedToTheEndAndThenCoolsDown(AdManager.Item kind, string button, string thanks)
    {
        using var game = TestGame.InLobby();
        var before = game.Wallet;

        game.Tap(button).RunUntil(() => IsAdUp);
        // While the ad is up the clock stands still and the music is silent; closing it must bring
        // both back.
        Assert.Equal((0, false), (Clock.TimeScale, IsMusicPlaying));
        game.Tap("CloseAd").AwaitWindow<UIWinLobbyMain>();
        Assert.Equal((1, true, before), (Clock.TimeScale, IsMusicPlaying, game.Wallet));

        WatchToTheEnd(game.Tap(button)).Answer("Ad", thanks);
        // Just one of the two balances may rise: for Coin the expected pair is (true, false), for
        // HCoin (false, true).
        Assert.Equal((kind == AdManager.Item.Coin, kind == AdManager.Item.HCoin), (game.Wallet.Coins > before.Coins, game.Wallet.HCoins > before.HCoins));

        game.Tap(button).Answer("Ad", "AdNotAllow").AssertServerAgrees();
        Assert.True(((UIWinLobbyMain)game.Window!).GetAdButton(kind).timeLockBack.Active);
    }

    [GameFact]
    public void LeaveToShowAnAdThatWasNotAskedForShowsNone()
    {
        using var game = TestGame.InLobby();

        // Else the ad would pause the game, and a later scene's loading would wait on the paused clock for ever.
        Receive(new SCOpenAd { type = (byte)AdManager.Item.Coin });
        // Gives the packet a second to take effect, as there is no window or box to wait for.
        game.Run(1);

        Assert.Equal((false, 1f), (IsAdUp, Clock.TimeScale));
        Assert.True(game.Logged("not asked for"));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdThatGoesWithItsSceneLeavesTheGameRunning(bool beforeAStart)
    {
        using var game = TestGame.InLobby();

        // A reply that changes the scene, such as that to an earlier start, may land while an ad is up.
        if (beforeAStart)
        {
            // With four starts stored, the next one is the fifth and brings up the ad.
            Preferences.SetInt(UIWinLobbySelectStage.SINGLE_GAME_COUNT, 4);
            game.Tap("HomePlay").Tap("StageStart");
        }
        else
        {
            game.Tap("AdFreeCoins");
        }
        game.RunUntil(() => IsAdUp);
        // The scene changes with the ad still open, so nothing has tapped CloseAd to restart the
        // clock.
        ControlTower.Instance.ChangeScene("Lobby", false);
        game.AwaitWindow<UIWinLobbyMain>().Run(3);
        Assert.Equal((false, 1f, true, false), (IsAdUp, Clock.TimeScale, IsMusicPlaying, UIIndicator.Instance.SceneObject.Active));

        // Starting a battle proves that scenes still load after the ad has gone.
        game.StartBattle();
    }

    [GameFact]
    public void TheAdAfterAWinPaysItsBonusOnce()
    {
        using var game = TestGame.InLobby().StartBattle().Fly(new Pilot());
        // Read after the flight, so the win's own coins are already in it and any rise below is
        // the ad's bonus.
        long won = game.Wallet.Coins;

        WatchToTheEnd(game.Tap("ResultMoreCoins")).Answer("Ad", "AdCoinPlus");
        Assert.True(game.Wallet.Coins > won);
        Assert.Null(game.FindControl("ResultMoreCoins"));
        game.Tap("Continue").AwaitWindow<UIWinLobbySelectStage>().AssertServerAgrees();
    }

    [GameFact]
    public void AnAdThatFailsSaysSoAndAFailedLoadIsTriedAgain()
    {
        using var game = new TestGame();
        // The flag has to be set before the lobby is entered, which is why the game is built
        // without InLobby.
        Ads.FailsToLoad = true;
        var loadingMark = ((UIWinLobbyMain)game.EnterLobby("Ace").Window!).AdCoinButton.loadingIndicator;
        game.Tap("AdFreeCoins").Answer("Ad", "AdWaitLoading");

        (Ads.FailsToLoad, Ads.FailsToShow) = (false, true);
        // RunUntil gives back the seconds that passed. The retry must come after 20 to 30 of them,
        // and the limit of 31 lets a late one fail on the range.
        Assert.InRange(game.RunUntil(() => !loadingMark.Active, seconds: 31), 20, 30);
        // The ad is loaded by now but cannot be shown, which gives the same box as one that is
        // still loading.
        game.Tap("AdFreeCoins").Answer("Ad", "AdWaitLoading");

        Ads.FailsToShow = false;
        WatchToTheEnd(game.Tap("AdFreeCoins")).Answer("Ad", "AdCoinPlus");
    }

    [GameFact]
    public void ARewardThatTheServerDoesNotConfirmIsNotBooked()
    {
        using var game = TestGame.InLobby(coins: 100);
        game.Tap("AdFreeCoins").RunUntil(() => IsAdUp);
        // Clearing Opened while the ad plays leaves the server without a record of it, so the
        // claim at the end is refused and the 100 coins stay as they were.
        WatchToTheEnd(game.Meanwhile(player => player.Ads.Opened = null)).Answer("Ad", "AdInvalidData");
        Assert.Equal(100, game.Wallet.Coins);
    }

    /// <summary>
    /// A stored 3 becomes 4 without an ad. A stored 4 makes this the fifth start, which sets the
    /// count back to 0 whether the ad appears, fails to load or fails to show.
    /// </summary>
    [GameTheory]
    [InlineData(3, false, false, false, 4)]
    [InlineData(4, false, false, true, 0)]
    [InlineData(4, true, false, false, 0)]
    [InlineData(4, false, true, false, 0)]
    public void EveryFifthStartWaitsForAnAdThatCannotHoldItUp(int starts, bool failsToLoad, bool failsToShow, bool adSeen, int stored)
    {
        using var game = TestGame.InLobby();
        Preferences.SetInt(UIWinLobbySelectStage.SINGLE_GAME_COUNT, starts);
        (Ads.FailsToLoad, Ads.FailsToShow) = (failsToLoad, failsToShow);

        game.Tap("HomePlay").Tap("StageStart").RunUntil(() => IsAdUp || Scenes.Current != "Lobby");
        Assert.Equal(adSeen, IsAdUp);
        // Nobody closes the ad here, yet the start must still leave the lobby.
        game.RunUntil(() => Scenes.Current != "Lobby");
        Assert.Equal((stored, 1), (Preferences.GetInt(UIWinLobbySelectStage.SINGLE_GAME_COUNT), Clock.TimeScale));
    }

    /// <summary>
    /// While the clock runs, a count of 0 or 5 is shown as 5; once it has run out, 5 is shown as 0.
    /// Hours are written only when there are some: 3599 seconds give 59:59 and 3601 give 01:00:01.
    /// </summary>
    [GameTheory]
    [InlineData(0, 3, "3", null)]
    [InlineData(0, 5, "0", null)]
    [InlineData(3599, 0, "5", "59:59")]
    [InlineData(3601, 5, "5", "01:00:01")]
    public void TheAdButtonShowsTheDaysCountAndItsClock(float seconds, int count, string shownCount, string? clock)
    {
        using var game = TestGame.InLobby();
        var button = ((UIWinLobbyMain)game.Window!).AdHCoinButton;
        button.Initialize(seconds, count);
        Assert.Equal(($"{shownCount}<size=18>/5</size>", clock), (button.count!.Text, button.timeLockBack.Active ? button.timeLock.Text : null));
    }

    /// <summary>
    /// Expects a game whose ad has just been asked for. Closing before the earned text appears
    /// would forfeit the reward, so the wait comes first.
    /// </summary>
    static TestGame WatchToTheEnd(TestGame game)
    {
        game.RunUntil(() => game.ShowsText(UIText.Get("AdRewardEarned")));
        return game.Tap("CloseAd");
    }
}
