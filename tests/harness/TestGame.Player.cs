using System.Text.RegularExpressions;

namespace Torvalline.Harness;

// What a player can see and do. Like a player, a tap waits until its target has come to rest where the pointer can reach it.
public sealed partial class TestGame
{
    public UIWindow? Window => UIManager.Instance?.CurrentMain;

    /// <summary>A window is shown, and no loading panel, window change or request is under way.</summary>
    public bool IsSettled =>
        Window != null && !UIManager.Instance.IsChanging
        && !ControlTower.Instance.Loading.SceneObject.Active && !UIIndicator.Instance.SceneObject.Active;

    public TestGame AwaitWindow<T>(float seconds = 20) where T : UIWindow
    {
        RunUntil(() => Window is T && IsSettled, seconds, $"the window {typeof(T).Name}");
        return this;
    }

    /// <summary>Whether the message box shows these UI texts, whatever fills their placeholders.</summary>
    public bool Shows(string titleKey, string? messageKey = null) =>
        UIMessageBox.Instance is { IsOpen: true } box && Matches(box.title.Text, titleKey) && (messageKey == null || Matches(box.message.Text, messageKey));

    public TestGame AwaitBox(string titleKey, string? messageKey = null)
    {
        RunUntil(() => Shows(titleKey, messageKey), what: $"the box {titleKey}: {messageKey}");
        return this;
    }

    /// <summary>Whether any active label contains the text.</summary>
    public bool ShowsText(string text) => Scenes.FindAll<Label>().Exists(label => label.IsActiveAndEnabled && label.Text.Contains(text));

    /// <summary>The first control of that name that a tap would reach now.</summary>
    public RectTransform? FindControl(string name) =>
        Scenes.FindAll<IPressHandler>().OfType<Component>()
            .Where(control => control.Name == name && control.IsActiveAndEnabled && control.Get<Widget>() is not { IsInteractable: false })
            .Select(control => control.RectTransform).FirstOrDefault(UISystem.CanReach);

    public TestGame Tap(string name) => Tap(() => FindControl(name), name);

    /// <summary>Taps a control, or a mark that a control carries, such as the rectangle that the tutorial points at.</summary>
    public TestGame Tap(RectTransform control) => Tap(() => IsReached(control) ? control : null, control.Name);

    // A mark takes no taps of its own: it is reached when the tap goes to the control that carries it, not to whatever lies behind.
    static bool IsReached(RectTransform control) =>
        control.SceneObject.ActiveInScene && UISystem.HitTest(control.ScreenRect.Centre)?.Transform is { } hit
        && (hit.IsWithin(control) || (Pressable(hit) is { } target && target == Pressable(control)));

    /// <summary>The nearest object, from this one upward, that a press on it would go to.</summary>
    static SceneObject? Pressable(Transform? from)
    {
        for (; from != null; from = from.Parent)
        {
            if (from.SceneObject.Components.Any(component => component is IPressHandler or ITapHandler && component.Enabled))
                return from.SceneObject;
        }
        return null;
    }

    public TestGame TapAt(Vector2 point)
    {
        Input.SendPointer(point);
        Press(Key.MouseLeft);
        return this;
    }

    /// <summary>Replaces what a field holds by typing.</summary>
    public TestGame Type(string field, string text)
    {
        Tap(field);
        while (UISystem.Focused!.Text != "")
        {
            Press(Key.End);
            Press(Key.Backspace);
        }
        Input.SendText(text);
        Step();
        return this;
    }

    static bool Matches(string shown, string key) =>
        Regex.Split(TextTables.Instance.UI.GetIfExists(key) ?? key, @"\{\d[^}]*\}").All(shown.Contains);

    TestGame Tap(Func<RectTransform?> find, string name)
    {
        Vector2? before = null, now = null;
        RunUntil(IsAtRest, what: $"a control \"{name}\" within reach");
        return TapAt(now!.Value);

        bool IsAtRest()
        {
            (before, now) = (now, find()?.ScreenRect.Centre);
            return before.HasValue && now.HasValue && Vector2.Distance(before.Value, now.Value) < 1;
        }
    }
}
