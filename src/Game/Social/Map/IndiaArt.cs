/*
 * Draws the map's whole background as one vector picture and turns geographic positions into
 * offsets on it. Both tasks go through OnSheet, so the painted land and the markers that
 * SpawnOnMapPelgo places with Project agree because they share Middle and UnitsPerDegree. The
 * arrays hold flat pairs, which Points turns into sheet units; Curve makes the coast and rivers of
 * them, and Strew repeats a small shape at each one. The sheet's origin is the middle of the
 * picture and its y grows downwards, while Project answers with y up.
 */
using System.Collections.Immutable;
using System.Text;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>India as a storybook island, and the projection that puts places on it. It shows no real borders.</summary>
public static class IndiaArt
{
    /// <summary>
    /// At zoom 1, 2160 across 330 units makes a sheet unit about 6.55 canvas units, and the sheet
    /// about 367 units high.
    /// </summary>
    public static readonly Vector2 Size = new(2160, 2400);

    public static readonly Skin Sea = Skins.Backdrop(new Accent(0x2FA8F0, 0x1B78D8, 0x12489E));

    // The sheet is 330 units wide; a degree of latitude is drawn a little longer than one of longitude, as on a globe.
    private const float Units = 330;
    /// <summary>
    /// This longitude and latitude fall on the sheet's origin. Moving it shifts land and markers
    /// together, but not the tints in DrawLand, which are given in sheet units.
    /// </summary>
    private static readonly Vector2 Middle = new(82.5f, 22.5f);
    /// <summary>
    /// The minus puts north at the top: latitude 28.6 is 6.1 degrees above the middle, which gives
    /// y = -65.88.
    /// </summary>
    private static readonly Vector2 UnitsPerDegree = new(10, -10.8f);

    // Pairs of longitude and latitude.
    private static readonly ImmutableArray<float> Coast =
    [
        74, 37, 75.5f, 36.8f, 77, 35.7f, 79.6f, 36, 80.3f, 35.3f, 79, 34, 79.4f, 32.7f, 78.5f, 32.5f, 78.9f, 31.3f, 81, 30.2f,
        80.1f, 28.8f, 82, 27.8f, 84.2f, 27.4f, 86, 26.7f, 88, 26.6f, 88.1f, 28, 88.8f, 28, 88.9f, 27, 92, 26.9f, 91.7f, 27.8f,
        94, 28.9f, 96.1f, 29.5f, 97.5f, 28.2f, 97, 27.2f, 95.3f, 26.7f, 94.2f, 23.9f, 93.4f, 24, 93.1f, 22, 92.6f, 22,
        92.3f, 23.7f, 91.6f, 22.9f, 91.1f, 23.8f, 92.3f, 24.9f, 89.9f, 25.2f, 89.7f, 26, 88.5f, 26.1f, 88.8f, 25.2f,
        88.2f, 24.6f, 88.8f, 24, 89.1f, 21.5f, 87.1f, 21.5f, 86.8f, 20.3f, 85, 19.3f, 82.4f, 17, 82.2f, 16.3f, 80.2f, 15.6f,
        80.4f, 13.2f, 79.8f, 11.7f, 79.9f, 10.3f, 79.2f, 10.2f, 79, 9.2f, 78.2f, 8.9f, 77.5f, 7.7f, 76.4f, 8.9f, 75.7f, 11.3f,
        74.7f, 12.9f, 74.3f, 14.6f, 73.3f, 16.1f, 72.5f, 19, 72.8f, 21.1f, 72.5f, 22.2f, 72, 21, 70.8f, 20.5f, 68.8f, 22.3f,
        70.6f, 22.9f, 69.2f, 22.8f, 68, 23.7f, 68.8f, 24.4f, 71, 24.4f, 70.2f, 26.2f, 69.3f, 27, 70.4f, 28.1f, 71.9f, 28,
        73.4f, 29.9f, 74.6f, 31.1f, 74.7f, 32.4f, 73.6f, 33.1f, 73.4f, 34.6f, 73.9f, 35.2f, 72.4f, 35.9f,
    ];

