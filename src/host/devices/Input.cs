namespace Torvalline.Host.Devices;

/// <summary>
/// The devices as of this frame, in logical pixels from the bottom left. A window or a test feeds it through the Send methods.
/// Events are played in order and a key changes at most once a frame, so even the shortest tap is seen held for one.
/// </summary>
public static class Input
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    static readonly bool[] Down = new bool[KeyCount], Changed = new bool[KeyCount];
    static readonly Queue<DeviceEvent> Pending = [];
    static Vector2 touchPosition;

    enum Kind { Key, PointerAt, Motion, Wheel, Text }

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the mouse moved in this frame, also while the pointer is captured.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>A captured pointer is hidden and stays put; only <see cref="MouseDelta"/> moves. The window follows this switch.</summary>
    public static bool PointerCaptured { get; set; }

    /// <summary>Whether the window has the keyboard.</summary>
    public static bool HasKeyboard { get; set; } = true;

    public static Func<string> ReadClipboard { get; set; } = () => "";

    /// <summary>The one finger on the map, which is a drag with the right button.</summary>
    public static Touch? Touch { get; private set; }

    public static Gyroscope Gyro { get; private set; } = new();

    public static bool Held(Key key) => Down[(int)key];

    public static bool Pressed(Key key) => Down[(int)key] && Changed[(int)key];

    public static bool Released(Key key) => !Down[(int)key] && Changed[(int)key];

    public static void SendKey(Key key, bool down) => Pending.Enqueue(new(Kind.Key, key, down));

    public static void SendPointer(Vector2 position) => Pending.Enqueue(new(Kind.PointerAt, Value: position));

    public static void SendMotion(Vector2 delta) => Pending.Enqueue(new(Kind.Motion, Value: delta));

    public static void SendWheel(float notches) => Pending.Enqueue(new(Kind.Wheel, Value: new Vector2(0, notches)));

    public static void SendText(string text) => Pending.Enqueue(new(Kind.Text, Text: text));

    internal static void BeginFrame()
    {
        Array.Clear(Changed);
        (MouseDelta, Wheel, TypedText) = (Vector2.Zero, 0, "");
        while (Pending.TryPeek(out var next) && !MustWait(next))
            Apply(Pending.Dequeue());
        TrackTouch();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Array.Clear(Down);
        (PointerPosition, PointerCaptured, HasKeyboard, Gyro) = (Vector2.Zero, false, true, new Gyroscope());
        BeginFrame();
    }

    // The pointer stays where a button changed until that frame is over, and typing keeps its order with the keys that edit it and
    // the clicks that move the focus or confirm a form: a field reads its text after the pointer has been handled.
    static bool MustWait(DeviceEvent next) => next.Kind switch
    {
        Kind.Key => Changed[(int)next.Key] || (next.Down && (next.Key is Key.MouseLeft or Key.MouseRight or > Key.Space) && TypedText != ""),
        Kind.PointerAt => Changed[(int)Key.MouseLeft],
        Kind.Text => Changed[(int)Key.MouseLeft] || Changed.AsSpan((int)Key.Enter).Contains(true),
        _ => false,
    };

    static void Apply(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Key when next.Key != Key.None && Down[(int)next.Key] != next.Down:
                (Down[(int)next.Key], Changed[(int)next.Key]) = (next.Down, true);
                break;
            case Kind.PointerAt: PointerPosition = next.Value; break;
            case Kind.Motion: MouseDelta += next.Value; break;
            case Kind.Wheel: Wheel += next.Value.Y; break;
            case Kind.Text: TypedText += next.Text; break;
        }
    }

    static void TrackTouch()
    {
        if (Pressed(Key.MouseRight))
            Touch = new Touch(TouchPhase.Began, touchPosition = PointerPosition, Vector2.Zero);
        else if (Held(Key.MouseRight))
            Touch = new Touch(MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, touchPosition += MouseDelta, MouseDelta);
        else
            Touch = Released(Key.MouseRight) ? new Touch(TouchPhase.Ended, touchPosition, Vector2.Zero) : null;
    }

    readonly record struct DeviceEvent(Kind Kind, Key Key = Key.None, bool Down = false, Vector2 Value = default, string Text = "");
}
