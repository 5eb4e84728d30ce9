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

    // Top-level windows and the frames that hold them lie a few levels below the root; deeper ones are their insides.
    private const int DeepestWindow = 4;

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

    /// <summary>
    /// The frame around this process's window, as the window manager publishes it; none without one, or while the window
    /// cannot be found. Raylib's window handle is its own structure, not the X server's window, so the window is looked up.
    /// </summary>
    public static WindowFrame FrameOfOwnWindow()
    {
        if (!OperatingSystem.IsLinux() || !HasDisplay())
            return default;
        var extents = XInternAtom(probe, "_NET_FRAME_EXTENTS", onlyIfExists: 1);
        var processId = XInternAtom(probe, "_NET_WM_PID", onlyIfExists: 1);
        if (extents == 0 || processId == 0)
            return default;

        using var guard = new ErrorGuard(probe);
        var window = OwnWindow(XDefaultRootWindow(probe), processId, depth: 0);
        return window != 0 && Cardinals(window, extents, FrameSides) is [var left, var right, var top, var bottom]
            ? new WindowFrame((int)left, (int)top, (int)right, (int)bottom)
            : default;
    }

    /// <summary>
    /// The deepest window under this one that carries this process's id: a window manager's frame holds the window that
    /// it decorates, and so is passed over even if it carried the id too.
    /// </summary>
    private static nint OwnWindow(nint window, nint processId, int depth)
    {
        if (depth < DeepestWindow && XQueryTree(probe, window, out _, out _, out nint children, out uint count) != 0
            && children != 0)
        {
            try
            {
                foreach (var child in new ReadOnlySpan<nint>((void*)children, (int)count))
                {
                    if (OwnWindow(child, processId, depth + 1) is not 0 and var found)
                        return found;
                }
            }
            finally
            {
                _ = XFree(children);
            }
        }

        return depth > 0 && Cardinals(window, processId, 1) is [var id] && id == Environment.ProcessId ? window : 0;
    }

    /// <summary>A property of 32-bit numbers, exactly that many; null for any other, or a window that has gone.</summary>
    private static nint[]? Cardinals(nint window, nint property, int length)
    {
        int status = XGetWindowProperty(probe, window, property, 0, length, 0, Cardinal,
            out _, out int format, out nuint count, out _, out nint data);
        if (status != 0 || data == 0)
            return null;
        try
        {
            // Format 32 is handed over as C longs, whatever their width.
            return format == LongBits && count == (nuint)length ? new ReadOnlySpan<nint>((void*)data, length).ToArray() : null;
        }
        finally
        {
            _ = XFree(data);
        }
    }

    /// <summary>
    /// Xlib's error handler is the process's, and its default ends the program, as a window that closes between the
    /// lookup and the read would. Ours stands in only around our own calls, after the errors that were due to others
    /// have reached their handler, and the one before is put back.
    /// </summary>
    private readonly ref struct ErrorGuard
    {
        private readonly nint display;
        private readonly delegate* unmanaged<nint, nint, int> previous;

        public ErrorGuard(nint display)
        {
            this.display = display;
            _ = XSync(display, 0);
            previous = XSetErrorHandler(&Ignore);
        }

        public void Dispose()
        {
            _ = XSync(display, 0);
            _ = XSetErrorHandler(previous);
        }

        // A failed request makes its call report failure, which is all that the caller needs.
        [UnmanagedCallersOnly]
        private static int Ignore(nint display, nint error) => 0;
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
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(Library)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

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
