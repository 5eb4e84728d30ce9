/*
 * Draws the lucky wheel and leaves its course to the caller, which sets Turn and calls ShowPrize,
 * Flick and Cheer as a spin goes on. The sectors are children of the disc and turn with it, while
 * the rim, cap, lamps and marker are its siblings and stay put. Animate has to run each frame,
 * since it swings the marker and runs the lamps.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The lucky wheel: a disc of prizes, a rim of running lamps, and a marker that each peg flicks.</summary>
public sealed class WheelView : Widget
{
    private const int LampCount = 24;
    private const float FlickDegrees = 26;
    private const float FlickSeconds = 0.22f;
    private const float LampStepsPerSecond = 3;

    private readonly float unit;
    private readonly Widget disc;
    private readonly Image marker;
    private readonly Label[] amounts = new Label[SpinRules.Sectors];
    private readonly Image[] heaps = new Image[SpinRules.Sectors];
    private readonly Image[] lamps = new Image[LampCount];
    private float flick;

    public WheelView(float size)
    {
        // Comes first, because Sector, Lamp and Around scale the artwork's lengths by it.
        unit = size / WheelArt.Size;
        disc = Stack(Icon(WheelArt.Disc, WheelArt.DiscSize * unit)).With(Enumerable.Range(0, SpinRules.Sectors).Select(Sector));
        marker = Image(WheelArt.Marker).Size(120 * unit, 160 * unit).Pivot(Anchor.Top).At(Anchor.Top, 0, 36 * unit);
        Hugs = true;
        this.Size(size).With(Icon(WheelArt.Rim, size), disc, Icon(WheelArt.Cap, 220 * unit))
            .With(Enumerable.Range(0, LampCount).Select(Lamp)).With(marker);
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float Turn
    {
        get => disc.Angle;
        set => disc.Angle = value;
    }

    public void ShowPrize(int sector, Prize prize, string text) =>
        (heaps[sector].Picture, amounts[sector].Text) = (prize.Heap, text);

    public void Flick() => flick = 1;

    /// <summary>Points out the sector on which the wheel has come to rest.</summary>
    public void Cheer(int sector)
    {
        heaps[sector].Bump(1.8f);
        amounts[sector].Bump(1.5f);
        Celebrate.Burst(heaps[sector].CanvasPoint);
    }

    /// <summary>Runs the lamps and lets the marker swing back; call it every frame.</summary>
    public void Animate(float deltaTime, bool excited)
    {
        // The angle is set before flick falls, so the frame of a Flick shows the full 26 degrees.
        // It then returns at an even rate: a frame of 0.022 s takes off a tenth, or 2.6 degrees.
        marker.Angle = FlickDegrees * flick;
        flick = Maths.MoveTowards(flick, 0, deltaTime / FlickSeconds);
        // Each beat moves the white lamps on by one: beat 4 lights lamps 1, 4, 7 and so on. As 24
        // divides by 3, the pattern closes round the rim without a seam.
        int beat = (int)(Time.Unscaled * LampStepsPerSecond * (excited ? 4 : 1));
        for (int i = 0; i < LampCount; i++)
            lamps[i].Tint = i % 3 == beat % 3 ? Color.White : Palette.Gold.Body;
    }

    private Widget Sector(int sector)
    {
        float degrees = sector * WheelMotion.SectorDegrees;
        amounts[sector] = Title(on: WheelArt.Colours[sector]).FontSize(70 * unit).Width(220 * unit);
        // Leaning back by the sector's own angle makes its prize upright once the disc has turned
        // that far and brought it to the marker.
        return Around(Column(0, amounts[sector], heaps[sector] = Icon(null, 132 * unit)), 282, degrees).Rotated(-degrees);
    }

    private Widget Lamp(int index) =>
        Around(lamps[index] = Icon(PartArt.Disc, 22 * unit), WheelArt.LampRadius, index * 360f / LampCount);

    private Widget Around(Widget widget, float radius, float degrees)
    {
        var point = Shape.OnCircle(0, 0, radius * unit, degrees);
        return widget.At(point.X, -point.Y);
    }
}
