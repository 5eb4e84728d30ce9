namespace Zuvo.Engine;

public enum Orientation { Portrait, Landscape }

/// <summary>What a world asks of its window.</summary>
public sealed class ScreenState
{
    private const float ShortSide = 1080;
    private const float LongSide = 1920;

    public Orientation Orientation { get; set; }

    /// <summary>The share of the window's resolution at which cameras draw; the UI always gets all of it.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>The canvas in its own pixels, whatever the window's size.</summary>
    public Vector2 Size => Orientation == Orientation.Portrait ? new(ShortSide, LongSide) : new(LongSide, ShortSide);

    /// <summary>Canvas pixels at the top that the system holds, as for a banner; canvases lay out below them.</summary>
    public float TopInset { get; set; }

    /// <summary>Those who wait for a PNG of the next frame drawn. The host answers them with the world entered.</summary>
    public Queue<Action<byte[]>> Captures { get; } = new();
}

/// <summary>The current world's canvas.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Screen.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    public static Orientation Orientation
    {
        get => World.Current.Screen.Orientation;
        set => World.Current.Screen.Orientation = value;
    }

    /// <inheritdoc cref="ScreenState.TopInset"/>
    public static float TopInset
    {
        get => World.Current.Screen.TopInset;
        set => World.Current.Screen.TopInset = value;
    }

    /// <summary>What is left of the canvas below <see cref="TopInset"/>, from the bottom left corner.</summary>
    public static Vector2 ClearSize => Size - new Vector2(0, TopInset);

    /// <inheritdoc cref="ScreenState.RenderScale"/>
    public static float RenderScale
    {
        get => World.Current.Screen.RenderScale;
        set => World.Current.Screen.RenderScale = value;
    }

    /// <summary>Calls back with a PNG of this frame once it has been drawn.</summary>
    public static void Capture(Action<byte[]> taken) => World.Current.Screen.Captures.Enqueue(taken);
}
