namespace Torvalline.Game.Frame;

/// <summary>A button that acts in every frame for which it is held, and once more when it is let go.</summary>
public class UIPressButton : Component, IPressHandler
{
    public Action? onPressedCallback, onClickCallback;

    public bool Pressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent e) => Pressed = true;

    public virtual void OnPointerUp(PointerEvent e)
    {
        Pressed = false;
        if (!e.Cancelled)
            onClickCallback?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Pressed)
            onPressedCallback?.Invoke();
    }

    // A hidden button never hears of the release, and would come back still held.
    protected override void OnDisable() => Pressed = false;
}
