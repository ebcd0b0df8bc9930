namespace Torvalline.Host.Core;

/// <summary>Something a routine yields to be held. It is asked once a frame, starting with the next one.</summary>
public abstract class Wait
{
    public abstract bool keepWaiting { get; }

    /// <summary>Waits in game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new Deadline(Clock.Time + seconds, scaled: true);

    public static Wait UnscaledSeconds(float seconds) => new Deadline(Clock.UnscaledTime + seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new Condition(condition, awaited: true);

    public static Wait While(Func<bool> condition) => new Condition(condition, awaited: false);

    sealed class Deadline(float time, bool scaled) : Wait
    {
        public override bool keepWaiting => (scaled ? Clock.Time : Clock.UnscaledTime) < time;
    }

    sealed class Condition(Func<bool> read, bool awaited) : Wait
    {
        public override bool keepWaiting => read() != awaited;
    }
}
