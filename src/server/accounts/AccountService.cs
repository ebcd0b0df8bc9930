using System.Buffers.Text;
using System.Net;
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;
using Torvalline.Server.Lobby;

namespace Torvalline.Server.Accounts;

/// <summary>What a signed-in user holds: a short-lived identity token, and the refresh token that gets the next one.</summary>
public sealed record Session(string UserId, bool IsGuest, string IdToken, int ExpiresIn, string RefreshToken);

/// <summary>Guests, e-mail accounts and their sessions. Every operation refuses by throwing an <see cref="AccountRefusal"/>.</summary>
public sealed partial class AccountService(
    Database database,
    IdentityTokens tokens,
    PasswordHashing hashing,
    Throttles throttles,
    Postbox postbox,
    LobbyDirectory lobby,
    TimeProvider clock,
    ILogger<AccountService> log) : IAsyncDisposable
{
    public const int ShortestPassword = 8;
    public const int LongestPassword = 128;
    const int LongestEmail = 254;
    const int SecretBytes = 32;

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public Session CreateGuest() => database.Transact(() => OpenSession(CreateUser()));

    /// <summary>A guest asked for from outside, by a client that may not make them without end.</summary>
    public Session CreateGuest(IPAddress client)
    {
        throttles.CountGuest(client);
        return CreateGuest();
    }

    public Task<Session> SignUp(string email, string password, IPAddress client)
    {
        var address = CheckEmail(email);
        return ClaimEmail(address, password, client, newPlayer: true, hash =>
        {
            var userId = CreateUser();
            GiveEmail(userId, address, hash);
            return OpenSession(userId);
        });
    }

    public async Task<Session> SignIn(string email, string password, IPAddress client)
    {
        var address = CheckEmail(email);
        var attempt = throttles.BeginSignIn(client, address);
        Session? session;
        try
        {
            session = await TrySignIn(address, password, client);
        }
        catch
        {
            throttles.NotMade(attempt);
            throw;
        }

        if (session is null)
            throw AccountRefusal.WrongPassword;

        throttles.SignedIn(attempt);
        return session;
    }

    /// <summary>Gives a signed-in guest an e-mail address and a password. The user id, and so the player, stays.</summary>
    public Task<Session> Link(string refreshToken, string email, string password, IPAddress client)
    {
        // The token first: a stranger's password would be hashed for nobody.
        var address = CheckEmail(email);
        if (!Refresh(refreshToken).IsGuest)
            throw AccountRefusal.AlreadyLinked;

        return ClaimEmail(address, password, client, newPlayer: false, hash =>
        {
            var session = Refresh(refreshToken);
            GiveEmail(session.IsGuest ? session.UserId : throw AccountRefusal.AlreadyLinked, address, hash);
            return session with { IsGuest = false };
        });
    }

    /// <summary>A refresh asked for from outside, by a client that holds a session of the account and so is its owner.</summary>
    public Session Refresh(string refreshToken, IPAddress client)
    {
        var (session, email) = Renew(refreshToken);
        if (email is not null)
            throttles.Proven(client, email);

        return session;
    }

    public Session Refresh(string refreshToken) => Renew(refreshToken).Session;

    /// <summary>A new identity token for the session, and the account's e-mail address, which a guest has not.</summary>
    (Session Session, string? Email) Renew(string refreshToken) => database.Find<(Session, string?)?>(
        $"SELECT id, email, generation FROM users JOIN refresh_tokens ON user_id = id WHERE hash = {Digest(refreshToken)}",
        row => (
            new Session(
                row.GetString(0),
                row.IsDBNull(1),
                tokens.Issue(row.GetString(0), row.GetInt64(2)),
                (int)IdentityTokens.Lifetime.TotalSeconds,
                refreshToken),
            row.IsDBNull(1) ? null : row.GetString(1)))
        ?? throw AccountRefusal.SignedOut;

    /// <summary>
    /// Ends this session, and the identity tokens and lobby link of every session of the account; the others' refresh tokens stay.
    /// </summary>
    public void SignOut(string refreshToken)
    {
        var userId = database.Transact(() =>
        {
            var owner = database.Find($"SELECT user_id FROM refresh_tokens WHERE hash = {Digest(refreshToken)}", row => row.GetString(0));
            if (owner is not null)
            {
                database.Execute($"DELETE FROM refresh_tokens WHERE hash = {Digest(refreshToken)}");
                NextGeneration(owner);
            }

            return owner;
        });
        if (userId is not null)
            lobby.SignOut(userId);
    }

    static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(SecretBytes));

    static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    static string CheckEmail(string email)
    {
        email = email.Trim();
        var isPlain = email.Length <= LongestEmail && !email.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter));
        return isPlain && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email && parsed.Host.Trim('.').Contains('.')
            ? email
            : throw AccountRefusal.BadEmail;
    }

    static string CheckPassword(string password) =>
        password.Length is >= ShortestPassword and <= LongestPassword ? password : throw AccountRefusal.WeakPassword;

    Task<string> HashPassword(string password, IPAddress client) => hashing.Hash(CheckPassword(password), client);

    /// <summary>
    /// Hashes the password for the transaction that gives it, with the address, to a user. It is counted as a sign-in is before
    /// anything is hashed, so that neither a flood nor a search for taken addresses can cost more than guesses would.
    /// </summary>
    async Task<Session> ClaimEmail(string address, string password, IPAddress client, bool newPlayer, Func<string, Session> give)
    {
        CheckPassword(password);
        var attempt = throttles.BeginSignUp(client, address, newPlayer);
        Session session;
        try
        {
            // Cheap to ask, and a taken address stays counted as a failure.
            if (FindUser(address) is not null)
                throw AccountRefusal.EmailTaken;

            var hash = await HashPassword(password, client);
            session = database.Transact(() => give(hash));
        }
        catch (Exception error) when (error is not AccountRefusal { Status: HttpStatusCode.Conflict })
        {
            throttles.NotMade(attempt);
            throw;
        }

        throttles.SignedIn(attempt);
        return session;
    }

    /// <summary>A new session, or null when the password is wrong.</summary>
    async Task<Session?> TrySignIn(string email, string password, IPAddress client)
    {
        // An address without an account costs one hash too, and is answered as a wrong password: neither tells it from one with.
        var user = FindUser(email);

        // Hashing is too slow to hold the database for, so a reset may have changed the password meanwhile.
        return await hashing.Verify(user?.PasswordHash, password, client)
            ? database.Transact(() => FindUser(email) == user ? OpenSession(user!.Id) : null)
            : null;
    }

    string CreateUser()
    {
        var userId = Guid.NewGuid().ToString("N");
        database.Execute($"INSERT INTO users (id) VALUES ({userId})");
        return userId;
    }

    void GiveEmail(string userId, string email, string passwordHash)
    {
        if (FindUser(email) is not null)
            throw AccountRefusal.EmailTaken;

        database.Execute($"UPDATE users SET email = {email}, password_hash = {passwordHash} WHERE id = {userId}");
    }

    void NextGeneration(string userId) => database.Execute($"UPDATE users SET generation = generation + 1 WHERE id = {userId}");

    Session OpenSession(string userId)
    {
        var refreshToken = NewSecret();
        database.Execute($"INSERT INTO refresh_tokens (hash, user_id) VALUES ({Digest(refreshToken)}, {userId})");
        return Refresh(refreshToken);
    }

    User? FindUser(string email) => database.Find(
        $"SELECT id, email, password_hash FROM users WHERE email = {email}",
        row => new User(row.GetString(0), row.GetString(1), row.GetString(2)));

    sealed record User(string Id, string Email, string PasswordHash);
}
