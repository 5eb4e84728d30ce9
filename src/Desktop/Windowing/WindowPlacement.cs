using System.Globalization;

namespace Zuvo.Desktop;

/// <summary>The frame that the window manager draws around the content, in pixels.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom)
{
    public Vector2 Around => new(Left + Right, Top + Bottom);

    public Vector2 Offset => new(Left, Top);
}

/// <summary>
/// Where the window stood when the player left it: its content's corner and upright size, the frame around them and
/// whether it was maximised. The content is what the program sets and reads; the frame makes the outer rectangle,
/// which is what the player sees and expects to find again.
/// </summary>
public sealed record WindowPlacement(Vector2 Corner, Vector2 Size, WindowFrame Frame, bool Maximised)
{
    private const int SmallestSide = 240, LargestSide = 16384;
    private const string MaximisedWord = "maximised";

    public Vector2 OuterCorner => Corner - Frame.Offset;

    public Vector2 OuterSize => Size + Frame.Around;

    /// <summary>Whether the whole window, frame included, lies on a screen of that corner and size.</summary>
    public bool FitsOn(Vector2 screenCorner, Vector2 screenSize) =>
        OuterCorner.X >= screenCorner.X && OuterCorner.Y >= screenCorner.Y
        && OuterCorner.X + OuterSize.X <= screenCorner.X + screenSize.X
        && OuterCorner.Y + OuterSize.Y <= screenCorner.Y + screenSize.Y;

    /// <summary>One line: "x,y,WxH,left top right bottom", and ",maximised" when it was.</summary>
    public string Write() => FormattableString.Invariant(
        $"{Corner.X:0},{Corner.Y:0},{Size.X:0}x{Size.Y:0},{Frame.Left} {Frame.Top} {Frame.Right} {Frame.Bottom}")
        + (Maximised ? $",{MaximisedWord}" : "");

    /// <summary>Null for a line that is not a placement; a bare "WxH", as older versions wrote, has no corner.</summary>
    public static WindowPlacement? Read(string? text)
    {
        var parts = text?.Trim().Split(',') ?? [];
        return parts switch
        {
            [var size] when SizeOf(size) is { } alone => new(new Vector2(float.NaN), alone, default, false),
            [var x, var y, var size, var frame, .. var rest]
                when Number(x) is { } across && Number(y) is { } down && SizeOf(size) is { } upright
                && FrameOf(frame) is { } around && rest is [] or [MaximisedWord] =>
                new(new Vector2(across, down), upright, around, rest is [MaximisedWord]),
            _ => null,
        };
    }

    /// <summary>Whether it says where the window stood, and not only how large it was.</summary>
    public bool HasCorner => !float.IsNaN(Corner.X);

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static Vector2? SizeOf(string text)
    {
        int?[] sides = Array.ConvertAll(text.Split('x'), Number);
        return sides is [{ } width and >= SmallestSide and <= LargestSide, { } height and >= SmallestSide and <= LargestSide]
            ? new Vector2(width, height)
            : null;
    }

    private static WindowFrame? FrameOf(string text)
    {
        int?[] sides = Array.ConvertAll(text.Split(' '), Number);
        return sides is [>= 0 and { } left, >= 0 and { } top, >= 0 and { } right, >= 0 and { } bottom]
            ? new WindowFrame(left, top, right, bottom)
            : null;
    }
}
