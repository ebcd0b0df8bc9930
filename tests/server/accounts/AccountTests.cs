/*
 * Drives the account service through its HTTP routes, and in places through the lobby socket or
 * the service itself, on real servers with a database of their own and a clock that moves only
 * when a test advances it. Post is for requests that must succeed, Refusal for those that must
 * fail with a 4xx and a message, and Answer for those of which the status alone counts. Most tests
 * first sign up the same account and then act on it. Mail is written after the request is
 * answered, so Mailed must be awaited before the outbox is read.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Torvalline.Server.Storage;

namespace Torvalline.Server.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// The names of these constants matter too: new { Email, Password } takes its property names
    /// from them, and the web JSON defaults send them as "email" and "password", just as the
    /// lower-case parameters are sent.
    /// </summary>
    const string Email = "mira@example.org";
    const string Password = "correct horse";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no accounts, throttles,
    /// mails or clock changes carry over from one case to the next.
    /// </summary>
    readonly TestServers servers = new();

    public void Dispose() => servers.Dispose();

    [Theory]
    [InlineData("sign-up", "mira", Password, "badly formatted")]
    [InlineData("sign-up", "Mira <m@example.org>", Password, "badly formatted")]
    [InlineData("sign-up", "m@example.org\r\nBcc: x@example.org", Password, "badly formatted")]
    [InlineData("sign-up", "new@example.org", "short", "given password is invalid")]
    [InlineData("sign-up", "MIRA@example.org", Password, "email address is already")]
    [InlineData("sign-in", "nobody@example.org", Password, "password is invalid or the user")]
    [InlineData("sign-in", Email, "wrong horse", "password is invalid or the user")]
    [InlineData("sign-in", Email, null, "could not be read")]
    [InlineData("reset-mail", "nobody", "", "badly formatted")]
    [InlineData("link", "new@example.org", Password, "signed out")]
    [InlineData("link", "new@example.org", "short", "signed out")]
    public async Task Refusals_carry_the_wording_that_the_game_knows(string route, string email, string? password, string piece)
    {
        await Post("sign-up", new { Email, Password });
        Assert.Contains(piece, await Refusal(route, new { email, password }));
    }

    [Fact]
    public async Task An_address_without_an_account_is_answered_as_one_with_on_sign_in_and_on_the_reset_mail()
    {
        await Post("sign-up", new { Email, Password });
        foreach (var (route, password) in new[] { ("sign-in", "wrong horse"), ("reset-mail", "") })
        {
            var answers = await Task.WhenAll(new[] { Email, "nobody@example.org" }.Select(async email =>
            {
                using var response = await servers.Http.PostAsJsonAsync(route, new { email, password });
                return (response.StatusCode, await response.Content.ReadAsStringAsync());
            }));
            // The tuples compare status and whole body, so even a difference in wording between
            // the known and the unknown address fails.
            Assert.Equal(answers[0], answers[1]);
        }

        // Both addresses were sent a favourable answer, so only the outbox tells them apart: one
        // file, for the address that has an account.
        await servers.Get<AccountService>().Mailed;
        Assert.Single(Directory.GetFiles(servers.Servers.Options.OutboxFolder));
    }

    [Theory]
    [InlineData("guest", "CREATE TRIGGER full BEFORE INSERT ON users BEGIN SELECT RAISE(FAIL, 'disk full'); END")]
    [InlineData("sign-up", "CREATE TRIGGER full BEFORE INSERT ON users BEGIN SELECT RAISE(FAIL, 'disk full'); END")]
    [InlineData("token", "DROP TABLE refresh_tokens")]
    public async Task Records_that_cannot_be_written_or_read_are_refused_in_the_services_own_words_and_logged_once_the_database_is_free(
        string route, string damage)
    {
        var probe = new DatabaseProbe();
        using var probed = new TestServers(options => options with
        {
            Logging = logging =>
            {
                // Calls the logging set up by TestServers first, because the with expression
                // replaces that delegate and would otherwise drop its log sink and Trace level.
                options.Logging?.Invoke(logging);
                logging.AddProvider(probe);
            },
        });
        // The database exists only once the servers have started, so the probe gets it here,
        // before the damage that causes the error it is to see.
        probe.Database = probed.Get<Database>();
        // Execute takes a FormattableString, so the SQL becomes a format without arguments; a
        // brace in an InlineData text would have to be doubled.
        probe.Database.Execute(FormattableStringFactory.Create(damage));

        // One body serves the three routes, each with the fields it needs.
        using var response = await probed.Http.PostAsJsonAsync(route, new { Email, Password, RefreshToken = "stale" });
        Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
        var refusal = (await response.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("error").GetString();
        Assert.Contains("could not reach its records", refusal);
        // A single true means that exactly one error was logged, and that the probe's query got
        // through while it was being logged.
        Assert.Equal([true], probe.FreeWhileLogging);
    }

    [Fact]
    public async Task Passwords_wait_in_a_short_queue_that_refuses_when_full_and_a_stranger_with_a_bogus_token_waits_in_none()
    {
        using var narrow = new TestServers(options => options with { AccountLimits = new() { HashingThreads = 1, WaitingPasswords = 1 } });
        // Select is lazy, so nothing is sent until WhenAll runs through both sequences; then all
        // 32 requests start without waiting for one another.
        var signUps = Enumerable.Range(0, 16).Select(index => Answer(narrow, "sign-up", new { email = $"p{index}@example.org", Password }));
        var links = Enumerable.Range(0, 16).Select(index =>
            Answer(narrow, "link", new { refreshToken = $"{index}", email = $"q{index}@example.org", Password }));
        var answers = await Task.WhenAll(signUps.Concat(links));

        var (signedUp, linked) = (answers[..16], answers[16..]);
        // With one password hashed and one waiting, how many of the 16 get through depends on
        // timing, so the test asks only for at least one of each outcome and no other.
        Assert.Contains(HttpStatusCode.OK, signedUp);
        Assert.Contains(HttpStatusCode.ServiceUnavailable, signedUp);
        Assert.All(signedUp, status => Assert.True(status is HttpStatusCode.OK or HttpStatusCode.ServiceUnavailable, $"{status}"));
        // A link request that joined the full queue could come back as 503; 401 for all 16 shows
        // that the token is judged first.
        Assert.All(linked, status => Assert.Equal(HttpStatusCode.Unauthorized, status));
    }

    [Fact]
    public async Task One_address_makes_its_share_of_guests_at_once_and_then_one_in_each_interval()
    {
        var limits = new AccountLimits { GuestsPerAddress = 3 };
        using var few = new TestServers(options => options with { AccountLimits = limits });
        for (var guest = 0; guest < limits.GuestsPerAddress; guest++)
            await TestServers.NewGuest(few.Http);

        Assert.Equal(HttpStatusCode.TooManyRequests, await Answer(few, "guest", new { }));

        // Asked for every ten seconds through three intervals, at the ends of which alone one is made.
        var step = TimeSpan.FromSeconds(10);
        // Refused requests must not put off the next guest. The clock advances before each
        // request, so waited is the time since the first guests were made; if the interval is k
        // steps long, steps k, 2k and 3k succeed. The interval must be a multiple of the step for
        // the values to match exactly.
        List<TimeSpan> made = [];
        for (var waited = step; waited <= 3 * limits.GuestInterval; waited += step)
        {
            few.Clock.Advance(step);
            if (await Answer(few, "guest", new { }) == HttpStatusCode.OK)
                made.Add(waited);
        }

        Assert.Equal([limits.GuestInterval, 2 * limits.GuestInterval, 3 * limits.GuestInterval], made);
    }

    [Fact]
    public async Task A_linked_guest_keeps_its_id_and_a_sign_out_revokes_that_session_alone()
    {
        var guest = await TestServers.NewGuest(servers.Http);
        var linked = await Post("link", new { guest.RefreshToken, Email, Password });
        var elsewhere = await Post("sign-in", new { Email, Password });

        // Signing in by address yields the guest's id, which shows that linking added the address
        // to the same account. The guest's refresh token also outlives the linking, as the next
        // requests rely on it.
        Assert.Equal((true, false, guest.UserId), (guest.IsGuest, linked.IsGuest, elsewhere.UserId));
        Assert.Contains("already has", await Refusal("link", new { guest.RefreshToken, email = "other@example.org", Password }));

        await Post("sign-out", new { guest.RefreshToken });
        Assert.Contains("signed out", await Refusal("token", new { guest.RefreshToken }));
        Assert.False((await Post("token", new { elsewhere.RefreshToken })).IsGuest);
    }

    [Fact]
    public async Task Guesses_are_throttled_even_when_they_come_all_at_once()
    {
        await Post("sign-up", new { Email, Password });
        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(guess => Refusal("sign-in", new { Email, password = $"{guess}" })));

        // The clock stands still during the burst, so no guess is earned back and the count is
        // exact. The right password is then refused as well, until a second has passed.
        Assert.Equal(Throttles.FreeGuesses, answers.Count(answer => answer.Contains("password is invalid")));
        Assert.Contains("Too many", await Refusal("sign-in", new { Email, Password }));
        servers.Clock.Advance(TimeSpan.FromSeconds(1));
        await Post("sign-in", new { Email, Password });
    }

    [Fact]
    public async Task The_mailed_link_changes_the_password_once_and_no_secret_reaches_the_log_or_the_database()
    {
        const string NewPassword = "battery staple";
        var session = await Post("sign-up", new { Email, Password });
        var open = servers.Connect(servers.Servers.Ports.Lobby).SignIn(session.IdToken);
        // This header stays on all later requests of this client. The link must still start with
        // the servers' own address, so it cannot have been built from the Host header.
        servers.Http.DefaultRequestHeaders.Host = "thief.example";
        var link = await AskForResetLink();

        Assert.StartsWith(servers.Http.BaseAddress!.ToString(), link);
        Assert.Contains("<form", await servers.Http.GetStringAsync(link));
        // A password that is refused does not use up the link, as the next submission succeeds
        // with it; only the one after that finds it gone.
        Assert.Equal(HttpStatusCode.BadRequest, await Submit(link, "short"));
        Assert.Equal(HttpStatusCode.OK, await Submit(link, NewPassword));
        Assert.Equal(LobbyDirectory.InvalidToken, open.Expect<SCDisconnect>().message);
        Assert.Equal(LobbyDirectory.InvalidToken, SignInAgain(session.IdToken));
        Assert.Equal(HttpStatusCode.Gone, await Submit(link, "a third password"));
        await Post("sign-in", new { Email, password = NewPassword });
        await Refusal("sign-in", new { Email, Password });
        await Refusal("token", new { session.RefreshToken });

        // Stops the servers before their database file is read. TestServers disposes them again at
        // the end of the test, so Servers.Dispose must bear a second call.
        servers.Servers.Dispose();
        var kept = string.Concat(servers.LogLines) + File.ReadAllText(Path.Combine(servers.Servers.Options.OwnFolder, "torvalline.db"));
        // Finding the address proves that the log and database text really hold this account's
        // records; without it, the search for secrets would also pass on empty text.
        Assert.Contains(Email, kept);
        Assert.All(
            [Password, NewPassword, session.IdToken, session.RefreshToken, link.Split('=')[1]],
            secret => Assert.DoesNotContain(secret, kept));
    }

    [Fact]
    public async Task A_reset_link_expires_and_asking_twice_sends_one_mail()
    {
        await Post("sign-up", new { Email, Password });
        var link = await AskForResetLink();
        // The helper insists on a single file in the outbox, so this second call checks both that
        // the link is the same and that no further mail was written.
        Assert.Equal(link, await AskForResetLink());

        // Advances by exactly the lifetime, so a link is already dead at its limit and not just
        // after it.
        servers.Clock.Advance(AccountService.ResetLifetime);
        Assert.Equal(HttpStatusCode.Gone, await Submit(link, "battery staple"));
    }

    [Fact]
    public async Task With_a_relay_the_mail_goes_by_SMTP_and_a_dead_relay_is_reported()
    {
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose, and LocalEndpoint shows the chosen port only after Start,
        // so the relay must listen before the options are built.
        relay.Start();
        using var relayed = new TestServers(options =>
            options with { MailRelay = new(new($"smtp://{relay.LocalEndpoint}"), new("game@example.org"), null) });
        var accounts = relayed.Get<AccountService>();
        await accounts.SignUp(Email, Password, IPAddress.Loopback);

        // Not awaited yet: the relay has to talk while SendResetMail is under way. The finished
        // task can then be awaited twice for the same text.
        var received = ReceiveMail(relay);
        await accounts.SendResetMail(Email, new("https://game.example/reset"));
        Assert.Contains($"RCPT TO:<{Email}>", await received);
        Assert.Contains("https://game.example/reset", await received);

        relay.Stop();
        // Within the lifetime a second request sends no mail, so without this step the stopped
        // relay would never be tried and nothing thrown.
        relayed.Clock.Advance(AccountService.ResetLifetime);
        await Assert.ThrowsAsync<AccountRefusal>(() => accounts.SendResetMail(Email, new("https://game.example/reset")));
    }

    /// <summary>
    /// Plays the relay for one connection and one mail. Commands such as MAIL and RCPT get 250,
    /// DATA gets 354, and the lines after it are gathered without a reply until a lone dot, which
    /// gets the final 250. The end of the stream also ends the loop.
    /// </summary>
    static async Task<string> ReceiveMail(TcpListener relay)
    {
        using var client = await relay.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        List<string> lines = [];
        await writer.WriteLineAsync("220 ready");
        while (await reader.ReadLineAsync() is { } line and not ".")
        {
            // The line is added only afterwards, so DATA itself is still answered and the silence
            // begins with the line that follows.
            if (!lines.Contains("DATA"))
                await writer.WriteLineAsync(line == "DATA" ? "354 go on" : "250 ok");

            lines.Add(line);
        }

        await writer.WriteLineAsync("250 ok");
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Fails on any status that is not a success, and reads the body as a Session even where the
    /// caller ignores it.
    /// </summary>
    Task<Session> Post(string route, object request) => TestServers.Enter(servers.Http, route, request);

    /// <summary>Notes, for each error logged, whether another request could have used the database meanwhile.</summary>
    sealed class DatabaseProbe : ILoggerProvider, ILogger
    {
        public Database? Database { get; set; }

        public ConcurrentQueue<bool> FreeWhileLogging { get; } = [];

        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        /// <summary>
        /// Log asks this itself, so lower levels leave no entry although the minimum level is
        /// Trace.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            // The query runs on another thread, as another request would, and a wait of over one
            // second counts as not free. Errors logged before Database is set are passed over.
            if (IsEnabled(level) && Database is { } database)
                FreeWhileLogging.Enqueue(Task.Run(() => database.Execute($"SELECT 1")).Wait(TimeSpan.FromSeconds(1)));
        }

        public void Dispose()
        {
        }
    }

    static async Task<HttpStatusCode> Answer(TestServers to, string route, object request)
    {
        using var response = await to.Http.PostAsJsonAsync(route, request);
        return response.StatusCode;
    }

    /// <summary>
    /// Accepts 4xx alone, so a 503 fails here; tests that expect one read the response themselves
    /// or use Answer.
    /// </summary>
    async Task<string> Refusal(string route, object request)
    {
        using var response = await servers.Http.PostAsJsonAsync(route, request);
        Assert.InRange((int)response.StatusCode, 400, 499);
        return (await response.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("error").GetString()!;
    }

    /// <summary>
    /// Ask checks the kind of the reply, so a sign-in that is accepted fails the test instead of
    /// returning a message.
    /// </summary>
    string SignInAgain(string idToken) =>
        servers.Connect(servers.Servers.Ports.Lobby).Ask<SCDisconnect>(new CSSignin { token = idToken, version = 1 }).message;

    /// <summary>
    /// Works only while the outbox holds one mail with one line that starts with "http"; both
    /// Single calls throw otherwise.
    /// </summary>
    async Task<string> AskForResetLink()
    {
        await Post("reset-mail", new { Email });
        await servers.Get<AccountService>().Mailed;
        return File.ReadLines(Assert.Single(Directory.GetFiles(servers.Servers.Options.OutboxFolder)))
            .Single(line => line.StartsWith("http"));
    }

    /// <summary>
    /// Sends the password as a form field, as a browser would from the page behind the link. The
    /// link is absolute, so the client's base address plays no part.
    /// </summary>
    async Task<HttpStatusCode> Submit(string link, string password)
    {
        using var response = await servers.Http.PostAsync(link, new FormUrlEncodedContent([new("password", password)]));
        return response.StatusCode;
    }
}
