namespace Zuvo.Desktop;

/// <summary>Where a <see cref="TextureCache"/> keeps its pixels.</summary>
public interface ITextureStore
{
    uint Create(Picture picture, int width, int height, TextureUse use);

    void Delete(uint texture);
}

/// <summary>One picture at one size in pixels.</summary>
public sealed record Raster(string Key, uint Texture, int Width, int Height, TextureUse Use)
{
    internal long LastUsed { get; set; }

    internal long Bytes => (long)Width * Height * 4 * (Use == TextureUse.Flat ? 3 : 4) / 3;

    public Vector2 Size => new(Width, Height);

    internal bool Is(Vector2 size) => (Width, Height) == TextureCache.Pixels(size);
}

/// <summary>
/// Rasters by picture key and pixel size, within a budget. While a picture's size on screen is changing it borrows a
/// raster that is near enough, and gets an exact one when it has held still for a few frames. A raster that has gone
/// unseen for long is let go even within the budget: most are of what will not come back, such as the names and faces
/// of the rivals of a match that has ended, and keeping each until the budget is reached would hold megabytes of them.
/// </summary>
/// <param name="idleFrames">How many frames a raster may go unseen; a minute of drawing by default, so that a page
/// opened again soon after is not rasterised again.</param>
public sealed class TextureCache(
    ITextureStore store, long budgetBytes = 64 << 20, int mostRasters = 3000, int idleFrames = TextureCache.IdleFrames)
    : IDisposable
{
    public const int IdleFrames = 3600;

    // The rasters are looked through for idle ones this often, not in every frame.
    private const int FramesBetweenSweeps = 60;

    private const int LongestSide = 4096;
    private const int FramesToSettle = 6;
    private const float MostMagnified = 1.5f, MostMinified = 2.5f;

    private readonly Dictionary<string, List<Raster>> rasters = [];
    private Dictionary<(string Key, Vector2 Size), int> waiting = [];
    private Dictionary<(string Key, Vector2 Size), int> waited = [];
    private long frame;

    public long Bytes { get; private set; }

    /// <summary>What all the rasters let go so far held.</summary>
    public long BytesLetGo { get; private set; }

    public int Count { get; private set; }

    /// <summary>How many times a picture has been rasterised so far.</summary>
    public int Rasterisations { get; private set; }

    /// <summary>Never borrows. For a frame that stands alone, such as a screenshot.</summary>
    public bool Exact { get; set; }

    /// <param name="shown">Its size on screen now, in pixels.</param>
    /// <param name="resting">Its likely size when no tween scales it.</param>
    public Raster Get(Picture picture, Vector2 shown, Vector2 resting)
    {
        if (Find(picture, shown, TextureUse.Flat) is { } exact)
            return exact;
        if (Exact || HasSettled(picture, shown))
            return Create(picture, shown, TextureUse.Flat);

        var needed = Vector2.Max(shown, resting);
        return Borrow(picture, needed) ?? Create(picture, needed, TextureUse.Flat);
    }

    /// <summary>The raster of just this size.</summary>
    public Raster Get(Picture picture, Vector2 size, TextureUse use) => Find(picture, size, use) ?? Create(picture, size, use);

    /// <summary>Whether the raster of just this size is at hand.</summary>
    public bool Holds(Picture picture, Vector2 size, TextureUse use) => Find(picture, size, use) is not null;

    /// <summary>Drops the rasters unused for longest if over budget, but none that this frame showed, and those long unused.</summary>
    public void EndFrame()
    {
        if (Bytes > budgetBytes || Count > mostRasters)
            Trim();
        if (frame % FramesBetweenSweeps == 0)
            Sweep(idleFrames);
        (waiting, waited) = (waited, waiting);
        waiting.Clear();
        frame++;
    }

    /// <summary>Lets go of the rasters that no frame has shown for more than that many frames, within the budget or not.</summary>
    public void LetGoUnseenFor(int frames) => Sweep(frames);

    public void Dispose() => rasters.Values.SelectMany(sizes => sizes).ToList().ForEach(Remove);

    internal static (int Width, int Height) Pixels(Vector2 size) =>
        (Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));

    private Raster? Find(Picture picture, Vector2 size, TextureUse use)
    {
        foreach (var raster in SizesOf(picture))
        {
            if (raster.Use == use && raster.Is(size))
                return Touch(raster);
        }

        return null;
    }

    private Raster? Borrow(Picture picture, Vector2 size)
    {
        var (width, height) = Pixels(size);
        Raster? best = null;
        foreach (var raster in SizesOf(picture))
        {
            if (raster.Use == TextureUse.Flat && IsNear(raster.Width, width) && IsNear(raster.Height, height)
                && (best is null || Math.Abs(raster.Width - width) < Math.Abs(best.Width - width)))
                best = raster;
        }

        return best is null ? null : Touch(best);

        static bool IsNear(int have, int need) => have * MostMagnified >= need && have <= need * MostMinified;
    }

    private ReadOnlySpan<Raster> SizesOf(Picture picture) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(rasters.GetValueOrDefault(picture.Key));

    private bool HasSettled(Picture picture, Vector2 shown)
    {
        // Finer than a pixel, so that a slow tween does not pass for still; coarser than the rounding of a rotation.
        const float stepsPerPixel = 64;
        var key = (picture.Key, Vector2.Round(shown * stepsPerPixel));
        return (waiting[key] = waited.GetValueOrDefault(key) + 1) >= FramesToSettle;
    }

    private Raster Create(Picture picture, Vector2 size, TextureUse use)
    {
        var (width, height) = Pixels(size);
        var raster = new Raster(picture.Key, store.Create(picture, width, height, use), width, height, use);
        if (!rasters.TryGetValue(picture.Key, out var sizes))
            rasters[picture.Key] = sizes = [];
        sizes.Add(raster);
        (Bytes, Count, Rasterisations) = (Bytes + raster.Bytes, Count + 1, Rasterisations + 1);
        return Touch(raster);
    }

    private Raster Touch(Raster raster)
    {
        raster.LastUsed = frame;
        return raster;
    }

    // Goes a quarter below the limits, so that the sorting is rare.
    private void Trim()
    {
        var idle = rasters.Values.SelectMany(sizes => sizes).Where(raster => raster.LastUsed < frame);
        foreach (var raster in idle.OrderBy(raster => raster.LastUsed).ToList())
        {
            if (Bytes > budgetBytes * 3 / 4 || Count > mostRasters * 3 / 4)
                Remove(raster);
        }
    }

    private void Sweep(int unseenFrames)
    {
        var idle = rasters.Values.SelectMany(sizes => sizes).Where(raster => raster.LastUsed < frame - unseenFrames);
        idle.ToList().ForEach(Remove);
    }

    private void Remove(Raster raster)
    {
        store.Delete(raster.Texture);
        rasters[raster.Key].Remove(raster);
        if (rasters[raster.Key].Count == 0)
            rasters.Remove(raster.Key);
        (Bytes, Count, BytesLetGo) = (Bytes - raster.Bytes, Count - 1, BytesLetGo + raster.Bytes);
    }
}
