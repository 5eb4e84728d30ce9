/*
 * Draws the wheel in separate layers: a fixed-size rim, the disc of prize sectors, the centre cap
 * and the marker. The disc has its own canvas, centred on DiscRadius rather than Centre, so it can
 * be turned apart from the rest.
 */
namespace ZuvoGamesTavrine;

/// <summary>The lucky wheel's pictures. Sector s is centred 45 s degrees clockwise from the top.</summary>
public static class WheelArt
{
    public const float Size = 1000;
    /// <summary>
    /// Midway across the red ring, which shows between radii 434 and 470.
    /// </summary>
    public const float LampRadius = 452;
    public const float DiscSize = 2 * DiscRadius;

    private const float Centre = Size / 2;
    private const float DiscRadius = 424;

    /// <summary>
    /// Indexed by sector, so it needs at least SpinRules.Sectors entries.
    /// </summary>
    public static readonly IReadOnlyList<Accent> Colours =
        [Palette.Red, Palette.Gold, Palette.Blue, Palette.Teal, Palette.Violet, Palette.Orange, Palette.Pink, Palette.Green];

    public static readonly Picture Rim = new("wheel/rim", Size, Size, canvas =>
    {
        var rim = Shape.Circle(Centre, Centre, 482);
        canvas.Shadow(rim, blur: 6, drop: 6);
        canvas.Solid(rim, Palette.Gold, 6);
        canvas.Solid(Shape.Circle(Centre, Centre, 470), new Accent(Palette.Red.Body, Palette.Red.Edge, Palette.Gold.Edge));
        canvas.Solid(Shape.Circle(Centre, Centre, 434), Palette.Gold);
    });

    public static readonly Picture Disc = new("wheel/disc", DiscSize, DiscSize, canvas =>
    {
        for (int sector = 0; sector < SpinRules.Sectors; sector++)
        {
            // Starts half a sector early to centre the slice on its angle: sector 0 runs from
            // -22.5 to 22.5 degrees. The radius stops 4 short of the edge to leave room for the
            // outline.
            var slice = Shape.Sector(
                DiscRadius, DiscRadius, DiscRadius - 4, (sector - 0.5f) * WheelMotion.SectorDegrees, WheelMotion.SectorDegrees);
            var accent = Colours[sector];
            canvas.FillRadial(slice, DiscRadius, DiscRadius, DiscRadius, accent.Edge, accent.Body, accent.Light, accent.Body);
            canvas.Outline(slice, Palette.Gold.Light.Lighter(0.6f), 6);
        }
        // A second pass, since each peg straddles two slices and the later slice would otherwise
        // cover half of it.
        for (int sector = 0; sector < SpinRules.Sectors; sector++)
        {
            var peg = Shape.OnCircle(DiscRadius, DiscRadius, DiscRadius - 18, (sector + 0.5f) * WheelMotion.SectorDegrees);
            canvas.Solid(Shape.Circle(peg.X, peg.Y, 12), Palette.Gold, 3);
        }
    });

    public static readonly Picture Cap = new("wheel/cap", 220, 220, canvas =>
    {
        var cap = Shape.Circle(110, 110, 86);
        canvas.Shadow(cap, blur: 7, drop: 6);
        canvas.Solid(cap, Palette.Gold, 5);
        canvas.Solid(Shape.Circle(110, 110, 66), Palette.Violet);
        canvas.Stamp(Icons.Star, 110, 108, width: 104);
    });

    public static readonly Picture Marker = new("wheel/marker", 120, 160, canvas =>
    {
        // A drop with its point at the bottom; its round head is centred near (60, 50), where the
        // red dot goes.
        var drop = Shape.Path("M60 144L20 68A44 44 0 1 1 100 68Z");
        canvas.Shadow(drop, blur: 4, drop: 6);
        canvas.Fill(drop, Color.White, Palette.Gold.Light);
        canvas.Outline(drop, Palette.Gold.Edge, 6);
        canvas.Solid(Shape.Circle(60, 50, 22), Palette.Red);
    });
}
