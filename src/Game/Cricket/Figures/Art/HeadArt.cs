using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>Models a head, from the neck up: the face, the hair and what is worn over it.</summary>
internal static class HeadArt
{
    private const float WireRadius = 0.0075f;

    /// <summary>Faces round each feature of a far figure's face, which is a few pixels across, and round each stroke.</summary>
    private const int FarFacets = 4, FarStrokes = 3;

    /// <summary>Faces round each feature of a near figure's face, which is a few pixels more.</summary>
    private const int NearFacets = 5;

    private const int NeckSegments = 8;

    private static readonly ImmutableArray<float> GrilleBars = [0, 1, 2], FarGrilleBars = [0, 2];
    private static readonly ImmutableArray<float> GrilleUprights = [-3, -1, 1, 3], FarGrilleUprights = [-2, 2];

    private static readonly Vector3 Centre = new(0, 0.18f, 0.01f);
    private static readonly Vector3 Skull = new(0.15f, 0.168f, 0.155f);
    private static readonly Color Hair = Color.Rgb(0x2A1A1C);
    private static readonly Color Steel = Color.Rgb(0xD5DCEA);

    public static Mesh Build(FigureLook look, Detail detail)
    {
        var segments = FigureArt.Segments(detail);
        var far = detail == Detail.Far;
        var head = new MeshBuilder()
            .Paint(look.Skin.Dark(0.08f)).Limb(new(0, -0.03f, 0), new(0, 0.08f, 0), 0.064f, 0.06f, far ? segments : NeckSegments)
            .Paint(look.Skin).Blob(default, Skull, detail switch { Detail.Far => 10, Detail.Near => 12, _ => 20 });
        if (far)
            AddFace(head, look, facets: FarFacets, ears: FarFacets, strokes: FarStrokes);
        else if (detail == Detail.Near)
            AddFace(head, look, facets: NearFacets, ears: NearFacets, strokes: 4);
        else
            AddFace(head, look, facets: segments - 2, ears: 6, strokes: 5);
        if (look.Whiskers == Whiskers.Beard)
            head.Paint(Hair).At(Centre).Surface(Finest(detail, 8, 10, 14), Finest(detail, 2, 3, 4), Beard);
        head.Paint(Hair).Shell(1.05f, front: 52, back: 128, segments + 4);

        return (look.Headgear switch
        {
            Headgear.Helmet => Helmet(head, look, detail),
            Headgear.Cap => Cap(head, look, detail),
            Headgear.SunHat => SunHat(head, look, far),
            _ => Quiff(head, look, far),
        }).Build();
    }

    /// <summary>Of three counts of faces, the one for this detail: far, near, close.</summary>
    private static int Finest(Detail detail, int far, int near, int close) => detail switch
    {
        Detail.Far => far,
        Detail.Near => near,
        _ => close,
    };

    /// <param name="facets">Faces round each eye, the nose and the teeth; <paramref name="ears"/> round each ear.</param>
    /// <param name="strokes">Faces round each brow and whisker.</param>
    private static void AddFace(MeshBuilder head, FigureLook look, int facets, int ears, int strokes)
    {
        foreach (var side in (float[])[-1, 1])
        {
            head.Paint(look.Skin.Dark(0.05f)).Blob(new(side * 0.15f, -0.01f, 0), new(0.02f, 0.04f, 0.028f), ears)
                .Paint(Color.White).Blob(new(side * 0.056f, 0.008f, 0.128f), new(0.034f, 0.032f, 0.022f), facets)
                .Paint(Hair).Blob(new(side * 0.053f, 0.006f, 0.144f), new(0.018f, 0.02f, 0.01f), facets)
                .At(Centre).Limb(new(side * 0.028f, 0.054f, 0.145f), new(side * 0.088f, 0.058f, 0.117f), 0.01f, 0.008f, strokes);
            if (look.Whiskers != Whiskers.None)
                head.Limb(new(side * 0.01f, -0.06f, 0.148f), new(side * 0.056f, -0.074f, 0.128f), 0.013f, 0.008f, strokes);
        }
        head.Paint(look.Skin.Dark(0.06f)).Blob(new(0, -0.028f, 0.153f), new(0.026f, 0.03f, 0.028f), facets)
            .Paint(Color.Rgb(0xFFF4EC)).Blob(new(0, -0.086f, 0.128f), new(0.036f, 0.011f, 0.017f), facets);
    }

    /// <summary>From ear to ear, dipping under the mouth.</summary>
    private static Vector3 Beard(float u, float v)
    {
        var around = float.Lerp(95, -95, u);
        var top = float.Lerp(127, 92, MathF.Pow(Math.Abs(around) / 95, 2));
        return OnSkull(around, float.Lerp(top, 168, v), 1.045f);
    }

