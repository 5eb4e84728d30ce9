namespace Zuvo.Desktop;

/// <summary>
/// Rasterises and uploads the textures of a scene's 3D views while the scene is still unseen, a share in each frame: made
/// in the frame in which the scene first showed, a cricket match's fourteen held that frame up by 45 to 55 ms. Then the
/// pictures of its pages and cameras as they stand, from a rehearsal of their painting: a carrom match's board, discs and
/// backdrop, made in its first frame, held it up by 10 to 30 ms. Last, the views that those pages show are rehearsed,
/// so that the driver has compiled their shaders (<see cref="ViewRenderer.Rehearse"/>).
/// </summary>
/// <param name="screen">How the window shows the canvas; null before its first frame.</param>
internal sealed class ScenePreparer(TextureCache textures, GpuTextureStore store, ViewRenderer views, Func<Letterbox?> screen)
    : IScenePreparer
{
    private readonly RehearsalPainter rehearsal = new(textures);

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

        var done = texels == 0 && Rehearse(root);
        store.Finish();
        return done;
    }

    /// <returns>True when the pages asked for nothing that was not made.</returns>
    private bool Rehearse(Node root)
    {
        if (screen() is not { } box)
            return true;
        rehearsal.Begin(box, TexelsAFrame);
        Canvases.Rehearse(root, rehearsal);

        // One view at a time, since each takes a share of the frame; the views wait until the pictures are all made.
        return rehearsal is { TexelsMade: 0, LeftSome: false }
            && rehearsal.Views.All(view => views.Rehearse(view.Camera, view.PixelHeight, rehearsal.Density));
    }

    /// <summary>
    /// What the scene's 3D views will ask for, as they ask for it: a flat visual as seen in perspective. A sprite is asked
    /// for by the rehearsal of the camera that sees it, at the size that that camera gives it.
    /// </summary>
    private static IEnumerable<(Picture Picture, TextureUse Use)> Textures(Node root) => root.Subtree()
        .Select(node => node switch
        {
            Model { Material.Texture: { } texture } => (texture, TextureUse.Surface),
            Particles particles => (particles.Style.Picture, TextureUse.Distant),
            Line => (SpaceArt.Band, TextureUse.Distant),
            ContactShadow => (SpaceArt.Dot, TextureUse.Distant),
            _ => default((Picture, TextureUse)?),
        })
        .OfType<(Picture, TextureUse)>()
        .DistinctBy(texture => (texture.Item1.Key, texture.Item2));
}
