namespace Torvalline.Game.Frame;

/// <summary>A component with one instance for the life of its scene. The newest wins.</summary>
public abstract class SimpleMonoSingleton<T> : Component where T : SimpleMonoSingleton<T>
{
    /// <summary>Null in a scene that has none.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