    private static MeshBuilder Helmet(MeshBuilder head, FigureLook look, Detail detail)
    {
        var far = detail == Detail.Far;
        var shell = look.Strip.Helmet.Light(0.08f);
        head.Paint(shell).Shell(1.2f, front: 68, back: 118, FigureArt.Segments(detail) * 2)
            .Paint(shell.Light(0.12f)).Peak(new(0.14f, 0.02f, 0.12f), Finest(detail, 8, 10, 14))
            .Paint(look.Strip.Trim).Blob(new(0, 0.152f, 0.122f), new(0.03f, 0.03f, 0.014f), Finest(detail, FarFacets, 6, 8));

        // The grille: three bars round the jaw, and the uprights that join them; from far, the top and bottom bars
        // and two uprights, of three-sided wire.
        var (bars, uprights, steps, sides) = detail switch
        {
            Detail.Far => (FarGrilleBars, FarGrilleUprights, 4, 3),
            Detail.Near => (GrilleBars, GrilleUprights, 8, 3),
            _ => (GrilleBars, GrilleUprights, 12, 4),
        };
        head.Paint(Steel).At(Centre);
        foreach (var bar in bars)
            head.Wire(steps, sides, along => Grille(bar, float.Lerp(-4, 4, along)), Vector3.UnitY);
        foreach (var step in uprights)
            head.Wire(1, sides, along => Grille(along * 2, step), Vector3.UnitX);
        foreach (var side in (float[])[-1, 1])
            head.Paint(shell.Dark(0.2f)).Blob(new(side * 0.172f, -0.02f, 0.005f), new(0.018f, 0.062f, 0.055f), Finest(detail, FarFacets, 6, 8));
        return head;

        static Vector3 Grille(float bar, float step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.PI / 8);
            return new(sin * 0.178f, -0.02f - bar * 0.018f - cos * (0.025f + bar * 0.042f), cos * (0.218f - bar * 0.014f));
        }
    }

    private static MeshBuilder Cap(MeshBuilder head, FigureLook look, Detail detail) => head
        .Paint(look.Strip.Helmet).Shell(1.12f, front: 64, back: 92, FigureArt.Segments(detail) + 4)
        .Paint(look.Strip.Trim).Peak(new(0.12f, 0.018f, 0.12f), Finest(detail, 6, 8, 10));

    private static MeshBuilder SunHat(MeshBuilder head, FigureLook look, bool far) => head
        .Paint(look.Strip.Helmet).Shell(1.14f, front: 70, back: 70, far ? 9 : 12)
        .Blob(new(0, 0.08f, 0), new(0.28f, 0.018f, 0.28f), far ? 10 : 12)
        .Paint(look.Strip.Trim).At(Centre + new Vector3(0, 0.11f, 0)).Cylinder(0.158f, 0.035f, 0.145f, far ? 9 : 12);

    private static MeshBuilder Quiff(MeshBuilder head, FigureLook look, bool far) => head
        .Blob(new(0, 0.13f, 0.035f), new(0.125f, 0.075f, 0.14f), far ? 8 : 10)
        .Paint(look.Strip.Trim).At(Centre + new Vector3(0, 0.075f, 0), new(-12, 0, 0)).Cylinder(0.156f, 0.04f, 0.143f, far ? 10 : 12);

    private static MeshBuilder Blob(this MeshBuilder head, Vector3 place, Vector3 radii, int segments) =>
        head.At(Centre + place, scale: radii).Sphere(1, segments);

    /// <summary>A thin tube along a curve that never runs the way of <paramref name="across"/>.</summary>
    private static void Wire(this MeshBuilder head, int steps, int sides, Func<float, Vector3> curve, Vector3 across) =>
        head.Surface(sides, steps, (u, v) =>
        {
            var turn = Maths.AngleAxis(u * 360, curve(v + 0.01f) - curve(v));
            return curve(v) + Vector3.Transform(across * WireRadius, turn);
        });

    private static MeshBuilder Peak(this MeshBuilder head, Vector3 radii, int segments) =>
        head.At(Centre + new Vector3(0, 0.098f, 0.145f), new(-8, 0, 0), radii).Sphere(1, segments);

    /// <summary>A covering of the skull, down to so many degrees from the crown at the brow and at the nape.</summary>
    private static MeshBuilder Shell(this MeshBuilder head, float size, float front, float back, int segments) =>
        head.At(Centre).Surface(segments, segments / 3, (u, v) =>
        {
            var around = float.Lerp(180, -180, u);
            var rim = float.Lerp(front, back, Ease.InOutSine.At(Maths.InverseLerp(40, 115, Math.Abs(around))));
            return OnSkull(around, rim * v, size);
        });

    private static Vector3 OnSkull(float around, float down, float size)
    {
        var (side, ahead) = MathF.SinCos(around * Maths.DegreesToRadians);
        var (outward, up) = MathF.SinCos(down * Maths.DegreesToRadians);
        return new Vector3(side * outward, up, ahead * outward) * Skull * size;
    }
}
