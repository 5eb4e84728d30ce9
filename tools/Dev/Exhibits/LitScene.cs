/*
 * Builds a 3D scene out of generated meshes: a chequered floor, a die, a pawn, three rows of
 * walking figures, a bouncing ball and a spark fountain under a foggy sky. Build fills the given
 * root once, and after that the per-frame callbacks on limbs and ball move things as a function of
 * elapsed time. Pawn, Die and Checks are also open to other code.
 */
using SkiaSharp;

namespace Zuvo.Dev;

/// <summary>A field with a dozen jointed figures and one of every effect: about the load of a cricket match.</summary>
internal static class LitScene
{
    private const int Figures = 12;

    /// <summary>
    /// Dusk is both the fog and the lower part of the sky, so the far floor fades into the backdrop
    /// without an edge.
    /// </summary>
    private static readonly Color Dusk = Color.Rgb(0xC9A0B4), Skin = Color.Rgb(0xE0A070), Gold = Color.Rgb(0xFFC53A);
    /// <summary>
    /// Shared by pawn and die; the ball takes a copy using "with", which leaves this one unchanged.
    /// </summary>
    private static readonly Material Lacquer = new() { Gloss = 0.85f };

    /// <summary>
    /// Two light squares on the diagonal of a darker ground, so that copies laid side by side
    /// continue the pattern.
    /// </summary>
    public static Picture Checks { get; } = new("exhibit:checks", 128, 128, canvas =>
    {
        using var paint = new SKPaint { Color = Color.Rgb(0x3FAE3F) };
        canvas.Clear(Color.Rgb(0x349C38));
        canvas.DrawRect(0, 0, 64, 64, paint);
        canvas.DrawRect(64, 64, 64, 64, paint);
    });

    public static void Build(Node root)
    {
        var camera = root.Add(new Camera
        {
            Position = new(0, 4, -9),
            FieldOfView = 55,
            Backdrop = SpaceArt.Sky(Color.Rgb(0x14237A), Color.Rgb(0x3F63D8), Dusk, Dusk, Dusk, Dusk),
            Fog = new Fog(Dusk, 20, 90),
        });
        // Aims from the position set above, so it has to come after it.
        camera.LookAt(new(0, 1.6f, 2));
        root.Add(new Model(new MeshBuilder().Tile(50, 50).Floor(200, 200).Build(), new Material { Texture = Checks }));
        root.Add(Die(new(-1.1f, 0.6f, -1.5f)), Pawn(new(1.2f, 0, -2), Color.Rgb(0xE62E4D)));
        // The die's origin is its centre, 0.6 above the floor, so its shadow is a separate node at
        // height 0.
        root.Add(new ContactShadow(1.1f) { Position = new(-1.1f, 0, -1.5f) });
        root.Add(new ContactShadow(0.9f) { Position = new(1.2f, 0, -2) });
        // Integer division makes three rows of four, at depths 3, 8 and 13, with the spacing
        // growing from 1.7 to 2.7 and 3.7. Figure 5 stands at x = -0.5 * 2.7 = -1.35 and depth 8.
        // Hues are spread evenly over the twelve.
        for (var i = 0; i < Figures; i++)
            root.Add(Figure(new((i % 4 - 1.5f) * (1.7f + i / 4), 0, 3 + i / 4 * 5), Color.Hsv(i / (float)Figures, 0.8f, 0.95f)));
        root.Add(Ball(), Fountain());
        root.Add(new Sprite(SpaceArt.Dot) { Size = new(9, 9), Position = new(-7, 12, 40), Billboard = true, Additive = true });
    }

    public static Model Pawn(Vector3 position, Color color)
    {
        // Pairs of radius and height, from the foot up to the neck. The head reaches down to 1.14
        // and so overlaps the neck's end at 1.3, leaving no gap.
        Vector2[] profile =
            [new(0, 0), new(0.6f, 0), new(0.62f, 0.1f), new(0.55f, 0.22f), new(0.36f, 0.5f), new(0.23f, 0.9f), new(0.18f, 1.3f)];
        var mesh = new MeshBuilder().Paint(color).Lathe(profile, 28).At(new(0, 1.5f, 0)).Sphere(0.36f, 28)
            .Paint(Gold).At(new(0, 1.15f, 0)).Torus(0.22f, 0.06f);
        return new Model(mesh.Build(), Lacquer) { Position = position };
    }

