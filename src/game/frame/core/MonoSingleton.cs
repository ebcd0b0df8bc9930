/*
 * The first component to be created claims Instance, registers for restart if it is to persist,
 * and then runs Initialize. Later ones leave Instance alone, and destroying them does not clear
 * it.
 */
namespace Torvalline.Game.Frame;

/// <summary>A component whose first instance wins, outlives scene changes and ends at log-out.</summary>
public abstract class MonoSingleton<T> : Component, IMonoSingleton where T : MonoSingleton<T>, new()
{
    /// <summary>Null before creation and after log-out. Reading it never creates one.</summary>
    public static T Instance { get; private set; } = null!;

    public virtual bool IsDontDestroy => true;

    public static T Create() => Instance ?? new SceneObject($"(s) {typeof(T).Name}").Add<T>();

    public static void RegisterAndInitialize()
    {
        if (Instance.IsDontDestroy)
        {
            MonoSingletonManager.Add(Instance);
            Instance.SceneObject.KeepAcrossScenes();
        }
        Instance.Initialize();
    }

    public virtual void Initialize() { }

    public virtual void OnRestart() { }

    protected override void OnCreate()
    {
        if (Instance != null)
            return;

        Instance = (T)this;
        RegisterAndInitialize();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
        // MonoSingletonManager.OnRestart walks its list by index up to a count taken beforehand
        // and destroys components as it goes, so removing entries during that walk would shift the
        // rest.
        if (!MonoSingletonManager.willBeTerminated)
            MonoSingletonManager.Remove(this);
    }

    protected override void OnQuit() => MonoSingletonManager.willBeTerminated = true;
}
