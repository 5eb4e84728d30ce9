/*
 * Turns a table of banners into PNG bytes, each held in a Lazy under its file name. Reading a
 * value runs Render, which paints the sunburst, then the side icons, then the emblem, and encodes
 * the result. DrawAhead merely reads the same values early, so a request that comes meanwhile
 * waits for that drawing instead of starting a second one.
 */
using System.Collections.Frozen;
using SkiaSharp;
using Svg.Skia;

namespace Zuvo.Server;

/// <summary>The banners as PNG files, each drawn from the app's icons when it is first asked for.</summary>
internal static class Pictures
{
    private const int Width = 1000, Height = 400;

    private static readonly SKPoint Centre = new(Width / 2, Height / 2);

    /// <summary>
    /// Colours are written as alpha, red, green, blue. The three names after them are the emblem,
    /// the left and the right icon, and each needs an embedded SVG file of that name.
    /// </summary>
    private static readonly Banner[] Banners =
    [
        new("ludo.png", 0xFFFF7A7A, 0xFF96152E, "ludo", "die", "crown"),
        new("carrom.png", 0xFFFFE066, 0xFFB45F00, "carrom", "disc-white", "disc-queen"),
        new("cricket.png", 0xFF3FE0C5, 0xFF075E66, "cricket", "ball", "trophy"),
        new("jackpot.png", 0xFF9B7BFF, 0xFF2A1777, "chest-open", "coin-pile", "gem-pile"),
        new("masters.png", 0xFF5CC8FF, 0xFF124AA0, "trophy", "crown", "coin-bag"),
    ];

    public static FrozenDictionary<string, Lazy<byte[]>> All { get; } =
        Banners.ToFrozenDictionary(banner => banner.File, banner => new Lazy<byte[]>(() => Render(banner)));

    /// <summary>
    /// Draws every banner on a spare thread, so that a player's start, which asks for several at once, does not wait for
    /// them. A banner that fails to draw fails again when asked for, as it would have without this.
    /// </summary>
    public static void DrawAhead() => _ = Task.Run(() =>
    {
        // A failure ends the loop, and the banners after it are drawn when asked for.
        foreach (var png in All.Values)
            _ = png.Value;
    });

    private static byte[] Render(Banner banner)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        DrawSunburst(surface.Canvas, banner.Light, banner.Dark);
        DrawIcon(surface.Canvas, banner.Left, Centre + new SKPoint(-310, 20), size: 190, tilt: -12);
        DrawIcon(surface.Canvas, banner.Right, Centre + new SKPoint(310, 20), size: 190, tilt: 12);
        // The emblem comes last so that it lies on top; at 340 of 400 pixels it leaves 30 above
        // and below.
        DrawIcon(surface.Canvas, banner.Emblem, Centre, size: 340, tilt: 0);

        using var pixels = surface.PeekPixels();
        // The light filter and lowest compression level trade a larger file for quicker encoding.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    private static void DrawSunburst(SKCanvas canvas, SKColor light, SKColor dark)
    {
        const int rayDegrees = 10;
        // The radius is 580 and a corner is about 539 from the centre, so the gradient spans the
        // whole picture.
        using var glow = SKShader.CreateRadialGradient(Centre, Width * 0.58f, [light, dark], SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { Shader = glow };
        using var ray = new SKPaint { Color = SKColors.White.WithAlpha(24), IsAntialias = true };
        canvas.DrawPaint(backdrop);

        // An empty square grown by 1000 each way gives a circle that reaches past the corners, so
        // no ray's end shows. Steps of 20 degrees make 18 rays with gaps as wide as themselves.
        var reach = SKRect.Inflate(SKRect.Create(Centre, SKSize.Empty), Width, Width);
        for (int degrees = 0; degrees < 360; degrees += 2 * rayDegrees)
            canvas.DrawArc(reach, degrees, rayDegrees, useCenter: true, ray);
    }

    private static void DrawIcon(SKCanvas canvas, string name, SKPoint at, float size, float tilt)
    {
        using var svg = new SKSvg();
        var icon = svg.FromSvg(ServerFiles.Text($"{name}.svg"))!;
        // The steps act on the icon in reverse: it is centred on the origin, scaled, tilted about
        // its own middle and then moved into place. An icon 100 high drawn at 190 is scaled by 1.9
        // in both directions. Restore keeps this from affecting the next icon.
        canvas.Save();
        canvas.Translate(at);
        canvas.RotateDegrees(tilt);
        canvas.Scale(size / icon.CullRect.Height);
        canvas.DrawPicture(icon, -icon.CullRect.MidX, -icon.CullRect.MidY);
        canvas.Restore();
    }

    private sealed record Banner(string File, SKColor Light, SKColor Dark, string Emblem, string Left, string Right);
}
