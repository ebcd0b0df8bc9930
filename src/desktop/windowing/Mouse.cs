/*
 * Reports pointer positions, button changes, motion and wheel turns to the host in Read, and
 * applies the host's cursor shape and capture in FollowHost. Button changes pass through one
 * queue, which either the X11 hook or Poll fills. GameWindow polls the input events before Read,
 * so that the queue and the position are current.
 */
using Raylib_cs;
using Torvalline.Host.UI;

namespace Torvalline.Desktop.Windowing;

/// <summary>Hands the mouse to the host, and captures or frees the pointer as the host asks.</summary>
sealed class Mouse
{
    /// <summary>Capturing or freeing the pointer makes it jump, and the jump can arrive a frame late.</summary>
    const int FramesToSettle = 2;

    readonly Queue<ButtonEvent> buttons = [];
    readonly bool buttonsAreQueued;
    CursorShape shape;
    Vector2 lastPosition, lastSent;
    bool captured;
    int settling = FramesToSettle;

    /// <summary>
    /// Needs an open window, because the hook is set on the display of the current OpenGL context.
    /// </summary>
    public Mouse() => buttonsAreQueued = X11.TryWatchButtons(buttons);

    public void Read(Letterbox letterbox)
    {
        var position = Raylib.GetMousePosition();
        if (!buttonsAreQueued)
        {
            Poll(MouseButton.Left, position);
            Poll(MouseButton.Right, position);
        }
        while (buttons.TryDequeue(out var button))
        {
            // The pointer moves to where the button changed before the key is sent, so a click
            // lands there and not where the frame ended.
            Point(letterbox.ToLogical(button.Position));
            Input.SendKey(button.Right ? Key.MouseRight : Key.MouseLeft, button.Down);
        }

        Point(letterbox.ToLogical(position));
        // Captured motion stays in window units with y turned upwards, while free motion is scaled
        // to logical pixels.
        if (settling > 0)
            settling--;
        else if (position != lastPosition)
            Input.SendMotion(captured ? (position - lastPosition) * new Vector2(1, -1) : letterbox.ToLogicalMotion(position - lastPosition));
        // Updated while settling too, so the jump is not sent later as motion.
        lastPosition = position;

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and float notches)
            Input.SendWheel(notches);
    }

    public void FollowHost()
    {
        if (shape != UISystem.Cursor)
        {
            shape = UISystem.Cursor;
            Raylib.SetMouseCursor(shape switch
            {
                CursorShape.Hand => MouseCursor.PointingHand,
                CursorShape.Text => MouseCursor.IBeam,
                _ => MouseCursor.Default,
            });
        }
        if (captured == Input.PointerCaptured)
            return;

        (captured, settling) = (Input.PointerCaptured, FramesToSettle);
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    void Point(Vector2 position)
    {
        // Remembering the last position sent keeps a resting pointer from being reported again
        // each frame.
        if (!captured && position != lastSent)
            Input.SendPointer(lastSent = position);
    }

    void Poll(MouseButton button, Vector2 position)
    {
        if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            buttons.Enqueue(new ButtonEvent(button == MouseButton.Right, Raylib.IsMouseButtonDown(button), position));
    }
}
