using System.CommandLine;
using Torvalline.Bench.Figures;
using Torvalline.Server;

namespace Torvalline.Bench.Server;

/// <summary>
/// Measures how long the game server takes to relay a battle's frames when it is full, on loopback, against a bare echo that
/// carries the same load in the same run.
/// </summary>
static class ServerBench
{
    const int Rooms = 125;

    /// <summary>The load settles before it is measured; then a few seconds give some hundred thousand frames.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2), Measured = TimeSpan.FromSeconds(8);

    /// <summary>Lets the frames that are on their way arrive before the figures are read.</summary>
    static readonly TimeSpan Draining = TimeSpan.FromMilliseconds(200);

    public static Command Command
    {
        get
        {
            var command = new Command("server", $"Prints how long the game server takes to relay frames among {Rooms * Crowd.Seats} players.");
            command.SetAction(_ => Run());
            return command;
        }
    }

    static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("torvalline-");
        var measuring = new Measuring();
        Crowd? crowd = null;
        try
        {
            Samples relayed, echoed;
            using (var servers = Servers.StartOnFreePorts(new ServerOptions { DataFolder = folder.FullName }))
            using (var traffic = new Traffic())
            {
                crowd = Crowd.Seat(servers, Rooms, measuring, room => Play(room, traffic));
                relayed = Measure(crowd, measuring);
                Report("relayed", relayed, traffic);
            }

            using (var echo = new EchoServer())
            using (var traffic = new Traffic())
            {
                foreach (var member in crowd.Members)
                    member.Connect(echo.Port);
                Play(crowd.Members, traffic);
                echoed = Measure(crowd, measuring);
                Report("echoed", echoed, traffic);
            }

            Figure.Print("server.relay_p99_ms", relayed.Percentile(99));
            Figure.Print("server.relay_vs_echo", relayed.Median / echoed.Median);
            return 0;
        }
        finally
        {
            crowd?.Dispose();
            folder.Delete(recursive: true);
        }
    }

    static void Play(IEnumerable<Member> members, Traffic traffic)
    {
        foreach (var member in members)
            member.StartReading();
        traffic.Add(members);
    }

    /// <summary>
    /// Says on the error stream how much was measured, so that a figure from a handful of frames or lost links stands out, and how
    /// slow the echo's own worst frames were, which is what the machine allows.
    /// </summary>
    static void Report(string how, Samples samples, Traffic traffic) => Console.Error.WriteLine(
        $"The crowd {how} {samples.Count} frames in a median of {samples.Median:0.###} ms, 99 in 100 within {samples.Percentile(99):0.###} ms; " +
        $"{traffic.Lost} links were lost.");

    static Samples Measure(Crowd crowd, Measuring measuring)
    {
        Thread.Sleep(Settling);
        measuring.IsOn = true;
        Thread.Sleep(Measured);
        measuring.IsOn = false;
        Thread.Sleep(Draining);

        var samples = new Samples();
        foreach (var member in crowd.Members)
        {
            member.Latencies.ForEach(samples.Add);
            member.Latencies.Clear();
        }
        return samples;
    }
}
