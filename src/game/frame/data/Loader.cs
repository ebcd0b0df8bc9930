/*
 * Turns an asset's kind, name and group into a path through PathManager and loads it from the
 * resources. The direct loads return the asset, while the asynchronous ones run as routines on
 * Host, which must be set first, and pass the asset to a callback. Managed loads are also counted
 * in a total and kept in a list while they run, and AsyncProgress is worked out from the two.
 */
namespace Torvalline.Game.Frame;

/// <summary>Loads assets by kind and name, at once or with a callback. A missing asset, or one of another type, is null.</summary>
public static class Loader
{
    static readonly List<ResourceRequest> asyncOperations = [];

    /// <summary>The component on which asynchronous loads run. It outlives scenes, and so do they.</summary>
    public static Component Host { get; set; } = null!;

    /// <summary>The tracked loads started since <see cref="ClearAsyncLoadTotal"/>.</summary>
    public static int AsyncTotal { get; private set; }

    /// <summary>
    /// A counted load that is not in the list is taken as finished. With 4 started, 3 of them done
    /// and the last at 0.5, this is (0.5 + 4 - 1) / 4 = 0.875. With none started it is 1, which
    /// also avoids dividing by zero.
    /// </summary>
    public static float AsyncProgress =>
        AsyncTotal == 0 ? 1 : (asyncOperations.Sum(request => request.Progress) + AsyncTotal - asyncOperations.Count) / AsyncTotal;

    public static T? Load<T>(PathManager.Type type, string asset, int group = PathManager.NoGroup) where T : class =>
        LoadFromResources<T>(PathManager.GetResourcesPath(type, asset, group));

    /// <summary>
    /// The folder becomes part of the name, so a group goes in front of it: group 2, folder "a" and
    /// asset "b" end in "2/a/b".
    /// </summary>
    public static T? Load<T>(PathManager.Type type, string asset, string folder, int group = PathManager.NoGroup) where T : class =>
        Load<T>(type, $"{folder}/{asset}", group);

    public static T? LoadFromResources<T>(string path) where T : class => Resources.Load<T>(path);

    public static Routine LoadAsync<T>(
        PathManager.Type type, string asset, Action<T?, object?>? callback,
        int group = PathManager.NoGroup, object? param = null, bool bManaged = true) where T : class =>
        LoadAsyncFromResources(PathManager.GetResourcesPath(type, asset, group), callback, param, bManaged);

    public static Routine LoadAsync<T>(
        PathManager.Type type, string asset, string folder, Action<T?, object?>? callback,
        int group = PathManager.NoGroup, object? param = null, bool bManaged = true) where T : class =>
        LoadAsync(type, $"{folder}/{asset}", callback, group, param, bManaged);

    /// <param name="bManaged">Whether the load counts toward <see cref="AsyncProgress"/>.</param>
    public static Routine LoadAsyncFromResources<T>(string path, Action<T?, object?>? callback, object? param = null, bool bManaged = true)
        where T : class
    {
        if (bManaged)
            AsyncTotal++;
        if (callback == null)
            Log.Warning("비동기 로드에서는 callback이 null일 수 없습니다.");
        return Host.StartRoutine(Loading(path, callback, param, bManaged));
    }

    public static SceneObject LoadAndInstantiate(PathManager.Type type, string asset, Transform? parent, int group = PathManager.NoGroup) =>
        RequireTemplate(PathManager.GetResourcesPath(type, asset, group)).Instantiate(parent);

    /// <summary>A template that the caller cannot go on without.</summary>
    public static Template RequireTemplate(string path) =>
        LoadFromResources<Template>(path) ?? throw new FileNotFoundException($"There is no template \"{path}\".");

    public static void ClearAsyncLoadTotal()
    {
        if (asyncOperations.Count > 0)
            Log.Warning("아직 비동기 로드가 완료되지 않았습니다. 비동기 로드를 강제로 초기화합니다.");
        // Loads still running are not stopped. They finish later and call their callbacks, but no
        // longer affect the progress.
        asyncOperations.Clear();
        AsyncTotal = 0;
    }

    static IEnumerator Loading<T>(string path, Action<T?, object?>? callback, object? param, bool bManaged) where T : class
    {
        var request = Resources.LoadAsync(path);
        if (bManaged)
            asyncOperations.Add(request);
        yield return request;

        // Removed before the callback runs, so that a callback which reads the progress finds this
        // load counted as done. For an unmanaged load there is nothing to remove.
        asyncOperations.Remove(request);
        callback?.Invoke(request.Asset as T, param);
    }
}
