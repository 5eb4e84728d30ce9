/*
 * Builds the meshes of a figure's eight body parts at three levels of detail, and the shirt
 * picture, ground shadow and bat that go with them. FigureLook calls Parts once for each detail it
 * needs and keeps the result; the mesh methods here keep nothing and build anew on each call.
 * MeshBuilder holds its current colour and place until the next Paint or At, so the order of the
 * calls in a chain matters. Chest alone is left unpainted, because its colours come from Shirt,
 * and the two have to agree on how the picture runs round the trunk.
 */
using System.Collections.Immutable;
using SkiaSharp;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>Models a cricketer's body and kit.</summary>
public static class FigureArt
{
    /// <summary>
    /// One shared instance, so a change to it shows on everything that wears it.
    /// </summary>
    public static readonly Material Sheen = new() { Gloss = 0.3f };

    /// <summary>
    /// Limbs are measured by the figure's own bones, so that each ends at the joint where the next
    /// begins.
    /// </summary>
    private const float Leg = Figure.LegBone, Arm = Figure.ArmBone;
    /// <summary>
    /// The full trunk has nine spans between its ten rings.
    /// </summary>
    private const int FarTrunkRows = 5;

    /// <summary>From far, a glove is a rounded lump of a few pixels.</summary>
    private const int FarGloveFacets = 6;

    /// <summary>Half the width and depth of the trunk at each height above the hips, from the collar down.</summary>
    private static readonly ImmutableArray<(float Y, float Wide, float Deep)> Trunk =
    [
        (0.55f, 0.05f, 0.05f), (0.525f, 0.13f, 0.085f), (0.48f, 0.205f, 0.115f), (0.41f, 0.222f, 0.138f), (0.32f, 0.21f, 0.145f),
        (0.23f, 0.19f, 0.135f), (0.14f, 0.172f, 0.125f), (0.07f, 0.178f, 0.134f), (0.01f, 0.19f, 0.148f), (-0.01f, 0.13f, 0.09f),
    ];

    /// <summary>A pool under the feet, and the four faint shadows that floodlights throw.</summary>
    private static readonly Picture FloodlitShadow = Pen.Picture("cricket/shadow", 128, 128, 100, pen => pen
        .At(0, 0, degrees: 45, draw: () => pen.Around(4, () => pen.Soft(Paths.Oval(0, -23, 6.5f, 22), Hue.Night.Alpha(0.2f), 2)))
        .Soft(Paths.Circle(0, 0, 13), Hue.Night.Alpha(0.45f), 4));

    /// <summary>
    /// The picture is shared and the sprite is new on each call; the turn of 90 degrees lays it
    /// flat on the ground.
    /// </summary>
    public static Sprite Shadow() => new(FloodlitShadow) { Size = new(3), EulerAngles = new(90, 0, 0), SortOrder = -100 };

    /// <summary>
    /// All eight arguments are meshes, so two in the wrong order would still compile: keep to the
    /// order in which FigureParts declares them.
    /// </summary>
    public static FigureParts Parts(FigureLook look, Detail detail) => new(
        HeadArt.Build(look, detail), Chest(detail), Pelvis(look, detail), UpperArm(look, detail), Forearm(look, detail),
        Thigh(look, detail), Shin(look, detail), Shoe(look, detail));

    /// <summary>Faces round a limb.</summary>
    internal static int Segments(Detail detail) => detail switch
    {
        Detail.Far => 5,
        Detail.Near => 8,
        _ => 12,
    };

    /// <summary>The shirt unrolled: its front on the left half and its back on the right.</summary>
    public static Picture Shirt(FigureLook look) => new($"cricket/shirt/{look.Strip.Id}/{look.Number}", 512, 256, canvas =>
    {
        // The cloth is drawn once for each half, so the front and the back each carry its whole
        // pattern. It goes first, because all the rest is painted over it.
        var (strip, cloth) = (look.Strip, CricketArt.Cloth(look.Strip));
        cloth.Draw(canvas, new SKRect(0, 0, 256, 256));
        cloth.Draw(canvas, new SKRect(256, 0, 512, 256));
        canvas.Fill(Shape.Box(0, 0, 512, 20), strip.Trim);
        // The trunk's sides lie at u = 0, 0.5 and 1, which are x = 0, 256 and 512. The outer two
        // stripes are each half off the picture and meet at the seam as one stripe 32 wide.
        foreach (var side in (float[])[0, 256, 512])
            canvas.Fill(Shape.Box(side - 16, 90, 32, 166), strip.Trim);
        canvas.Fill(Shape.Path("M104 16h48l-24 50Z"), strip.Trim);
        canvas.Fill(Shape.Star(166, 84, 13), Color.White);

        var ink = Accent.Of(strip.Helmet);
        // A look without a number, such as the umpire's, gets no lettering at all.
        if (look.Number == "")
            return;
        // The front's middle is x = 128 and the back's is 384, a quarter and three quarters of the
        // way round.
        canvas.Text("ZUVO", 128, 132, TextStyles.On(ink, 44));
        canvas.Text(look.Number, 384, 132, TextStyles.On(ink, 112));
    });

