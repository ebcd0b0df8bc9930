namespace Torvalline.Server.Lobby;

/// <summary>Who is signed in to the lobby server, and on which link. A user has one link at most.</summary>
public sealed class LobbyDirectory
{
    /// <summary>The game asks the player to sign in again.</summary>
    public const string InvalidToken = "InvalidToken";

    const string SignedInElsewhere = "SignedInElsewhere";

    readonly Lock gate = new();
    readonly Dictionary<string, Link> links = [];

    public Link? Find(string userId)
    {
        lock (gate)
        {
            return links.GetValueOrDefault(userId);
        }
    }

    /// <summary>Whether anyone but the given user is signed in, who would lose their game if these servers stopped.</summary>
    public bool HasAnyoneBut(string? userId)
    {
        lock (gate)
        {
            return links.Count > (userId != null && links.ContainsKey(userId) ? 1 : 0);
        }
    }

    internal void Enter(string userId, Link link)
    {
        lock (gate)
        {
            // The older game is told to quit: left running, it would sign in again by itself and the two would take turns for ever.
            links.GetValueOrDefault(userId)?.Disconnect(SignedInElsewhere, quit: true);
            links[userId] = link;
        }
    }

    /// <summary>Closes the user's link, which must not go on buying after the account has been signed out.</summary>
    internal void SignOut(string userId)
    {
        lock (gate)
        {
            links.GetValueOrDefault(userId)?.Disconnect(InvalidToken);
        }
    }

    internal void Leave(string userId, Link link)
    {
        lock (gate)
        {
            if (links.GetValueOrDefault(userId) == link)
                links.Remove(userId);
        }
    }
}
