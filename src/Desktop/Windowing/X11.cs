using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>
/// Three things that Raylib cannot tell on Linux: whether there is a display, clicks shorter than a frame, and the frame
/// that the window manager draws around the window.
/// </summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;
    private const nint Cardinal = 6;
    private const int FrameSides = 4, LongBits = 32;

    private static readonly List<(bool Down, Vector2 Position)> Clicks = [];

    // Never closed: a bare X server resets when its last client leaves, and would then refuse the window.
    private static nint probe;

    public static bool HasDisplay() => probe != 0 || (probe = XOpenDisplay(0)) != 0;

    /// <summary>
    /// The left button's presses and releases that wait in the window's queue, which is left as it is.
    /// Raylib keeps only the button's last state, and so would miss a tap on a touchpad.
    /// </summary>
    public static ReadOnlySpan<(bool Down, Vector2 Position)> PeekClicks()
    {
        Clicks.Clear();
        var unused = stackalloc long[24];
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
            _ = XCheckIfEvent(display, unused, &Note, 0);
        return CollectionsMarshal.AsSpan(Clicks);
    }

    /// <summary>The frame around a window, as the window manager publishes it; none without one.</summary>
    public static WindowFrame FrameOf(nint window)
    {
        var display = OperatingSystem.IsLinux() && window != 0 ? glXGetCurrentDisplay() : 0;
        if (display == 0)
            return default;
        var extents = XInternAtom(display, "_NET_FRAME_EXTENTS", onlyIfExists: 1);
        if (extents == 0)
            return default;

        int status = XGetWindowProperty(display, window, extents, 0, FrameSides, 0, Cardinal,
            out _, out int format, out nuint count, out _, out nint data);
        if (status != 0 || data == 0)
            return default;
        try
        {
            // Format 32 is handed over as C longs, whatever their width.
            if (format != LongBits || count != FrameSides)
                return default;
            var sides = new ReadOnlySpan<nint>((void*)data, FrameSides);
            return new WindowFrame((int)sides[0], (int)sides[2], (int)sides[1], (int)sides[3]);
        }
        finally
        {
            _ = XFree(data);
        }
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* report, nint argument)
    {
        if (report->Type is ButtonPress or ButtonRelease && report->Button == LeftButton)
            Clicks.Add((report->Type == ButtonPress, new Vector2(report->X, report->Y)));
        return 0;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPStr)] string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int format, out nuint count, out nuint bytesAfter, out nint data);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern int XCheckIfEvent(
        nint display, void* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
