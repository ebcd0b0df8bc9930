namespace Torvalline.Game.Frame;

/// <summary>The names of the scenes in this build.</summary>
public static class SceneListManager
{
    public static readonly List<string> sceneNames = [];

    public static void Load()
    {
        sceneNames.Clear();
        sceneNames.AddRange(Scenes.Names);
    }

    public static bool IsValid(string sceneName) => sceneNames.Contains(sceneName);
}
