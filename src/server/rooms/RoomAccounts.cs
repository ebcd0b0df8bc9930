/*
 * Turns a stored player into the profile that a room works with, and books what a match pays. A
 * profile is a snapshot: the room loads it again when a player signs in between matches, changes
 * weapons or returns from a match, so a payment shows in it only after that.
 */
namespace Torvalline.Server.Rooms;

/// <summary>What a player brings into a room. The attack bonus is in percent.</summary>
public sealed record PlayerProfile(
    string Nickname,
    int Rank,
    int[] ArmedWeapons,
    ProtocolOthersHelicopter Helicopter,
    DefenseRecord DefenseRecord,
    StageNumber Progress,
    int AttackBonus);

/// <summary>The stored players, as far as rooms need them. Each payment is one transaction, committed when its call returns.</summary>
public sealed class RoomAccounts(PlayerStore players, Database database, GameData data)
{
    const int WinsPerBonus = 5;
    const int BonusHCoins = 2;

    public string? FindByNickname(string nickname) => players.FindUserId(nickname);

    /// <summary>
    /// The selected helicopter must be among the owned ones, as Player.Starting arranges, because
    /// its fitted parts are read without a null check.
    /// </summary>
    public PlayerProfile Load(string account)
    {
        var player = players.Get(account);
        return new PlayerProfile(
            player.Nickname,
            data.Tables.Economy.RankAfter(player.Wins).Rank,
            [.. player.ArmedWeapons],
            new() { item = player.SelectedHelicopter, currents = player.FindHelicopter(player.SelectedHelicopter)!.FittedBytes() },
            new() { win = player.DefenseWins, lose = player.DefenseLosses },
            player.Progress,
            player.AttackBonus(data.Tables));
    }

    /// <summary>
    /// Each account gets the full amount; it is not shared out.
    /// </summary>
    public void PayCoop(IEnumerable<string> accounts, int coins) => database.Transact(() =>
    {
        foreach (var account in accounts)
            players.Update(account, player => player.Coins += coins);
    });

    public void BookDefense(string winner, string loser, int coins) => database.Transact(() =>
    {
        players.Update(loser, player => player.DefenseLosses++);
        players.Update(winner, player =>
        {
            player.Coins += coins;
            player.DefenseWins++;
            // Tested after the count goes up: the win from 4 to 5 pays 2 H coins, the one from 5
            // to 6 none.
            player.HCoins += player.DefenseWins % WinsPerBonus == 0 ? BonusHCoins : 0;
        });
    });
}
