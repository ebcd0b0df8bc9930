using Torvalline.Content.Theme;
using static Torvalline.Host.UI.Alignment;

namespace Torvalline.Content.Frame;

/// <summary>The templates of what is shown above the current window.</summary>
public static class Overlays
{
    const float LineWidth = 440, LineHeight = 44;
    const float Overshoot = 110;

    // Below the battle HUD's score and enemy counters, which end 140 from the top, so that a wide toast leaves them readable.
    const float ToastTop = 152;

    public static SceneObject MessageBox() => Ui.Overlay<UIMessageBox>(SortOrder.Box, box =>
    [
        Ui.Dimmer().Attach<PointerRelease>(),
        box.pivot = Ui.Mover(Ui.Panel(width: 580,
            box.title = Ui.Heading(),
            Ui.Divider(),
            Ui.Column(box.message = Ui.Paragraph().Font(22)).Spread().Pad(12, 16),
            Ui.Row(
                box.no = Ui.Button("No", box.OnNoButton, Tone.Quiet).Sound("Back"),
                box.yes = Ui.Button("Yes", box.OnYesButton, Tone.Confirm).Key(Key.Enter),
                box.ok = Ui.Button("OK", box.OnOkButton, Tone.Info).Key(Key.Enter)).Gap(20).Pad(0, 4))),
    ]);

    /// <summary>The same box, with its words written here: it is shown before any text table has been read.</summary>
    public static SceneObject StartFailure() => Ui.Overlay<UIStartFailure>(SortOrder.Box, box =>
    [
        Ui.Dimmer(),
        Ui.Panel(width: 580,
            Ui.Heading().Literal("Torvalline cannot start"),
            Ui.Divider(),
            Ui.Column(box.message = Ui.Paragraph().Font(22)).Spread().Pad(12, 16),
            Ui.Row(Ui.PlainButton("OK", box.OnOkButton, Tone.Info).Key(Key.Enter)).Pad(0, 4)),
    ]);

    public static SceneObject Indicator() => Ui.Overlay<UIIndicator>(SortOrder.Indicator, overlay =>
    [
        overlay.canvasGroup = Ui.Group(
            overlay.background = Ui.Fill(Palette.Shade).Solid().Size(Ui.ScreenWidth, Ui.ScreenHeight).RectTransform,
            Ui.Column(
                Ui.Spinner(84).With(overlay.indicator = Ui.Icon(Icons.Propeller, 48).RectTransform),
                overlay.message = Ui.Text()).On(Skins.Panel).Pad(44, 28).Gap(18)
        ).Attach<CanvasGroup>(),
    ]);

    public static SceneObject Loading() => Ui.Overlay<UILoading>(SortOrder.Loading, loading =>
    [
        Ui.Fill(Colour.Clear).Solid(),
        loading.pivot = Ui.Mover(
            // The panel overshoots as it drops in, and must not uncover the scene above itself.
            Ui.Fill(Palette.Ink).Stretch(new Insets(0, -Overshoot, 0, 0)),
            loading.background = Ui.Plate(null).Size(Ui.ScreenWidth, Ui.ScreenHeight),
            Ui.Scrim(LowerCentre, 260, alpha: 0.92f),
            Ui.Picture(372, 91, Brand.Logo).At(LowerLeft, 36, 66),
            Ui.Row(Ui.Heading("Loading").Font(22), Ui.Spinner(30)).At(LowerRight, -56, 80),
            loading.gauge = Ui.Gauge(Tone.Primary).Size(Ui.ScreenWidth - 112, 24).At(LowerCentre, 0, 40)
        ).Also(mover => mover.standardPositions[(int)UIPivotMover.Dir.Down].Y += Overshoot),
    ]);

    public static SceneObject Toast() => Ui.Overlay<UIToastMessage>(SortOrder.Toast, toast =>
    [
        toast.group = Ui.Row(
            Ui.Badge(Icons.Info, Tone.Info, 40),
            toast.message = Ui.Paragraph().Font(23).Tinted(Palette.White).Align(MiddleLeft).UpTo(720)
        ).On(Skins.Panel).Pad(new Insets(14, 12, 26, 12)).Gap(14).At(UpperCentre, 0, -ToastTop).Attach<CanvasGroup>(),
    ]);

    /// <summary>The battle's lines, which slide in at the right edge.</summary>
    public static SceneObject SystemMessages()
    {
        var list = Ui.Make("Lines", new UISystemMessage()).Size(LineWidth, 0).At(UpperRight, -16, -190);
        list.originalLine = new Template("Line", SystemLine).Instantiate(list.Transform).Get<UISystemMessageLine>()!;
        return Ui.Canvas(nameof(UISystemMessage), SortOrder.Lines, list).SceneObject;
    }

    static SceneObject SystemLine()
    {
        var line = Ui.Make("Line", new UISystemMessageLine()).Size(LineWidth, LineHeight).At(UpperRight);
        line.group = line.Attach<CanvasGroup>();
        var plate = Ui.Row(line.message = Ui.Text().Font(19).UpTo(LineWidth - 36)).On(Skins.Capsule).Pad(18, 0).Height(LineHeight - 6);

        // The callers' colours are pure ones, too loud as they are and too light to carry white text.
        line.background = plate.Get<Image>()!;
        line.background.Tint = new Colour(0.72f, 0.72f, 0.78f, 0.88f);
        return line.With(plate.At(MiddleRight)).SceneObject;
    }
}
