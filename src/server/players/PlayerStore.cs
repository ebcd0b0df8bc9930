using System.Text.Json;

namespace Torvalline.Server.Players;

/// <summary>
/// The players in the database, by user id. A player that is handed out is a copy; only an update changes the stored one.
/// </summary>
public sealed class PlayerStore(Database database, ServerOptions options)
{
    /// <summary>The stored player, or one as new for a user who has not played yet.</summary>
    public Player Get(string userId)
    {
        var player = database.Find($"SELECT state, ifnull(nickname, '') FROM players WHERE user_id = {userId}", row =>
        {
            var stored = Read(userId, row.GetString(0));
            stored.Nickname = row.GetString(1);
            return stored;
        }) ?? CreatePlayer();
        player.UserId = userId;
        return player;
    }

    /// <summary>Reads, changes and stores a player in one transaction, which is committed when this returns.</summary>
    public T Update<T>(string userId, Func<Player, T> change) => database.Transact(() =>
    {
        var player = Get(userId);
        var result = change(player);
        database.Execute($"""
            INSERT INTO players (user_id, nickname, state)
            VALUES ({userId}, nullif({player.Nickname}, ''), {JsonSerializer.Serialize(player)})
            ON CONFLICT (user_id) DO UPDATE SET nickname = excluded.nickname, state = excluded.state
            """);
        return result;
    });

    public void Update(string userId, Action<Player> change) => Update(userId, player =>
    {
        change(player);
        return true;
    });

    /// <summary>The user who has this nickname, in any mix of upper and lower case.</summary>
    public string? FindUserId(string nickname) =>
        database.Find($"SELECT user_id FROM players WHERE nickname = {nickname}", row => row.GetString(0));

    /// <exception cref="DamagedPlayerException">The state is not a player's.</exception>
    static Player Read(string userId, string state)
    {
        try
        {
            return JsonSerializer.Deserialize<Player>(state) ?? throw new JsonException("The state is null.");
        }
        catch (JsonException error)
        {
            throw new DamagedPlayerException(userId, error);
        }
    }

    Player CreatePlayer()
    {
        var player = Player.Starting(options.Data.Tables);
        options.NewPlayer?.Invoke(player);
        return player;
    }
}
