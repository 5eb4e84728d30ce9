using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Draws what a camera sees: solid models near to far, then everything that blends, far to near.</summary>
internal sealed class ViewRenderer(QuadBatch batch, TextureCache textures) : IDisposable
{
    private readonly ModelRenderer models = new(textures);
    private readonly SpacePainter flats = new(batch, textures);
    private readonly IdleCache<(int Width, int Height), SmoothTarget> targets =
        new(size => new SmoothTarget(size.Width, size.Height), idleFrames: 3);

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

    /// <summary>Draws into the current viewport.</summary>
    public void Draw(Vector2 pixels, float density)
    {
        var toClip = camera.View * camera.Projection;
        batch.Project(toClip);
        flats.Begin(camera, pixels.Y, density);
        models.Begin(camera, toClip);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            Draw(item);
        batch.Flush();
    }

    /// <summary>Draws with depth and smooth edges, and leaves another framebuffer bound.</summary>
    public uint DrawToTexture(Vector2 pixels, float density)
    {
        var target = targets[TextureCache.Pixels(pixels)];
        target.Begin();
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Draw(pixels, density);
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
        else if (item.Visual is FlatVisual flat)
        {
            batch.Additive = flat.Additive;
            flat.Paint(flats, item.Tint);
        }
    }

    private readonly record struct Item(Visual Visual, Color Tint, bool Blends, float Depth, int Index) : IComparable<Item>
    {
        private (bool, int, float, int) Rank => Blends ? (true, Visual.SortOrder, -Depth, Index) : (false, 0, Depth, Index);

        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
