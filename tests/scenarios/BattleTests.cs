/*
 * Flies a stage from the lobby to the result window, once with a pilot that shoots and once with
 * one that holds fire. TakeOff prepares the account, signs in and starts the battle; the tests
 * then compare the wallet and the stored progress with their values from before the flight. Both
 * outcomes run at each frame rate.
 */
using Torvalline.Server.Players;

namespace Torvalline.Scenarios.Tests;

/// <summary>Whole single-player battles, flown with a player's inputs against the real lobby server.</summary>
public class BattleTests
{
    /// <summary>
    /// Korean for a pool having no element; neither flight may log it.
    /// </summary>
    const string PoolGrew = "풀에 요소가 없습니다";

    /// <summary>Between them these stages have every kind of waypoint, enemy and deciding condition.</summary>
    public static TheoryData<int, int, int> Flights
    {
        get
        {
            var flights = new TheoryData<int, int, int>();
            foreach (var (chapter, stage) in new[] { (1, 2) })
                foreach (var framesPerSecond in new[] { 60, 15 })
                    flights.Add(chapter, stage, framesPerSecond);
            // One stage at 60 and 15 frames a second gives two rows, and each further stage would
            // add two more.
            return flights;
        }
    }

    [GameTheory]
    [MemberData(nameof(Flights))]
    public void APilotWinsAndIsPaid(int chapter, int stage, int framesPerSecond)
    {
        using var game = TakeOff(chapter, stage, framesPerSecond);
        // Both are read while the battle is loaded and nothing has been paid yet.
        long reward = StageManager.Instance.StageRecord!.goldReward * 5, before = game.Wallet.Coins;

        game.Fly(new Pilot());
        Assert.True(game.ShowsText(UIText.Get("MissionClear")));
        Assert.False(game.Logged(PoolGrew));

        game.Tap("Continue").RunUntil(() => Scenes.Current == "Lobby" && game.IsSettled);
        Assert.Equal(before + reward, game.Wallet.Coins);
        // The left side is evaluated first, so the wallet on screen is compared with the one that
        // a new sign-in fetches.
        Assert.Equal(game.Wallet, game.SignInAgain().Wallet);
        Assert.Equal(new StageNumber(chapter, stage).Next(), game.StoredPlayer.Progress);
    }

    [GameTheory]
    [MemberData(nameof(Flights))]
    public void APilotWhoHoldsFireLoses(int chapter, int stage, int framesPerSecond)
    {
        using var game = TakeOff(chapter, stage, framesPerSecond);
        var before = game.Wallet;

        game.Fly(new Pilot { HoldsFire = true });
        Assert.True(game.ShowsText(UIText.Get("MissionFail")));
        Assert.False(game.Logged(PoolGrew));
        Assert.Equal((before, new StageNumber(chapter, stage)), (game.Wallet, game.StoredPlayer.Progress));
    }

    static TestGame TakeOff(int chapter, int stage, int framesPerSecond)
    {
        const int TopRifle = 1010, Grenade = 2005;
        var game = TestGame.InLobby(account: player =>
        {
            player.Progress = player.LastPlayed = new(chapter, stage);
            (player.Weapons, player.ArmedWeapons) = ([TopRifle, Grenade], [TopRifle, Grenade]);
        });
        // Set before the battle starts, so that the whole flight runs at this rate.
        game.FramesPerSecond = framesPerSecond;
        return game.StartBattle();
    }
}
