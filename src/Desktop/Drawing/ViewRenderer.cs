using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Draws what a camera sees: solid models near to far, then everything that blends, far to near.</summary>
internal sealed class ViewRenderer(QuadBatch batch, TextureCache textures, GpuTextureStore store) : IDisposable
{
    // A target holds its top row first.
    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, -1, 1);

    private readonly ModelRenderer models = new(textures);
    private readonly SpacePainter flats = new(textures);
    private readonly ViewTargets targets = new(shape => new SmoothTarget(shape));

    private readonly List<Item> items = [];
    private QuadSink? toRecord;
    private int[] places = [];
    private ulong drawings;
    private ViewRecord seen = new();
    private Camera camera = null!;
    private Frustum frustum;

    /// <summary>Whether the last <see cref="Gather"/> found a model; sprites alone go straight to the screen.</summary>
    public bool NeedsDepth { get; private set; }

    private (int Samples, bool Filtered) lastDrawn;

    /// <summary>Finds and orders what the camera sees; false when that is nothing.</summary>
    public bool Gather(Camera seeing)
    {
        (camera, frustum, NeedsDepth) = (seeing, new Frustum(seeing), false);
        items.Clear();
        Gather(seeing.Stage, 1);
        CollectionsMarshal.AsSpan(items).Sort();
        return items.Count > 0;
    }

    /// <summary>Hands over the quads of a view that needs no depth, instead of drawing them.</summary>
    public void Trace(Vector2 pixels, float density, QuadSink sink)
    {
        flats.Begin(camera, pixels.Y, density, sink);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            Paint(item);
    }

    /// <summary>Draws with depth and smooth edges, unless the picture drawn last still shows what the camera sees.</summary>
    /// <returns>
    /// The picture; which drawing of it this is, counted across all views so that none is ever repeated; and whether its
    /// edges are to be smoothed as it is shown.
    /// </returns>
    public (uint Texture, ulong Drawing, bool Smoothed) DrawToTexture(Vector2 pixels, float density)
    {
        var held = targets.For(camera, TextureCache.Pixels(pixels));
        Look(pixels, density);
        if (held.Drawn.Shows(seen))
            return (held.Target.Texture, held.Drawing, held.Target.Filtered);

        store.Finish();
        var target = held.Target;
        target.Begin();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();

        var toClip = camera.View * camera.Projection * Flip;
        batch.Project(toClip);
        models.Begin(camera, toClip);
        // Only models are solid, and they come first, nearest first. What blends goes on top, furthest first.
        var sorted = CollectionsMarshal.AsSpan(items);
        var solid = 0;
        Rlgl.DisableColorBlend();
        for (; solid < sorted.Length && !sorted[solid].Blends; solid++)
            models.Collect((Model)sorted[solid].Visual, sorted[solid].Tint, sorted[solid].Index);
        models.DrawCollected();

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (ref readonly var item in sorted[solid..])
            Draw(item, seen.Quads.Slice(item.FirstQuad, item.Quads));

        batch.Flush();
        target.End();

        lastDrawn = (target.Samples, target.Filtered);
        (held.Drawn, seen, held.Drawing) = (seen, held.Drawn, ++drawings);
        return (target.Texture, held.Drawing, target.Filtered);
    }

    /// <summary>The samples that a pixel of the last view drawn got, and whether a filter smoothed it; none when none was.</summary>
    public (int Samples, bool Filtered) TakeLastDrawn()
    {
        var taken = lastDrawn;
        lastDrawn = default;
        return taken;
    }

    public void EndFrame()
    {
        targets.EndFrame();
        models.EndFrame();
    }

    public void Dispose()
    {
        targets.Dispose();
        models.Dispose();
    }

    private void Gather(Node node, float alpha)
    {
        alpha *= node.Alpha;
        if (!node.IsLive || alpha <= 0 || node is Widget)
            return;

        if (node is Visual { Visible: true } visual && (camera.LayerMask >> visual.Layer & 1) != 0)
            Add(visual, visual.Tint.WithAlpha(visual.Tint.A * alpha));
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], alpha);
    }

    private void Add(Visual visual, Color tint)
    {
        var blends = true;
        if (visual is Model model)
        {
            if (!frustum.Sees(model))
                return;
            tint *= model.Material.Color;
            blends = tint.A < 1 || model.Material.Transparent || model.Material.Additive;
            NeedsDepth = true;
            models.Order(model);
        }

        if (tint.A > 0)
            items.Add(new Item(visual, tint, blends, frustum.Depth(visual.WorldPosition), items.Count));
    }

    private void Draw(in Item item, ReadOnlySpan<Quad> quads)
    {
        if (item.Visual is Model model)
        {
            batch.Flush();
            models.Draw(model, item.Tint);
        }
        else
        {
            foreach (ref readonly var quad in quads)
                batch.Add(quad);
        }
    }

    /// <summary>
    /// Notes what the camera sees now, tracing the quads of its flat visuals into the record. It goes in the tree's
    /// order: the drawing order of solid models changes as they turn and makes no difference to the picture, while that
    /// of what blends is noted with each.
    /// </summary>
    private void Look(Vector2 pixels, float density)
    {
        seen.Begin(camera, pixels);
        flats.Begin(camera, pixels.Y, density, toRecord ??= ToRecord);
        var sorted = CollectionsMarshal.AsSpan(items);
        if (places.Length < sorted.Length)
            places = new int[sorted.Length * 2];
        for (var place = 0; place < sorted.Length; place++)
            places[sorted[place].Index] = place;

        for (var index = 0; index < sorted.Length; index++)
        {
            ref var item = ref sorted[places[index]];
            if (item.Visual is Model model)
            {
                seen.Add(model, item.Tint, item.Blends ? places[index] : -1);
                continue;
            }

            var first = seen.Quads.Length;
            Paint(item);
            item = item with { FirstQuad = first, Quads = seen.Quads.Length - first };
            if (item.Visual is FlatVisual flat)
                seen.Add(flat, item.Tint, places[index], item.Quads);
        }
    }

    private void Paint(in Item item)
    {
        if (item.Visual is not FlatVisual flat)
            return;
        flats.Additive = flat.Additive;
        flat.Paint(flats, item.Tint);
    }

    private void ToRecord(in Quad quad) => seen.Add(quad);

    /// <param name="Index">Its place in the tree's order.</param>
    /// <param name="FirstQuad">Where the quads of a flat visual lie in the record, once the camera has looked.</param>
    private readonly record struct Item(
        Visual Visual, Color Tint, bool Blends, float Depth, int Index, int FirstQuad = 0, int Quads = 0)
        : IComparable<Item>
    {
        private (bool, int, float, int) Rank => Blends ? (true, Visual.SortOrder, -Depth, Index) : (false, 0, Depth, Index);

        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
