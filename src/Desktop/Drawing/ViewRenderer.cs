using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>
/// Draws what a camera sees: solid models near to far, the broad ones first (<see cref="Coarseness.IsBroad"/>), then
/// everything that blends, far to near. What is seen is found on the window's thread, and drawn by a
/// <see cref="ViewWorker"/> while the page is drawn and shown, or once the page has been handed to the driver: a view
/// that changes shows in each frame the picture that was drawn in the frame before, unless a picture is wanted at once.
/// </summary>
internal sealed class ViewRenderer : IDisposable
{
    // A frame that draws no view tells the worker's caches of its end only now and then.
    private const int IdleFramesToTell = 60;

    // A target holds its top row first.
    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, -1, 1);

    private readonly TextureCache textures;
    private readonly GpuTextureStore store;
    private readonly ViewWorker worker;
    private readonly SpacePainter flats;
    private readonly ViewTargets targets;
    private readonly Drawers drawers = new();
    private readonly List<DrawJob> jobs = [];
    private readonly List<FrontAndBack> drawnThisFrame = [];
    private readonly EndFrameJob endFrame;
    private readonly RehearsalJob rehearsal;
    private readonly HashSet<ViewRehearsal.Surface> surfaces = [];
    private readonly List<Quad> traced = [];
    private QuadSink? toTrace;

    private readonly List<Item> items = [];
    private int jobsUsed;
    private bool drewThisFrame;
    private QuadSink? toRecord;
    private int[] places = [];
    private ulong drawings;
    private HeavyDrawing lastDrawing;
    private ViewRecord seen = new();
    private Camera camera = null!;
    private Frustum frustum;

    public ViewRenderer(TextureCache textures, GpuTextureStore store, bool later)
    {
        (this.textures, this.store) = (textures, store);
        worker = ViewWorker.Start(later);
        flats = new SpacePainter(textures);
        targets = new ViewTargets(shape => new FrontAndBack(worker, shape));
        endFrame = new EndFrameJob(drawers);
        rehearsal = new RehearsalJob(drawers);
    }

    /// <summary>Whether a picture is wanted in the frame in which it is drawn, as a screenshot wants it.</summary>
    public bool AtOnce { get; set; }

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
        var pair = (FrontAndBack)held.Target;
        Look(pixels, density);
        if (held.Drawn.Shows(seen))
            return (pair.Texture, pair.FrontDrawing, pair.Filtered);

        // The worker draws with the textures that this frame asked for, and only this thread may fill them.
        store.Finish();
        if (pair.Pending)
            Settle(pair);

        if (jobsUsed == jobs.Count)
            jobs.Add(new DrawJob(drawers));
        var job = jobs[jobsUsed++];
        drewThisFrame = true;
        job.Set(pair, camera, camera.View * camera.Projection * Flip, CollectionsMarshal.AsSpan(items), seen, Quality.PixelLightCount);
        worker.Post(job);

        lastDrawn = (pair.Samples, pair.Filtered);
        (held.Drawn, seen, held.Drawing) = (seen, held.Drawn, ++drawings);
        pair.Drawn(held.Drawing);
        if (AtOnce || !worker.Later || pair.FrontDrawing == 0)
            Settle(pair);
        else
            drawnThisFrame.Add(pair);
        return (pair.Texture, pair.FrontDrawing, pair.Filtered);
    }

    /// <summary>
    /// Waits for the views drawn this frame, whose pictures are shown from the next. The window's thread calls it once
    /// it has shown the frame, unless <see cref="SettleIfHeavy"/> did before, and always before the world moves on: the
    /// worker reads the world's models as they stood.
    /// </summary>
    public void Settle()
    {
        Report(worker.Wait());
        lastDrawing.Waited(drawers.TakeTriangles());
        foreach (var pair in drawnThisFrame)
            pair.Flip();
        drawnThisFrame.Clear();
        jobsUsed = 0;
    }

    /// <summary>
    /// Draws the views kept for later now, before the frame is shown, if they set up many triangles when last drawn: the
    /// driver's threads then fill the page while this one sets them up, and that setting up is longer than filling them,
    /// which now lies in the frame. Lighter views are drawn once the frame has been shown, where their filling is hidden
    /// behind the next frame's work: drawn before, the menu's frames took a twelfth longer, and a cricket match's a
    /// tenth less.
    /// </summary>
    public void SettleIfHeavy()
    {
        if (worker.Keeps && drawnThisFrame.Count > 0 && lastDrawing.IsHeavy)
            Settle();
    }

    /// <summary>Waits for every view handed over so far, and shows this one's new picture from now on.</summary>
    private void Settle(FrontAndBack pair)
    {
        Report(worker.Wait());
        lastDrawing.Waited(drawers.TakeTriangles());
        pair.Flip();
        drawnThisFrame.Remove(pair);

        // Every job has run, and each can be handed over again.
        jobsUsed = 0;
    }

    /// <summary>
    /// Draws each kind of surface that the camera's stage holds once, off screen, a share of them in each call, so that
    /// the driver has compiled all that the view's first frame will ask of it (<see cref="ViewRehearsal"/>). It is asked
    /// again in each frame until it is done, and the stage need not be live: a scene's is rehearsed before it wakes.
    /// </summary>
    /// <param name="pixelHeight">The view's height in pixels, at which its flat visuals ask for their pictures.</param>
    /// <param name="density">The pixels to a unit of the canvas.</param>
    /// <returns>Whether every kind has been drawn, by the calls before.</returns>
    public bool Rehearse(Camera seeing, float pixelHeight, float density)
    {
        // What was handed over in the frame before has run by now: the window waits for the views once it has shown a frame.
        if (rehearsal.Pending)
            return false;
        var first = rehearsal.Camera == seeing ? rehearsal.Drawn : 0;

        var kinds = rehearsal.Kinds;
        kinds.Clear();
        surfaces.Clear();
        flats.Begin(seeing, pixelHeight, density, toTrace ??= ToTrace);
        var models = RehearsalKinds(seeing, seeing.Stage, 1, kinds);

        // Without a model, an orthographic camera's flat visuals are painted on the page, which has met them already.
        if (first >= kinds.Count || models == 0 && seeing is { IsEmbedded: false, Orthographic: true })
            return true;
        rehearsal.Set(seeing, Math.Max(Quality.AntiAliasing, 1), Quality.PixelLightCount, first);
        worker.Post(rehearsal);
        return false;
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

        // A frame without a view need not wake the worker: its meshes are counted idle for it the next time.
        if (endFrame.Count() >= IdleFramesToTell || drewThisFrame || !drawers.Rehearsed)
            worker.Post(endFrame);
        drewThisFrame = false;
    }

    public void Dispose()
    {
        Settle();
        targets.Dispose();
        worker.Post(new DisposeJob(drawers));
        Report(worker.Wait());
        worker.Dispose();
    }

    // A view that fails is left as it was, like a page that fails to paint, and the app goes on.
    private static void Report(Exception? failure)
    {
        if (failure is not null)
            Log.Error($"A 3D view cannot be drawn: {failure}");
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
        var (blends, texture) = (true, 0u);
        if (visual is Model model)
        {
            if (!frustum.Sees(model))
                return;
            tint *= model.Material.Color;
            blends = tint.A < 1 || model.Material.Transparent || model.Material.Additive;
            NeedsDepth = true;

            // Asked for now, so that a scene's textures are all rasterised together.
            if (model.Material.Texture is { } picture)
                texture = textures.Get(picture, picture.Size, TextureUse.Surface).Texture;
        }

        if (tint.A > 0)
            items.Add(new Item(visual, tint, blends, frustum.Depth(visual.WorldPosition), items.Count, texture));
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
                var mesh = model.Mesh.Coarse(Coarseness.Level(camera, model, pixels.Y));
                item = item with { Mesh = mesh, Broad = !item.Blends && Coarseness.IsBroad(camera, model, mesh, pixels.Y) };
                seen.Add(model, item.Mesh, item.Tint, item.Blends ? places[index] : -1);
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

    private void ToTrace(in Quad quad) => traced.Add(quad);

    // As the views gather what a camera sees, but of all the stage, of which any part may come into sight, and of a
    // scene that is not yet live.
    /// <returns>The models met.</returns>
    private int RehearsalKinds(Camera seeing, Node node, float alpha, List<object> kinds)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0 || node is Widget)
            return 0;

        var models = 0;
        if (node is Visual { Visible: true } visual && (seeing.LayerMask >> visual.Layer & 1) != 0)
        {
            var tint = visual.Tint.WithAlpha(visual.Tint.A * alpha);
            if (visual is Model model)
            {
                models++;
                tint *= model.Material.Color;
                var texture = model.Material.Texture is { } picture ? textures.Get(picture, picture.Size, TextureUse.Surface).Texture : 0;
                var surface = new ViewRehearsal.Surface(
                    model.Material, texture, tint.A < 1 || model.Material.Transparent || model.Material.Additive);
                if (tint.A > 0 && surfaces.Add(surface))
                    kinds.Add(surface);
            }
            else if (visual is FlatVisual flat && tint.A > 0)
            {
                traced.Clear();
                flats.Additive = flat.Additive;
                Log.Guard(static pair => pair.flat.Paint(pair.flats, pair.tint), (flat, flats, tint));
                if (traced.Count > 0)
                    kinds.Add(traced.ToArray());
            }
        }

        foreach (var child in node.Children)
            models += RehearsalKinds(seeing, child, alpha, kinds);
        return models;
    }

    /// <param name="Index">Its place in the tree's order.</param>
    /// <param name="Texture">A model's texture, 0 for none.</param>
    /// <param name="FirstQuad">Where the quads of a flat visual lie in the record, once the camera has looked.</param>
    /// <param name="Mesh">The mesh drawn for a model, once the camera has looked.</param>
    /// <param name="Broad">Whether it is a solid model drawn before the others (<see cref="Coarseness.IsBroad"/>).</param>
    private readonly record struct Item(
        Visual Visual, Color Tint, bool Blends, float Depth, int Index, uint Texture, int FirstQuad = 0, int Quads = 0, Mesh? Mesh = null,
        bool Broad = false)
        : IComparable<Item>
    {
        private (bool, int, float, int) Rank => Blends ? (true, Visual.SortOrder, -Depth, Index) : (false, 0, Depth, Index);

        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }

    /// <summary>What draws on the worker's thread, made there at its first drawing, for its context's own objects.</summary>
    private sealed class Drawers
    {
        private ModelRenderer? models;
        private QuadBatch? batch;
        private ShaderRehearsal? rehearsal;
        private ViewRehearsal? views;
        private volatile bool rehearsed;

        public ModelRenderer Models => models ??= new ModelRenderer();

        public ViewRehearsal Views => views ??= new ViewRehearsal();

        public QuadBatch Batch => batch ??= new QuadBatch(store: null);

        /// <summary>The triangles drawn since the last call.</summary>
        public int TakeTriangles() => models?.TakeTriangles() ?? 0;

        public void EndFrame(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                models?.EndFrame();

            // The driver compiles shaders for each context apart, and this context meets the flat art of 3D views.
            rehearsed = !(rehearsal ??= new ShaderRehearsal(Batch)).Step();
        }

        /// <summary>Whether the shaders of this context have met every kind of texture, which it does one a frame.</summary>
        public bool Rehearsed => rehearsed;

        public void Dispose()
        {
            views?.Dispose();
            models?.Dispose();
            batch?.Dispose();
        }
    }

    /// <summary>A share of a view's rehearsal, with what its stage holds: the window's thread looks at it again meanwhile.</summary>
    private sealed class RehearsalJob(Drawers drawers) : IViewJob
    {
        /// <summary>The time that a share may take, beyond the first kind drawn in it, which may take what it takes.</summary>
        private static readonly TimeSpan Share = TimeSpan.FromMilliseconds(4);

        private int samples, pixelLights, first;
        private volatile bool pending;

        public List<object> Kinds { get; } = [];

        public Camera? Camera { get; private set; }

        /// <summary>The kinds drawn by the last share to have run.</summary>
        public int Drawn { get; private set; }

        public bool Pending => pending;

        public void Set(Camera seeing, int samplesAPixel, int lights, int from)
        {
            (Camera, samples, pixelLights, first, Drawn) = (seeing, samplesAPixel, lights, from, from);
            pending = true;
        }

        public void Run()
        {
            try
            {
                Drawn = drawers.Views.Draw(drawers.Models, drawers.Batch, Camera!, samples, pixelLights, Kinds, first, Share);
            }
            catch
            {
                // A rehearsal that fails is not tried again: the view will compile what it needs as it first draws.
                Drawn = Kinds.Count;
                throw;
            }
            finally
            {
                pending = false;
            }
        }
    }

    /// <summary>One view's drawing, with a copy of what the camera saw: the window's thread looks at the next view meanwhile.</summary>
    private sealed class DrawJob(Drawers drawers) : IViewJob
    {
        private Item[] items = [];
        private int count;
        private FrontAndBack pair = null!;
        private Camera camera = null!;
        private Matrix4x4 toClip;
        private ViewRecord record = null!;
        private int pixelLights;

        public void Set(FrontAndBack target, Camera seeing, in Matrix4x4 worldToClip, ReadOnlySpan<Item> seen, ViewRecord quads, int lights)
        {
            (pair, camera, toClip, record, pixelLights, count) = (target, seeing, worldToClip, quads, lights, seen.Length);
            if (items.Length < count)
                items = new Item[count * 2];
            seen.CopyTo(items);
        }

        public void Run()
        {
            var (models, batch) = (drawers.Models, drawers.Batch);
            var target = pair.Back;
            target.Begin();
            Rlgl.EnableDepthMask();
            Rlgl.ClearColor(0, 0, 0, 0);
            Rlgl.ClearScreenBuffers();
            Rlgl.EnableDepthTest();

            batch.Project(toClip);
            models.Begin(camera, toClip, pixelLights);
            // Only models are solid, and they come first, nearest first: the broad ones, handed over at once so that the
            // driver's threads fill them while this one sets up the rest. What blends goes on top, furthest first.
            var sorted = items.AsSpan(0, count);
            var solid = 0;
            while (solid < sorted.Length && !sorted[solid].Blends)
                solid++;
            Rlgl.DisableColorBlend();
            Collect(sorted[..solid], broad: true);
            models.DrawCollected();
            models.HandOver();
            Collect(sorted[..solid], broad: false);
            models.DrawCollected();

            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            foreach (ref readonly var item in sorted[solid..])
            {
                if (item.Visual is Model model)
                {
                    batch.Flush();
                    models.Draw(model, item.Mesh!, item.Tint, item.Texture);
                }
                else
                {
                    foreach (ref readonly var quad in record.Quads.Slice(item.FirstQuad, item.Quads))
                        batch.Add(quad);
                }
            }

            batch.Flush();
            target.End();
            Array.Clear(items, 0, count);
        }

        private void Collect(ReadOnlySpan<Item> solids, bool broad)
        {
            foreach (ref readonly var item in solids)
            {
                if (item.Broad == broad)
                    drawers.Models.Collect((Model)item.Visual, item.Mesh!, item.Tint, item.Index, item.Texture);
            }
        }
    }

    /// <summary>Tells the worker's caches how many frames have ended.</summary>
    private sealed class EndFrameJob(Drawers drawers) : IViewJob
    {
        private int frames;

        /// <returns>The frames ended and not yet told.</returns>
        public int Count() => Interlocked.Increment(ref frames);

        public void Run() => drawers.EndFrame(Interlocked.Exchange(ref frames, 0));
    }

    private sealed class DisposeJob(Drawers drawers) : IViewJob
    {
        public void Run() => drawers.Dispose();
    }
}
