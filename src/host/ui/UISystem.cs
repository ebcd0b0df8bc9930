/*
 * Keeps the canvases in drawing order and gives them two steps in each frame. In the input phase
 * the router turns the mouse into hovers, presses and drags by way of HitTest, then the keyboard
 * goes either to the focused field or to the shortcuts, and last the pointer is captured or freed.
 * In the presentation phase the canvases are fitted to the screen and laid out. Canvases,
 * shortcuts and pointer claims add and remove themselves as they are enabled and disabled.
 */
namespace Torvalline.Host.UI;

/// <summary>Runs the canvases: hands them the pointer and the keys at the start of a frame, and lays them out at its end.</summary>
public static class UISystem
{
    static readonly List<Canvas> canvases = [];
    /// <summary>
    /// Holds a copy of Shortcuts for one run, because an action may enable or disable shortcuts and
    /// so change that list in mid-loop.
    /// </summary>
    static readonly List<KeyShortcut> dueShortcuts = [];
    static PointerRouter pointer = new();

    static UISystem()
    {
        Engine.AddSystem(FramePhase.Input, RouteInput);
        Engine.AddSystem(FramePhase.Presentation, LayOut);
        Engine.Resetting += () => (pointer, Focused) = (new PointerRouter(), null);
    }

    /// <summary>The active canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The field that gets the keyboard.</summary>
    public static InputField? Focused { get; set; }

    public static bool IsPointerOverWidget => pointer.Hit != null;

    public static CursorShape Cursor => Hovered is not { IsAlive: true } hovered ? CursorShape.Arrow
        : hovered.Get<InputField>() != null ? CursorShape.Text
        : CursorShape.Hand;

    /// <summary>The object that a click would press.</summary>
    public static SceneObject? Hovered => pointer.Hovered;

    internal static List<KeyShortcut> Shortcuts { get; } = [];
    internal static List<Component> PointerClaims { get; } = [];

    /// <summary>The frontmost graphic that takes input at a screen point.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].RectTransform, Matrix3x2.Identity, Clipping.WholeScreen, point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Whether a tap on the middle of the rectangle would land on it or on something inside it.</summary>
    public static bool CanReach(RectTransform target) => HitTest(target.ScreenRect.Centre)?.Transform.IsWithin(target) == true;

    public static void LayOut()
    {
        foreach (var canvas in canvases)
        {
            canvas.FitToScreen();
            Layout.Update(canvas.Transform);
        }
    }

    static void RouteInput()
    {
        // The pointer goes first because a press sets Focused, so a field reads the keyboard in
        // the very frame it is clicked. Capture is settled last, after the handlers have had their
        // chance to add or remove claims.
        pointer.Update();
        if (Focused is { CanType: false }) Focused = null;

        if (Focused != null) Focused.ReadKeyboard();
        else RunShortcuts();
        Input.PointerCaptured = WantsCapture();
    }

    /// <summary>
    /// Goes in behind the last canvas of equal or lower order: with orders 0, 0, 5, a new 0 lands
    /// at index 2. If there is none, -1 + 1 puts it at the front of the list.
    /// </summary>
    internal static void Register(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal static void Unregister(Canvas canvas) => canvases.Remove(canvas);

    static void RunShortcuts()
    {
        dueShortcuts.AddRange(Shortcuts);
        foreach (var shortcut in dueShortcuts) shortcut.Decide();
        foreach (var shortcut in dueShortcuts) shortcut.Act();
        dueShortcuts.Clear();
    }

    /// <summary>
    /// A single PointerRelease outweighs any number of captures, wherever it stands in the list.
    /// </summary>
    static bool WantsCapture()
    {
        foreach (var claim in PointerClaims)
        {
            if (claim is PointerRelease) return false;
        }
        return PointerClaims.Count > 0 && Input.HasKeyboard && !Input.Held(Key.Tab);
    }

    static Graphic? HitTest(RectTransform node, in Matrix3x2 parentMatrix, Clipping clipping, Vector2 point)
    {
        var sceneObject = node.SceneObject;
        // Skips the whole subtree, so the search goes on to whatever lies behind it.
        if (sceneObject.Get<CanvasGroup>() is { Enabled: true, BlocksInput: false }) return null;

        var matrix = node.ToParent * parentMatrix;
        var inner = sceneObject.Get<Mask>() is { Enabled: true } ? clipping.Within(node.Rect.Transformed(matrix)) : clipping;
        // Children are drawn over their parent and later ones over earlier ones, so the search
        // runs the other way round. They get the narrowed clipping, while the node's own graphic
        // below is tested against the clipping from above.
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (node.GetChild(i) is RectTransform { SceneObject.Active: true } child && HitTest(child, matrix, inner, point) is { } hit) return hit;
        }

        if (sceneObject.Get<Graphic>() is not { Enabled: true, TakesInput: true } graphic) return null;
        // The point is taken into the node's own space, which also suits turned rectangles. A
        // matrix that cannot be inverted, as with a scale of zero, gives no hit.
        bool inside = Matrix3x2.Invert(matrix, out var inverse) && node.Rect.Contains(Vector2.Transform(point, inverse));
        return inside && clipping.Admits(point, graphic.IsOutsideMask) ? graphic : null;
    }
}
