/*
 * Walks one game through its windows and takes a numbered picture at each stop. Shoot is a script
 * of steps: Step runs an action and then Shot inside Try, and Shot waits through Settle before the
 * camera fires. Steps are chained, since each begins at the window the one before it left open, so
 * moving or removing one affects those after it. The first launch serves the entrance windows, and
 * a second entry with a stocked player serves the lobby and the battles.
 */
namespace Torvalline.Sheets;

/// <summary>Every window of the entrance, the lobby and a battle, and the boxes they ask with, in one language, reached as a player reaches them.</summary>
static class WindowSheet
{
    /// <summary>
    /// Also read by the tutorial and defense sheets. A key that isn't here throws, which ends the
    /// run before its first picture.
    /// </summary>
    public static readonly Dictionary<string, Language.Type> Languages = new()
    {
        ["en"] = Language.Type.English,
        ["kr"] = Language.Type.Korean,
        ["cn"] = Language.Type.Chinese,
    };

    /// <summary>The credits roll in, so they are shot once most of them are up.</summary>
    const float CreditSeconds = 14;

    public static void Shoot(Shooter camera, string language)
    {
        using var game = new TestGame();
        // Set before Launch, so that the first window already comes up in this language.
        Preferences.SetInt(Language.LANG_KEY, (int)Languages[language]);
        camera.Open();
        int count = 0;
        void Shot(string name, float seconds = 2)
        {
            Settle(game, seconds);
            // The count rises after settling, so a step that fails earlier uses up no number.
            camera.Shoot($"{language}-{++count:00}-{name}");
        }
        // The picture is part of what Try guards: when the action throws, no picture is taken
        // under that name.
        void Step(string name, Action act, float seconds = 2) => Try(name, () =>
        {
            act();
            Shot(name, seconds);
        });

        game.Launch().AwaitWindow<UIWinEntranceSignin>(60);
        Shot("signin");
        Step("signup", () => UIManager.Instance.ChangeWindow(typeof(UIWinEntranceSignup), UIPivotMover.Dir.Left));

        MonoSingletonManager.OnRestart();
        game.EnterLobby("Ace", player => (player.Coins, player.HCoins, player.Weapons) = (12_500, 340, [1001, 1004, 2003, 3002]));
        Shot("lobby");
        Step("quit-question", () => game.Press(Key.Escape));
        // Answering No closes the quit question, leaving the lobby free for the next tap.
        Step("lobby-again", () => game.Tap("No"));
        Step("stages", () => game.Tap("HomePlay").AwaitWindow<UIWinLobbySelectStage>());
        Step("shop-coins", () => game.Tap("Back").AwaitWindow<UIWinLobbyMain>().Tap(((UIWinLobbyMain)game.Window!).shopButton).AwaitWindow<UIWinLobbyShop>());
        Step("shop-weapons", () => game.Tap("ShopWeapons"));
        Step("shop-helicopters", () => game.Tap("ShopHelicopters"));
        Step("armory", () => game.Tap("Armory").AwaitWindow<UIWinLobbyWeaponChest>());
        Step("upgrade", () => game.Tap("Upgrade").AwaitWindow<UIWinLobbyWeaponUpgrade>());
        Step("upgrade-box", () => game.Tap("Upgrade"));
        Step("tuning", () =>
        {
            // Jumps to the lobby's main window directly instead of tapping back through the
            // upgrade windows.
            UIManager.Instance.ChangeWindow(typeof(UIWinLobbyMain), UIPivotMover.Dir.Left);
            game.AwaitWindow<UIWinLobbyMain>().Tap("Tune").AwaitWindow<UIWinLobbyHelicopterTuning>();
        });
        Step("tuning-engine", () => game.Tap("Engine"));
        Step("multiplay", () => game.Tap("Home").AwaitWindow<UIWinLobbyMain>().Tap("HomeCoop").AwaitWindow<UIWinLobbySelectMultiplay>());
        Step("myinfo", () => game.Tap("MyInfo").AwaitWindow<UIWinLobbyMyInfo>());
        Step("settings", () => game.Tap("Settings").AwaitWindow<UIWinLobbySettings>());
        Step("credits", () => game.Tap("Credits").AwaitWindow<UIWinLobbyCredit>(), CreditSeconds);
        // Nothing is done but wait: with 14 more seconds each, these two pictures fall about 28
        // and 42 seconds into the credits.
        Step("credits-later", () => { }, CreditSeconds);
        Step("credits-end", () => { }, CreditSeconds);
        Step("coop-room", () =>
        {
            UIManager.Instance.ChangeWindow(typeof(UIWinLobbyMain), UIPivotMover.Dir.Left);
            game.AwaitWindow<UIWinLobbyMain>().CreateRoom();
        });
        Step("coop-invite", () => game.Tap("InviteSeat"));
        Step("nickname", () =>
        {
            // Backs out of the invitation, the room and the multiplayer choice to the main window
            // before the nickname window is opened directly.
            game.Tap("Cancel").Tap("Back").AwaitWindow<UIWinLobbySelectMultiplay>().Tap("Back").AwaitWindow<UIWinLobbyMain>();
            UIManager.Instance.ChangeWindow(typeof(UIWinLobbyInputNickname), UIPivotMover.Dir.Left);
            game.AwaitWindow<UIWinLobbyInputNickname>();
        });

        Step("battle", () =>
        {
            game.SignInAgain().StartBattle();
            game.Run(4);
        });
        Step("battle-question", () => game.Press(Key.Escape));
        var pilot = new Pilot();
        Step("battle-later", () =>
        {
            game.Tap("No");
            // The deadline is taken after the question is dismissed, so the pilot gets its full 8
            // seconds. The step then waits 0 extra seconds, to shoot the fight as the pilot leaves
            // it.
            float until = Clock.Time + 8;
            game.Fly(pilot, () => Clock.Time > until);
        }, 0);
        // The same pilot flies on with a limit of 300, and the picture is named won whatever the
        // battle's outcome.
        Step("won", () => game.Fly(pilot, 300), 3);
        Step("lost", () =>
        {
            // Continue leads from the result back to the lobby, which must be settled before a new
            // stage can be started.
            game.Tap("Continue").RunUntil(() => Scenes.Current == "Lobby" && game.IsSettled, 60);
            game.Tap("StageStart").RunUntil(() => MissionManager_v2.Instance is { IsPlaying: true }, 40);
            // The defeat is called outright once the mission is playing, rather than fought for.
            MissionManager_v2.Instance.Lose();
            game.RunUntil(() => game.Window is UIWinGameResult && game.IsSettled, 30);
        }, 3);
    }

    /// <summary>Lets a window's lists fill and its pictures and motions come to rest.</summary>
    static void Settle(TestGame game, float seconds)
    {
        // Waits for the game to settle, up to 30, and then lets it run on, as lists and motions
        // may still be moving.
        game.RunUntil(() => game.IsSettled, 30);
        game.Run(seconds);
    }

    static void Try(string what, Action shoot)
    {
        try
        {
            shoot();
        }
        catch (Exception error)
        {
            // The failure is reported and swallowed, so the next step still runs, from whatever
            // window this one reached.
            Console.Error.WriteLine($"could not shoot {what}: {error.Message}");
        }
    }
}
