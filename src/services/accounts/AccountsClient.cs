namespace Torvalline.Services;

/// <summary>The game's side of the account service. It is used from the game's thread, on which its awaits resume.</summary>
public sealed class AccountsClient(Uri service, string dataFolder, TimeProvider? time = null) : IAuthService
{
    static readonly TimeSpan RenewalCheck = TimeSpan.FromMinutes(1);

    readonly AccountsApi api = new(service);
    readonly SessionFile file = new(dataFolder, service);
    readonly TimeProvider clock = time ?? TimeProvider.System;

    StoredSession? session;
    string idToken = "";
    DateTimeOffset renewAt;
    CancellationTokenSource? renewal;

    public event Action? IdTokenChanged;

    public AuthUser? CurrentUser => session is null ? null : new(session.UserId, session.IsGuest);

    StoredSession Session => session ?? throw new AuthException("Nobody is signed in.");

    public async Task<AuthAvailability> CheckDependencies()
    {
        if (session is null && file.Load() is { } stored)
        {
            session = stored;
            try
            {
                await Renew();
            }
            catch (AuthException error) when (AccountsApi.IsSignedOut(error))
            {
                // The file stays: other servers may be running on this computer today than those that know the token.
                session = null;
            }
            catch (AuthException error)
            {
                Log.Warning(error.Message);
            }
        }

        return AuthAvailability.Available;
    }

    public Task SignIn(string email, string password) => Enter("sign-in", new { email, password });

    public Task SignInAsGuest() => Enter("guest", new { });

    public Task CreateAccount(string email, string password) => Enter("sign-up", new { email, password });

    public async Task LinkEmail(string email, string password) => await Enter("link", new { email, password, Session.RefreshToken });

    public Task SendPasswordResetMail(string email) => api.Post<object>("reset-mail", new { email });

    public void SignOut()
    {
        if (session is not { } ended)
            return;

        session = null;
        idToken = "";
        renewal?.Cancel();
        file.Delete();
        Revoke(ended.RefreshToken);
        IdTokenChanged?.Invoke();
    }

    public async Task<string> GetIdToken(bool forceRefresh)
    {
        if (forceRefresh || idToken == "" || clock.GetUtcNow() >= renewAt)
            await Renew();

        return idToken;
    }

    async Task Enter(string route, object request) => Accept(await api.Post<AccountSession>(route, request));

    async Task Renew()
    {
        var renewed = await api.Post<AccountSession>("token", new { Session.RefreshToken });

        // A reply that was on its way while the player signed out must not sign them in again.
        Accept(renewed.RefreshToken == Session.RefreshToken ? renewed : throw new AuthException("Somebody else has signed in meanwhile."));
    }

    void Accept(AccountSession granted)
    {
        var stored = new StoredSession(granted.UserId, granted.IsGuest, granted.RefreshToken);
        if (stored != session)
        {
            session = stored;
            file.Save(stored);
        }

        idToken = granted.IdToken;
        renewAt = clock.GetUtcNow().AddSeconds(granted.ExpiresIn / 2.0);
        renewal?.Cancel();
        renewal = new();
        _ = KeepFresh(renewal.Token);
        IdTokenChanged?.Invoke();
    }

    // The game reconnects with the token that it was last told of, so that one must not be left to expire. The date is looked at every
    // minute, rather than waited for, because timers stand still while a computer sleeps.
    async Task KeepFresh(CancellationToken replaced)
    {
        while (!replaced.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(RenewalCheck, clock, replaced);
                await GetIdToken(forceRefresh: false);
            }
            catch (Exception error) when (error is AuthException or OperationCanceledException)
            {
            }
        }
    }

    async void Revoke(string refreshToken)
    {
        try
        {
            await api.Post<object>("sign-out", new { refreshToken });
        }
        catch (AuthException error)
        {
            Log.Warning($"The account service was not told of the sign-out. {error.Message}");
        }
    }
}
