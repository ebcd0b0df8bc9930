/*
 * Tries small widgets one at a time, each built in code and stepped by a shared TestHost that
 * xUnit makes anew for each test. RunUntil returns the time that passed, which is how the lengths
 * of the cooldown and the countdown are measured.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Game.Tests.Frame;

public sealed class WidgetTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [GameFact]
    public void ACoolDownRestartsFromFullAndEndsAsTheOwnerAllows()
    {
        var command = new SceneObject().Add(new Command { button = Ui.Make("Button", new Button()), coolGauge = Ui.Fill(Colour.White) });
        command.StartCooling(3);
        host.Run(1);
        command.StartCooling(3);
        command.SetInteractable();
        Assert.False(command.button.Interactable);

        command.Affordable = false;
        // The second start came after one of three seconds. Had the first cooldown simply run on,
        // about 2 would be left here, not 3.
        Assert.InRange(host.RunUntil(() => !command.coolGauge.SceneObject.Active), 2.95f, 3.05f);
        // The end of cooling does not enable the button by itself, as ExternalInteractable still
        // says no.
        Assert.False(command.button.Interactable);
    }

    [GameFact]
    public void ACountdownResumesFromItsOwnersTimeAndThenStartsAfresh()
    {
        var (timer, seat) = (new SceneObject().Add(new UITextTimer { text = Ui.Value("") }), new Seat { CurrentTime = 4.5f });
        ITextTimerParam? expired = null;
        timer.StartTimer(seat, param => expired = param);
        // The text drops the fraction, so 4.5 reads as "4".
        Assert.Equal("4", timer.text.Text);

        Assert.InRange(host.RunUntil(() => expired == seat), 4.45f, 4.55f);
        // The same seat now gives the full ten, so its first 4.5 must not be used again.
        timer.StartTimer(seat);
        Assert.Equal("10", timer.text.Text);
    }

    /// <summary>A key stays as bright as its button's face: on a faded button a bright key would seem to stand above all around it.</summary>
    [GameTheory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0.4f)]
    [InlineData(true, true, 0.4f)]
    public void AKeyFadesWithItsButton(bool interactable, bool looksDisabled, float opacity)
    {
        var button = Ui.PlainButton("OK", null).Key(Key.Enter);
        (button.Interactable, button.LooksDisabled) = (interactable, looksDisabled);
        host.Run(0.1f);

        Assert.Equal((opacity, opacity), (Opacity(button.Image!.Transform), Opacity(button.Transform.Find("KeyCap")!)));

        static float Opacity(Transform? node)
        {
            // Multiplies the alpha of the enabled groups from the node up to the root. One group
            // of 0.4 above both face and key gives 0.4 for each; a second on the key would give it
            // 0.16.
            var opacity = 1f;
            for (; node != null; node = node.Parent)
                opacity *= node.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
            return opacity;
        }
    }

    [GameFact]
    public void AGroupThatIsSwitchedOnWhileItFadesOutStaysOn()
    {
        var group = Ui.Group().Attach<CanvasGroup>();
        var fader = new SceneObject().Add(new UIGroupSwitch { group = group, autoDeactiveObject = group.SceneObject });
        fader.On();
        fader.Off();
        host.Run(0.2f);

        fader.On();
        // Long enough for the fade-out that was interrupted to have ended, when it could wrongly
        // have switched the object off.
        host.Run(1);

        Assert.Equal((true, 1, true), (group.SceneObject.Active, group.Alpha, group.Interactable));
    }

    [GameFact]
    public void AGradientRunsFromItsEndAtTheBottomToItsStartTintedByTheGraphic()
    {
        UIVertex[] vertices = [new(new(0, -5), default, Colour.Red), new(new(0, 0), default, Colour.Red), new(new(0, 5), default, Colour.Red)];
        new UIGradient().Modify(vertices);
        // The middle vertex is at (0 + 5) / 10 = 0.5 of the height, so it gets half of the red.
        Assert.Equal([Colour.Black, new Colour(0.5f, 0, 0), Colour.Red], vertices.Select(vertex => vertex.Colour));
    }

    sealed class Command : UICoolTimeButton
    {
        public bool Affordable = true;

        public override bool ExternalInteractable => Affordable;
    }

    sealed class Seat : ITextTimerParam
    {
        public float CurrentTime { get; set; }
    }
}
