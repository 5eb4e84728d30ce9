/*
 * Joins picture files into numbered PNG sheets of up to ten, for looking over many at once. Write
 * cuts the list into pages and sizes each sheet to its page, and Draw places the captions and
 * pictures on it. Write is an iterator: a sheet is drawn and saved only when the caller asks for
 * its path.
 */
using SkiaSharp;

namespace Zuvo.Dev;

/// <summary>Many pictures on one sheet, each under its name.</summary>
internal static class ContactSheet
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const float Width = 360;
    private const float Height = 640;
    private const float Gap = 8;
    private const float CaptionHeight = 26;

    /// <returns>The sheets' paths.</returns>
    public static IEnumerable<string> Write(string stem, IEnumerable<(string Name, string Path)> shots)
    {
        foreach (var (index, page) in shots.Chunk(Columns * Rows).Index())
        {
            // Rows are rounded up: 7 pictures take 5 columns and (7 + 4) / 5 = 2 rows, while 3
            // take 3 columns and 1 row.
            var (columns, rows) = (Math.Min(page.Length, Columns), (page.Length + Columns - 1) / Columns);
            var sheet = new Picture(stem, columns * (Width + Gap), rows * (Height + CaptionHeight), canvas => Draw(canvas, page));
            var path = $"{stem}-{index + 1}.png";
            File.WriteAllBytes(path, sheet.ToPng());
            yield return path;
        }
    }

    private static void Draw(SKCanvas canvas, (string Name, string Path)[] shots)
    {
        canvas.Clear(SKColors.Black);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (index, (name, path)) in shots.Index())
        {
            // The caption's height is added to y to leave room above the picture. Index 7 is
            // column 2, row 1: x = 736, y = 692.
            var (x, y) = (index % Columns * (Width + Gap), index / Columns * (Height + CaptionHeight) + CaptionHeight);
            var picture = Picture.Decode(File.ReadAllBytes(path))!;
            canvas.DrawText(name, x, y - 7, SKTextAlign.Left, font, ink);
            // The height follows the picture's own shape, so nothing is stretched; 1080 by 1920
            // becomes 360 by 640, a full cell.
            picture.Draw(canvas, SKRect.Create(x, y, Width, Width * picture.Height / picture.Width));
        }
    }
}
