/*
 * Builds the geometry of the board, discs and surroundings with MeshBuilder. Surface, Frame and
 * the two disc meshes are made once and shared, while Surroundings builds a new mesh per call, as
 * its detail depends on the argument. The disc meshes have radius 1, so whoever shows them scales
 * x and z by the real radius and leaves the height alone.
 */
using System.Collections.Immutable;
using ZuvoGamesTavrine;

namespace Carrom;

/// <summary>The meshes of the 3D view. The playing surface lies at height 0.</summary>
public static class SolidArt
{
    public const float DiscHeight = 0.26f;

    private const float Side = 2 * CarromBoardArt.Half;
    private const float RailWidth = 1.08f;
    private const float RailHeight = 1.3f;
    private const float FloorHeight = -9;
    private const int Petals = 40;

    /// <summary>Dark enough for the display's text to stand on.</summary>
    private static readonly ImmutableArray<(float Radius, uint Colour)> RugBands =
        [(14.6f, 0x083742), (15, 0x1B8C8C), (19.4f, 0x0A4A58), (19.8f, 0x1B8C8C), (21, 0x07303C)];

    public static Mesh Surface { get; } = new MeshBuilder().Floor(Side, Side).Build();

    public static Mesh Frame { get; } = BuildFrame();

    /// <summary>A disc of radius 1: its top, and the rounded rim below.</summary>
    public static Mesh DiscFace { get; } = new MeshBuilder().At(new(0, DiscHeight, 0)).Disc(0.95f, 24).Build();

    /// <summary>
    /// The side swells from 0.94 at foot and top to 1 between them. The face's 0.95 reaches just
    /// past the top edge, so no gap shows.
    /// </summary>
    public static Mesh DiscBody { get; } = new MeshBuilder()
        .Lathe([new(0.94f, 0), new(1, DiscHeight * 0.3f), new(1, DiscHeight * 0.75f), new(0.94f, DiscHeight)], 24).Build();

    /// <summary>The stand on its round rug, which in detail has a border of petals.</summary>
    public static Mesh Surroundings(bool isDetailed)
    {
        var mesh = new MeshBuilder().At(new(0, FloorHeight, 0));
        var inner = 0f;
        foreach (var (outer, colour) in RugBands)
        {
            mesh.Paint(Color.Rgb(colour)).Ring(inner, outer, segments: 72);
            inner = outer;
        }
        mesh.Paint(Color.Rgb(0x14707A));
        for (var petal = 0; isDetailed && petal < Petals; petal++)
        {
            var degrees = 360f * petal / Petals;
            // Petals sit 9 degrees apart and cover radius 15.8 to 18.6, inside the band from 15 to
            // 19.4. The 0.1 lift keeps them from flickering against the rug.
            var place = new Vector2(0, 17.2f).Turned(degrees).InWorld(FloorHeight + 0.1f);
            mesh.At(place, new(0, degrees, 0), scale: new(0.6f, 1, 1.4f)).Disc(1, 14);
        }
        mesh.Paint(Color.Rgb(0x4A2812));
        // At 8.4 tall and centred on -4.8, a leg runs from the rug at -9 up to -0.6.
        for (var leg = 0; leg < 4; leg++)
            mesh.At(new Vector2(8, 8).Turned(90 * leg).InWorld(FloorHeight / 2 - 0.3f)).Cylinder(0.5f, -FloorHeight - 0.6f, 0.8f);
        return mesh.Build();
    }

    private static Mesh BuildFrame()
    {
        var mesh = new MeshBuilder();
        for (var side = 0; side < 4; side++)
        {
            // The rail's outer face lies 0.06 beyond the board's edge, hence the 0.12 added to its
            // length.
            var middle = new Vector2(0, CarromBoardArt.Half - RailWidth / 2 + 0.06f).Turned(90 * side);
            mesh.At(middle.InWorld(-0.15f), new(0, 90 * side, 0)).RoundedBox(new(Side + 0.12f, RailHeight, RailWidth), 0.25f);
        }
        return mesh.Build();
    }
}
