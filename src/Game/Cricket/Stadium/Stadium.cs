using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>The outfield, the stands, the floodlights and the evening sky.</summary>
public sealed class Stadium : Node
{
    public static readonly Lighting Floodlight = new()
    {
        Direction = new(0.45f, -0.7f, 0.55f),
        Sun = new(0.5f, 0.47f, 0.4f),
        Sky = new(0.72f, 0.73f, 0.8f),
        Ground = new(0.46f, 0.52f, 0.48f),
        Rim = new(0.2f, 0.22f, 0.3f),
    };

    private const float RibbonSpeed = 0.04f;
    private const float JumpHeight = 0.028f, JumpsPerSecond = 2.4f;

    private static readonly Vector3 DrawnIn = new(0.18f, 0.18f, 0.26f);

    private readonly Model[] crowd, ribbon;

    public Stadium() : base("Stadium")
    {
        Add(Flat(StadiumMeshes.Outfield, StadiumPictures.Grass));
        Stands(StadiumMeshes.Structure);
        Stands(StadiumMeshes.Boards, StadiumPictures.Boards);
        crowd = Stands(StadiumMeshes.Crowd, StadiumPictures.Crowd);
        ribbon = Stands(StadiumMeshes.Ribbon, StadiumPictures.Ribbon);
        EachFrame(Animate);

        // Last, so that it is painted only where the stands do not hide it.
        var sky = new Material { Texture = StadiumPictures.Sky, Unlit = true, IgnoresFog = true };
        var dome = Add(new Node("Sky"));
        dome.Attach<SkydomeRotation>();
        foreach (var slice in StadiumMeshes.Dome)
            dome.Add(new Model(slice.Mesh, sky) { Position = slice.Middle });

        LightsObject = Add(new Node("Lights"));
        foreach (var (place, size) in StadiumMeshes.Lamps)
            LightsObject.Add(Glare(place, size));
        LightsObject.Add(new CameraFlashes());
    }

    /// <summary>The glare of the lamps and the flashes in the crowd, which slow devices do without.</summary>
    public Node LightsObject { get; }

    /// <summary>While set, the crowd jumps up and down.</summary>
    public bool IsCheering { get; set; }

    /// <summary>
    /// The broadcast lens is so long that it would show nothing but grass. For that view the stadium is drawn in
    /// round the pitch, as a stage set is, and the cut to the next view hides the change.
    /// </summary>
    public void DrawIn(bool close) => Scale = close ? DrawnIn : Vector3.One;

    private void Animate()
    {
        var jump = Math.Abs(MathF.Sin(Time.Elapsed * JumpsPerSecond * MathF.PI));
        foreach (var slice in ribbon)
            slice.TextureOffset = Vector2.UnitX * Maths.Repeat(Time.Elapsed * RibbonSpeed, 1);
        foreach (var slice in crowd)
            slice.TextureOffset = Vector2.UnitY * (IsCheering ? JumpHeight * jump : 0);
    }

    private static Sprite Glare(Vector3 place, float size) =>
        new(StadiumPictures.Glare) { Position = place, Size = new(size), Billboard = true, Additive = true };

    private static Model Flat(Mesh mesh, Picture? texture = null) => new(mesh, FlatMaterial(texture));

    private static Material FlatMaterial(Picture? texture) => new() { Texture = texture, Unlit = true };

    private Model[] Stands(ImmutableArray<Slice> slices, Picture? texture = null)
    {
        var material = FlatMaterial(texture);
        return [.. slices.Select(slice => Add(new Model(slice.Mesh, material) { Position = slice.Middle }))];
    }
}
