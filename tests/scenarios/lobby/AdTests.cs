using static Torvalline.Scenarios.Lobby.LobbySteps;

namespace Torvalline.Scenarios.Lobby;

public class AdTests
{
    static bool IsAdUp => Scenes.Find<AdCard>() is { IsActiveAndEnabled: true };

    [GameTheory]
    [InlineData(AdManager.Item.HCoin, "AdFreeHCoins", "AdHCoinPlus")]
    [InlineData(AdManager.Item.Coin, "AdFreeCoins", "AdCoinPlus")]
    public void An_ad_pays_only_when_it_is_watched_to_the_end_and_then_cools_down(AdManager.Item kind, string button, string thanks)
    {
        using var game = TestGame.InLobby();
        var before = game.Wallet;

        game.Tap(button).RunUntil(() => IsAdUp);
        Assert.Equal((0, true), (Clock.TimeScale, AudioManager.Instance.BGMMute));
        game.Tap("CloseAd").AwaitWindow<UIWinLobbyMain>();
        Assert.Equal((1, false, before), (Clock.TimeScale, AudioManager.Instance.BGMMute, game.Wallet));

        WatchToTheEnd(game.Tap(button)).Answer("Ad", thanks);
        Assert.Equal((kind == AdManager.Item.Coin, kind == AdManager.Item.HCoin), (game.Wallet.Coins > before.Coins, game.Wallet.HCoins > before.HCoins));

        game.Tap(button).Answer("Ad", "AdNotAllow").AssertServerAgrees();
        Assert.True(((UIWinLobbyMain)game.Window!).GetAdButton(kind).timeLockBack.Active);
    }

    [GameFact]
    public void An_ad_that_fails_says_so_and_a_failed_load_is_tried_again()
    {
        using var game = new TestGame();
        Ads.FailsToLoad = true;
        var loadingMark = ((UIWinLobbyMain)game.EnterLobby("Ace").Window!).AdCoinButton.loadingIndicator;
        game.Tap("AdFreeCoins").Answer("Ad", "AdWaitLoading");

        (Ads.FailsToLoad, Ads.FailsToShow) = (false, true);
        Assert.InRange(game.RunUntil(() => !loadingMark.Active, seconds: 31), 20, 30);
        game.Tap("AdFreeCoins").Answer("Ad", "AdWaitLoading");

        Ads.FailsToShow = false;
        WatchToTheEnd(game.Tap("AdFreeCoins")).Answer("Ad", "AdCoinPlus");
    }

    [GameFact]
    public void A_reward_that_the_server_does_not_confirm_is_not_booked()
    {
        using var game = TestGame.InLobby(coins: 100);
        game.Tap("AdFreeCoins").RunUntil(() => IsAdUp);
        WatchToTheEnd(game.Meanwhile(player => player.Ads.Opened = null)).Answer("Ad", "AdInvalidData");
        Assert.Equal(100, game.Wallet.Coins);
    }

    [GameTheory]
    [InlineData(3, false, false, false, 4)]
    [InlineData(4, false, false, true, 0)]
    [InlineData(4, true, false, false, 0)]
    [InlineData(4, false, true, false, 0)]
    public void Every_fifth_start_waits_for_an_ad_that_cannot_hold_it_up(int starts, bool failsToLoad, bool failsToShow, bool adSeen, int stored)
    {
        using var game = TestGame.InLobby();
        Preferences.SetInt(UIWinLobbySelectStage.SINGLE_GAME_COUNT, starts);
        (Ads.FailsToLoad, Ads.FailsToShow) = (failsToLoad, failsToShow);

        game.Tap("HomePlay").Tap("StageStart").RunUntil(() => IsAdUp || Scenes.Current != "Lobby");
        Assert.Equal(adSeen, IsAdUp);
        game.RunUntil(() => Scenes.Current != "Lobby");
        Assert.Equal((stored, 1), (Preferences.GetInt(UIWinLobbySelectStage.SINGLE_GAME_COUNT), Clock.TimeScale));
    }

    [GameTheory]
    [InlineData(0, 3, "3", null)]
    [InlineData(0, 5, "0", null)]
    [InlineData(3599, 0, "5", "59:59")]
    [InlineData(3601, 5, "5", "01:00:01")]
    public void The_ad_button_shows_the_days_count_and_its_clock(float seconds, int count, string shownCount, string? clock)
    {
        using var game = TestGame.InLobby();
        var button = ((UIWinLobbyMain)game.Window!).AdHCoinButton;
        button.Initialize(seconds, count);
        Assert.Equal(($"{shownCount}<size=18>/5</size>", clock), (button.count!.Text, button.timeLockBack.Active ? button.timeLock.Text : null));
    }

    internal static TestGame WatchToTheEnd(TestGame game)
    {
        game.RunUntil(() => game.ShowsText(UIText.Get("AdRewardEarned")));
        return game.Tap("CloseAd");
    }
}
