/*
 * Builds the toggles, the text field, the gauges and the spinner from plates, icons and rows.
 * Switch and Check hand their content to Control and finish with Showing, which ties a Transition
 * to the toggle's state; the drawing callback then gets a number from 0 for off to 1 for on. Field
 * does the same with its focus, but is built with Make and so has no moving face.
 */
namespace Torvalline.Content.Theme;

public static partial class Ui
{
    /// <summary>A card with an icon, a caption and a sliding switch.</summary>
    public static Toggle Switch(string key, Sprite icon, Action<bool>? changed)
    {
        var knob = Icon(Skins.Disc, 26);
        var track = Plate(Skins.Capsule, knob).Size(62, 34);
        // Spacer takes the width left over and pushes the track to the right. The insets leave 364
        // of 400; icon, track and three gaps of 12 use 124, so the caption and the spacer share
        // 240.
        var row = Row(Icon(icon, 26).Tinted(Palette.Muted), Text(key), Spacer(), track).Stretch(new Insets(18, 0));
        var toggle = Control(key, new Toggle { Changed = changed }, Skins.Card, [row]).Size(400, ButtonHeight);
        return toggle.Showing(on =>
        {
            track.Colour = Colour.Lerp(Palette.Ink, Palette.Green, on);
            knob.Colour = Colour.Lerp(Palette.Muted, Palette.White, on);
            // The track is 62 wide and the knob 26, so 14 either way from the centre leaves 4 free
            // at the end, the same as above and below.
            knob.Offset(float.Lerp(-14, 14, on), 0);
        });
    }

    public static Toggle Check(string key)
    {
        var mark = Plate(Skins.Button(Tone.Confirm), Icon(Icons.Check, 20).Offset(0, 1));
        var row = Row(Plate(Skins.Well, Plate(Skins.Outline).Tinted(Palette.Slate), mark).Size(34, 34), Text(key).Font(18));
        var toggle = Control(key, new Toggle(), null, [row.Align(Alignment.MiddleLeft).Stretch()]).Size(300, 40);
        // OutBack overshoots 1 before it settles, which makes the mark pop; at 0 the scale is zero
        // and the mark is gone.
        return toggle.Showing(on => mark.Transform.LocalScale = new Vector3(Ease.OutBack.At(on)));
    }

    /// <summary>A text field. The key names it and is its placeholder.</summary>
    public static InputField Field(string key, Sprite icon, bool password = false)
    {
        const float CaretRoom = 3;
        var field = Make(key, new InputField { IsPassword = password }).Size(400, 56);
        field.SceneObject.Add(new Image { Sprite = Skins.Well, Bleed = Skins.Bleed, TakesInput = true });

        var ring = Plate(Skins.Outline).Tinted(Palette.Cyan);
        var sign = Icon(icon, 24).At(Alignment.MiddleLeft, 16);
        field.Caret = Fill(Palette.Cyan).Size(2, 28).At(Alignment.MiddleLeft);
        field.Label = Text().Align(Alignment.MiddleLeft).Stretch(new Insets(CaretRoom, 0)).With(field.Caret);
        // Has to follow Text(), whose Font call sets a minimum of 0.6 × 21 = 12.6.
        field.Label.MinFontSize = 0;
        field.Placeholder = Label(key, 20, Medium, Palette.Muted.WithAlpha(0.55f)).Align(Alignment.MiddleLeft).Stretch(new Insets(6, 0));
        // The sign ends at 16 + 24 = 40, so an inset of 50 keeps the words clear of it, and the
        // mask cuts off what runs past the sides.
        var viewport = Group(field.Placeholder, field.Label).Stretch(new Insets(50, 0, 12, 0)).Attach<Mask>();

        field.SceneObject.Add(new Transition(() => field.IsFocused, focus =>
        {
            ring.Alpha = focus;
            sign.Colour = Colour.Lerp(Palette.Muted, Palette.Cyan, focus);
        }));
        return field.With(ring, sign, viewport);
    }

    /// <summary>Gives the field the keyboard whenever it is shown.</summary>
    public static InputField Focused(this InputField field) => field.Also(_ => field.SceneObject.Add(new WhenShown(field.Focus)));

    public static UISimpleFillGauge Gauge(Tone tone) => Gauge<UISimpleFillGauge>(tone);

    public static T Gauge<T>(Tone tone) where T : UISimpleFillGauge, new()
    {
        var gauge = Make("Gauge", new T()).Size(240, 20);
        gauge.bar = Plate(Skins.Bar(tone)).Stretch(3);
        gauge.bar.Fill = ImageFill.Horizontal;
        // The back goes in first, so that the bar is drawn over it.
        return gauge.With(gauge.back = Plate(Skins.Well), gauge.bar);
    }

    public static Image Spinner(float size)
    {
        var arc = Icon(Skins.Ring, size).Tinted(Palette.Cyan);
        (arc.Fill, arc.FillAmount) = (ImageFill.Radial, 0.3f);
        // Only the arc turns; the faint full ring is its parent and stays still.
        arc.SceneObject.Add(new UIRotator { speed = -360 });
        return Icon(Skins.Ring, size).Named("Spinner").Tinted(Colour.White.WithAlpha(0.18f)).With(arc);
    }

    static Toggle Showing(this Toggle toggle, Action<float> show)
    {
        // The toggle has to come from Control, which adds the ControlMotion read here.
        toggle.Get<ControlMotion>()!.TapSound = Effect("Toggle");
        toggle.SceneObject.Add(new Transition(() => toggle.IsOn, show));
        return toggle;
    }
}
