namespace Torvalline.Host.Core;

/// <summary>Assets by path: those that code makes on first use, and the packed files of a mounted folder.</summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object>> Makers = [];
    static readonly Dictionary<string, object> Made = [];
    static readonly Dictionary<string, DataAsset> Files = [];

    /// <summary>The folder whose files load as <see cref="DataAsset"/>s; empty until one is mounted.</summary>
    public static string DataPath { get; private set; } = "";

    /// <summary>The paths of all assets made by code.</summary>
    public static IReadOnlyCollection<string> Paths => Makers.Keys;

    /// <summary>Registering a path again replaces its asset.</summary>
    public static void Register(string path, Func<object> make)
    {
        Makers[path] = make;
        Made.Remove(path);
    }

    /// <summary>Registers a template named after the path's last part.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> recipe) => Register(path, () => new Template(NameIn(path), recipe));

    public static void RegisterTemplate(string path, Action<SceneObject> furnish) => Register(path, () => new Template(NameIn(path), furnish));

    public static void Mount(string folder) => DataPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>Null when there is no such asset, or it is of another kind.</summary>
    public static T? Load<T>(string path) where T : class => Find(path) as T;

    public static ResourceRequest LoadAsync(string path) => new(() => Find(path));

    /// <summary>Lets go of the files read so far. Made assets stay: callers tell them apart by identity.</summary>
    public static ResourceRequest UnloadUnused() => new(() =>
    {
        Files.Clear();
        return null;
    });

    internal static void Reset()
    {
        Makers.Clear();
        Made.Clear();
        Files.Clear();
        DataPath = "";
    }

    static string NameIn(string path) => path[(path.LastIndexOf('/') + 1)..];

    static object? Find(string path)
    {
        if (Made.TryGetValue(path, out object? made))
            return made;
        if (Makers.TryGetValue(path, out var make))
            return Made[path] = make();
        if (Files.TryGetValue(path, out var read))
            return read;
        if (DataPath == "")
            return null;

        // Names come out of data files, so none may lead out of the folder.
        string file = Path.GetFullPath(path, DataPath);
        if (!file.StartsWith(DataPath + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(file))
            return null;
        return Files[path] = new DataAsset(NameIn(path), File.ReadAllBytes(file));
    }
}
