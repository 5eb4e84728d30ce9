using SkiaSharp;

namespace Zuvo.Desktop;

/// <summary>
/// A texture's smaller levels, made on the thread that rasterised it. The software driver makes them on the drawing
/// thread, a pass for each level: a scene whose 3D models have a dozen textures held its first frame up by most of
/// a tenth of a second for them.
/// </summary>
public static class Mipmaps
{
    /// <summary>The picture, then each level half as wide and high as the one before, down to one pixel.</summary>
    /// <remarks>The bitmaps after the first are new, and the caller's to free.</remarks>
    public static List<SKBitmap> Levels(SKBitmap picture)
    {
        List<SKBitmap> levels = [picture];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
            levels.Add(Halve(levels[^1]));
        return levels;
    }

    /// <summary>Each pixel the mean of the two by two below it. Premultiplied colours average as they are.</summary>
    public static unsafe SKBitmap Halve(SKBitmap source)
    {
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var half = new SKBitmap(new SKImageInfo(width, height, source.ColorType, source.AlphaType));
        uint* from = (uint*)source.GetPixels(), to = (uint*)half.GetPixels();
        var (stride, right, below) = (source.RowBytes / 4, source.Width > 1 ? 1 : 0, source.Height > 1 ? source.RowBytes / 4 : 0);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                uint* corner = from + 2 * y * stride + 2 * x;
                to[y * width + x] = Mean(corner[0], corner[right], corner[below], corner[below + right]);
            }
        }

        return half;
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            mean |= ((sum + 2) / 4) << shift;
        }

        return mean;
    }
}
