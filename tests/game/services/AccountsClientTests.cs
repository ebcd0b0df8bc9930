/*
 * Tests the account client against real servers on free ports, with a fake clock shared by both
 * sides and a temporary folder for their data. Launch creates a fresh client over the same folder,
 * so calling it again imitates a restart, and whatever a new client knows must have come from disk
 * or from the service.
 */
using Microsoft.Extensions.Time.Testing;
using Torvalline.Server;
using Torvalline.Services;

namespace Torvalline.Game.Tests;

public sealed class AccountsClientTests : IDisposable
{
    const string Email = "mira@example.org", Password = "correct horse";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvalline-");
    /// <summary>
    /// Starts at the present and then moves only when a test advances it, so tokens do not age
    /// during a slow run.
    /// </summary>
    readonly FakeTimeProvider clock = new(DateTimeOffset.UtcNow);
    readonly Servers servers;

    public AccountsClientTests() => servers = Servers.StartOnFreePorts(new ServerOptions { DataFolder = folder.FullName, Clock = clock });

    /// <summary>
    /// Fails unless the folder holds exactly one file at its top level, so it also checks that
    /// nothing else is stored beside the session.
    /// </summary>
    string SessionFile => Assert.Single(folder.GetFiles()).FullName;

    public void Dispose()
    {
        servers.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_guest_stays_signed_in_between_launches_by_a_private_file_and_stays_the_same_user_when_linked()
    {
        var first = await Launch();
        Assert.Null(first.CurrentUser);
        await first.SignInAsGuest();

        var second = await Launch();
        Assert.Equal(first.CurrentUser, second.CurrentUser);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SessionFile));

        await second.LinkEmail(Email, Password);
        // The user id must survive the change from guest to email account, and a third launch
        // shows that the change was saved.
        Assert.Equal(new AuthUser(first.CurrentUser!.UserId, IsGuest: false), (await Launch()).CurrentUser);
    }

    [Fact]
    public async Task Signing_out_forgets_the_user_even_while_a_token_is_on_its_way()
    {
        var client = await Launch();
        await client.CreateAccount(Email, Password);

        // Deliberately not awaited: the sign-out happens while the request is pending, and its
        // late answer must not bring the user back.
        var late = client.GetIdToken(forceRefresh: true);
        client.SignOut();

        await Assert.ThrowsAsync<AuthException>(() => late);
        Assert.Null(client.CurrentUser);
        Assert.Null((await Launch()).CurrentUser);
    }

    [Fact]
    public async Task The_token_is_renewed_and_announced_before_it_expires()
    {
        var client = await Launch();
        await client.SignInAsGuest();
        string first = await client.GetIdToken(forceRefresh: false);
        var announced = new TaskCompletionSource();
        client.IdTokenChanged += announced.SetResult;

        // At nine tenths of its lifetime the token is still valid, so an announcement by now
        // proves renewal ahead of expiry.
        clock.Advance(Server.Accounts.IdentityTokens.Lifetime * 0.9);

        // This limit is real time, because the renewal request runs over a real connection even
        // though the clock is fake.
        await announced.Task.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.NotEqual(first, await client.GetIdToken(forceRefresh: false));
    }

    [Fact]
    public async Task A_service_that_is_down_does_not_cost_a_guest_the_account_and_a_broken_file_is_no_account()
    {
        await (await Launch()).SignInAsGuest();
        // The servers are stopped here and again in Dispose, so stopping them twice has to work.
        servers.Dispose();

        var offline = await Launch();
        Assert.NotNull(offline.CurrentUser);
        Assert.Contains(
            "cannot be reached", (await Assert.ThrowsAsync<AuthException>(() => offline.GetIdToken(forceRefresh: true))).Message);

        // Valid JSON without any session data must be treated as no account rather than make the
        // launch fail.
        File.WriteAllText(SessionFile, "{}");
        Assert.Null((await Launch()).CurrentUser);
    }

    async Task<AccountsClient> Launch()
    {
        var client = new AccountsClient(new Uri($"http://127.0.0.1:{servers.Ports.Accounts}"), folder.FullName, clock);
        // Awaited before the client is handed out, so that tests read CurrentUser only after this
        // startup step is complete.
        await client.CheckDependencies();
        return client;
    }
}
