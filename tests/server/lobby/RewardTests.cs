/*
 * Checks what the lobby pays for won stages and watched ads, and that neither can be had twice or
 * without its first step. Players sign in through TestServers, often with progress or money set
 * beforehand, and act through the calls in Requests. Results are read in two places: PlayerOf
 * gives the player as the server holds it now, while link.Account is what the last sign-in sent.
 * Tests therefore sign in again by user id to see a fresh account or to drop a link. Time passes
 * by the test clock.
 */
namespace Torvalline.Server.Tests;

public sealed class RewardTests : IDisposable
{
    readonly TestServers servers = new();

    public void Dispose() => servers.Dispose();

    /// <summary>
    /// With progress at stage 4 of chapter 2, earlier stages and that one start, while the next
    /// stage and the next chapter are locked. Stages that do not exist get an answer of their own,
    /// even 1-101, whose chapter is already passed.
    /// </summary>
    [Theory]
    [InlineData(1, 10, StartResult.Accepted)]
    [InlineData(2, 4, StartResult.Accepted)]
    [InlineData(2, 5, StartResult.Locked)]
    [InlineData(3, 1, StartResult.Locked)]
    [InlineData(1, 101, StartResult.NoSuchStage)]
    [InlineData(0, 0, StartResult.NoSuchStage)]
    public void Only_stages_up_to_the_progress_start(int chapter, int stage, StartResult expected) =>
        Assert.Equal(expected, servers.SignIn(player => player.Progress = new(2, 4)).Start(chapter, stage));

    /// <summary>
    /// After the first win the player moves on to the next chapter's first stage, except from
    /// chapter 3, where the stage played last stays 3-10 although the progress goes on to 4-1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(3, 3, 10)]
    public void The_first_win_of_a_chapters_last_stage_pays_in_full_and_moves_on_and_a_replay_pays_plainly(
        int chapter, int openChapter, int openStage)
    {
        var plan = TestServers.Tables.FindStage(chapter, 10)!.Plan;
        // Starting without money makes the later balances equal to what was paid.
        var link = servers.SignIn(player => (player.Progress, player.Coins, player.HCoins) = (new(chapter, 10), 0, 0));

        link.Start(chapter, 10);
        link.Win();
        var first = servers.PlayerOf(link);
        link.Start(chapter, 10);
        link.Win();
        var second = servers.PlayerOf(link);

        // The first win pays the plan's coins five times and its H coins once; the replay adds the
        // coins once and no H coins. A plan of 100 coins gives 500, then 600. The progress is
        // compared after the replay, so it must not have moved a second time.
        Assert.Equal((plan.Coins * 5L, plan.HCoins, new StageNumber(openChapter, openStage)),
            (first.Coins, first.HCoins, first.LastPlayed));
        Assert.Equal((plan.Coins * 6L, plan.HCoins, new StageNumber(chapter + 1, 1)), (second.Coins, second.HCoins, second.Progress));
    }

    [Fact]
    public void A_win_pays_once_after_a_start_even_across_a_dropped_link_and_its_repeat_is_answered_alike()
    {
        var link = servers.SignIn();
        Assert.Equal(FinishResult.NotStarted, link.Win());

        // The start has to be kept with the account and not with the link, or the win after
        // signing in again would be refused.
        link.Start(1, 1);
        link.Dispose();
        link = servers.SignIn(link.Account.uid);

        Assert.Equal(FinishResult.Accepted, link.Win());
        var booked = servers.PlayerOf(link);
        link.Dispose();
        link = servers.SignIn(link.Account.uid);
        // The repeat of a booked win is still verified, so a tampered one is refused although it
        // would pay nothing.
        Assert.Equal(FinishResult.NotVerified, link.Win(report => report.attackBuf += 0.01f));
        Assert.Equal(FinishResult.Accepted, link.Win());
        var again = servers.PlayerOf(link);
        // The repeat was accepted, as a client that missed the first answer needs, yet wins, money
        // and progress are as they were.
        Assert.Equal((1, booked.Coins, booked.HCoins, booked.Progress), (again.Wins, again.Coins, again.HCoins, again.Progress));

        link.Start(1, 1);
        Assert.Equal(FinishResult.Accepted, link.Win());
        // This repeats the win just booked, so two starts give two wins out of four accepted
        // reports.
        Assert.Equal(FinishResult.Accepted, link.Win());
        Assert.Equal(2, servers.PlayerOf(link).Wins);
    }

