/*
 * Registers the template that shades the screen around a hole and explains it in a callout.
 * Spotlight stacks a full shade, the cut-out and a button over the hole, and gives the
 * TutorialMask its handles to them; Callout builds the message box. The hole, its button and the
 * callout start at size zero and need a size before they can be seen. Taps end in OnMaskButton,
 * with true for the hole and false for the shade.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Guide;

/// <summary>The tutorial's spotlight and callout.</summary>
public static class TutorialContent
{
    const float CalloutWidth = 340, HoleRadius = 14;

    static readonly Sprite Arrow = new VectorSprite(36, 36, new Shape("M3 22L15.5 4Q18 1 20.5 4L33 22Z", 0xF4F6FF));

    /// <summary>What is left of a rectangle outside its rounded corners.</summary>
    static readonly Sprite Corners = Skins.Sliced(HoleRadius, 4, face =>
        [new Shape(Paths.Box(0, 0, 60, 60) + Paths.Box(face.X, face.Y, face.Width, face.Height, face.Radius), Colour.White)]);

    public static void Register() => Resources.RegisterTemplate("UI/Prefab/(s) Tutorial", () =>
        Ui.Overlay<Tutorial>(SortOrder.Tutorial, tutorial => [Spotlight(tutorial), tutorial.messageBox = Callout()]));

    static TutorialMask Spotlight(Tutorial tutorial)
    {
        var spotlight = Ui.Group().Named("Spotlight").Attach<TutorialMask>();

        // The surround is a child of the hole and moves along with it. At twice the screen's size
        // it still reaches every edge when the hole's centre is in a corner.
        var surround = Ui.Make("Surround", new InvertedMaskImage { Colour = Palette.Shade }).Size(2 * Ui.ScreenWidth, 2 * Ui.ScreenHeight);
        var hole = Ui.Group(surround, Ui.Plate(Corners).Tinted(Palette.Shade)).Size(0, 0).Attach<Mask>().Hidden();

        var rim = Ui.Plate(Skins.Outline).Tinted(Palette.Gold).Stretch(-2);
        rim.SceneObject.Add(new UIAlphaChanger { speed = 1.2f, minAlpha = 0.45f });
        var button = Tappable("Hole", () => tutorial.OnMaskButton(true)).Size(0, 0).With(rim).Hidden();

        // Between two steps there is no hole, and the layer behind it does the dimming.
        var background = Tappable("Shade", () => tutorial.OnMaskButton(false)).Hidden();
        background.Attach<PointerRelease>();
        background.SceneObject.Add(new Understudy(background.Get<Image>()!, Palette.Shade, hole.SceneObject));

        (spotlight.mask, spotlight.button, spotlight.background) = (hole.RectTransform, button.RectTransform, background.SceneObject);
        // Later layers lie above earlier ones, so a tap inside the hole meets its button before
        // the shade.
        return spotlight.With(background, hole, button);
    }

    static TutorialMessageBox Callout()
    {
        var callout = Ui.Plate(Skins.Paper).Named("Callout").Size(0, 0).Attach<TutorialMessageBox>();
        return callout.With(
            callout.arrow = Ui.Icon(Arrow, 36).RectTransform,
            callout.text = Ui.Paragraph().Font(21).Tinted(Palette.Navy).Align(Alignment.MiddleLeft).UpTo(CalloutWidth));
    }

    /// <summary>
    /// The clear fill is there to be hit: it gives the button an area without showing anything.
    /// </summary>
    static Button Tappable(string name, Action tapped) => Ui.Fill(Colour.Clear).Named(name).Solid().SceneObject.Add(new Button { Clicked = tapped });

    /// <summary>Shows a colour only while another object is hidden.</summary>
    sealed class Understudy(Image image, Colour colour, SceneObject star) : Component
    {
        /// <summary>
        /// Checked late in the frame, so that a hole shown or hidden earlier in it is matched at
        /// once, with no frame shaded twice or not at all.
        /// </summary>
        protected override void OnLateFrame() => image.Colour = star.Active ? Colour.Clear : colour;
    }
}
