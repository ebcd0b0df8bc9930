/*
 * Ties each window's resource path to the method that builds it, so that loading the path yields a
 * tree made in code.
 */
namespace Torvalline.Content.Multiplay;

/// <summary>Registers the room windows, the invitation card and the defense HUD.</summary>
public static class MultiplayContent
{
    public static void Register()
    {
        Window<UIWinMultiRoom>(PathManager.Type.LobbyUI, CoopRoomWindow.Build);
        Window<UIWinDefenseRoom>(PathManager.Type.LobbyUI, DefenseRoomWindow.Build);
        Window<UIWinGameHUDDefense>(PathManager.Type.GameUI, DefenseHud.Build);
        Resources.RegisterTemplate("UI/Prefab/UIMultiInvCard", InvitationCard.Build);
    }

    /// <summary>
    /// The path comes from the class name, so renaming a window class also moves its template.
    /// </summary>
    static void Window<T>(PathManager.Type folder, Func<SceneObject> recipe) where T : UIWindow =>
        Resources.RegisterTemplate(PathManager.GetResourcesPath(folder, typeof(T).Name, PathManager.NoGroup), recipe);
}
