namespace Torvalline.Host.Core;

/// <summary>The scenes of the build by name, and the objects of the one that is loaded.</summary>
public static class Scenes
{
    internal static readonly List<Transform> RootList = [];
    static readonly OrderedDictionary<string, Action> Builders = [];
    static string? requested;

    /// <summary>The loaded scene's name; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>In the order they were registered.</summary>
    public static IReadOnlyList<string> Names => Builders.Keys;

    public static IReadOnlyList<Transform> Roots => RootList;

    /// <param name="build">Makes the scene's objects. Their hooks run once it returns, in hierarchy order.</param>
    public static void Register(string name, Action build) => Builders.Add(name, build);

    /// <summary>Replaces the loaded scene when the frame ends.</summary>
    public static void Load(string name) =>
        requested = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>The first T on an active object. It walks the whole scene, so keep the answer.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().Find(component => component.SceneObject.ActiveInScene);

    /// <summary>Every T, on inactive objects too.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            root.SceneObject.Collect(found);
        return found;
    }

    internal static void LoadRequested()
    {
        if (requested is not { } name)
            return;

        requested = null;
        DestroyObjects(includingKept: false);
        Current = name;
        Build(name);
    }

    internal static void DestroyObjects(bool includingKept)
    {
        // A dying object's hooks may move others to the root, and those end too.
        while (RootList.FindAll(root => includingKept || !root.SceneObject.Kept) is { Count: > 0 } roots)
            roots.ForEach(root => root.SceneObject.DestroyNow());
    }

    internal static void Reset()
    {
        Builders.Clear();
        (Current, requested) = ("", null);
    }

    static void Build(string name) => Log.Guard(() => Template.Assemble(Builders[name]));
}
