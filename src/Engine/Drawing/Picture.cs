using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Zuvo.Engine;

/// <summary>
/// A drawing that the renderer rasterises once, at the size it is shown, and caches by <see cref="Key"/>.
/// Making one costs nothing. The key must name everything that the drawing depends on.
/// </summary>
/// <param name="draw">
/// Draws within 0..width, 0..height, with y down as is usual for art.
/// It may run on any thread, so it reads only what it captured.
/// </param>
public sealed class Picture(string key, float width, float height, Action<SKCanvas> draw)
{
    private const int LeastPixelsInStrip = 40_000;

    public string Key => key;
    public float Width => width;
    public float Height => height;
    public Vector2 Size => new(width, height);

    public static Picture FromSvg(string key, string markup)
    {
        // Only the size is needed until the picture is drawn, and parsing the whole is slow.
        var size = SvgSize.Read(markup);
        return new Picture(key, size.X, size.Y, canvas =>
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(markup) ?? throw new InvalidDataException($"'{key}' is not an SVG drawing.");
            canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    /// <summary>From the bytes of a PNG or JPEG file; null when they are neither.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        return new Picture($"file:{Convert.ToHexString(SHA1.HashData(bytes))}", codec.Info.Width, codec.Info.Height, canvas =>
        {
            using var image = SKImage.FromEncodedData(bytes);
            if (image is not null)
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>Draws this picture into part of another.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / width, area.Height / height);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Premultiplied BGRA pixels, top row first. A large picture is shared out among the cores.</summary>
    public SKBitmap Rasterise(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        var strips = Math.Min(Environment.ProcessorCount, pixelWidth * pixelHeight / LeastPixelsInStrip);
        if (strips > 1)
        {
            DrawInStrips(bitmap, strips);
            return bitmap;
        }

        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public byte[] ToPng(float scale = 1)
    {
        using var bitmap = Rasterise((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public override string ToString() => key;

    private void DrawInStrips(SKBitmap bitmap, int strips)
    {
        var (whole, pixels) = (bitmap.Info, bitmap.GetPixels());
        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(whole.Rect), whole.Rect);
        using var recording = recorder.EndRecording();
        Parallel.For(0, strips, strip =>
        {
            using var surface = SKSurface.Create(whole, pixels);
            surface.Canvas.ClipRect(new SKRect(0, whole.Height * strip / strips, whole.Width, whole.Height * (strip + 1) / strips));
            surface.Canvas.Clear();
            surface.Canvas.DrawPicture(recording);
        });
    }
}
