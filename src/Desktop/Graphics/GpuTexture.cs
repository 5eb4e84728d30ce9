using Raylib_cs;
using SkiaSharp;

namespace Zuvo.Desktop;

/// <summary>How a texture will be sampled.</summary>
public enum TextureUse
{
    /// <summary>At about its own size, edges clamped.</summary>
    Flat,

    /// <summary>At any distance, edges clamped.</summary>
    Distant,

    /// <summary>At any distance, repeating.</summary>
    Surface,
}

/// <summary>Uploads premultiplied BGRA pixels.</summary>
internal static unsafe class GpuTexture
{
    private const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const int Linear = 0x2601, LinearMipNearest = 0x2701, Repeat = 0x2901, Clamp = 0x812F;

    public static void Fill(uint id, nint pixels, int width, int height, TextureUse use)
    {
        Gl.Upload(id, pixels, width, height);
        int levels;
        if (use != TextureUse.Flat)
            Rlgl.GenTextureMipmaps(id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
        SetParameters(id, use);
    }

    /// <summary>Fills a texture with each of its levels, as <see cref="Mipmaps.Levels"/> made them.</summary>
    public static void Fill(uint id, IReadOnlyList<SKBitmap> levels, TextureUse use)
    {
        for (int level = 0; level < levels.Count; level++)
            Gl.Upload(id, levels[level].GetPixels(), levels[level].Width, levels[level].Height, level);
        SetParameters(id, use);
    }

    private static void SetParameters(uint id, TextureUse use)
    {
        Rlgl.TextureParameters(id, MagFilter, Linear);
        Rlgl.TextureParameters(id, MinFilter, use == TextureUse.Flat ? Linear : LinearMipNearest);
        Rlgl.TextureParameters(id, WrapS, use == TextureUse.Surface ? Repeat : Clamp);
        Rlgl.TextureParameters(id, WrapT, use == TextureUse.Surface ? Repeat : Clamp);
    }
}
