using System.Diagnostics;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>How a <see cref="Window"/> opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Zuvo Games";

    /// <summary>Its size while the canvas is upright; it turns with the canvas. Null suits the screen's density.</summary>
    public Vector2? Size { get; init; }

    /// <summary>Where the player left it last time. Kept as it was when it still fits the screen, in place of the size.</summary>
    public WindowPlacement? Placement { get; init; }

    /// <summary>Shrinks a window that the screen has no room for.</summary>
    public bool FitScreen { get; init; } = true;

    /// <summary>For taking screenshots only.</summary>
    public bool Hidden { get; init; }
}

/// <summary>The process's one window. Use it only on the thread that opened it.</summary>
public sealed class Window : IDisposable
{
    private const int SmallestSide = 240;

    // Leaves room for a title bar and a task bar.
    private const float ScreenShare = 0.9f;

    private static readonly Vector2 DefaultSize = new(540, 960);

    private readonly WindowOptions options;
    private readonly InputFeed input = new();
    private Orientation orientation;
    private (Vector2 Wanted, Vector2 Given) placed;

    /// <summary>The content's corner and size when last neither maximised nor minimised, to come back to.</summary>
    private (Vector2 Corner, Vector2 Size) normal;
    private bool focused = true;
    private bool minimised;
    private volatile bool closing;

    /// <exception cref="StartupException">There is no display.</exception>
    public Window(WindowOptions options)
    {
        this.options = options;
        NativeHeap.Configure();
        RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Only macOS measures windows in anything but pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | density);
        Raylib.InitWindow((int)DefaultSize.X, (int)DefaultSize.Y, options.Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("Cannot open a window: the display does not offer OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        if (!Restore(options.Placement))
            Place(options.Placement?.Size ?? options.Size ?? DefaultSize * (OperatingSystem.IsMacOS() ? 1 : MathF.Max(1, Raylib.GetWindowScaleDPI().Y)));
        if (!options.Hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        normal = (Raylib.GetWindowPosition(), Size);
        if (options.Placement is { Maximised: true } && !options.Hidden)
            Raylib.MaximizeWindow();
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    /// <summary>How long <see cref="Run"/> took to update, draw and show the last frame.</summary>
    public TimeSpan LastFrameCost { get; private set; }

    /// <summary>The size to open with next time: as the player left it, turned upright.</summary>
    public Vector2 UprightSize => Turned(normal.Size == placed.Given ? placed.Wanted : normal.Size, orientation);

    /// <summary>Where to open next time: as the player left it, the size turned upright.</summary>
    public WindowPlacement Placement =>
        new(normal.Corner, UprightSize, X11.FrameOfOwnWindow(), Raylib.IsWindowMaximized());

    private static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Where a point of the canvas lies on the desktop, measured from its top left.</summary>
    public Vector2 ToDesktop(World world, Vector2 canvasPoint)
    {
        var point = Vector2.Transform(canvasPoint, new Letterbox(world.Screen.Size, Size).ToPixels);
        return Raylib.GetWindowPosition() + point with { Y = Size.Y - point.Y };
    }

    /// <summary>Writes what the window shows, margins and all, to a PNG file.</summary>
    public static void Snap(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    /// <summary>Moves the window's top left corner to a point of the desktop.</summary>
    public void MoveTo(Vector2 corner) => Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);

    /// <summary>Gives the content that size, as a player's drag of the window's edge would.</summary>
    public void Resize(Vector2 size) => Raylib.SetWindowSize((int)size.X, (int)size.Y);

    /// <summary>Plays a world at its target frame rate until it quits or the window is closed.</summary>
    /// <param name="step">Runs a frame, for a host that does more than <see cref="World.Step"/>.</param>
    public void Run(World world, Action? step = null)
    {
        step ??= world.Step;
        using (world.Enter())
            World.Provide(Renderer.Preparer);
        var pacer = new FramePacer();
        while (!closing && !world.QuitRequested && !Raylib.WindowShouldClose())
        {
            Poll(world);
            if (!minimised)
            {
                var start = Stopwatch.GetTimestamp();
                step();
                Present(world);
                LastFrameCost = Stopwatch.GetElapsedTime(start);
            }

            pacer.Wait(world.Frames.TargetFrameRate);
        }
    }

    /// <summary>Ends <see cref="Run"/> after the frame in hand. It may be called from any thread.</summary>
    public void Close() => closing = true;

    /// <summary>Hands the world what the player did since the last call. Minimising pauses the app.</summary>
    public void Poll(World world)
    {
        input.Poll(world.Input, new Letterbox(world.Screen.Size, Size));
        if (focused != Raylib.IsWindowFocused())
            world.SetFocused(focused = !focused);
        if (minimised != Raylib.IsWindowMinimized())
            world.SetPaused(minimised = !minimised);
        if (!minimised && !Raylib.IsWindowMaximized())
            normal = (Raylib.GetWindowPosition(), Size);
    }

    /// <summary>Draws the world as it stands and shows it.</summary>
    public void Present(World world)
    {
        if (orientation != world.Screen.Orientation)
        {
            // Bars that the player left around the canvas would lie the wrong way after the turn.
            var upright = new Letterbox(DefaultSize, UprightSize).Area.Size;
            orientation = world.Screen.Orientation;
            if (!Raylib.IsWindowMaximized())
                Place(Turned(upright, orientation));
        }

        Renderer.Draw(world, Pixels);
        Raylib.SwapScreenBuffer();
        Renderer.Settle(world);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static Vector2 Turned(Vector2 size, Orientation way) => way == Orientation.Portrait ? size : new(size.Y, size.X);

    /// <summary>Raylib crashes when it cannot reach a display, so that is found out beforehand.</summary>
    internal static void RequireDisplay()
    {
        try
        {
            if (OperatingSystem.IsLinux() && !X11.HasDisplay())
                throw new StartupException("Cannot open a window: there is no display. Start from a desktop, or set DISPLAY.");
        }
        catch (DllNotFoundException)
        {
            throw new StartupException("Cannot open a window: the X11 libraries are not installed.");
        }
    }

    /// <summary>Puts the window back where it stood, if it still fits on the screen, frame included.</summary>
    private bool Restore(WindowPlacement? placement)
    {
        if (placement is not { HasCorner: true })
            return false;

        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.X > 0 && !placement.FitsOn(Raylib.GetMonitorPosition(monitor), screen))
            return false;

        Raylib.SetWindowSize((int)placement.Size.X, (int)placement.Size.Y);
        Raylib.SetWindowPosition((int)placement.Corner.X, (int)placement.Corner.Y);
        placed = (placement.Size, placement.Size);
        return true;
    }

    private void Place(Vector2 wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = screen * ScreenShare / wanted;
        var size = options.FitScreen && screen.X > 0 ? Vector2.Round(wanted * MathF.Min(1, MathF.Min(room.X, room.Y))) : wanted;
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((screen - size) / 2, Vector2.Zero);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        placed = (wanted, size);
    }
}
