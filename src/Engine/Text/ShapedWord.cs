using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Zuvo.Engine;

/// <summary>A word turned into glyphs, changing face wherever a character needs another. Its width is in ems.</summary>
internal sealed record ShapedWord(GlyphRun[] Runs, float Width)
{
    // All the hub's pages together show about a thousand words, and a number that counts up adds one in each frame.
    private const int CacheLimit = 4096;
    private static readonly ConcurrentDictionary<string, ShapedWord> Cache = new();

    public static ShapedWord Of(string word)
    {
        if (Cache.TryGetValue(word, out var known))
            return known;
        if (Cache.Count >= CacheLimit)
            Cache.Clear();
        return Cache[word] = Shape(word);
    }

    private static ShapedWord Shape(string word)
    {
        List<GlyphRun> runs = [];
        var pending = new StringBuilder();
        FontFace? face = null;
        float x = 0;
        foreach (var rune in word.EnumerateRunes())
        {
            var wanted = face != null && JoinsPrevious(rune) ? face : FontFace.For(rune.Value);
            if (wanted != face)
                Flush();
            face = wanted;
            pending.Append(rune.ToString());
        }
        Flush();
        return new ShapedWord([.. runs], x / FontFace.ShapingSize);

        void Flush()
        {
            if (face == null)
                return;
            runs.Add(face.Shape(pending.ToString(), x));
            x += runs[^1].Width;
            pending.Clear();
        }
    }

    private static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
