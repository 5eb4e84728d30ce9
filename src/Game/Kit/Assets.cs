namespace Zuvo.Kit;

/// <summary>The game's own SVG and JSON files, by their path below src/Game.</summary>
public static class Assets
{
    private static readonly Resources Files = new(typeof(Assets).Assembly);

    public static IEnumerable<string> Paths => Files.Paths;

    public static string Text(string path) => Files.Text(path);

    public static Picture Svg(string path) => Files.Svg(path);
}
