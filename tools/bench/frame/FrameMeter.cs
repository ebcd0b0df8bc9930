using System.Diagnostics;
using Torvalline.Bench.Figures;

namespace Torvalline.Bench.Frame;

/// <summary>Times the game's frames and counts the bytes that they allocate on its thread, which is the only one that it has.</summary>
sealed class FrameMeter
{
    public Samples Milliseconds { get; } = new();

    /// <summary>The processor time of each frame, without the time that the thread waited for a core.</summary>
    public Samples ProcessorMilliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    /// <summary>Steps the game once. Whatever drives it, such as a pilot, acts before this and is not measured.</summary>
    public void Step(TestGame game)
    {
        double processor = ThreadClock.Milliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        game.Step();
        var took = Stopwatch.GetElapsedTime(started);

        // Read before the samples are stored, since their lists grow.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        processor = ThreadClock.Milliseconds - processor;
        Milliseconds.Add(took.TotalMilliseconds);
        ProcessorMilliseconds.Add(processor);
        Bytes.Add(allocated);
    }
}
