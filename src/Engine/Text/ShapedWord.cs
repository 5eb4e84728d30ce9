using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Zuvo.Engine;

/// <summary>A word turned into glyphs, changing face wherever a character needs another. Its width is in ems.</summary>
internal sealed record ShapedWord(GlyphRun[] Runs, float Width)
{
    // The cache holds a word only while some text holds it: all the hub's pages together show about a thousand, which
    // stay, while a number that counts up adds one in each frame, and every match brings names and scores of its own,
    // which go with the next collection. Otherwise what it keeps would grow with the time that the app runs.
    private const int SweepEvery = 256;
    private static readonly ConcurrentDictionary<string, WeakReference<ShapedWord>> Cache = new();
    private static int shaped;

    public static ShapedWord Of(string word)
    {
        if (Cache.TryGetValue(word, out var known) && known.TryGetTarget(out var held))
            return held;
        var shape = Shape(word);
        Cache[word] = new WeakReference<ShapedWord>(shape);
        if (Interlocked.Increment(ref shaped) % SweepEvery == 0)
            Sweep();
        return shape;
    }

    /// <summary>Forgets the words that no text holds any longer.</summary>
    private static void Sweep()
    {
        foreach (var entry in Cache)
        {
            if (!entry.Value.TryGetTarget(out _))
                Cache.TryRemove(entry);
        }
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