    /// <summary>
    /// One row for each river, so that Curve does not join the end of one to the start of the next.
    /// A row's first and last points only steer the line, which begins and ends halfway along the
    /// outer segments.
    /// </summary>
    private static readonly ImmutableArray<ImmutableArray<float>> Rivers =
    [
        [78.6f, 30.6f, 78.2f, 28.8f, 80.4f, 26.6f, 82, 25.1f, 85, 25.9f, 87.8f, 25, 88.4f, 23, 88, 21],
        [96, 28.4f, 94.4f, 26.9f, 92, 26.2f, 90, 26.4f, 89.4f, 25],
        [81.4f, 22.6f, 79, 23.2f, 76.4f, 22.1f, 74, 22.1f, 72, 21.5f],
        [74, 20, 76.6f, 18.9f, 79.8f, 19, 81, 17.6f, 82.6f, 16.2f],
        [75.8f, 12.6f, 77.6f, 12.2f, 78, 10.9f, 80.2f, 11.2f],
    ];

    private static readonly ImmutableArray<float> Peaks =
    [
        74.4f, 35.6f, 76, 34.9f, 78.6f, 34.6f, 74.9f, 33.7f, 77.3f, 33.5f, 76.2f, 32.5f, 77.9f, 31.6f, 79.6f, 29.8f,
        95.6f, 28, 93.6f, 27.6f,
    ];

    private static readonly ImmutableArray<float> Woods =
    [
        81, 21, 82.4f, 19.6f, 83.4f, 22.2f, 85.4f, 22.9f, 79.6f, 24.4f, 75.6f, 24.6f, 75.8f, 20.6f, 75.4f, 16.6f, 76, 14.2f,
        78.6f, 15, 77.6f, 9.8f, 80.6f, 17.2f, 93.6f, 25, 90.9f, 25.6f, 71, 21.7f, 77.4f, 26.4f, 83.6f, 26.4f,
    ];

    /// <summary>
    /// Coast is a single closed outline, so land that lies apart from it is strewn as separate
    /// ovals.
    /// </summary>
    private static readonly ImmutableArray<float> Islands = [92.9f, 13, 92.7f, 11.9f, 92.6f, 10.7f, 93.6f, 8, 72.6f, 11.2f, 73.2f, 10.1f];
    private static readonly ImmutableArray<float> Dunes = [71.3f, 26.9f, 73.2f, 27.9f, 72.2f, 25.4f];
    private static readonly ImmutableArray<float> Boats = [69.6f, 16.6f, 86, 14.6f, 90, 18.2f];

    private static readonly ImmutableArray<float> Waves =
        [68.4f, 19.4f, 71, 13.4f, 69, 10, 74.4f, 7.4f, 83, 11.4f, 84.4f, 17, 88.4f, 11, 95.4f, 16.4f, 83, 7.6f, 95.6f, 20.6f];

    private static readonly ImmutableArray<float> Clouds = [85, 33, 91.6f, 31.8f, 69.4f, 32.4f, 94, 36];

    /// <summary>
    /// Static initialisers run from top to bottom, so Map has to stay below the arrays that its
    /// drawing reads.
    /// </summary>
    public static Picture Map { get; } = Pen.Picture("map/india", Size.X, Size.Y, Units, pen =>
    {
        // Later shapes cover earlier ones, so the land comes first and the half transparent clouds
        // last.
        DrawLand(pen);
        Strew(pen, Islands, () => pen.Solid(Oval(0, 0, 2, 4), Ink.Lit(0x5FD06A), 0xFFE9B0, 0.7f));
        Strew(pen, Dunes, () => pen.Stroke("M-6 0q4-4 8 0M0 3q3-3 7 0", 0xC8893C, 0.7f));
        Strew(pen, Woods, () => DrawWood(pen));
        Strew(pen, Peaks, () => pen.Solid("M-8 4L0-9 8 4Z", 0x8F86D8, 0.35f)
            .Fill("M-3.4-3.5L0-9 3.4-3.5 1.2-4.4 0-2.6-1.4-4.4Z", Hue.White));
        Strew(pen, Waves, () => pen.Stroke("M-6 0q2 3 4 0q2 3 4 0q2 3 4 0", Hue.White.Alpha(0.45f), 0.8f));
        Strew(pen, Boats, () => pen.Solid("M-6 2H6L4 5H-4Z", 0xE62E4D, 0.3f).Fill("M.5 1V-9L6 1ZM-.7 1V-6L-5 1Z", Hue.White));
        Strew(pen, Clouds, () => pen.Fill(Box(-16, 0, 32, 8, 4) + Circle(-5, 1, 6) + Circle(5, 1.5f, 5), Hue.White.Alpha(0.5f)));
    });

