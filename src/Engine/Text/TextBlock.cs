/*
 * Splits a text into words once, in the constructor, and finds the lines afresh on each call, so
 * one block serves any width. Measuring, placing the caret and drawing take the same walk:
 * LinesTakenAt tells how many lines to go down to a line's first word, and EndOfLine finds the
 * word after its last. Draw therefore fills the box that Measure reports only if both get the same
 * maximum width, in ems.
 */
using System.Globalization;
using SkiaSharp;

namespace Zuvo.Engine;

/// <summary>A text shaped into words, ready to be measured, broken into lines and drawn. Lengths are in ems.</summary>
public sealed class TextBlock
{
    private const float SpaceWidth = 0.3f;
    private const float CapHeight = 0.7f;
    /// <summary>
    /// Keeps rounding from wrapping a text at the very width that was measured for it.
    /// </summary>
    private const float Tolerance = 0.01f;

    /// <summary>A longer word (an address, a held-down key) may be broken between any two characters.</summary>
    private const int LongestWord = 28;

    /// <summary>
    /// These references also keep the shapes alive in the cache of ShapedWord, which holds them
    /// weakly.
    /// </summary>
    private readonly List<Word> words = [];
    private readonly float trailingSpace;

    public TextBlock(string text, bool markup = true)
    {
        // Blanks and line breaks are stored with the word that follows them, and both counts carry
        // over from one span to the next.
        float gap = 0;
        int breaks = 0;
        foreach (var (span, color) in markup ? Markup.Spans(text) : [(text, null)])
        {
            for (int i = 0; i < span.Length; i++)
            {
                if (span[i] == '\n')
                    (gap, breaks) = (0, breaks + 1);
                else if (span[i] == ' ' || span[i] == '\t')
                    gap += SpaceWidth;
                else if (span[i] > ' ')
                {
                    int end = i;
                    while (end < span.Length && span[end] > ' ')
                        end++;
                    AddWord(span[i..end], color, gap, breaks);
                    (gap, breaks, i) = (0, 0, end - 1);
                }
            }
        }
        trailingSpace = gap;
    }

    public bool IsEmpty => words.Count == 0;

    /// <summary>The widest line and the number of lines when wrapped at <paramref name="maxWidth"/>.</summary>
    public (float Width, int Lines) Measure(float maxWidth = float.PositiveInfinity)
    {
        float widest = 0;
        int lines = 0;
        for (int first = 0; first < words.Count;)
        {
            lines += LinesTakenAt(first);
            first = EndOfLine(first, maxWidth, out float width);
            widest = Math.Max(widest, width);
        }
        return (widest, Math.Max(lines, 1));
    }

    /// <summary>About the narrowest width that needs no more lines than this one, so that no word is left alone.</summary>
    public float Balance(float maxWidth)
    {
        // Each halving keeps a width that is known to suffice in enough. From 8 ems the search
        // spans 4 to 8, and six halvings leave it at most 4 / 64 = 0.06 too wide.
        const int Halvings = 6;
        var (enough, lines) = Measure(maxWidth);
        float tooLittle = enough / 2;
        for (int i = 0; i < Halvings && lines > 1; i++)
        {
            float middle = (tooLittle + enough) / 2;
            (tooLittle, enough) = Measure(middle).Lines > lines ? (middle, enough) : (tooLittle, middle);
        }
        // A word that can't be broken may make the measured width exceed the limit.
        return Math.Min(enough, maxWidth);
    }

    /// <summary>How far along its last line the text ends, blanks included: where a caret goes.</summary>
    public float End(float maxWidth)
    {
        float width = 0;
        for (int first = 0; first < words.Count;)
            first = EndOfLine(first, maxWidth, out width);
        return width + trailingSpace;
    }