    /// <summary>The handle's top is just above the origin, and the face looks along z.</summary>
    public static Node Bat(CricketBatSkin skin)
    {
        // The blade is 0.044 deep, so its front lies at z = 0.022. The picture sits 0.0015 before
        // it, since at the same depth the two surfaces would flicker through each other.
        var face = new MeshBuilder().At(new(0, -0.54f, 0.0235f), new(0, 180, 0)).Quad(0.112f, 0.57f);
        var bat = new FarModel(Wood(skin, Detail.Near), Wood(skin, Detail.Far), Sheen, "Bat");
        // The face needs a texture of its own, so it is a separate model hung on the wood, and the
        // same one serves near and far.
        bat.Add(new Model(face.Build(), new Material { Texture = CricketArt.BladeFace(skin) }));
        return bat;
    }

    /// <summary>The handle, the blade and the ridge down its back; from far, with plainer curves.</summary>
    private static Mesh Wood(CricketBatSkin skin, Detail detail)
    {
        // Only Far is told apart here. Neighbouring pieces overlap so that no gap shows: the grip
        // ends at -0.22 and the shoulder starts at -0.2, then runs to -0.3, inside a blade that
        // begins at -0.24.
        var (segments, rounding, ridge) = detail == Detail.Far ? (5, 1, 6) : (8, 2, 12);
        return new MeshBuilder().Paint(skin.Grip).Limb(new(0, 0.07f, 0), new(0, -0.22f, 0), 0.024f, 0.022f, segments)
            .Paint(skin.Blade).Limb(new(0, -0.2f, 0), new(0, -0.3f, 0), 0.02f, 0.028f, segments)
            .At(new(0, -0.54f, 0)).RoundedBox(new(0.14f, 0.6f, 0.044f), 0.02f, rounding)
            .Paint(skin.Blade.Dark(0.06f)).At(new(0, -0.58f, -0.012f), scale: new(0.058f, 0.26f, 0.042f)).Sphere(1, ridge)
            .Paint(skin.Sticker).At(new(0, -0.36f, -0.018f)).RoundedBox(new(0.11f, 0.15f, 0.02f), 0.008f, 1)
            .Build();
    }

    /// <summary>From far, a few rings give the trunk its shape; the stripes are in the shirt's picture.</summary>
    private static Mesh Chest(Detail detail) =>
        new MeshBuilder().Surface(Segments(detail) + 4, detail == Detail.Far ? FarTrunkRows : Trunk.Length - 1, (u, v) =>
    {
        // Turns v into a place among the rings: from far, v = 0.2 gives 1.8, which is 0.8 of the
        // way from ring 1 to ring 2, at a height of 0.489.
        var place = v * (Trunk.Length - 1);
        // At v = 1 the place is 9, the last ring, which has none below it; the cap keeps row at 8
        // and lets the blend reach 1.
        var row = Math.Min((int)place, Trunk.Length - 2);
        var (above, below) = (Trunk[row], Trunk[row + 1]);
        var ring = Vector3.Lerp(new(above.Wide, above.Y, above.Deep), new(below.Wide, below.Y, below.Deep), place - row);
        // u = 0.25 points along +z, so the first half of the turn is the chest and takes the left
        // half of the shirt's picture.
        return ring * new Vector3(MathF.Cos(u * MathF.Tau), 1, MathF.Sin(u * MathF.Tau));
    }).Build();

    /// <summary>
    /// The scale gives the half-sizes of the ellipsoid, because the sphere has a radius of 1.
    /// </summary>
    private static Mesh Pelvis(FigureLook look, Detail detail) =>
        new MeshBuilder().Paint(look.Trousers).At(new(0, -0.03f, 0), scale: new(0.175f, 0.125f, 0.128f))
            .Sphere(1, Segments(detail) + 2).Build();

    /// <summary>
    /// The trim is a cuff, wider than the arm at 0.074 against 0.062, so it stands out from the
    /// skin below the sleeve.
    /// </summary>
    private static Mesh UpperArm(FigureLook look, Detail detail) => new MeshBuilder()
        .Paint(look.Strip.Shirt).Limb(default, new(0, -0.13f, 0), 0.084f, 0.074f, Segments(detail))
        .Paint(look.Skin).Limb(new(0, -0.15f, 0), new(0, -Arm, 0), 0.062f, 0.053f, Segments(detail))
        .Paint(look.Strip.Trim).At(new(0, -0.165f, 0)).Cylinder(0.074f, 0.04f, 0.077f, Segments(detail))
        .Build();