    /// <summary>A place on the picture, from its middle with y up. A place beyond the map is put at its edge.</summary>
    public static Vector2 Project(SPelgoLocationHelper place)
    {
        // Longitude 77.2 and latitude 28.6 give (-53, -65.88) on the sheet, and about (-347, 431)
        // here once y is flipped and scaled.
        var point = OnSheet(place.Longitude, place.Latitude) * new Vector2(1, -1) * Size.X / Units;
        // The limits are 972 across and 1080 up or down, about 67.7 to 97.3 east and 7.2 to 37.8
        // north. Latitude 0 with longitude 0 therefore lands in the lower left corner.
        return Vector2.Clamp(point, -Size * 0.45f, Size * 0.45f);
    }

    private static Vector2 OnSheet(float longitude, float latitude) =>
        (new Vector2(longitude, latitude) - Middle) * UnitsPerDegree;

    /// <summary>
    /// The arrays need an even count: a leftover number would form a chunk of one, and pair[1]
    /// would throw.
    /// </summary>
    private static Vector2[] Points(ImmutableArray<float> pairs) => [.. pairs.Chunk(2).Select(pair => OnSheet(pair[0], pair[1]))];

    private static void Strew(Pen pen, ImmutableArray<float> places, Action draw)
    {
        foreach (var point in Points(places))
            pen.At(point.X, point.Y, draw);
    }

    /// <summary>A line that is pulled towards each point instead of bending at it.</summary>
    private static string Curve(Vector2[] points)
    {
        // Each curve runs from midpoint to midpoint with the point between as its control, so
        // neighbouring curves meet without a corner. At least two points are needed, and three
        // before any line appears.
        var path = new StringBuilder($"M{Text((points[0] + points[1]) / 2)}");
        for (var index = 1; index < points.Length - 1; index++)
            path.Append($"Q{Text(points[index])} {Text((points[index] + points[index + 1]) / 2)}");
        return path.ToString();

        static string Text(Vector2 point) => $"{point.X:F2} {point.Y:F2}";
    }

    private static void DrawLand(Pen pen)
    {
        var corners = Points(Coast);
        // Repeating the first two corners makes the last curve end halfway between them, just
        // where the path began, so the outline closes without a kink.
        var land = Curve([.. corners, corners[0], corners[1]]) + "Z";
        // Both strokes are centred on the coast, so 9 and 4.5 units of them show on the sea as a
        // glow; the land drawn afterwards covers the inner halves.
        pen.Stroke(land, Hue.White.Alpha(0.1f), 18).Stroke(land, ((Hue)0x7FE8FF).Alpha(0.35f), 9);
        // A brown copy 3 units lower peeps out below the southern shores as the island's
        // thickness, so it must come before the green land.
        pen.At(0, 3, () => pen.Solid(land, 0xB8783C, 0x8A5426, 1.4f));
        pen.Solid(land, Ink.Down(0x9BE070, 0x35B860), 0xFFE9B0, 1.4f).Clip(land, () =>
        {
            // The tints are placed in sheet units: (-104, -46) is about 72.1 east and 26.8 north,
            // among the dunes. The clip cuts tints and rivers off at the coast.
            pen.Soft(Oval(-104, -46, 28, 32), 0xFFD97A, 7).Soft(Oval(-58, -132, 50, 30), 0xEEF4FF, 8);
            pen.Soft(Oval(-48, 58, 22, 34), ((Hue)0xD6DC6A).Alpha(0.7f), 9).Soft(Oval(116, -34, 34, 34), 0x3FB86A, 9);
            foreach (var river in Rivers)
                pen.Stroke(Curve(Points(river)), 0x4FBDF8, 1.5f);
        });
    }

    private static void DrawWood(Pen pen)
    {
        // The tree lowest on the sheet comes last, so it stands in front. A crown reaches 2 units
        // below its y and the trunk 3.6, which leaves 1.6 of trunk in sight.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-3, -1), (3, -2), (0, 2)])
            pen.Stroke($"M{x} {y}v3.6", 0x7A4A22, 0.9f).Solid(Circle(x, y - 0.6f, 2.6f), Ink.Ball(0x1FA04A), 0x12702B, 0.25f);
    }
}
