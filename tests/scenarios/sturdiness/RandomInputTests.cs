namespace Torvalline.Scenarios.Tests.Sturdiness;

public class RandomInputTests
{
    const int Rounds = 5, FramesPerRound = 5_000;

    /// <summary>The controls that lead out of wherever the player is, the most urgent first.</summary>
    static readonly string[] WaysOut = ["OK", "No", "Close", "CloseAd", "Hole", "Guest", "Continue", "Home", "Back", "Cancel"];

    static readonly Key[] Keys = Enum.GetValues<Key>();

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoInputBreaksTheGameOrLeavesThePlayerWithoutAWayHome(int seed)
    {
        // Whoever logs out comes back as a new guest, who is spared the tutorial so as to roam as freely.
        int guests = 0;
        using var game = new TestGame(options => options with { NewPlayer = Endow }, seed) { FramesPerSecond = 30 }.EnterLobby("Ace");
        var random = new Random(seed);

        for (int round = 0; round < Rounds; round++)
        {
            if (round % 2 == 1)
                PlayMyStage(game);
            for (int frame = 0; frame < FramesPerRound; frame++)
            {
                Fidget(random);
                game.Step();
            }
            GoHome(game);
        }

        void Endow(Server.Players.Player player) =>
            (player.Nickname, player.TutorialPhase, player.Coins) = ($"Guest{++guests}", TestGame.TutorialDone, 50_000);
    }

    static void Fidget(Random random)
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        switch (random.Next(400))
        {
            case 0:
                App.IsPaused = true;
                break;
            case < 30:
                App.IsPaused = false;
                break;
            case < 70 when Scenes.FindAll<Widget>().FindAll(IsWithinReach) is { Count: > 0 } widgets:
                Input.SendPointer(widgets[random.Next(widgets.Count)].RectTransform.ScreenRect.Centre);
                Tap(Key.MouseLeft);
                break;
            case < 90:
                Input.SendPointer(anywhere);
                Input.SendKey(random.Next(4) == 0 ? Key.MouseRight : Key.MouseLeft, down: random.Next(2) == 0);
                break;
            case < 130:
                Input.SendKey(Keys[random.Next(Keys.Length)], down: random.Next(2) == 0);
                break;
            case < 140:
                Input.SendText(random.GetString("ab1@. <>{}/\\'\"한字", random.Next(1, 12)));
                break;
            case < 150:
                Input.SendWheel(random.Next(-8, 9));
                break;
            case < 220:
                Input.SendMotion((anywhere - Screen.Size / 2) / 10);
                break;
        }
    }

    /// <summary>Fidgeting may have left a locked stage selected, so the player first goes back to the stage they are at.</summary>
    static void PlayMyStage(TestGame game) =>
        game.Tap(((UIWinLobbyMain)game.Window!).playButton).AwaitWindow<UIWinLobbySelectStage>().Tap("MyStage").Tap("StageStart");

    static void GoHome(TestGame game)
    {
        App.IsPaused = false;
        foreach (var key in Keys)
            Input.SendKey(key, down: false);

        // Letting go of the back key brings up the quit box in the next frame, and nobody is home while it is up.
        game.Step();
        game.RunUntil(() =>
        {
            if (game.Window is UIWinLobbyMain && game.IsSettled && game.FindControl("Settings") != null)
                return true;

            if (game.Shows("GameExit") && game.FindControl("Yes") is { } leave)
                game.TapAt(leave.ScreenRect.Centre);
            else if (WaysOut.Select(game.FindControl).FirstOrDefault(control => control != null) is { } wayOut)
                game.TapAt(wayOut.ScreenRect.Centre);
            else
                game.Press(Key.Backspace);
            return false;
        }, seconds: 30, "the way home");
    }

    static bool IsWithinReach(Widget widget) => widget.IsActiveAndEnabled && widget.IsInteractable && UISystem.CanReach(widget.RectTransform);

    static void Tap(Key key)
    {
        Input.SendKey(key, down: true);
        Input.SendKey(key, down: false);
    }
}