    /// <summary>
    /// The position is the centre of a box 1.2 wide, so a height of 0.6 rests it on the floor.
    /// </summary>
    public static Model Die(Vector3 position)
    {
        var mesh = new MeshBuilder().RoundedBox(new(1.2f), 0.22f, 3).Paint(Color.Rgb(0x2A1777));
        // Three pips on the diagonal of the face at -0.6, the side towards the camera.
        for (var i = -1; i <= 1; i++)
            mesh.At(new(i * 0.28f, i * 0.28f, -0.6f), new(-90, 0, 0)).Cylinder(0.11f, 0.01f);
        // Lies 0.005 above the top face at 0.6, as two surfaces at one height would flicker.
        mesh.At(new(0, 0.605f, 0)).Disc(0.14f);
        return new Model(mesh.Build(), Lacquer) { Position = position, EulerAngles = new(0, 25, 0) };
    }

    private static Node Figure(Vector3 position, Color shirt)
    {
        var body = new MeshBuilder().Paint(shirt).Limb(new(0, 1.35f, 0), new(0, 1.05f, 0), 0.23f, 0.19f)
            .Paint(Skin).At(new(0, 1.76f, 0)).Sphere(0.2f, 16);
        var figure = new Model(body.Build(), new Material { Gloss = 0.25f }) { Position = position };
        figure.Add(new ContactShadow(0.55f));
        // Arms and legs get opposite signs, so each arm swings against the leg on its own side.
        foreach (var side in (float[])[-1, 1])
        {
            AddLimb(figure, new(side * 0.29f, 1.43f, 0), 0.3f, 0.075f, Skin, side);
            AddLimb(figure, new(side * 0.11f, 0.92f, 0), 0.43f, 0.1f, Color.White, -side);
        }

        return figure;
    }

    /// <summary>
    /// The mesh starts at the origin and hangs down, so turning the node pivots it at the joint.
    /// The lower half is a child of the upper and follows its swing, with a fixed bend of 15
    /// degrees.
    /// </summary>
    private static void AddLimb(Node figure, Vector3 joint, float length, float radius, Color color, float swing)
    {
        var mesh = new MeshBuilder().Paint(color).Limb(Vector3.Zero, new(0, -length, 0), radius, radius * 0.85f).Build();
        var upper = figure.Add(new Model(mesh) { Position = joint });
        upper.Add(new Model(mesh) { Position = new(0, -length, 0), EulerAngles = new(-15, 0, 0) });
        // Swings up to 30 degrees either way. The figure's x shifts the phase, so neighbours in a
        // row are out of step.
        upper.EachFrame(() => upper.EulerAngles = new(MathF.Sin(Time.Elapsed * 5 + figure.Position.X) * 30 * swing, 0, 0));
    }

    private static Model Ball()
    {
        var ball = new Model(new MeshBuilder().Sphere(0.2f).Build(), Lacquer with { Color = Gold });
        ball.Add(new Trail { Width = 0.35f, Seconds = 0.6f, Tint = Color.White.WithAlpha(0.7f) }, new ContactShadow(0.3f));
        ball.EachFrame(() =>
        {
            // The cosine carries the ball between x = -2 and 2 while the absolute sine makes the
            // bounces. At either end the sine is 0 and the height is 0.2, the ball's radius, so it
            // just touches the floor; at the middle it reaches 2.7.
            var (sin, cos) = MathF.SinCos(Time.Elapsed * 2);
            ball.Position = new(cos * 2, 0.2f + MathF.Abs(sin) * 2.5f, 0.5f);
        });
        return ball;
    }

    private static Particles Fountain()
    {
        var style = new ParticleStyle
        {
            Picture = SpaceArt.Spark,
            Colors = [Gold, Color.White, Color.Rgb(0x5CC8FF)],
            Rate = 60,
            Lifetime = 1.8f,
            Speed = 8,
            Size = 0.8f,
            Spread = 25,
            Spin = 200,
            Gravity = new(0, -6, 0),
        };
        var fountain = new Particles(style) { Position = new(0, 4, 12) };
        // Started here, so callers only have to add the node.
        fountain.Play();
        return fountain;
    }
}
