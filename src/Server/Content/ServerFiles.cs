/*
 * Lists and reads the assembly's embedded resources, whose names must match exactly, including
 * case.
 */
namespace Zuvo.Server;

/// <summary>The files that ship inside the server, by file name.</summary>
internal static class ServerFiles
{
    public static IEnumerable<string> Names(string extension) => typeof(ServerFiles).Assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(extension, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// An unknown name gives a null stream, on which StreamReader throws.
    /// </summary>
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(ServerFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
