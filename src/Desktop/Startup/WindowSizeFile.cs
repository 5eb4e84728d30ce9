namespace Zuvo.Desktop;

/// <summary>Remembers where the window stood apart from the game's preferences, which a log-out wipes.</summary>
internal static class WindowSizeFile
{
    private const string Name = "window-size.txt";

    public static WindowPlacement? Read(DataFolder folder) => WindowPlacement.Read(folder.ReadText(Name));

    public static void Write(DataFolder folder, WindowPlacement placement) => folder.WriteText(Name, placement.Write());
}
