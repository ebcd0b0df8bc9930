namespace Torvalline.Game.Frame;

/// <summary>The app-lifetime singletons, in the order in which a restart tears them down.</summary>
public static class MonoSingletonManager
{
    /// <summary>Set while the app quits or restarts, when a dying object can no longer rely on any other.</summary>
    public static bool willBeTerminated;

    public static readonly List<IMonoSingleton> singletons = [];

    public static void Add(IMonoSingleton s) => singletons.Add(s);

    public static void Remove(IMonoSingleton s) => singletons.Remove(s);

    /// <summary>Lets the singleton outlive a restart.</summary>
    public static void MarkNeverDestroy(IMonoSingleton s) => singletons.Remove(s);

    public static void OnRestart()
    {
        willBeTerminated = true;
        for (int i = 0, count = singletons.Count; i < count; i++)
        {
            if (singletons[i] is not Component { IsAlive: true } component)
                continue;

            singletons[i].OnRestart();
            component.SceneObject.DestroyNow();
        }
        singletons.Clear();
    }
}
