/*
 * Holds a colour as a hue and a point of saturation and brightness, which the player sets on two
 * pads. Pressing or dragging either pad runs Pick, which stores the clamped position, moves the
 * knobs and reports the colour. The Colour setter fills the same two fields, and both paths rely
 * on PlaceKnobs to bring the display into line.
 */
using SkiaSharp;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A field of saturation and brightness over a strip of hues. Only the player's finger calls the handler.</summary>
public sealed class ColourPicker : Column
{
    private const int HueStops = 12;
    private const float StripHeight = 76;

    public static readonly Picture Rainbow = new("colour/rainbow", 96, 96, canvas =>
    {
        const float Sweep = 360f / HueStops;
        // Each of the 12 sectors starts 30 degrees after the last but spans 31, so neighbours
        // overlap and leave no seam.
        for (int i = 0; i < HueStops; i++)
            canvas.Fill(Shape.Sector(48, 48, 47, i * Sweep, Sweep + 1), Color.Hsv((float)i / HueStops, 0.8f, 1));
    });

    private static readonly Picture Shades = new("colour/shades", 256, 128, canvas =>
    {
        // White fades out to the right for saturation and a second layer darkens for brightness,
        // both over the ground, which PlaceKnobs tints with the pure hue.
        PaintAcross(canvas, 256, 128, [SKColors.White, SKColors.White.WithAlpha(0)]);
        canvas.Fill(Shape.Box(0, 0, 256, 128), Color.Clear, Color.Black);
    });

    /// <summary>
    /// Thirteen stops, 30 degrees apart; the modulo turns the last back to 0, so the strip ends in
    /// the red it starts with.
    /// </summary>
    private static readonly Picture Hues = new("colour/hues", 360, 16, canvas => PaintAcross(canvas, 360, 16,
        [.. Enumerable.Range(0, HueStops + 1).Select(i => SKColor.FromHsv(i % HueStops * 360f / HueStops, 100, 100))]));

    private readonly Widget ground = new Widget().Background(Skin.Solid(Color.White)).Cover();
    private readonly Image shadeKnob = Icon(PartArt.Ring, 64).At(0, 0);
    private readonly Image hueKnob = Icon(PartArt.Knob, StripHeight + 12).At(0, 0);
    private readonly Vector2 fieldSize;
    /// <summary>
    /// A fraction of the circle, so 120 degrees is a third. It is stored apart because a grey or
    /// black has no hue to read back, and dragging through one would lose the player's choice.
    /// </summary>
    private float hue;

    /// <summary>Saturation along x and brightness along y, from 0 to 1.</summary>
    private Vector2 shade;

    public ColourPicker(float width, float height, Action<Color> picked)
    {
        fieldSize = new Vector2(width, height);
        this.Gap(Spacing).AlignChildren(Anchor.Center).With(
            Surface("shade", height, point => shade = point).With(ground, Stretched(Shades), shadeKnob),
            Surface("hue", StripHeight, point => hue = point.X).With(Stretched(Hues), hueKnob));

        Pad Surface(string name, float padHeight, Action<Vector2> set)
        {
            var pad = new Pad().Named(name).Size(width, padHeight);
            pad.Pressed += Pick;
            pad.Dragged += Pick;
            return pad;

            void Pick(Touch touch)
            {
                set(Vector2.Clamp((touch.Position - pad.CanvasRect.Min) / pad.CanvasRect.Size, Vector2.Zero, Vector2.One));
                PlaceKnobs();
                picked(Colour);
            }
        }
    }

    public Color Colour
    {
        get => Color.Hsv(hue, shade.X, shade.Y);
        set
        {
            ((SKColor)value).ToHsv(out float degrees, out float saturation, out float brightness);
            (hue, shade) = (degrees / 360, new Vector2(saturation, brightness) / 100);
            PlaceKnobs();
        }
    }

    private static Image Stretched(Picture picture) => new Image(picture) { KeepsAspect = false }.Cover();

    private static void PaintAcross(SKCanvas canvas, float width, float height, SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(width, 0), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    private void PlaceKnobs()
    {
        ground.Tint = Color.Hsv(hue, 1, 1);
        // Knob positions count from the middle: on a field 400 wide, a saturation of 0.75 gives
        // +100 and 0 gives -200.
        shadeKnob.Position = new Vector3((shade - new Vector2(0.5f)) * fieldSize, 0);
        hueKnob.Position = Vector3.UnitX * (hue - 0.5f) * fieldSize.X;
    }
}
