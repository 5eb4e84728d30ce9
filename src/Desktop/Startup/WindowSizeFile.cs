namespace Zuvo.Desktop;

/// <summary>Remembers the window's size apart from the game's preferences, which a log-out wipes.</summary>
internal static class WindowSizeFile
{
    private const string Name = "window-size.txt";
    private const int SmallestSide = 240, LargestSide = 16384;

    public static Vector2? Read(DataFolder folder) =>
        folder.ReadText(Name)?.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new Vector2(width, height)
            : null;

    public static void Write(DataFolder folder, Vector2 size) => folder.WriteText(Name, $"{size.X:0}x{size.Y:0}");

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