    [Fact]
    public void A_win_with_better_equipment_than_the_account_has_is_refused()
    {
        // Each entry spoils one value of an otherwise honest report, so every check has to catch
        // its case alone.
        Action<BattleVerification>[] cheats =
        [
            report => report.attackBuf += 0.01f,
            report => report.armedWeapons[0].attack++,
            report => report.armedWeapons[0].reloadTime /= 2,
            report => report.armedWeapons[0].coolTime = 0,
            report => report.armedWeapons[0].range = 50,
            report => report.armedWeapons[0].id++,
            report => report.armedWeapons = [],
        ];
        var link = servers.SignIn();
        link.Start(1, 1);

        Assert.All(cheats, cheat => Assert.Equal(FinishResult.NotVerified, link.Win(cheat)));
        // An honest report still counts after seven refused ones, so a refusal does not use up the
        // start.
        Assert.Equal(FinishResult.Accepted, link.Win());
    }

    [Fact]
    public void Wins_climb_the_ranks_up_to_one_without_a_target()
    {
        // Each entry is the number of wins needed to leave one rank for the next. With steps of 5
        // and 10, 4 wins give rank 1 with 4 of 5, 5 wins give rank 2 with 0 of 10, and 22 wins
        // give rank 3, which has no target and shows zeros.
        var steps = TestServers.Tables.Economy.WinsPerRank;
        (int, int, int) RankAt(int wins)
        {
            var rank = servers.SignIn(player => player.Wins = wins).Account.rank;
            return (rank.rank, rank.current, rank.target);
        }

        Assert.Equal((1, steps[0] - 1, steps[0]), RankAt(steps[0] - 1));
        Assert.Equal((2, 0, steps[1]), RankAt(steps[0]));
        Assert.Equal((steps.Length + 1, 0, 0), RankAt(steps.Sum() + 7));
    }

    [Fact]
    public void An_ad_pays_only_after_it_was_opened_and_only_once()
    {
        var link = servers.SignIn();
        Assert.Null(link.ClaimAd(AdKind.Coins));
        // No battle has been won yet, so there is nothing for a bonus to add to; the next line
        // asks for a kind of ad that does not exist.
        Assert.False(link.OpenAd(AdKind.BattleBonus));
        Assert.False(link.OpenAd((AdKind)3));

        Assert.True(link.OpenAd(AdKind.Coins));
        // A claim of another kind is refused and leaves the opened ad to be claimed by the line
        // below.
        Assert.Null(link.ClaimAd(AdKind.HCoins));
        Assert.Equal(TestServers.Tables.Economy.Ads.Coins, link.ClaimAd(AdKind.Coins));
        Assert.False(link.OpenAd(AdKind.Coins));
        // Once the gap is over another ad could be opened, but the claim still fails, because the
        // ad opened before has been spent.
        servers.Clock.Advance(AdLedger.Gap);
        Assert.Null(link.ClaimAd(AdKind.Coins));

        link.Start(1, 1);
        link.Win();
        Assert.Equal(TestServers.Tables.Stages[0].Plan.Coins * 5, link.WatchAd(AdKind.BattleBonus));
        // One win carries one bonus, so a second needs another win.
        Assert.Null(link.WatchAd(AdKind.BattleBonus));
    }

    [Fact]
    public void H_coin_ads_pay_five_times_a_day_five_minutes_apart()
    {
        var link = servers.SignIn();
        for (var watched = 1; watched <= 5; watched++)
        {
            Assert.NotNull(link.WatchAd(AdKind.HCoins));
            // Half a second short of five minutes the next ad is refused, and the remaining 0.5
            // seconds are reported as 1, rounded up. The half second at the end of the loop
            // completes the 300.
            servers.Clock.Advance(TimeSpan.FromSeconds(299.5));
            Assert.Null(link.WatchAd(AdKind.HCoins));

            // The ad's count and remaining time are read from the account, which is fresh only
            // after signing in.
            link = servers.SignIn(link.Account.uid);
            Assert.Equal((watched, 1), (link.Account.ad.hcoin.count, link.Account.ad.hcoin.timeRemaining));
            servers.Clock.Advance(TimeSpan.FromSeconds(0.5));
        }

        // Half a second has passed since the sign-in that gave this figure, so the clock stops 1.5
        // seconds short of it. The day's five ads are spent and a sixth is refused. One second
        // later the new day has begun, and the count starts again at 1.
        servers.Clock.Advance(TimeSpan.FromSeconds(link.Account.dayChangeLeft - 2));
        Assert.Null(link.WatchAd(AdKind.HCoins));
        servers.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.NotNull(link.WatchAd(AdKind.HCoins));
        Assert.Equal(1, servers.SignIn(link.Account.uid).Account.ad.hcoin.count);
    }
}
