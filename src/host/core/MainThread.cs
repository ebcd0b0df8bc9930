using System.Collections.Concurrent;

namespace Torvalline.Host.Core;

/// <summary>Brings work back to the one thread that may touch the scene. A task awaited during a frame resumes through it.</summary>
public static class MainThread
{
    static Context context = new();

    /// <summary>Runs the action early in the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => context.Queue.Enqueue(action);

    /// <summary>Makes awaits started before the scope ends resume in a frame.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    internal static void RunPosted()
    {
        // Only what is already waiting, so that work which posts itself again cannot hold up the frame.
        for (int left = context.Queue.Count; left > 0 && context.Queue.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    internal static void Reset() => context = new Context();

    /// <summary>Puts the caller's own synchronization context back.</summary>
    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    sealed class Context : SynchronizationContext
    {
        public readonly ConcurrentQueue<Action> Queue = new();

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
