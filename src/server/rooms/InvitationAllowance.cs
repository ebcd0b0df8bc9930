namespace Torvalline.Server.Rooms;

/// <summary>
/// How many invitations each host may send: a few at once, then one every few seconds, which no one who types the names
/// reaches. Its owner's lock guards it.
/// </summary>
internal sealed class InvitationAllowance(TimeProvider clock)
{
    const int AtOnce = 5;

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    readonly long started = clock.GetTimestamp();

    /// <summary>When each host who has invited lately has their whole allowance back.</summary>
    readonly Dictionary<string, TimeSpan> refilled = [];

    /// <summary>The time on a steady clock, as the rooms keep it, which setting the computer's date does not turn back.</summary>
    TimeSpan Now => clock.GetElapsedTime(started);

    /// <summary>Takes one invitation from the host's allowance, if one is left.</summary>
    public bool TryTake(string account)
    {
        var now = Now;
        var full = refilled.GetValueOrDefault(account, now);
        if (full < now)
            full = now;
        if (full - now > Interval * (AtOnce - 1))
            return false;
        refilled[account] = full + Interval;
        return true;
    }

    /// <summary>Forgets the hosts whose allowance is whole again.</summary>
    public void Forget()
    {
        if (refilled.Count == 0)
            return;
        var now = Now;
        foreach (var (account, full) in refilled)
        {
            if (full <= now)
                refilled.Remove(account);
        }
    }
}
