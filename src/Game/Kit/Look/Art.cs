using SkiaSharp;

namespace Zuvo.Kit;

/// <summary>The strokes that all drawn art is made of: gradients, outlines, soft shadows, gloss and text.</summary>
public static class Art
{
    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Liner(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath shape, Color color)
        {
            using var paint = Brush(color);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Fills with a gradient from top to bottom.</summary>
        public void Fill(SKPath shape, Color top, Color bottom) => canvas.Fill(shape, SKShader.CreateLinearGradient(
            new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom), [top, (SKColor)bottom],
                SKShaderTileMode.Clamp));

        public void Fill(SKPath shape, Accent accent) => canvas.Fill(shape, accent.Light, accent.Body);

        /// <summary>Fills with a gradient that runs outwards from a point through evenly spaced colours.</summary>
        public void FillRadial(SKPath shape, float x, float y, float radius, params Color[] colors) => canvas.Fill(shape,
            SKShader.CreateRadialGradient(new SKPoint(x, y), radius, Array.ConvertAll(colors, c => (SKColor)c),
                SKShaderTileMode.Clamp));

        public void Outline(SKPath shape, Color color, float width)
        {
            using var paint = Liner(color, width);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>A soft shadow, to be drawn before the shape. It reaches about twice the blur beyond the shape.</summary>
        public void Shadow(SKPath shape, float blur = 8, float drop = 8, Color? color = null)
        {
            using var paint = Brush(color ?? Palette.Shadow);
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            paint.MaskFilter = filter;
            canvas.Save();
            canvas.Translate(0, drop);
            canvas.DrawPath(shape, paint);
            canvas.Restore();
        }

        public void Glow(SKPath shape, Color color, float blur = 12) => canvas.Shadow(shape, blur, 0, color);

        /// <summary>The sheen across the top of a rounded surface.</summary>
        public void Gloss(SKRect surface, float radius, float strength = 0.34f)
        {
            float inset = Math.Clamp(surface.Height * 0.06f, 2, 8);
            float side = inset + Math.Min(radius, surface.Height / 2) * 0.12f;
            float height = Math.Min(surface.Height * 0.42f, 96);
            var sheen = Shape.Box(surface.Left + side, surface.Top + inset, surface.Width - 2 * side, height, radius - inset);
            canvas.Fill(sheen, Color.White.WithAlpha(strength), Color.White.WithAlpha(strength * 0.22f));
        }

        /// <summary>Gradient and edge in one.</summary>
        public void Solid(SKPath shape, Accent accent, float edge = 4)
        {
            canvas.Fill(shape, accent);
            canvas.Outline(shape, accent.Edge, edge);
        }

        /// <summary>Text centred on a point.</summary>
        public void Text(string text, float x, float y, TextStyle style)
        {
            var block = new TextBlock(text);
            var (width, lines) = block.Measure();
            block.Draw(canvas, x - width * style.Size / 2, y - lines * style.LineHeight * style.Size / 2, style);
        }

        /// <summary>Another picture, centred on a point and turned clockwise.</summary>
        public void Stamp(Picture picture, float x, float y, float width, float degrees = 0)
        {
            float height = width * picture.Height / picture.Width;
            canvas.Save();
            canvas.RotateDegrees(degrees, x, y);
            picture.Draw(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
            canvas.Restore();
        }

        private void Fill(SKPath shape, SKShader shader)
        {
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
            canvas.DrawPath(shape, paint);
            shader.Dispose();
        }
    }
}
