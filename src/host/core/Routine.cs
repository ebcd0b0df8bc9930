namespace Torvalline.Host.Core;

/// <summary>
/// Work that spans frames, written as an iterator. It yields null to wait one frame, a <see cref="Wait"/>, a task or another routine
/// to wait for that, or an iterator to run it in place.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Component owner;
    IEnumerator steps;
    Stack<IEnumerator>? callers;
    List<Routine>? waiters;
    object? awaited;
    int yieldedInFrame;

    Routine(Component owner, IEnumerator steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>False once the routine has finished, failed or been stopped.</summary>
    public bool IsRunning { get; private set; }

    bool MayResume => awaited switch
    {
        Wait wait => !wait.keepWaiting,
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        _ => true,
    };

    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.SceneObject.ActiveInScene)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started: \"{owner.Name}\" is not active.");
            return routine;
        }

        routine.IsRunning = true;
        (owner.Routines ??= []).Add(routine);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeAll()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine.yieldedInFrame != Clock.Frame)
                routine.Resume();
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume()
    {
        try
        {
            if (MayResume)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
        }

        // Those who waited go on in this same frame, whichever of the two was started first.
        if (!IsRunning && waiters is { } list)
        {
            // A loop, not ForEach with a method group, which would allocate a delegate each time.
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is { IsRunning: true } waiter && waiter.awaited == this)
                    waiter.Resume();
            }
        }
    }

    void RunToNextWait()
    {
        awaited = null;
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else if (steps.Current is not Routine { IsRunning: false })
            {
                awaited = steps.Current;
                yieldedInFrame = Clock.Frame;
                if (awaited is Routine other)
                    (other.waiters ??= []).Add(this);
                return;
            }
        }
    }
}
