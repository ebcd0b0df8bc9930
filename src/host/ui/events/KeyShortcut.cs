namespace Torvalline.Host.UI;

/// <summary>Lets a key press, hold and let go of the button on its object, but only while a tap could reach that button.</summary>
public sealed class KeyShortcut : Component
{
    bool held;

    public Key Key { get; set; }

    /// <summary>Whether the left button does the same while the pointer is captured.</summary>
    public bool AlsoCapturedClick { get; set; }

    bool CountsClick => AlsoCapturedClick && Input.PointerCaptured;
    bool WasPressed => Input.Pressed(Key) || (CountsClick && Input.Pressed(Key.MouseLeft));
    bool IsDown => Input.Held(Key) || (CountsClick && Input.Held(Key.MouseLeft));
    bool IsReachable => Handlers.Accepts(SceneObject) && UISystem.CanReach(this.RectTransform);

    // Deciding comes before acting for all shortcuts, so that one key cannot press a button and then another that the first brought up.
    internal bool Starts { get; private set; }

    internal void Decide() => Starts = !held && WasPressed && IsReachable;

    internal void Act()
    {
        if (Starts)
        {
            (Starts, held) = (false, true);
            Handlers.Press(SceneObject, new PointerEvent(this.RectTransform.ScreenRect.Centre));
        }
        if (!held) return;

        if (!IsReachable) LetGo(cancelled: true);
        else if (!IsDown) LetGo(cancelled: false);
    }

    protected override void OnEnable() => UISystem.Shortcuts.Add(this);

    protected override void OnDisable()
    {
        UISystem.Shortcuts.Remove(this);
        Starts = false;
        if (held) LetGo(cancelled: true);
    }

    void LetGo(bool cancelled)
    {
        held = false;
        Handlers.Release(SceneObject, new PointerEvent(this.RectTransform.ScreenRect.Centre, Cancelled: cancelled));
    }
}
