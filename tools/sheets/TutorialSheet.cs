/*
 * Plays the tutorial through from a guest's sign-in and photographs moments along the way. Shoot
 * sets the language before launching, then hands RunUntil a condition that does the playing: until
 * the tutorial is over, Act looks at what is on screen, answers it and returns false. Act and Once
 * share the set of moments already shot and the counter that numbers the pictures.
 */
using Guide = Torvalline.Game.Lobby.Tutorial;
using Phase = Torvalline.Game.Lobby.Tutorial.Phase;

namespace Torvalline.Sheets;

/// <summary>A new player's tutorial in one language, shot once at every phase's spotlight and at every box it asks with.</summary>
static class TutorialSheet
{
    /// <summary>
    /// DragSpeed is per second and is divided by the frame rate when sent: at 60 frames a second, 4
    /// a frame. Patience bounds the whole tutorial.
    /// </summary>
    const float DragSpeed = 240, Patience = 900;

    public static void Shoot(Shooter camera, string language)
    {
        using var game = new TestGame();
        Preferences.SetInt(Language.LANG_KEY, (int)WindowSheet.Languages[language]);
        camera.Open();
        game.Launch().AwaitWindow<UIWinEntranceSignin>(60).Tap("Guest").AwaitWindow<UIWinLobbyInputNickname>();
        game.Type("Nickname", "Rookie").Tap("Submit");

        var pilot = new Pilot();
        var shot = new HashSet<string>();
        int count = 0;
        // Act is reached while the first test fails. It may run the game itself, so one check of
        // this condition can span many frames.
        game.RunUntil(() => (Guide.Instance == null && !Guide.IsNeeded && game.IsSettled) || Act(), Patience, "the tutorial's end");

        bool Act()
        {
            var box = UIMessageBox.Instance;
            if (box.IsOpen)
            {
                if ((game.FindControl("Yes") ?? game.FindControl("OK")) is not { } answer)
                    return false;
                Once($"box-{box.message.Text}", settle: 1);
                string message = box.message.Text;
                // One box may follow another in the same object, so a changed text also counts as
                // answered.
                game.Tap(answer).RunUntil(() => !box.IsOpen || box.message.Text != message);
                return false;
            }

            if (UIManager.Instance.Cached<UIWinGameResult>() is { SceneObject.ActiveInScene: true } result)
            {
                if (game.Window != result || !game.IsSettled)
                    return false;
                game.Run(2);
                Once("result");
                game.Tap("Continue");
                return false;
            }

            // The spotlight is tapped once its size is within half a unit of its target, so it
            // isn't shot while still resizing.
            if (Guide.Instance is { phaseSetCompleted: true } tutorial && TutorialMask.Instance.button.SceneObject.ActiveInScene
                && Vector2.Distance(TutorialMask.Instance.button.Size, tutorial.maskSize) < 0.5f)
            {
                Once($"{Guide.phase}");
                game.Tap(TutorialMask.Instance.button);
                return false;
            }

            // The map turns only while the right button is held, as the toast asks.
            bool turning = Guide.phase == Phase.BattleRotateMap && UIToastMessage.Instance.SceneObject.Active;
            if (turning)
                Once("turn-the-map");
            // Sends the button on a change alone: down when turning starts, up when it ends.
            if (turning != Input.Held(Key.MouseRight))
                Input.SendKey(Key.MouseRight, turning);
            if (turning)
                Input.SendMotion(new Vector2(-DragSpeed / game.FramesPerSecond, 0));
            if (Guide.phase is Phase.BattleChangeFocus or Phase.BattleReadyToBattle && Playground.Instance != null)
                pilot.Step();
            return false;
        }

        // A box slides in, so it is shot once it has come to rest.
        void Once(string moment, float settle = 0)
        {
            // A moment that comes back is not shot again, and the count stays put, so the numbers
            // have no gaps.
            if (!shot.Add(moment))
                return;
            game.Run(settle);
            camera.Shoot($"{language}-tutorial-{++count:00}");
        }
    }
}