    private static Mesh Forearm(FigureLook look, Detail detail)
    {
        var arm = new MeshBuilder().Paint(look.Skin).Limb(default, new(0, 0.06f - Arm, 0), 0.055f, 0.04f, Segments(detail));
        // A bare hand is one more short limb in the skin colour that is still set.
        if (look.Gloves is not { } glove)
            return arm.Limb(new(0, 0.02f - Arm, 0), new(0, -0.02f - Arm, 0), 0.047f, 0.05f, Segments(detail)).Build();

        // The last Paint sets the glove's colour for whichever hand shape follows.
        arm.Paint(look.Strip.Trim).At(new(0, 0.09f - Arm, 0)).Cylinder(0.056f, 0.05f, segments: Segments(detail)).Paint(glove);
        if (detail == Detail.Far)
            arm.At(new(0, -Arm, 0), scale: new(0.062f, 0.074f, 0.062f)).Sphere(1, FarGloveFacets);
        else
            arm.At(new(0, -Arm, 0)).RoundedBox(new(0.115f, 0.14f, 0.115f), 0.045f, detail == Detail.Close ? 2 : 1);
        // The detail is part of the loop's condition, so only a close-up gets fingers.
        for (var finger = 0; detail == Detail.Close && finger < 4; finger++)
        {
            // Centres the four fingers on the hand, at x = -0.042, -0.014, 0.014 and 0.042.
            var x = (finger - 1.5f) * 0.028f;
            arm.Paint(finger < 2 ? look.Strip.Helmet : glove).At(new(x, -Arm, 0))
                .Limb(new(0, 0.015f, 0.052f), new(0, -0.055f, 0.04f), 0.018f, 0.018f, 6);
        }
        return arm.Build();
    }

    /// <summary>
    /// It narrows to 0.078 at the knee, where the shin starts at 0.077, so the two join without a
    /// step.
    /// </summary>
    private static Mesh Thigh(FigureLook look, Detail detail) =>
        new MeshBuilder().Paint(look.Trousers).Limb(default, new(0, -Leg, 0), 0.103f, 0.078f, Segments(detail)).Build();

    private static Mesh Shin(FigureLook look, Detail detail)
    {
        var shin = new MeshBuilder().Paint(look.Trousers).Limb(default, new(0, 0.03f - Leg, 0), 0.077f, 0.056f, Segments(detail));
        // Short of a close-up, the pad is one thick limb set forward of the shin and starting 0.07
        // above the knee.
        if (look.Padded && detail != Detail.Close)
            shin.Paint(look.Strip.Pads).Limb(new(0, 0.07f, 0.04f), new(0, 0.08f - Leg, 0.025f), 0.095f, 0.075f, Segments(detail));
        return (look.Padded && detail == Detail.Close ? WithPad(shin, look.Strip) : shin).Build();
    }

    /// <summary>Canes down the shin, rolls across the knee, a flap above it and straps behind.</summary>
    private static MeshBuilder WithPad(MeshBuilder shin, CricketJerseySkin strip)
    {
        // The canes come before any At, because their ends are given in the shin's own space.
        // Steps of 0.5 radians take them from -1.5 to 1.5, about 86 degrees to either side of the
        // front. Their heights are plain numbers, so a change to Leg does not move them.
        for (var cane = -3; cane <= 3; cane++)
        {
            var (sin, cos) = MathF.SinCos(cane * 0.5f);
            shin.Paint(strip.Pads.Dark(cane % 2 == 0 ? 0 : 0.05f))
                .Limb(new(sin * 0.085f, -0.05f, cos * 0.085f), new(sin * 0.068f, -0.385f, cos * 0.07f), 0.027f, 0.023f, 6);
        }
        for (var roll = -1; roll <= 1; roll++)
            shin.Paint(strip.Pads).At(new(0, roll * 0.042f, 0.03f), scale: new(0.108f, 0.036f, 0.095f)).Sphere(1, 10);
        // The closing Paint is for the straps that follow, not for the flap.
        shin.At(new(0, 0.11f, 0.055f), new(-14, 0, 0), new(0.092f, 0.1f, 0.042f)).Sphere(1, 10).Paint(strip.Helmet);
        // The straps go right round the leg, but at 0.076 and 0.066 they lie inside the outer face
        // of the canes, so they show only behind.
        return shin.At(new(0, -0.13f, 0)).Cylinder(0.076f, 0.035f, segments: 10)
            .At(new(0, -0.3f, 0)).Cylinder(0.066f, 0.035f, segments: 10);
    }

    /// <summary>
    /// The origin is the ankle and the toe points along +z. The flattened ellipsoid in the trim
    /// colour is the sole, reaching down to -0.082.
    /// </summary>
    private static Mesh Shoe(FigureLook look, Detail detail) => new MeshBuilder()
        .Paint(Color.White).Limb(new(0, -0.012f, -0.02f), new(0, -0.028f, 0.14f), 0.062f, 0.048f, Segments(detail))
        .Paint(look.Strip.Trim).At(new(0, -0.058f, 0.055f), scale: new(0.066f, 0.024f, 0.15f)).Sphere(1, Segments(detail))
        .Build();
}
