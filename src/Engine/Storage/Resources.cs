/*
 * Reads an assembly's embedded files as text or as pictures. Each picture is parsed at its first
 * request and then kept as long as this object.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zuvo.Engine;

/// <summary>The files that ship inside an assembly, by path.</summary>
public sealed class Resources(Assembly assembly)
{
    private readonly ConcurrentDictionary<string, Picture> pictures = new();

    public IEnumerable<string> Paths => assembly.GetManifestResourceNames().Order(StringComparer.Ordinal);

    public string Text(string path)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Threads that race may parse one file twice, but all receive the picture that was stored. A
    /// failed load stores nothing.
    /// </summary>
    public Picture Svg(string path) => pictures.GetOrAdd(path, static (key, self) => Picture.FromSvg(key, self.Text(key)), this);
}
