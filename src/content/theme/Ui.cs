/*
 * Holds the makers that the rest of the kit is built on, from a bare rectangle up to a whole
 * window. Make puts a component on a new object, and the other makers add their defaults and
 * children to that. A window passes through Window, Overlay and Canvas, with its content set in a
 * Mover. Group, Fill and Plate start stretched over their parent and outside the run of a row or
 * column; giving them a size puts them back into it.
 */
namespace Torvalline.Content.Theme;

/// <summary>The kit that every window is written in. Each maker returns a component, so a template reads like the thing it makes.</summary>
public static partial class Ui
{
    public const float ScreenWidth = 1280, ScreenHeight = 720, TopBarHeight = 84;

    const float DefaultGap = 12, PanelPadding = 24;

    public static SceneObject Window<T>(Func<T, Node[]> content) where T : UIWindow, new() => Window(null, content);

    public static SceneObject Window<T>(string? music, Func<T, Node[]> content) where T : UIWindow, new() =>
        Overlay<T>(SortOrder.Window, window =>
        {
            // Set before content runs, so the callback can already use it; pivot is assigned only
            // after the callback returns.
            window.canvasGroup = window.Attach<CanvasGroup>();
            if (music != null) window.bgm = window.SceneObject.Add(new UIWindowBGM { asset = music });
            return [window.pivot = Mover(content(window))];
        });

    public static SceneObject Overlay<T>(SortOrder order, Func<T, Node[]> content) where T : Component, new()
    {
        // The owner exists before its content is built, so the callback can store the parts it
        // makes in the owner's fields.
        var owner = Canvas(typeof(T).Name, order).Attach<T>();
        return owner.With(content(owner)).SceneObject;
    }

    public static Canvas Canvas(string name, SortOrder order, params Node[] children) =>
        Make(name, new Canvas { SortOrder = (int)order }).With(children);

    /// <summary>A screen-sized sheet that slides in and out from every side.</summary>
    public static UIPivotMover Mover(params Node[] children)
    {
        // Each start lies one full screen away, 720 along the height or 1280 along the width, so
        // the sheet is just out of view there.
        Vector2[] starts = [new(0, -ScreenHeight), new(0, ScreenHeight), new(ScreenWidth, 0), new(-ScreenWidth, 0)];
        return Make("Pivot", new UIPivotMover { standardPositions = starts }).Size(ScreenWidth, ScreenHeight).With(children);
    }

    public static Group Group(params Node[] children) => Make("Group", new Group()).Stretch().With(children);

    public static Stack Row(params Node[] children) => Stack("Row", horizontal: true, children);

    public static Stack Column(params Node[] children) => Stack("Column", horizontal: false, children);

    /// <summary>
    /// On has to come before Solid, which needs the Image that On adds. Only the width is fixed, so
    /// the height follows the children; at a width of 400 they have 400 - 2 × 24 = 352.
    /// </summary>
    public static Stack Panel(float width, params Node[] children) =>
        Column(children).Named("Panel").On(Skins.Panel).Pad(PanelPadding).Gap(16).Spread().Width(width).Solid();

    public static Stack Pill(params Node[] children) => Row(children).Named("Pill").On(Skins.Pill).Pad(18, 8).Gap(10);

    /// <summary>
    /// Size ends the stretch that Group starts with, and Grow then claims the spare length. Two
    /// spacers in one row share it equally.
    /// </summary>
    public static Group Spacer() => Group().Size(0, 0).Grow();

    /// <summary>
    /// Has no width of its own, so it needs a parent that stretches its children, as the Spread
    /// column of Panel does.
    /// </summary>
    public static Image Divider() => Fill(Colour.White.WithAlpha(0.12f)).Size(0, 2);

    /// <summary>
    /// A starting scale of 1 keeps it at full size as it enters, since growing would bare the edges
    /// of the screen.
    /// </summary>
    public static Image Dimmer() => Fill(Palette.Shade).Named("Dimmer").Solid().Enter(fromScale: 1);

    /// <summary>A band of shade along the top or the bottom of its parent that fades toward the middle.</summary>
    public static Image Scrim(Alignment edge, float height, float alpha = 0.8f)
    {
        // Both ends are the same ink and differ only in alpha, so the hue holds through the fade.
        var (dark, clear) = (Palette.Ink.WithAlpha(alpha), Palette.Ink.WithAlpha(0));
        // Any edge but UpperCentre is shaded as the bottom.
        bool top = edge == Alignment.UpperCentre;
        var scrim = Fill(Colour.White).Named("Scrim").Size(ScreenWidth, height).At(edge);
        scrim.SceneObject.Add(new UIGradient { start = top ? dark : clear, end = top ? clear : dark });
        return scrim;
    }

    public static Image Fill(Colour colour) => Make("Fill", new Image { Colour = colour }).Stretch();

    public static Image Plate(Sprite? skin, params Node[] children) =>
        Make("Plate", new Image { Sprite = skin, Bleed = Skins.Bleed }).Stretch().With(children);

    public static Image Icon(Sprite? icon, float size) => Picture(size, size, icon).Named("Icon");

    public static Image Picture(float width, float height, Sprite? sprite = null) =>
        Make("Picture", new Image { Sprite = sprite, PreserveAspect = true }).Size(width, height);

    /// <summary>An icon on a round, coloured badge.</summary>
    public static Image Badge(Sprite icon, Tone tone, float size) =>
        Icon(Skins.Knob(tone), size).Named("Badge").With(Icon(icon, size * 0.56f).Offset(0, size * 0.02f));

    /// <summary>A new rectangle with the component on it.</summary>
    public static T Make<T>(string name, T component) where T : Component =>
        new SceneObject(name, transform: new RectTransform()).Add(component);

    /// <summary>
    /// Fits its children both ways until Width, Height or Stretch turns the fitting off.
    /// </summary>
    static Stack Stack(string name, bool horizontal, Node[] children) =>
        Make(name, new Stack { Horizontal = horizontal, Spacing = DefaultGap, FitWidth = true, FitHeight = true }).With(children);
}
