namespace Torvalline.Server.Accounts;

/// <summary>
/// Counts what each key does, and forgets one of it in every interval. Past the free ones, each makes the key wait twice as long
/// as the one before, from the first wait up to the longest. It lives in memory alone, and a key is dropped once it is quite
/// forgiven. Its times are those of a steady clock, which no setting of the computer's date moves. Callers hold a lock of their own
/// around it.
/// </summary>
internal sealed class Throttle(int free, TimeSpan forgetOne, TimeSpan longestWait, TimeSpan? firstWait = null)
{
    const int FewestBeforeSweep = 1024;

    readonly Dictionary<string, Count> counts = [];
    readonly TimeSpan firstWait = firstWait ?? TimeSpan.FromSeconds(1);
    int sweepAbove = FewestBeforeSweep;

    /// <summary>How long the key has still to wait: zero for one that has done fewer than the free ones lately.</summary>
    public TimeSpan Wait(string key, TimeSpan now) =>
        counts.TryGetValue(key, out var count) && count.WaitsUntil > now ? count.WaitsUntil - now : TimeSpan.Zero;

    public void Add(string key, TimeSpan now)
    {
        var left = counts.TryGetValue(key, out var count) ? count.Left(now, forgetOne) : 0;
        counts[key] = new(left + 1, now, WaitsUntil: now + WaitAfter(left + 1));
        if (counts.Count > sweepAbove)
            Sweep(now);
    }

    /// <summary>Takes one back, as from when it was added, so that the key's wait can only shorten.</summary>
    public void TakeBack(string key)
    {
        if (!counts.TryGetValue(key, out var count))
            return;

        if (count.Value <= 1)
        {
            counts.Remove(key);
        }
        else
        {
            counts[key] = count with { Value = count.Value - 1, WaitsUntil = count.At + WaitAfter(count.Value - 1) };
        }
    }

    public void Forget(string key) => counts.Remove(key);

    TimeSpan WaitAfter(double value) =>
        value < free ? TimeSpan.Zero : TimeSpan.FromTicks((long)Math.Min(longestWait.Ticks, firstWait.Ticks * Math.Pow(2, value - free)));

    void Sweep(TimeSpan now)
    {
        foreach (var (key, count) in counts)
        {
            if (count.Left(now, forgetOne) == 0 && count.WaitsUntil <= now)
                counts.Remove(key);
        }

        sweepAbove = Math.Max(FewestBeforeSweep, 2 * counts.Count);
    }

    /// <summary>How many there were just after the last was added, at that moment, and until when that makes the key wait.</summary>
    readonly record struct Count(double Value, TimeSpan At, TimeSpan WaitsUntil)
    {
        public double Left(TimeSpan now, TimeSpan forgetOne) => Math.Max(0, Value - ((now - At) / forgetOne));
    }
}
