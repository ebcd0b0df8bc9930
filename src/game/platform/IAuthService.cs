namespace Torvalline.Game.Platform;

/// <summary>The account service. A refused operation ends faulted with an <see cref="AuthException"/>.</summary>
public interface IAuthService
{
    /// <summary>Raised when the signed-in user, or that user's identity token, has changed.</summary>
    event Action? IdTokenChanged;

    /// <summary>Who is signed in, or null. Meaningful once <see cref="CheckDependencies"/> has ended.</summary>
    AuthUser? CurrentUser { get; }

    /// <summary>Makes the service ready, which restores the user of an earlier launch.</summary>
    Task<AuthAvailability> CheckDependencies();

    Task SignIn(string email, string password);

    Task SignInAsGuest();

    /// <summary>Creates an e-mail account and signs in to it.</summary>
    Task CreateAccount(string email, string password);

    /// <summary>Turns the signed-in guest into an e-mail account with the same user id.</summary>
    Task LinkEmail(string email, string password);

    /// <summary>Forgets the user at once; <see cref="CurrentUser"/> is null when this returns.</summary>
    void SignOut();

    Task SendPasswordResetMail(string email);

    /// <summary>The signed token by which the lobby server knows the current user.</summary>
    Task<string> GetIdToken(bool forceRefresh);
}

/// <summary>A signed-in user.</summary>
public sealed record AuthUser(string UserId, bool IsGuest);

/// <summary>Whether the account service can be used on this device.</summary>
public enum AuthAvailability
{
    Available,
    Unavailable,
}

/// <summary>A refusal of the account service, worded for the player.</summary>
public sealed class AuthException(string message, Exception? inner = null) : Exception(message, inner);
