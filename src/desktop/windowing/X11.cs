/*
 * Checks an X display for OpenGL 3.3 before a window is opened, and afterwards catches mouse
 * buttons as Xlib decodes them. CheckDisplay runs first and throws when the display or a context
 * cannot be had. TryWatchButtons runs once the window's context is current, and puts OnButton in
 * front of Xlib's own decoder. From then on OnButton fills the queue that Mouse empties, which is
 * shared through a static field because a native callback carries no object.
 */
using System.Runtime.InteropServices;

namespace Torvalline.Desktop.Windowing;

/// <summary>A mouse button going down or up, at a window position counted from the top left.</summary>
readonly record struct ButtonEvent(bool Right, bool Down, Vector2 Position);

/// <summary>What the window library cannot tell on an X display.</summary>
static unsafe partial class X11
{
    public const string NoOpenGl = "Torvalline needs OpenGL 3.3, which this machine's graphics driver does not offer.";

    const string Library = "libX11.so.6", OpenGl = "libGL.so.1";
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const byte LeftButton = 1;
    const byte RightButton = 3;

    /// <summary>
    /// The decoder that was in place for presses. OnButton hands it both presses and releases.
    /// </summary>
    static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    static Queue<ButtonEvent>? buttons;

    /// <summary>Asked beforehand, because opening a window without a display or without OpenGL crashes the process.</summary>
    public static void CheckDisplay()
    {
        // Loading the library first turns a missing one into the player's message, where the
        // import would throw its own exception. A name of 0 picks the display from the
        // environment.
        nint display = NativeLibrary.TryLoad(Library, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            throw new CannotStartException("Torvalline needs a display, and none could be opened.");
        if (!NativeLibrary.TryLoad(OpenGl, out _) || !OffersModernOpenGl(display))
            throw new CannotStartException(NoOpenGl);
    }

    /// <summary>
    /// Queues every press and release as it arrives. Polling the buttons' state would miss a click that begins and ends
    /// within one frame, as a touchpad's tap does.
    /// </summary>
    public static bool TryWatchButtons(Queue<ButtonEvent> queue)
    {
        // Zero when no OpenGL context is current on this thread. The caller must then poll the
        // buttons instead.
        nint display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        if (display == 0)
            return false;

        // Set before the hooks, since OnButton uses the queue without a null check.
        buttons = queue;
        decode = XESetWireToEvent(display, ButtonPress, &OnButton);
        XESetWireToEvent(display, ButtonRelease, &OnButton);
        return true;
    }

    /// <summary>
    /// Tries to make a real 3.3 context on the first format offered and destroys it again, so the
    /// answer comes from the driver itself and not from a version text.
    /// </summary>
    static bool OffersModernOpenGl(nint display)
    {
        const int MajorVersion = 0x2091, MinorVersion = 0x2092;
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        nint* formats = glXChooseFBConfig(display, XDefaultScreen(display), null, out int count);
        if (count == 0 || formats == null || create == null)
            return false;

        // The default handler would end the process over a context that cannot be made.
        var handler = XSetErrorHandler(&IgnoreError);
        // Pairs of attribute and value, closed by a zero: major version 3, minor version 3.
        int* wanted = stackalloc[] { MajorVersion, 3, MinorVersion, 3, 0 };
        nint context = create(display, formats[0], 0, 1, wanted);
        if (context != 0)
            glXDestroyContext(display, context);
        // X errors arrive late. Waiting for the server here lets one from the failed context reach
        // IgnoreError; without the wait it could reach the restored handler and end the process.
        XSync(display, 0);
        XSetErrorHandler(handler);
        return context != 0;
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [UnmanagedCallersOnly]
    static int OnButton(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit of the kind marks an event sent by another client. Masked off, 0x84 counts
        // as 4, a press.
        const int KindMask = 0x7F;
        // Other buttons, such as the middle one and the wheel's, are not queued but are still
        // decoded below.
        if (wire->Button is LeftButton or RightButton)
            buttons!.Enqueue(new ButtonEvent(wire->Button == RightButton, (wire->Kind & KindMask) == ButtonPress, new Vector2(wire->X, wire->Y)));

        // Without this call Xlib would not get the decoded event, and the window library would
        // miss the button.
        return decode(display, decoded, wire);
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial void XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int kind, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [LibraryImport(OpenGl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(OpenGl)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(OpenGl)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(OpenGl)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>
    /// The parts of the X protocol's 32-byte button event that are read here. The offsets are fixed
    /// by the protocol, and X and Y are relative to the window that receives the event.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    readonly struct WireEvent
    {
        [FieldOffset(0)]
        public readonly byte Kind;

        [FieldOffset(1)]
        public readonly byte Button;

        [FieldOffset(24)]
        public readonly short X;

        [FieldOffset(26)]
        public readonly short Y;
    }
}
