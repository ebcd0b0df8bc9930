/*
 * Checks the layers that lie over the screens: message box, waiting indicator, toast and system
 * lines. The game stands at the entrance, whose "Guest" button serves as a probe: FindControl
 * returns it while it can be reached and null while an overlay takes the input. Durations come
 * from RunUntil, which returns the seconds that passed.
 */
using Torvalline.Content.Frame;

namespace Torvalline.Game.Tests.Frame;

public sealed class OverlayTests : IDisposable
{
    readonly TestGame game = TestGame.AtEntrance();

    static UIMessageBox Box => UIMessageBox.Instance;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void TheBackKeyAsksToQuitAndBothAnswersWork()
    {
        game.Press(Key.Escape);
        game.AwaitBox("Quit", "QuitMessage").Tap("No").RunUntil(() => !Box.IsOpen);
        Assert.False(App.QuitRequested);
        Assert.NotNull(game.FindControl("Guest"));

        game.Press(Key.Escape);
        game.Tap("Yes");
        Assert.True(App.QuitRequested);
    }

    [GameFact]
    public void TheBackKeyLeavesAnOpenBoxAloneAndAnAnswerMayOpenTheNextBox()
    {
        int answers = 0;
        Box.Show("First", "", ok: true, _ =>
        {
            // The extra OnOkButton comes after the box was dismissed and must not call this
            // handler again, so the count stays at 1. The box opened last must survive the closing
            // of the first.
            answers++;
            Box.Disappear();
            Box.OnOkButton();
            // A key that the table lacks is shown as it stands.
            Box.ShowFromTable("Quit", "Not a key", ok: true);
        });

        game.Press(Key.Escape);
        game.Tap("OK").Run(1);

        Assert.Equal((1, true, "Not a key"), (answers, Box.IsOpen, Box.message.Text));
    }

    [GameFact]
    public void TheIndicatorTakesInputAtOnceButShowsOnlyForASlowReply()
    {
        var indicator = UIIndicator.Instance;
        // With game time stopped, the indicator has to measure its delay in real time.
        Clock.TimeScale = 0;
        indicator.Show(true, "Wait");
        game.Run(0.15f);
        // At 0.15 seconds it is still transparent but already hides the button from input; by 0.25
        // it is fully visible.
        Assert.Equal((0, null), (indicator.canvasGroup.Alpha, game.FindControl("Guest")));

        game.Run(0.1f);
        Assert.Equal(1, indicator.canvasGroup.Alpha);
    }

    [GameFact]
    public void AToastLastsItsWaitAndTwoFadesOrUntilItsConditionIsSet()
    {
        var toast = UIToastMessage.Instance;
        toast.ShowByString("Hello", 3);
        // Three seconds of waiting and two fades of about half a second make 4.
        Assert.InRange(game.RunUntil(() => !toast.SceneObject.Active), 3.95f, 4.1f);

        // A wait of 0 keeps the toast up until its condition is set, after which only the closing
        // fade is left.
        toast.ShowByString("Hello", 0);
        game.Run(30);
        toast.condition = true;
        Assert.InRange(game.RunUntil(() => !toast.SceneObject.Active), 0.5f, 0.6f);
    }

    [GameFact]
    public void SystemLinesLeaveOneByOneAndAFullListMakesRoomAtOnce()
    {
        new Template("Lines", Overlays.SystemMessages).Instantiate();
        for (int i = 1; i <= 7; i++)
            UISystemMessage.Instance.Show($"Line {i}", Colour.Red);
        Assert.Equal((true, false), (game.ShowsText("Line 6"), game.ShowsText("Line 7")));

        Assert.InRange(game.RunUntil(() => !game.ShowsText("Line 1")), 0.5f, 0.6f);
        Assert.InRange(game.RunUntil(() => !game.ShowsText("Line 2")), 5.5f, 5.6f);
        game.RunUntil(() => !UISystemMessage.Instance.SceneObject.Active, 23);
    }

    /// <summary>Our drone and the rival's are announced in the same words, and only the colour tells them apart.</summary>
    [GameFact]
    public void ALineIsARepeatOnlyInTheSameWordsAndColour()
    {
        new Template("Lines", Overlays.SystemMessages).Instantiate();
        foreach (var colour in (Colour[])[Colour.Green, Colour.Green, Colour.Red])
            UISystemMessage.Instance.Show("Drone", colour);

        var shown = UISystemMessage.Instance.SceneObject.GetAllInChildren<UISystemMessageLine>().Where(line => line.SceneObject.Active);
        // The second green line is dropped as a repeat, while the red one gets a line of its own.
        Assert.Equal([Colour.Green, Colour.Red], shown.Select(line => line.background.Colour));
    }
}
