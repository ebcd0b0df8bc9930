/*
 * Answers a user's lobby requests from the stored player. SignIn sends the state that the game
 * starts from, while a request that changes something hands a rule to Decide. Decide runs the rule
 * and the tutorial update inside one players.Update and turns a database error into that request's
 * NotSaved result. A rule refuses by returning a result, not by throwing.
 */
using Microsoft.Data.Sqlite;

namespace Torvalline.Server.Lobby;

/// <summary>The rules of the lobby. Each request is one transaction, committed before its reply is made.</summary>
internal sealed partial class LobbyDesk(PlayerStore players, ServerOptions options, ILogger<LobbyDesk> log)
{
    const int LongestNickname = 20;

    GameTables Tables => options.Data.Tables;

    /// <summary>
    /// Read afresh at each use, so two reads within one request may differ slightly.
    /// </summary>
    DateTimeOffset Now => options.Clock.GetUtcNow();

    /// <summary>
    /// Does not go through Decide, so a database error reaches the caller. The current helicopter
    /// is sent as a position in the list, not as an id: with ids 1 and 4 owned and 4 selected it is
    /// 1, and it is -1 if the selected id is not in the list.
    /// </summary>
    public SCSignin SignIn(string userId) => players.Update(userId, player => new SCSignin
    {
        uid = userId,
        nickname = player.Nickname,
        inventory = new()
        {
            weapons = [.. player.Weapons],
            armedWeapons = [.. player.ArmedWeapons],
            helicopters = [.. player.Helicopters.Select(helicopter => helicopter.ToProtocol())],
            currentHelicopter = player.Helicopters.FindIndex(helicopter => helicopter.Id == player.SelectedHelicopter),
        },
        stage = new() { current = ToProtocol(player.Progress), prev = ToProtocol(player.LastPlayed) },
        money = new() { gold = $"{player.Coins}", fgem = $"{player.HCoins}" },
        attack = player.AttackBonus(Tables),
        defenseRecord = new() { win = player.DefenseWins, lose = player.DefenseLosses },
        rank = RankOf(player),
        ad = new()
        {
            hcoin = new() { count = (byte)player.Ads.HCoinAdsToday(Now), timeRemaining = player.Ads.SecondsToHCoinAd(Now) },
            coinTimeRemaining = player.Ads.SecondsToCoinAd(Now),
        },
        dayChangeLeft = AdLedger.SecondsToNextDay(Now),
        tutorialPhase = player.TutorialPhase,
    });

    public SCRegisterNickname RegisterNickname(string userId, CSRegisterNickname request) => new()
    {
        result = (byte)Decide(userId, NicknameResult.NotSaved, player => RegisterNickname(player, request.nickname)),
    };

    static ProtocolStage ToProtocol(StageNumber number) => new() { chapter = number.Chapter, stage = number.Stage };

    NicknameResult RegisterNickname(Player player, string nickname)
    {
        // The first case that matches wins, so the order matters. A player named Ann who sends Ann
        // again is accepted, but one who sends Bob gets AlreadyChosen before the store is
        // searched. Moving the search up would find Ann's own name and call it taken.
        var result = nickname switch
        {
            "" => NicknameResult.Empty,
            { Length: > LongestNickname } => NicknameResult.TooLong,
            _ when !nickname.All(char.IsAsciiLetterOrDigit) => NicknameResult.BadLetters,

            // Asking again after a lost reply is not a change of name.
            _ when player.Nickname == nickname => NicknameResult.Accepted,
            _ when player.Nickname != "" => NicknameResult.AlreadyChosen,
            _ when players.FindUserId(nickname) is not null => NicknameResult.Taken,
            _ => NicknameResult.Accepted,
        };
        if (result == NicknameResult.Accepted)
            player.Nickname = nickname;

        return result;
    }

    /// <summary>
    /// The rank is worked out from the wins each time. FinishBattle calls this after its rule has
    /// run, so a win just counted is included.
    /// </summary>
    ProtocolRank RankOf(Player player)
    {
        var (rank, current, target) = Tables.Economy.RankAfter(player.Wins);
        return new() { rank = rank, current = current, target = target };
    }

    /// <summary>Applies a rule to a player and stores the outcome. A rule that refuses must leave the player as it was.</summary>
    T Decide<T>(string userId, T notSaved, Func<Player, T> rule)
    {
        try
        {
            return players.Update(userId, player =>
            {
                var result = rule(player);
                // Runs after the rule so that it sees the changed player, and inside the update so
                // that both are stored together. It runs after a refusal too.
                TutorialProgress.Update(player, Tables);
                return result;
            });
        }
        catch (SqliteException error)
        {
            log.LogError(error, "A request of user {User} could not be saved.", userId);
            // Only a database error becomes this answer; any other exception from a rule goes on
            // to the caller.
            return notSaved;
        }
    }
}
