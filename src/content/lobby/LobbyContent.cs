namespace Torvalline.Content.Lobby;

/// <summary>Registers the lobby's scene and its windows.</summary>
public static class LobbyContent
{
    /// <summary>The free space round a window's edge, and the distance from the top that clears the top bar.</summary>
    internal const float Margin = 24, BelowBar = 100;

    internal const string Music = "Lobby";

    public static void Register()
    {
        Scenes.Register("Lobby", LobbyScene.Build);
        Window<UIWinLobbyMain>(HomeWindow.Build);
        Window<UIWinLobbySelectMultiplay>(MultiplayChoiceWindow.Build);
        Window<UIWinLobbySelectStage>(StageSelectWindow.Build);
        Window<UIWinLobbyWeaponChest>(ArmoryWindow.Build);
        Window<UIWinLobbyWeaponUpgrade>(UpgradeWindow.Build);
        Window<UIWinLobbyHelicopterTuning>(TuningWindow.Build);
        Window<UIWinLobbyShop>(ShopWindow.Build);
        Resources.RegisterTemplate(AdCard.TemplatePath, AdCardTemplate.Build);
        OlderMapContent.Register();
    }

    static void Window<T>(Func<SceneObject> recipe) where T : UIWindow =>
        Resources.RegisterTemplate(PathManager.GetResourcesPath(PathManager.Type.LobbyUI, typeof(T).Name, PathManager.NoGroup), recipe);
}
