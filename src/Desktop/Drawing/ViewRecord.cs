using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>
/// What a camera's picture is drawn from: the camera, and the place and look of every visual that it sees. A picture
/// drawn from one record passes for one drawn from another when nothing differs but places, and none by a visible part
/// of a pixel, so that a view in which nothing moves is not drawn again.
/// </summary>
public sealed class ViewRecord
{
    /// <summary>
    /// In pixels. A slow turn moves a model by less than this in most frames; drawn at every step, it would cost a whole
    /// view a frame for a change that only its smoothed edges show.
    /// </summary>
    public const float VisibleShift = 0.5f;

    private readonly List<Entry> entries = [];
    private readonly List<Quad> quads = [];
    private Camera? camera;
    private Matrix4x4 view, projection, toClip;
    private Lighting lighting = Lighting.Studio;
    private Fog? fog;
    private Vector2 pixels;

    /// <summary>The quads of the flat visuals, in their order, with their corners in the world.</summary>
    internal ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Begin(Camera seeing, Vector2 size)
    {
        (camera, view, projection, lighting, fog, pixels) =
            (seeing, seeing.View, seeing.Projection, seeing.Lighting, seeing.Fog, size);
        toClip = view * projection;
        entries.Clear();
        quads.Clear();
    }

    /// <param name="mesh">The mesh drawn for it: its own, or a coarse copy.</param>
    /// <param name="order">Its place in the drawing order if it blends, which then matters; else -1.</param>
    public void Add(Model model, Mesh mesh, Color tint, int order) =>
        entries.Add(new Entry(model, tint, order, model.WorldMatrix, mesh, model.Material, model.TextureOffset, 0));

    /// <summary>A flat visual, whose quads have just been handed to <see cref="Add(in Quad)"/>.</summary>
    public void Add(FlatVisual flat, Color tint, int order, int quadCount) =>
        entries.Add(new Entry(flat, tint, order, default, null, null, default, quadCount));

    /// <summary>Whether a picture drawn from this record would pass for one drawn from <paramref name="now"/>.</summary>
    public bool Shows(ViewRecord now)
    {
        if (camera is null || camera != now.camera || view != now.view || projection != now.projection
            || pixels != now.pixels || lighting != now.lighting || fog != now.fog
            || entries.Count != now.entries.Count || quads.Count != now.quads.Count)
            return false;

        for (var i = 0; i < entries.Count; i++)
        {
            if (!Shows(entries[i], now.entries[i]))
                return false;
        }

        for (var i = 0; i < quads.Count; i++)
        {
            if (!Shows(quads[i], now.quads[i]))
                return false;
        }

        return true;
    }

    internal void Add(in Quad quad) => quads.Add(quad);

    private bool Shows(in Entry drawn, in Entry now) =>
        drawn.Visual == now.Visual && drawn.Tint == now.Tint && drawn.Order == now.Order && drawn.Quads == now.Quads
        && drawn.Mesh == now.Mesh && drawn.TextureOffset == now.TextureOffset && Equals(drawn.Material, now.Material)
        && (drawn.World == now.World || Shift(drawn.World, now.World, now.Mesh!) <= VisibleShift);

    private bool Shows(in Quad drawn, in Quad now) =>
        drawn.Texture == now.Texture && drawn.Additive == now.Additive
        && Shows(drawn.A, now.A) && Shows(drawn.B, now.B) && Shows(drawn.C, now.C) && Shows(drawn.D, now.D);

    private bool Shows(in Corner drawn, in Corner now) => drawn.Uv == now.Uv && drawn.Color == now.Color
        && (drawn.Position == now.Position || Vector2.Distance(OnScreen(drawn.Position), OnScreen(now.Position)) <= VisibleShift);

    /// <summary>In pixels, or infinity for a point at or behind the eye.</summary>
    private Vector2 OnScreen(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), toClip);
        return clip.W > 0 ? new Vector2(clip.X, clip.Y) / clip.W * pixels / 2 : new Vector2(float.PositiveInfinity);
    }

    /// <summary>
    /// How far a mesh moves on screen between two placings, in pixels: the most that a corner of its box moves. Every
    /// point of the box moves by a blend of what its corners do, so in the world none moves further than they.
    /// </summary>
    private float Shift(in Matrix4x4 drawn, in Matrix4x4 now, Mesh mesh)
    {
        var most = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? mesh.Low.X : mesh.High.X,
                (corner & 2) == 0 ? mesh.Low.Y : mesh.High.Y,
                (corner & 4) == 0 ? mesh.Low.Z : mesh.High.Z);
            most = MathF.Max(most, Vector2.Distance(
                OnScreen(Vector3.Transform(point, drawn)), OnScreen(Vector3.Transform(point, now))));
        }

        return float.IsNaN(most) ? float.PositiveInfinity : most;
    }

    private readonly record struct Entry(
        Visual Visual, Color Tint, int Order, Matrix4x4 World, Mesh? Mesh, Material? Material, Vector2 TextureOffset, int Quads);
}
