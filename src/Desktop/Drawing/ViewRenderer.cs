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
    private readonly QuadSink toBatch = batch.Add;
    private readonly IdleCache<(Camera Camera, (int Width, int Height) Size), SmoothTarget> targets =
        new(view => new SmoothTarget(view.Size.Width, view.Size.Height), idleFrames: 3);

    private readonly List<Item> items = [];
    private Camera camera = null!;
    private Frustum frustum;

    /// <summary>Whether the last <see cref="Gather"/> found a model; sprites alone go straight to the screen.</summary>
    public bool NeedsDepth { get; private set; }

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

    /// <summary>Draws with depth and smooth edges.</summary>
    public uint DrawToTexture(Vector2 pixels, float density)
    {
        store.Finish();
        var target = targets[(camera, TextureCache.Pixels(pixels))];
        target.Begin();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();

        var toClip = camera.View * camera.Projection * Flip;
        batch.Project(toClip);
        flats.Begin(camera, pixels.Y, density, toBatch);
        models.Begin(camera, toClip);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            Draw(item);
        batch.Flush();
        target.End();
        return target.Texture;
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

    private void Draw(in Item item)
    {
        if (item.Blends)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }

        if (item.Visual is Model model)
        {
            batch.Flush();
            models.Draw(model, item.Tint);
        }
        else
        {
            Paint(item);
        }
    }

    private void Paint(in Item item)
    {
        if (item.Visual is not FlatVisual flat)
            return;
        flats.Additive = flat.Additive;
        flat.Paint(flats, item.Tint);
    }

    private readonly record struct Item(Visual Visual, Color Tint, bool Blends, float Depth, int Index) : IComparable<Item>
    {
        private (bool, int, float, int) Rank => Blends ? (true, Visual.SortOrder, -Depth, Index) : (false, 0, Depth, Index);

        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
