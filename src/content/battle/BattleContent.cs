using Torvalline.Content.Maps;

namespace Torvalline.Content.Battle;

/// <summary>Everything that a battle is made of, apart from its map and its actors.</summary>
public static class BattleContent
{
    /// <summary>The resource group of all the battle's grouped assets.</summary>
    public const int Group = 1;

    const string SceneManagerPath = "GameSceneManager";

    public static void Register()
    {
        Resources.RegisterTemplate(SceneManagerPath, BattleScene.Furnish);
        Scenes.Register("Game", BuildFallbackScene);
        Views.Register();
        Weapons.Register();
        ScenarioItems.Register();
        Add(PathManager.Type.GameUI, nameof(UIWinGameHUD), HudWindows.Hud, group: -1);
        Add(PathManager.Type.GameUI, nameof(UIWinGameSetFloor), HudWindows.SetFloor, group: -1);
        Add(PathManager.Type.GameUI, nameof(UIWinGameResult), ResultWindow.Build, group: -1);
    }

    internal static void Add(PathManager.Type type, string asset, Func<SceneObject> recipe, int group = Group) =>
        Resources.RegisterTemplate(PathManager.GetResourcesPath(type, asset, group), recipe);

    /// <summary>Stands in for a map that the build lacks. A map scene is given its manager; this one has to bring its own.</summary>
    static void BuildFallbackScene()
    {
        MapScenes.BuildPlainField();
        Resources.Load<Template>(SceneManagerPath)!.Instantiate();
    }
}
