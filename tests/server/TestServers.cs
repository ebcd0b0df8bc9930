using System.Collections.Concurrent;
using System.Net.Http.Json;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Torvalline.Server.Tests;

/// <summary>Real servers on free loopback ports, with a temporary folder, a clock that the test moves and a log that it can read.</summary>
public sealed class TestServers : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvalline-");
    readonly List<TestLink> links = [];

    public TestServers(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var options = new ServerOptions
        {
            DataFolder = folder.FullName,
            Clock = Clock,
            Logging = logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(new LogSink(LogLines)),
        };
        Servers = Servers.StartOnFreePorts(configure?.Invoke(options) ?? options);
        Http = HttpTo(Servers.Ports);
    }

    public static GameTables Tables => GameData.Shipped.Tables;

    public TestClock Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    public Servers Servers { get; }

    public HttpClient Http { get; }

    public ConcurrentQueue<string> LogLines { get; } = [];

    public static HttpClient HttpTo(Ports ports) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new($"http://127.0.0.1:{ports.Accounts}/accounts/") };

    public static Task<Session> NewGuest(HttpClient http) => Enter(http, "guest", new { });

    /// <summary>The session that the account service answers a request with, which must not be a refusal.</summary>
    public static async Task<Session> Enter(HttpClient http, string route, object request)
    {
        using var response = await http.PostAsJsonAsync(route, request);
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Session>())!;
    }

    public T Get<T>() where T : notnull => Servers.Services.GetRequiredService<T>();

    public TestLink Connect(int port)
    {
        links.Add(new(port));
        return links[^1];
    }

    /// <summary>A new guest, changed as the test needs, signed in to the lobby server.</summary>
    public TestLink SignIn(Action<Player>? seed = null)
    {
        var guest = Get<AccountService>().CreateGuest();
        Servers.Players.Update(guest.UserId, seed ?? (_ => { }));
        return SignIn(guest.UserId);
    }

    public TestLink SignIn(string userId) => Connect(Servers.Ports.Lobby).SignIn(Get<IdentityTokens>().Issue(userId));

    public Player PlayerOf(TestLink link) => Servers.Players.Get(link.Account.uid);

    public void Dispose()
    {
        links.ForEach(link => link.Dispose());
        Http.Dispose();
        Servers.Dispose();
        folder.Delete(recursive: true);
    }

    sealed class LogSink(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
            lines.Enqueue($"{level}: {format(state, error)} {error}");

        public void Dispose()
        {
        }
    }
}

/// <summary>A fake clock whose date can also be set apart from its steady time, as when a computer's clock is changed.</summary>
public sealed class TestClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    TimeSpan dateSetBy;

    /// <summary>Moves the date alone; timestamps, and so elapsed times, go on as before.</summary>
    public void SetDateBy(TimeSpan change) => dateSetBy += change;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + dateSetBy;

    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
}
