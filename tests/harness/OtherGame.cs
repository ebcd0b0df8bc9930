using Torvalline.Server;
using Torvalline.Server.Players;

namespace Torvalline.Harness;

/// <summary>
/// Another player's game, in a <see cref="Realm"/> of its own. A lambda given to it runs over there, so the game's statics in it
/// are that player's. It may capture and return plain values, but none of the game's own objects.
/// </summary>
public sealed class OtherGame : IDisposable
{
    readonly Realm realm = new();
    readonly IDisposable game;

    internal OtherGame(Servers servers, List<Action> party, string nickname, Action<Player>? account)
    {
        game = (IDisposable)realm.Invoke(() => TestGame.Join(servers, party))!;
        Do(other => other.EnterLobby(nickname, account));
    }

    public OtherGame Do(Action<TestGame> act)
    {
        realm.Invoke(act, game);
        return this;
    }

    public T Get<T>(Func<TestGame, T> read) => (T)realm.Invoke(read, game)!;

    /// <summary>Ends that player's game, as if they had quit.</summary>
    public void Dispose() => game.Dispose();
}
