using System.Diagnostics;
using Torvalline.Bench.Figures;

namespace Torvalline.Bench.Frame;

/// <summary>Times the game's frames and counts the bytes that they allocate on its thread, which is the only one that it has.</summary>
sealed class FrameMeter
{
    public Samples Milliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    /// <summary>Steps the game once. Whatever drives it, such as a pilot, acts before this and is not measured.</summary>
    public void Step(TestGame game)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        game.Step();
        var took = Stopwatch.GetElapsedTime(started);

        // Read before the samples are stored, since their lists grow.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Milliseconds.Add(took.TotalMilliseconds);
        Bytes.Add(allocated);
    }
}
