namespace Torvalline.Server.Players;

/// <summary>A stored player that cannot be read, most likely because its row has been damaged.</summary>
public sealed class DamagedPlayerException(string userId, Exception cause)
    : Exception($"The stored player of user {userId} cannot be read.", cause);
