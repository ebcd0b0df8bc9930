namespace Torvalline.Host.Core;

/// <summary>A piece of behaviour or data on a scene object. The host calls its hooks.</summary>
public abstract class Component
{
    internal bool Created, Started, Destroyed;
    internal int FrameSlot = -1, LateFrameSlot = -1;
    internal List<Routine>? Routines;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public bool IsAlive => !Destroyed;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>A disabled component gets no per-frame calls, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            // An object initializer may set this before the component is on an object.
            if (SceneObject != null)
                Refresh();
        }
    } = true;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInChildren<T>() where T : class => SceneObject.GetInChildren<T>();

    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    /// <summary>Runs the routine to its first wait. It ends early when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (Routines is { Count: > 0 })
            Routines[^1].Stop();
    }

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Dismantle();
        SceneObject.Forget(this);
    }

    /// <summary>Runs once, when the object is first active and its template has set every field.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>Calls whichever hooks are due, given the state of this component and its object.</summary>
    internal void Refresh()
    {
        if (Destroyed || SceneObject.Dormant)
            return;

        if (!Created && SceneObject.ActiveInScene)
        {
            Created = true;
            Call(Hook.Create);
        }

        // Read again: the creation hook may have hidden or destroyed its own object.
        if (!SceneObject.ActiveInScene)
            StopAllRoutines();
        SetRunning(!Destroyed && Enabled && SceneObject.ActiveInScene);
    }

    internal void Dismantle()
    {
        if (Destroyed)
            return;

        Destroyed = true;
        SetRunning(false);
        if (Created)
            Call(Hook.Destroy);
        StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Pause: OnPause(true); break;
                case Hook.Resume: OnPause(false); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running)
            Lifecycle.Enlist(this);
        else
            Lifecycle.Discharge(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }
}
