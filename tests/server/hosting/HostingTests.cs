/*
 * Checks the servers as a running program: what survives a kill, how they stop, and which options,
 * ports and databases they refuse. Some tests launch torvalline-server.dll as a process of its
 * own, because a kill or an exit code needs one; others start the servers inside the test process.
 * LaunchOnFreePorts looks for free ports through Launch, which notes each process so that Dispose
 * can end it. Every launch in a test uses the same temporary folder, so a later server opens what
 * an earlier one left behind.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Data.Sqlite;
using Torvalline.Server.Links;
using Torvalline.Server.Storage;

namespace Torvalline.Server.Tests;

public sealed class HostingTests : IDisposable
{
    /// <summary>
    /// Bounds the waits on a launched process, so that one that hangs fails its test instead of
    /// holding up the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The framework creates a new instance of this class for each test case, so a folder is shared
    /// by the launches of one test and by no others.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvalline-");
    readonly List<Process> processes = [];

    public void Dispose()
    {
        // Each process must be gone before the folder is deleted, since it may still hold the
        // database open. Killing one that has already ended does no harm.
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_server_killed_right_after_a_purchase_reply_still_has_the_purchase()
    {
        var (process, ports) = await LaunchOnFreePorts();
        using var http = TestServers.HttpTo(ports);
        var guest = await TestServers.NewGuest(http);
        using var link = new TestLink(ports.Lobby).SignIn(guest.IdToken);

        Assert.Equal(PurchaseResult.Accepted, link.Buy("Grenade_1"));
        // Buy returned after the reply had arrived, and a kill leaves the process no chance to
        // write anything more. The purchase must therefore be stored before it is answered.
        process.Kill();
        await process.WaitForExitAsync();

        // The second server has other ports but the same data folder, and it must still accept the
        // id token that the first one issued.
        using var again = new TestLink((await LaunchOnFreePorts()).Ports.Lobby).SignIn(guest.IdToken);
        Assert.Contains(Requests.WeaponId("Grenade"), again.Account.inventory.weapons);
    }

    [Fact]
    public async Task Servers_killed_again_and_again_among_purchases_keep_each_acknowledged_one_whole()
    {
        // TORVALLINE_KILLS raises the number of kills for a longer trial.
        var kills = int.Parse(Environment.GetEnvironmentVariable("TORVALLINE_KILLS") ?? "3");
        // The first launch serves to create the guest. It is killed and awaited before the test
        // opens the same database itself to hand out the money.
        var (process, ports) = await LaunchOnFreePorts();
        using var http = TestServers.HttpTo(ports);
        var guest = await TestServers.NewGuest(http);
        process.Kill();
        await process.WaitForExitAsync();
        var options = new ServerOptions { DataFolder = folder.FullName };
        using (var database = new Database(options))
            new PlayerStore(database, options).Update(guest.UserId, player => player.HCoins = 1_000_000);

        var pack = TestServers.Tables.Products.Find(1)!;
        // A fixed seed gives the same series of delays in every run, though where a kill falls
        // among the purchases still varies.
        var random = new Random(11);
        (long Coins, long HCoins)? first = null;
        // Both counts run on over all the kills, because the money they are compared with adds up
        // in the account too.
        var (acknowledged, sent) = (0, 0);
        // Each round checks what the kill before it left, so one more round than kills is needed,
        // and the last one stops after its checks.
        for (var kill = 0; kill <= kills; kill++)
        {
            (process, ports) = await LaunchOnFreePorts();
            using var link = new TestLink(ports.Lobby).SignIn(guest.IdToken);
            var money = (Coins: long.Parse(link.Account.money.gold), HCoins: long.Parse(link.Account.money.fgem));
            first ??= money;
            // The coins gained tell how many packs were booked. Division rounds down, so the next
            // line catches a part of a pack, and the one after it catches coins given without the
            // price being taken, or the reverse.
            var bought = (money.Coins - first.Value.Coins) / pack.Amount;
            Assert.Equal(first.Value.Coins + (bought * pack.Amount), money.Coins);
            Assert.Equal(first.Value.HCoins - (bought * pack.HCoins), money.HCoins);
            // A purchase may be booked without its answer getting out, but not the other way
            // round. With 10 answered and 14 sent, 10 to 14 packs are right; 9 would mean an
            // answered one was lost.
            Assert.InRange(bought, acknowledged, sent);
            if (kill == kills)
                break;

            // Purchases stream out while the answers are counted, and the kill falls somewhere among them. As many go ahead of
            // the answers as the lobby takes from one link.
            using var ahead = new SemaphoreSlim(new LinkLimits().MaxWaitingRequests);
            using var killed = new CancellationTokenSource();
            // Sending needs a task of its own, as the loop below is busy reading answers. The kill
            // ends it in one of two ways: the write fails, or the cancelled token interrupts the
            // wait for a free place.
            var buying = Task.Run(() =>
            {
                try
                {
                    while (true)
                    {
                        ahead.Wait(killed.Token);
                        link.Send(new CSBuy { index = pack.Id });
                        Interlocked.Increment(ref sent);
                    }
                }
                catch (Exception error) when (error is IOException or OperationCanceledException)
                {
                }
            });
            // Nothing awaits this kill, which comes 20 to 299 milliseconds from now. The loop
            // below notices it when Receive returns null.
            _ = Task.Delay(random.Next(20, 300)).ContinueWith(_ => process.Kill());
            while (link.Receive() is { } reply)
            {
                Assert.Equal(PurchaseResult.Accepted, (PurchaseResult)SCBuy.Create(reply).success);
                acknowledged++;
                // Each answer frees a place for one more purchase, which keeps the stream going
                // without passing the lobby's bound.
                ahead.Release();
            }

            // The buyer may be waiting for a place that no answer will free any more; without this
            // the await below would not end.
            await killed.CancelAsync();

            await process.WaitForExitAsync();
            // The buyer has to finish before the next round reads the number sent, and before the
            // semaphore and the link it uses are disposed.
            await buying;
        }

        // Without answered purchases the checks above would pass with nothing to prove, so there
        // must be more of them than kills.
        Assert.True(acknowledged > kills, $"Only {acknowledged} purchases were answered before the kills.");
    }

    [Fact]
    public async Task SIGTERM_stops_the_servers_cleanly_with_a_player_signed_in()
    {
        // Windows has neither this signal nor a shell named sh that can be counted on.
        if (OperatingSystem.IsWindows())
            return;

        var (process, ports) = await LaunchOnFreePorts();
        using var http = TestServers.HttpTo(ports);
        using var link = new TestLink(ports.Lobby).SignIn((await TestServers.NewGuest(http)).IdToken);

        // Process.Kill would end the process by force, so the shell's kill sends the signal that
        // asks it to stop.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        link.ExpectClose();
        await process.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Each case pairs a command line with words its complaint must contain. The mail server's
    /// address is refused for what is missing beside it, the sender.
    /// </summary>
    [Theory]
    [InlineData("--port-base 3050", "multiple of 100")]
    [InlineData("--port-base many", "--port-base")]
    [InlineData("--bind everywhere", "--bind")]
    [InlineData("--certificate missing.pfx", "--certificate")]
    [InlineData("--smtp smtp://mail.example", "--mail-from")]
    [InlineData("--colour", "--colour")]
    public async Task A_bad_option_is_one_sentence_and_a_failure(string arguments, string mentions)
    {
        var process = Launch(arguments.Split(' '));
        // Reading to the end returns once the process has closed its error stream, so a server
        // that started in spite of the bad option would run into the time limit.
        var complaint = await process.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync();

        Assert.Contains(mentions, Assert.Single(complaint.Trim().Split('\n')));
        Assert.NotEqual(0, process.ExitCode);
    }

    [Fact]
    public void A_second_game_uses_the_running_servers_but_does_not_take_a_stranger_for_them()
    {
        using var first = new TestServers();
        // Same ports, other folder: the second game has to find the running servers by their
        // ports.
        var second = first.Servers.Options with { DataFolder = folder.FullName };
        Assert.Null(Servers.StartUnlessRunning(second));

        // Frees the ports, so that a stranger can take the one of the account service.
        first.Servers.Dispose();
        using var stranger = new TcpListener(IPAddress.Loopback, second.Ports.Accounts);
        stranger.Start();
        // The stranger accepts one connection and closes it without a word, so whoever asks gets
        // no answer that a server of ours would give. The condition skips this when the listener
        // stops before anyone has come.
        _ = stranger.AcceptTcpClientAsync().ContinueWith(visit => visit.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        Assert.True(Assert.Throws<ServerStartException>(() => Servers.StartUnlessRunning(second)).PortIsTaken);
    }

    [Fact]
    public void A_database_from_a_newer_version_is_left_alone()
    {
        var options = new ServerOptions { DataFolder = folder.FullName };
        using (var database = new Database(options))
        {
            // SQLite keeps this number in the file for the program's own use, and 99 stands for a
            // later layout than this program knows. The database is closed before the servers try
            // to open it.
            database.Execute($"PRAGMA user_version = 99");
        }

        Assert.Contains("newer version", Assert.Throws<ServerStartException>(() => Servers.StartOnFreePorts(options)).Message);
    }

    [Fact]
    public void A_database_with_a_damaged_player_index_is_refused_and_left_as_it_was()
    {
        var options = new ServerOptions { DataFolder = folder.FullName };
        using (var database = new Database(options))
        {
            var players = new PlayerStore(database, options);
            for (var i = 0; i < 40; i++)
            {
                var userId = Guid.NewGuid().ToString("N");
                database.Execute($"INSERT INTO users (id) VALUES ({userId})");
                players.Update(userId, player => player.Nickname = $"Pilot{i}");
            }
        }

        // The index of players by user id fits one page, whose entries fill it from its end.
        var file = Path.Combine(options.OwnFolder, "torvalline.db");
        var (page, pageSize) = IndexPage(file, "sqlite_autoindex_players_1");
        using (var stream = File.OpenWrite(file))
        {
            // SQLite numbers its pages from 1, so page times size is where the page ends. For page
            // 5 of 4096 bytes that is 20480, and the damage covers bytes 20380 to 20419, among the
            // entries and clear of the page's header.
            stream.Position = (page * pageSize) - 100;
            stream.Write(RandomNumberGenerator.GetBytes(40));
        }

        // Taken after the damage and before the start, so that the comparison below shows anything
        // the refused start wrote, a repair included.
        var damaged = File.ReadAllBytes(file);
        var refusal = Assert.Throws<ServerStartException>(() => Servers.StartOnFreePorts(options));

        Assert.Equal($"The data folder {folder.FullName} cannot be used (its database is damaged).", refusal.Message);
        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    [Fact]
    public async Task With_a_certificate_the_account_service_speaks_HTTPS()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Exporting and loading again stores the private key in a form that a TLS server can also
        // use on Windows, which does not take a key held just in memory.
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        using var servers = new TestServers(options => options with { Certificate = certificate });
        var handler = new SocketsHttpHandler { UseProxy = false };
        // No authority vouches for a certificate made here, so the usual check would fail. This
        // accepts the very certificate the server was given and no other.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => certificate.Equals(shown);
        using var https = new HttpClient(handler) { BaseAddress = new($"https://127.0.0.1:{servers.Servers.Ports.Accounts}/accounts/") };

        Assert.NotEmpty((await TestServers.NewGuest(https)).IdToken);
    }

    /// <summary>
    /// Asks the file itself where the index begins, as that depends on the tables created before
    /// it. The page number counts from 1.
    /// </summary>
    static (long Page, long PageSize) IndexPage(string file, string index)
    {
        // A pooled connection would keep the file open after its disposal, while the caller goes
        // on to write to the file.
        var readOnly = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(readOnly.ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT rootpage, (SELECT page_size FROM pragma_page_size) FROM sqlite_schema WHERE name = '{index}'";
        using var row = command.ExecuteReader();
        Assert.True(row.Read());
        return (row.GetInt64(0), row.GetInt64(1));
    }

    Process Launch(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "torvalline-server.dll");
        // The dotnet command line sets this variable to its own path, so the server runs on the
        // same installation as the tests; otherwise the one on the search path is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        processes.Add(Process.Start(new ProcessStartInfo(dotnet, [program, "--data", folder.FullName, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        return processes[^1];
    }

    /// <summary>
    /// Tries random port ranges until a server comes up. With a step of 100, the bases run from
    /// 4000 to 19900.
    /// </summary>
    async Task<(Process Process, Ports Ports)> LaunchOnFreePorts()
    {
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var ports = new Ports(Random.Shared.Next(40, 200) * Ports.Step);
            var process = Launch("--port-base", $"{ports.Locator}");
            // The first line of output shows that the server is up. Null means it ended without
            // one, as when a port is taken, and another range is tried.
            if (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is not null)
                return (process, ports);
        }

        // After twenty failures the last server's own complaint becomes the test's error.
        throw new InvalidOperationException(await processes[^1].StandardError.ReadToEndAsync());
    }
}
