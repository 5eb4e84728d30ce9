using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Rasterises pictures into the graphics card's memory.</summary>
internal sealed class GpuTextureStore : ITextureStore
{
    public uint Create(Picture picture, int width, int height, TextureUse use)
    {
        try
        {
            using var bitmap = picture.Rasterise(width, height);
            return GpuTexture.Create(bitmap.GetPixels(), width, height, use);
        }
        catch (Exception error)
        {
            // A blank is cached in its place, so that a broken drawing is reported once and not in every frame.
            Log.Error($"The picture '{picture.Key}' cannot be drawn: {error}");
            return Create(new Picture(picture.Key, 1, 1, _ => { }), 1, 1, use);
        }
    }

    public void Delete(uint texture) => Rlgl.UnloadTexture(texture);
}
