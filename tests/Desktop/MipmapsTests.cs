/*
 * Checks the chain of ever smaller bitmaps that Mipmaps makes from a picture, and the pixel values
 * that one halving gives. Filled writes raw pixels into a bitmap and Pixel reads one back, so
 * expected colours can be given as 0xAARRGGBB numbers.
 */
using SkiaSharp;
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class MipmapsTests
{
    /// <summary>
    /// Sides halve rounding down but stop at 1, so 5x3 gives 2x1 and 1x6 gives 1x3.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(4, 4, "4x4 2x2 1x1")]
    [InlineData(1, 6, "1x6 1x3 1x1")]
    [InlineData(1, 1, "1x1")]
    public void EachLevelIsHalfTheOneBeforeDownToAPixel(int width, int height, string sizes)
    {
        using var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var levels = Mipmaps.Levels(picture);
        Assert.Same(picture, levels[0]);
        Assert.Equal(sizes, string.Join(' ', levels.Select(level => $"{level.Width}x{level.Height}")));
        // Level 0 is the picture itself, which its using disposes, so only the levels after it are
        // released here.
        levels.Skip(1).ToList().ForEach(level => level.Dispose());
    }

    [Fact]
    public void APixelIsTheMeanOfTheFourBelowItAndAColumnOfOneHalvesAlongItself()
    {
        using var square = Filled(2, 2, 0xFF000000, 0x80000080, 0x00000000, 0x40FF0000);
        using var half = Mipmaps.Halve(square);
        // Each channel is averaged and rounded to nearest: alpha (255 + 128 + 0 + 64) / 4 = 111.75
        // gives 0x70, red 255 / 4 gives 0x40, blue 128 / 4 gives 0x20.
        Assert.Equal(0x70400020u, Pixel(half, 0));

        using var column = Filled(1, 2, 0xFF0000FF, 0xFF000001);
        using var shorter = Mipmaps.Halve(column);
        Assert.Equal(0xFF000080u, Pixel(shorter, 0));
    }

    private static SKBitmap Filled(int width, int height, params uint[] pixels)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        // The runtime lets a uint array pass as an int array, but C# accepts the cast only by way
        // of object.
        System.Runtime.InteropServices.Marshal.Copy((int[])(object)pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    private static uint Pixel(SKBitmap bitmap, int index) =>
        (uint)System.Runtime.InteropServices.Marshal.ReadInt32(bitmap.GetPixels(), index * 4);
}
