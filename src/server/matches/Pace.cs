namespace Torvalline.Server.Matches;

/// <summary>
/// Lets something happen at most once an interval on average, and up to a tolerance ahead of that: a slow link holds frames back
/// and then delivers them together, so what was evenly spaced when it was sent may arrive in a bunch.
/// </summary>
internal struct Pace
{
    /// <summary>When the next one would be on time.</summary>
    double due;

    public readonly bool Allows(double now, double tolerance) => due - now <= tolerance;

    public void Take(double now, double interval) => due = Math.Max(due, now) + interval;

    public bool TryTake(double now, double interval, double tolerance)
    {
        if (!Allows(now, tolerance))
            return false;
        Take(now, interval);
        return true;
    }
}
