/*
 * Follows one press of the left button from frame to frame. Update finds what is under the
 * pointer, then moves, ends or begins the press, and then hands on the wheel. The pressed object
 * and the drag handler are picked separately, so a button in a draggable area gets the press until
 * the movement becomes a drag, which cancels it.
 */
namespace Torvalline.Host.UI;

/// <summary>Turns the left button and the wheel into hovers, presses, taps and drags.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 10;

    SceneObject? pressed;
    IDragHandler? dragged;
    bool down, dragging;
    Vector2 downAt, previous;

    public Graphic? Hit { get; private set; }
    public SceneObject? Hovered { get; private set; }

    public void Update()
    {
        var position = Input.PointerPosition;
        Hit = Input.PointerCaptured ? null : UISystem.HitTest(position);
        var under = Handlers.FindPressable(Hit?.Transform);
        Hovered = under != null && !dragging && Handlers.Accepts(under) ? under : null;

        // Movement is followed before the release is handled, so a jump past the threshold in the
        // last frame still becomes a drag and not a tap.
        if (down) Follow(position);
        if (down && !Input.Held(Key.MouseLeft)) Release(position, under);
        if (Input.Pressed(Key.MouseLeft) && !Input.PointerCaptured) Press(position, under);
        if (Input.Wheel != 0 && Usable<IWheelHandler>() is { } wheel) Handlers.Call(wheel, Input.Wheel, static (h, e) => h.OnWheel(e));
        previous = position;
    }

    void Press(Vector2 position, SceneObject? under)
    {
        (down, downAt) = (true, position);
        dragged = Usable<IDragHandler>();
        pressed = under != null && Handlers.Accepts(under) ? under : null;
        // A press on anything but an input field, or on nothing, takes the focus away.
        UISystem.Focused = pressed?.Get<InputField>();
        if (pressed != null) Handlers.Press(pressed, new PointerEvent(position));
    }

    void Follow(Vector2 position)
    {
        if (pressed != null && (Input.PointerCaptured || !Handlers.Accepts(pressed))) EndPress(position, cancelled: true);
        if (dragged is not Component { IsAlive: true, SceneObject.ActiveInScene: true }) return;

        // Measured from where the press began, so slow movement adds up: 6 across and 8 up is
        // exactly 10 and starts the drag.
        if (!dragging && Vector2.Distance(position, downAt) >= DragThreshold)
        {
            dragging = true;
            EndPress(position, cancelled: true);
            Handlers.Call(dragged, new PointerEvent(downAt), static (h, e) => h.OnDragStart(e));
        }
        if (dragging) Handlers.Call(dragged, new PointerEvent(position, position - previous), static (h, e) => h.OnDrag(e));
    }

    void Release(Vector2 position, SceneObject? under)
    {
        if (dragging && dragged is Component { IsAlive: true }) Handlers.Call(dragged, new PointerEvent(position), static (h, e) => h.OnDragEnd(e));
        (down, dragging, dragged) = (false, false, null);
        // Only a release over the pressed object makes a tap. After a drag, pressed is already
        // null and nothing is sent.
        EndPress(position, cancelled: under != pressed);
    }

    void EndPress(Vector2 position, bool cancelled)
    {
        // Cleared before the handlers run, so that the object is not released a second time.
        var target = pressed;
        pressed = null;
        if (target != null) Handlers.Release(target, new PointerEvent(position, Cancelled: cancelled));
    }

    /// <summary>
    /// Checks Hit again because handlers called earlier in the same Update may have destroyed it.
    /// </summary>
    T? Usable<T>() where T : class =>
        Hit is { IsAlive: true } && CanvasGroup.AllowsInteraction(Hit.Transform) ? Handlers.Find<T>(Hit.Transform) : null;
}