    /// <summary>Draws the text with the top left corner of its measured box at the given point.</summary>
    public void Draw(SKCanvas canvas, float x, float y, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        float scale = style.Size / FontFace.ShapingSize;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        // A stroke is centred on the edge of the letter, so half of it falls inside, where the
        // last pass covers it. The shadow gets the same stroke, or the outline would hide more of
        // it.
        float outline = style.Outline == null ? 0 : style.OutlineWidth * 2;
        if (style.Shadow is { } shadow)
            DrawPass(canvas, style, maxWidth, shadow, outline, style.ShadowDrop, tagged: false);
        if (style.Outline is { } edge)
            DrawPass(canvas, style, maxWidth, edge, outline, 0, tagged: false);
        DrawPass(canvas, style, maxWidth, style.Color, 0, 0, tagged: true);
        canvas.Restore();
    }

    private void DrawPass(SKCanvas canvas, TextStyle style, float maxWidth, SKColor color, float stroke, float drop, bool tagged)
    {
        const float Em = FontFace.ShapingSize;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        float blockWidth = Measure(maxWidth).Width;
        // Centres the capitals in their line. With a line height of 1.28 this starts at -0.29, the
        // first line brings it to 0.99, and capitals 0.7 high then reach from 0.29 to 0.99 in a
        // line of 1.28.
        float baseline = (CapHeight - style.LineHeight) / 2 + drop;
        for (int i = 0; i < words.Count;)
        {
            baseline += LinesTakenAt(i) * style.LineHeight;
            int end = EndOfLine(i, maxWidth, out float width);
            // Relies on the order of TextAlign: 0, 1 and 2 give none, half and all of the spare
            // width. The first word's gap is taken off here because the loop adds it again, so no
            // line begins with a blank.
            float x = (blockWidth - width) * (int)style.Align / 2 - words[i].Gap;
            for (; i < end; x += words[i++].Shape.Width)
            {
                x += words[i].Gap;
                paint.Color = tagged ? words[i].Color ?? color : color;
                foreach (var run in words[i].Shape.Runs)
                {
                    // The runs of a word share one x, as their glyph positions already include the
                    // widths of the runs before.
                    paint.StrokeWidth = (stroke + (run.Face.IsSlender ? style.Weight : 0)) * Em;
                    paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                    using var blob = run.Face.Blob(run);
                    if (blob != null)
                        canvas.DrawText(blob, x * Em, baseline * Em, paint);
                }
            }
        }
    }

    /// <summary>
    /// The first word stands one line below its breaks; a later one has a break that ends the line
    /// before, or none if it was wrapped. In a text of a, two breaks and b, the counts are 1 and 2,
    /// three lines in all.
    /// </summary>
    private int LinesTakenAt(int first) => first == 0 ? words[0].Breaks + 1 : Math.Max(words[first].Breaks, 1);

    /// <summary>
    /// Gives the index of the next line's first word, at least first + 1, so the callers' loops
    /// end. The width leaves out the gaps at both ends of the line.
    /// </summary>
    private int EndOfLine(int first, float maxWidth, out float width)
    {
        width = words[first].Shape.Width;
        int lastBreak = -1;
        float widthAtBreak = 0;
        int i = first + 1;
        for (; i < words.Count && words[i].Breaks == 0; i++)
        {
            if (words[i].MayStartLine)
                (lastBreak, widthAtBreak) = (i, width);
            width += words[i].Gap + words[i].Shape.Width;
            // Goes back to the last word that may start a line. Without one the line runs over the
            // limit until such a word comes.
            if (width > maxWidth + Tolerance && lastBreak > 0)
            {
                width = widthAtBreak;
                return lastBreak;
            }
        }
        return i;
    }

    private void AddWord(string word, SKColor? color, float gap, int breaks)
    {
        if (word.Length <= LongestWord)
        {
            // The part of a word after a tag has no gap, so it stays on the line of the part
            // before.
            words.Add(new Word(ShapedWord.Of(word), color, gap, breaks, MayStartLine: gap > 0));
            return;
        }
        for (var characters = StringInfo.GetTextElementEnumerator(word); characters.MoveNext(); (gap, breaks) = (0, 0))
            words.Add(new Word(ShapedWord.Of(characters.GetTextElement()), color, gap, breaks, MayStartLine: true));
    }

    private readonly record struct Word(ShapedWord Shape, SKColor? Color, float Gap, int Breaks, bool MayStartLine);
}
