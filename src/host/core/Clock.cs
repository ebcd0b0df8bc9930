namespace Torvalline.Host.Core;

/// <summary>Time in seconds as of the current frame. Game time follows <see cref="TimeScale"/>; unscaled time does not.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall is not a leap.</summary>
    public const float MaxFrameTime = 0.1f;

    // Summed in doubles: after some hours a float could no longer take up one frame exactly.
    static double time, unscaledTime;

    public static float TimeScale { get; set; } = 1;
    public static float Time => (float)time;
    public static float UnscaledTime => (float)unscaledTime;
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static int Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0, MaxFrameTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        unscaledTime += UnscaledDeltaTime;
        time += DeltaTime;
        Frame++;
    }

    internal static void Reset()
    {
        time = unscaledTime = DeltaTime = UnscaledDeltaTime = Frame = 0;
        TimeScale = 1;
    }
}
