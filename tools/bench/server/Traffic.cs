using System.Collections.Concurrent;
using System.Diagnostics;

namespace Torvalline.Bench.Server;

/// <summary>
/// What the games of a co-op battle send, from every member, on a thread of its own. Counted at the server in a first-chapter
/// battle of four, each game sent its helicopter's pose three times a second and about two hits, and the host eleven actor
/// states a second. The busiest stages have three times the actors, so the host here sends three times as many states.
/// </summary>
sealed class Traffic : IDisposable
{
    const double PosesPerSecond = 1 / 0.3, HitsPerSecond = 2, HostStatesPerSecond = 33;

    static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(1);

    readonly ConcurrentQueue<Member> arrivals = new();
    readonly List<Schedule> schedules = [];
    readonly Random random = new(1);
    readonly Thread thread;
    volatile bool stopping;

    public Traffic()
    {
        thread = new Thread(Run) { Name = "Traffic", IsBackground = true };
        thread.Start();
    }

    /// <summary>Links whose sends failed, which the server has closed.</summary>
    public int Lost { get; private set; }

    public void Add(IEnumerable<Member> members)
    {
        foreach (var member in members)
            arrivals.Enqueue(member);
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    void Run()
    {
        while (!stopping)
        {
            long now = Stopwatch.GetTimestamp();
            while (arrivals.TryDequeue(out var member))
                schedules.Add(new Schedule(member, now, random));
            foreach (var schedule in schedules)
                Send(schedule, now);
            Thread.Sleep(Tick);
        }
    }

    void Send(Schedule schedule, long now)
    {
        if (schedule.IsLost)
            return;
        try
        {
            for (; schedule.NextPose <= now; schedule.NextPose += Period(PosesPerSecond))
                schedule.Member.SendPose();
            for (; schedule.NextHit <= now; schedule.NextHit += Period(HitsPerSecond))
                schedule.Member.SendHit();
            for (; schedule.Member.IsHost && schedule.NextState <= now; schedule.NextState += Period(HostStatesPerSecond))
                schedule.Member.SendActorState();
        }
        catch (Exception error) when (error is System.Net.Sockets.SocketException or ObjectDisposedException)
        {
            schedule.IsLost = true;
            Lost++;
        }
    }

    static long Period(double perSecond) => (long)(Stopwatch.Frequency / perSecond);

    /// <summary>When a member next sends each kind. The first of each comes at a random moment, as games do not start in step.</summary>
    sealed class Schedule(Member member, long now, Random random)
    {
        public Member Member => member;

        public long NextPose { get; set; } = now + Offset(PosesPerSecond, random);

        public long NextHit { get; set; } = now + Offset(HitsPerSecond, random);

        public long NextState { get; set; } = now + Offset(HostStatesPerSecond, random);

        public bool IsLost { get; set; }

        static long Offset(double perSecond, Random random) => (long)(random.NextDouble() * Period(perSecond));
    }
}
