using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// A picture that is kept from frame to frame. It is handed every quad of each frame, in pixels with y up, and draws
/// again only where they differ from the last frame's.
/// </summary>
internal sealed class Sheet(QuadBatch batch, int width, int height) : IDisposable
{
    private readonly Damage damage = new(width, height);
    private readonly List<(Quad Quad, Rect Clip, Rect Bounds)> quads = [];

    public FlatTarget Target { get; } = new(width, height);

    /// <param name="clip">In whole pixels.</param>
    /// <param name="drawing">Which drawing of its texture it shows, for a texture that is drawn again; else 0.</param>
    public void Add(in Quad quad, Rect clip, ulong drawing = 0)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var low = Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)).AsVector2();
        var high = Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)).AsVector2();
        var bounds = Rect.Between(low, high).Intersect(clip);
        if (bounds.IsEmpty)
            return;

        quads.Add((quad, clip, bounds));
        var fingerprint = Damage.Mix(Damage.Mix(drawing, quad.Texture), (quad.Additive ? 1u : 0u) | (quad.Smoothed ? 2u : 0u));
        damage.Mark(bounds, Damage.Mix(Damage.Mix(fingerprint, [quad.A, quad.B, quad.C, quad.D]), [clip]));
    }

    /// <summary>Brings <see cref="Target"/> up to date with the quads added since the last call.</summary>
    public void Draw()
    {
        Target.Begin();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        batch.Project(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1));
        foreach (var area in damage.EndFrame())
            Draw(area.Intersect(new Rect(0, 0, width, height)));
        Rlgl.DisableScissorTest();
        quads.Clear();
    }

    public void Dispose() => Target.Dispose();

    private static bool Fills(in Quad quad, Rect clip, Rect area) =>
        QuadShape.Fills(quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position, clip, area);

    private void Draw(Rect area)
    {
        var scissor = Cut(area);
        var entries = CollectionsMarshal.AsSpan(quads);
        var next = 0;
        while (next < entries.Length && !entries[next].Bounds.Overlaps(area))
            next++;

        // The area starts black. A first quad that fills it would only be blended with that black, which leaves its
        // premultiplied colour as it is, so it is written straight over the last frame's: a full-screen page then costs
        // one pass the fewer.
        if (next < entries.Length && Fills(entries[next].Quad, entries[next].Clip, area))
        {
            Rlgl.DisableColorBlend();
            batch.Add(entries[next++].Quad);
            batch.Flush();
            Rlgl.EnableColorBlend();
        }
        else
        {
            batch.Add(new Quad(QuadBatch.White, Black(0, 0), Black(width, 0), Black(width, height), Black(0, height)));
        }

        foreach (ref readonly var entry in entries[next..])
        {
            if (!entry.Bounds.Overlaps(area))
                continue;
            if (entry.Clip.Intersect(area) is var wanted && wanted != scissor)
                scissor = Cut(wanted);
            batch.Add(entry.Quad);
        }

        batch.Flush();

        static Corner Black(float x, float y) => new(new Vector3(x, y, 0), Vector2.Zero, Color.Black);
    }

    private Rect Cut(Rect area)
    {
        batch.Flush();
        Rlgl.Scissor((int)area.X, height - (int)area.Top, (int)area.Width, (int)area.Height);
        return area;
    }
}
