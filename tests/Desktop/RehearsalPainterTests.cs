using Zuvo.Desktop;

namespace Zuvo.Tests;

/// <summary>A scene that has not woken has the pictures of its shown pages made, a share at a time, before it first shows.</summary>
public sealed class RehearsalPainterTests : ITextureStore
{
    private const int BoardSide = 400, DiscSide = 100;

    private readonly HashSet<uint> alive = [];
    private uint lastTexture;

    [Fact]
    public void AScenesShownPicturesAreMadeAShareAtATimeBeforeItWakesAndItsFirstFrameMakesNoneMore()
    {
        using var world = new BareWorld();
        using var cache = new TextureCache(this);
        var painter = new RehearsalPainter(cache);
        var box = new Letterbox(Screen.Size, Screen.Size / 2);
        var scene = new Node("Game");
        var canvas = scene.Add(new Canvas());
        canvas.Add(new Image(Square("board", BoardSide)));
        canvas.Add(new Image(Square("disc", DiscSide)));
        canvas.Add(new Image(Square("a page not yet shown", BoardSide)).Hidden());

        // The board, shown at half its size on this window, spends the first frame's share; the disc waits for the next.
        var boardTexels = BoardSide / 2 * (BoardSide / 2);
        List<(long Made, bool LeftSome)> frames = [];
        for (var frame = 0; frame < 3; frame++)
        {
            painter.Begin(box, texels: boardTexels);
            Canvases.Rehearse(scene, painter);
            frames.Add((painter.TexelsMade, painter.LeftSome));
            cache.EndFrame();
        }

        Assert.Equal([(boardTexels, true), (DiscSide / 2 * (DiscSide / 2), false), (0, false)], frames);
        Assert.Equal(2, cache.Rasterisations);

        // Woken, the scene is painted as a frame paints it, and finds every picture made.
        world.Root.Add(scene);
        painter.Begin(box, texels: long.MaxValue);
        Canvases.Paint(painter);
        Assert.Equal((0, 2), (painter.TexelsMade, cache.Rasterisations));
    }

    uint ITextureStore.Create(Picture picture, int width, int height, TextureUse use)
    {
        alive.Add(++lastTexture);
        return lastTexture;
    }

    void ITextureStore.Delete(uint texture) => Assert.True(alive.Remove(texture));

    private static Picture Square(string key, int side) => new(key, side, side, _ => { });
}
