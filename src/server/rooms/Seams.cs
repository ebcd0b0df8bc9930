using Torvalline.Wire;

namespace Torvalline.Server.Rooms;

/// <summary>A player's link to the game server. Neither call blocks, and both may come from any thread.</summary>
public interface IPeer
{
    /// <summary>Queues a frame. A link that has fallen too far behind closes instead.</summary>
    void Send(byte[] frame);

    /// <summary>Closes the link once what is queued has gone out.</summary>
    void Close();
}

/// <summary>The accounts, as far as rooms need them. Each call is committed when it returns.</summary>
public interface IPlayerStore
{
    PlayerProfile Load(long account);

    void PayCoop(IReadOnlyList<long> accounts, int coins);

    /// <summary>Counts the win and the loss, and pays the winner, with the bonus for every fifth win.</summary>
    void BookDefense(long winner, long loser, int coins);
}

/// <summary>The players who are signed in to the lobby server.</summary>
public interface ILobbyPresence
{
    long? FindOnline(string nickname);

    void Push(long account, Packet packet);
}

/// <summary>What a player brings into a room.</summary>
/// <param name="Progress">The first stage that is still to be won.</param>
/// <param name="AttackBonus">In percent, from tuned parts.</param>
public sealed record PlayerProfile(
    string Nickname,
    int Rank,
    int[] ArmedWeapons,
    ProtocolOthersHelicopter Helicopter,
    DefenseRecord DefenseRecord,
    ProtocolStage Progress,
    int AttackBonus);

/// <summary>The ports that join grants and invitations name.</summary>
public sealed record RoomPorts(int Game, int Lobby);
