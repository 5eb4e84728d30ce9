using System.Collections.Concurrent;
using Raylib_cs;
using SkiaSharp;

namespace Zuvo.Desktop;

/// <summary>Rasterises pictures into the graphics card's memory: all that a frame lacks together, on every core.</summary>
internal sealed class GpuTextureStore : ITextureStore
{
    // After rasterising this many pixels in a frame, which leaves their bitmaps freed, the heaps give back what is free.
    private const long PixelsToGiveBack = 1 << 18;

    private readonly List<Order> orders = [];

    public uint Create(Picture picture, int width, int height, TextureUse use)
    {
        orders.Add(new Order(Gl.CreateTexture(), picture, width, height, use));
        return orders[^1].Texture;
    }

    public void Delete(uint texture) => Rlgl.UnloadTexture(texture);

    /// <summary>Fills the textures created since the last call. None of them may be drawn with before.</summary>
    public void Finish()
    {
        if (orders.Count == 0)
            return;

        // The largest first, so that none of them is left to run alone at the end.
        orders.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        Parallel.ForEach(Partitioner.Create(orders, EnumerablePartitionerOptions.NoBuffering), order => order.Rasterise());
        orders.ForEach(static order => order.Upload());
        if (orders.Sum(static order => (long)order.Width * order.Height) >= PixelsToGiveBack)
            NativeHeap.GiveBack();
        orders.Clear();
    }

    private sealed record Order(uint Texture, Picture Picture, int Width, int Height, TextureUse Use)
    {
        private SKBitmap? bitmap;
        private List<SKBitmap>? levels;
        private Exception? failure;

        public void Rasterise()
        {
            try
            {
                bitmap = Picture.Rasterise(Width, Height);
                if (Use != TextureUse.Flat)
                    levels = Mipmaps.Levels(bitmap);
            }
            catch (Exception error)
            {
                // A blank is cached in its place, so that a broken drawing is reported once and not in every frame.
                (bitmap, failure) = (new Picture(Picture.Key, 1, 1, _ => { }).Rasterise(1, 1), error);
            }
        }

        public void Upload()
        {
            using var pixels = bitmap!;
            if (levels is null)
            {
                GpuTexture.Fill(Texture, pixels.GetPixels(), pixels.Width, pixels.Height, Use);
            }
            else
            {
                GpuTexture.Fill(Texture, levels, Use);
                levels.Skip(1).ToList().ForEach(static level => level.Dispose());
            }

            if (failure is not null)
                Log.Error($"The picture '{Picture.Key}' cannot be drawn: {failure}");
        }
    }
}
