namespace Zuvo.Desktop;

/// <summary>
/// Rasterises and uploads the textures of a scene's 3D views while the scene is still unseen, a share in each frame: made
/// in the frame in which the scene first showed, a cricket match's fourteen held that frame up by 45 to 55 ms.
/// </summary>
internal sealed class ScenePreparer(TextureCache textures, GpuTextureStore store) : IScenePreparer
{
    /// <summary>Texels rasterised, with their smaller levels, and uploaded in one frame: about 10 ms of work on a busy machine.</summary>
    private const long TexelsAFrame = 1 << 19;

    public bool Prepare(Node root)
    {
        var texels = 0L;
        foreach (var (picture, use) in Textures(root))
        {
            if (textures.Holds(picture, picture.Size, use))
                continue;

            var size = TextureCache.Pixels(picture.Size);
            if (texels > 0 && texels + (long)size.Width * size.Height > TexelsAFrame)
                break;
            textures.Get(picture, picture.Size, use);
            texels += (long)size.Width * size.Height;
        }

        // The scene wakes in the frame after the last share, which then has only the scene's own work.
        store.Finish();
        return texels == 0;
    }

    /// <summary>What the scene's 3D views will ask for, as they ask for it: a flat visual as seen in perspective.</summary>
    private static IEnumerable<(Picture Picture, TextureUse Use)> Textures(Node root) => root.Subtree()
        .Select(node => node switch
        {
            Model { Material.Texture: { } texture } => (texture, TextureUse.Surface),
            Sprite { Picture: { } picture } => (picture, TextureUse.Distant),
            Particles particles => (particles.Style.Picture, TextureUse.Distant),
            Line => (SpaceArt.Band, TextureUse.Distant),
            ContactShadow => (SpaceArt.Dot, TextureUse.Distant),
            _ => default((Picture, TextureUse)?),
        })
        .OfType<(Picture, TextureUse)>()
        .DistinctBy(texture => (texture.Item1.Key, texture.Item2));
}
