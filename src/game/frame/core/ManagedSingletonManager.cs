namespace Torvalline.Game.Frame;

/// <summary>A list of plain singletons that can be restarted together.</summary>
public static class ManagedSingletonManager
{
    public static readonly List<ManagedSingletonFoundation> singletons = [];

    public static void Add(ManagedSingletonFoundation s) => singletons.Add(s);

    public static void OnRestart()
    {
        foreach (var singleton in singletons)
            singleton.OnRestart();
        singletons.Clear();
    }
}
