namespace Torvalline.Host.Core;

/// <summary>The points of a frame at which the host's own systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>After the devices are read and before any component: pointer routing, sensors.</summary>
    Input,

    /// <summary>After per-frame hooks and routines: navigation and animation.</summary>
    Simulation,

    /// <summary>Once everything has moved, before the late-frame hooks: trigger contacts.</summary>
    Contacts,

    /// <summary>Last of all, when the scene is as it will be drawn: layout, particles.</summary>
    Presentation,
}

/// <summary>The main loop's body. Whoever owns the loop, a window or a test, calls <see cref="Step"/> once a frame.</summary>
public static class Engine
{
    static readonly List<Action>[] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Raised by <see cref="Reset"/> so that a system can drop what it keeps in statics.</summary>
    public static event Action? Resetting;

    /// <summary>Runs a system in every frame from now on. Call it once, from the system's static constructor.</summary>
    public static void AddSystem(FramePhase phase, Action system) => Systems[(int)phase].Add(system);

    public static void Step(float realSeconds)
    {
        using var mainThread = MainThread.Enter();
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Run(FramePhase.Input);
        MainThread.RunPosted();
        Lifecycle.RunFrame();
        Routine.ResumeAll();
        Run(FramePhase.Simulation);
        Run(FramePhase.Contacts);
        Lifecycle.RunLateFrame();
        Lifecycle.DestroyDoomed();
        Scenes.LoadRequested();
        Run(FramePhase.Presentation);
    }

    /// <summary>Tells every component that the app ends, then destroys all objects.</summary>
    public static void Shutdown()
    {
        using var mainThread = MainThread.Enter();
        Lifecycle.Broadcast(Hook.Quit);
        Scenes.DestroyObjects(includingKept: true);
    }

    /// <summary>Shuts down and returns the host to its state at launch.</summary>
    public static void Reset()
    {
        Shutdown();
        MainThread.Reset();
        Clock.Reset();
        Scenes.Reset();
        Resources.Reset();
        App.Reset();
        Input.Reset();
        Screen.Reset();
        Resetting?.Invoke();
    }

    static void Run(FramePhase phase)
    {
        var systems = Systems[(int)phase];
        for (int i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }
}
