/*
 * Makes the parts that a Pitch adds to itself: the strip with its lines and wickets, the marker
 * for the next ball, and the particle bursts. Clay and Ring are the pictures painted for the strip
 * and the marker, and the constants place lines and stumps alike, mirrored about the centre by an
 * end of -1 or 1. Each factory method returns a new node, so two pitches share pictures but not
 * positions.
 */
namespace ZuvoGamesCricket;

/// <summary>The strip with its creases and stumps, and the small effects of play.</summary>
internal static class PitchArt
{
    private const float Width = 3.3f, Length = 24;
    private const float StumpsZ = 10.06f, PoppingZ = 8.84f, ReturnX = 1.32f;
    private const float StumpHeight = 0.88f, StumpSpacing = 0.125f;

    /// <summary>
    /// The order of painting counts: the green edges come last, to cover the flecks. Their boxes
    /// straddle the border and overrun the corners, so that the blur fades the clay evenly into
    /// grass. The fixed seed repeats the same flecks each time.
    /// </summary>
    private static readonly Picture Clay = new("cricket/pitch", 384, 1024, canvas =>
    {
        var random = new Random(22);
        canvas.Clear(Color.Rgb(0xDDBE86));
        canvas.Shadow(Shape.Box(110, 0, 164, 1024), 26, 0, Color.Rgb(0xEBD3A0));
        foreach (var y in (float[])[125, 899])
            canvas.Shadow(Shape.Oval(192, y, 120, 34), 16, 0, Color.Rgb(0xB58B55).WithAlpha(0.65f));
        for (var fleck = 0; fleck < 2600; fleck++)
        {
            using var brush = Art.Brush(Color.Rgb(fleck % 2 == 0 ? 0x9C7440u : 0xFFF0C8u).WithAlpha(0.16f));
            canvas.DrawOval(random.Next(384), random.Next(1024), 1 + random.Next(7), 0.6f + random.NextSingle() * 1.6f, brush);
        }
        foreach (var x in (float[])[0, 384])
            canvas.Shadow(Shape.Box(x - 16, -40, 32, 1104), 9, 0, Color.Rgb(0x7FB548));
        foreach (var y in (float[])[0, 1024])
            canvas.Shadow(Shape.Box(-40, y - 12, 464, 24), 8, 0, Color.Rgb(0x7FB548));
    });

    /// <summary>
    /// The blue outline reaches 54 + 10 = 64, exactly the picture's edge, so a larger radius or
    /// width would be cut off. The light line on top leaves 7 of blue on either side.
    /// </summary>
    private static readonly Picture Ring = new("cricket/marker", 128, 128, canvas =>
    {
        canvas.Fill(Shape.Circle(64, 64, 54), Palette.Blue.Light.WithAlpha(0.45f));
        canvas.Outline(Shape.Circle(64, 64, 54), Palette.Blue.Body, 20);
        canvas.Outline(Shape.Circle(64, 64, 54), Palette.Blue.Light, 6);
    });

    /// <summary>
    /// Heights keep the layers apart: grass at 0, strip at 0.012, lines at 0.025. At equal heights
    /// they would flicker through each other.
    /// </summary>
    public static Node Square()
    {
        var lines = new MeshBuilder();
        foreach (var end in (float[])[-1, 1])
        {
            lines.At(new(0, 0.025f, end * PoppingZ)).Floor(Width + 0.4f, 0.11f)
                .At(new(0, 0.025f, end * StumpsZ)).Floor(ReturnX * 2, 0.11f);
            // Centred on the stumps and 2.44 long, so each line starts at the popping crease:
            // 10.06 - 1.22 = 8.84.
            foreach (var side in (float[])[-1, 1])
                lines.At(new(side * ReturnX, 0.025f, end * StumpsZ)).Floor(0.05f, 2.44f);
        }

        var strip = new MeshBuilder().At(new(0, 0.012f, 0)).Floor(Width, Length);
        var square = new Node("Square");
        square.Add(
            new Model(strip.Build(), new Material { Texture = Clay, Unlit = true }),
            new Model(lines.Build(), new Material { Unlit = true }));

        // A model for each wicket, so that the far one, a few pixels wide, is drawn with fewer faces.
        var wicket = Wicket();
        foreach (var end in (float[])[-1, 1])
            square.Add(new Model(wicket, FigureArt.Sheen) { Position = new(0, 0, end * StumpsZ) });
        return square;
    }

    /// <summary>
    /// Turned 90 degrees about x to lie flat. It starts hidden, and Pitch.Mark only moves it, so
    /// showing it is left to other code.
    /// </summary>
    public static Sprite Marker() => new(Ring, "Marker") { Size = new(0.7f, 1.2f), EulerAngles = new(90, 0, 0), Active = false };

    public static Particles Sparks(bool big) => new(new ParticleStyle
    {
        Picture = SpaceArt.Spark,
        Colors = [Color.White, Palette.Gold.Light, Palette.Gold.Body],
        Burst = big ? 46 : 12,
        Speed = big ? 7 : 5,
        Size = big ? 0.3f : 0.42f,
        Lifetime = big ? 0.7f : 0.32f,
        Drag = 4,
    });

    public static Particles Dust() => new(new ParticleStyle
    {
        Colors = [Color.Rgb(0xF6E6BE).WithAlpha(0.6f)],
        Burst = 7,
        Speed = 1,
        Spread = 70,
        Size = 0.22f,
        EndScale = 2.2f,
        Lifetime = 0.5f,
    });

    /// <summary>
    /// Has a place of its own, unlike the sparks and dust, which Pitch.Burst moves to the ball
    /// before playing.
    /// </summary>
    public static Particles Stars() => new(new ParticleStyle
    {
        Picture = Icons.Star,
        Burst = 26,
        Speed = 3,
        Size = 0.15f,
        EndScale = 0.8f,
        Lifetime = 1.6f,
        Drag = 2,
        Spin = 400,
    })
    { Position = new(0.07f, 2.06f, 7.45f) };

    /// <summary>
    /// Stumps run from 0.04 below the ground up to 0.88. The violet band's radius, 0.03, must
    /// exceed the stump's 0.028 to show. Each bail is laid on its side, centred 0.0625 from the
    /// middle to bridge two stumps.
    /// </summary>
    private static Mesh Wicket()
    {
        var mesh = new MeshBuilder();
        for (var stump = -1; stump <= 1; stump++)
        {
            var x = stump * StumpSpacing;
            mesh.Paint(Color.Rgb(0xFFF6DE)).At(new(x, StumpHeight / 2 - 0.02f, 0)).Capsule(0.028f, StumpHeight + 0.04f, 8)
                .Paint(Palette.Violet.Body).At(new(x, StumpHeight * 0.6f, 0)).Cylinder(0.03f, 0.2f, segments: 8);
        }
        mesh.Paint(Palette.Red.Body);
        foreach (var side in (float[])[-1, 1])
            mesh.At(new(side * StumpSpacing / 2, StumpHeight + 0.01f, 0), new(0, 0, 90)).Capsule(0.018f, 0.125f, 6);
        return mesh.Build();
    }
}
