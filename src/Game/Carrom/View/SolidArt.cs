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

    public static Mesh Surface { get; } = new MeshBuilder().Floor(Side, Side).Build();

    public static Mesh Frame { get; } = BuildFrame();

    /// <summary>A disc of radius 1: its top, and the rounded rim below.</summary>
    public static Mesh DiscFace { get; } = new MeshBuilder().At(new(0, DiscHeight, 0)).Disc(0.95f, 24).Build();

    public static Mesh DiscBody { get; } = new MeshBuilder()
        .Lathe([new(0.94f, 0), new(1, DiscHeight * 0.3f), new(1, DiscHeight * 0.75f), new(0.94f, DiscHeight)], 24).Build();

    /// <summary>The stand on its rug; in detail, also a stool for each player.</summary>
    public static Mesh Surroundings(bool isDetailed)
    {
        var mesh = new MeshBuilder();
        (float Radius, uint Colour)[] bands = [(14, 0x0A4A55), (14.6f, 0xD9A441), (18, 0x7A1F3D), (18.6f, 0xD9A441), (21, 0x0B3A4A)];
        for (var band = 0; band < bands.Length; band++)
            mesh.Paint(Color.Rgb(bands[band].Colour)).At(new(0, FloorHeight, 0)).Ring(band > 0 ? bands[band - 1].Radius : 0, bands[band].Radius);
        for (var corner = 0; corner < 4; corner++)
            mesh.Paint(Color.Rgb(0x4A2812)).At(new Vector2(8, 8).Turned(90 * corner).InWorld(FloorHeight / 2 - 0.3f)).Cylinder(0.5f, -FloorHeight - 0.6f, 0.8f);
        for (var side = 0; isDetailed && side < 2; side++)
        {
            var place = new Vector2(0, 15.5f).Turned(180 * side);
            mesh.Paint(Color.Rgb(0x4A2812)).At(place.InWorld(FloorHeight + 1.5f)).Cylinder(2.6f, 3, 2.2f)
                .Paint(Palette.Orange.Body).At(place.InWorld(FloorHeight + 3.3f), scale: new(1, 0.3f, 1)).Sphere(3);
        }
        return mesh.Build();
    }

    private static Mesh BuildFrame()
    {
        var mesh = new MeshBuilder();
        for (var side = 0; side < 4; side++)
        {
            var middle = new Vector2(0, CarromBoardArt.Half - RailWidth / 2 + 0.06f).Turned(90 * side);
            mesh.At(middle.InWorld(-0.15f), new(0, 90 * side, 0)).RoundedBox(new(Side + 0.12f, RailHeight, RailWidth), 0.25f);
        }
        return mesh.Build();
    }
}
