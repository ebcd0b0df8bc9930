/*
 * Registers recipes, not built objects: the Entrance scene and six account windows, each stored as
 * a template that calls its builder when it is loaded.
 */
using Torvalline.Content.Hangar;

namespace Torvalline.Content.Account;

/// <summary>The title screen, and the windows in which a player gets and manages an account.</summary>
public static class AccountContent
{
    public static void Register()
    {
        Scenes.Register("Entrance", () =>
        {
            TitleSet.Build();
            new SceneObject(nameof(EntranceSceneManager)).Add<EntranceSceneManager>();
        });

        Register<UIWinEntranceSignin>(EntranceWindows.SignIn);
        Register<UIWinEntranceSignup>(EntranceWindows.SignUp);
        Register<UIWinLobbySettings>(AccountWindows.Settings);
        Register<UIWinLobbyInputNickname>(AccountWindows.Nickname);
        Register<UIWinLobbyMyInfo>(AccountWindows.MyInfo);
        Register<UIWinLobbyCredit>(CreditsWindow.Build);
    }

    /// <summary>
    /// The path ends in the class name, so UIWinLobbyCredit is found at
    /// Prefabs/LobbyUI/UIWinLobbyCredit and renaming the class moves its template.
    /// </summary>
    static void Register<T>(Func<SceneObject> recipe) => Resources.RegisterTemplate($"Prefabs/LobbyUI/{typeof(T).Name}", recipe);
}
