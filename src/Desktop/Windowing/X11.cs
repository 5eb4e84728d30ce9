using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>Two things that Raylib cannot tell on Linux: whether there is a display, and clicks shorter than a frame.</summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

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
