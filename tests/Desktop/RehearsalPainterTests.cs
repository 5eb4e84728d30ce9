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

    [Fact]
    public void WhatACameraOfTheSceneWillSeeIsMadeAtTheSizeThatItsViewAsksFor()
    {
        using var world = new BareWorld();
        using var cache = new TextureCache(this);
        var painter = new RehearsalPainter(cache);
        var box = new Letterbox(Screen.Size, Screen.Size / 2);
        var scene = new Node("Game");
        var above = scene.Add(new Camera { Orthographic = true, OrthographicSize = 5 });
        var (board, later, unseen) = (Square("board", 16), Square("shown later", 16), Square("on a layer unseen", 16));
        scene.Add(new Sprite(board) { Size = new Vector2(2) });
        var hidden = scene.Add(new Node("hidden"));
        hidden.Add(new Sprite(later) { Size = new Vector2(2) });
        hidden.Active = false;
        above.LayerMask = ~(1 << 3);
        scene.Add(new Sprite(unseen) { Size = new Vector2(2), Layer = 3 });

        painter.Begin(box, texels: long.MaxValue);
        Canvases.Rehearse(scene, painter);

        // As the flat view asks: the height of the screen in pixels spans twice the camera's size in world units.
        var shown = new Vector2(2 * (Screen.Size.Y / 2) / (2 * 5));
        Assert.True(cache.Holds(board, shown, TextureUse.Flat));
        Assert.Equal(1, cache.Rasterisations);

        // Seen in perspective, a sprite is drawn from a raster of its own size, whatever its distance.
        above.Orthographic = false;
        painter.Begin(box, texels: long.MaxValue);
        Canvases.Rehearse(scene, painter);
        Assert.True(cache.Holds(board, board.Size, TextureUse.Distant));
        Assert.Equal(2, cache.Rasterisations);
    }

    [Fact]
    public void ACarromMatchsBoardAndDiscsAreMadeBeforeItsFirstFrame()
    {
        using var world = new BareWorld();
        using var cache = new TextureCache(this);
        var painter = new RehearsalPainter(cache);
        var scene = new Node(ZuvoGamesTavrine.SceneNames.Carrom);
        Carrom.CarromScene.Build(scene);

        painter.Begin(new Letterbox(Screen.Size, Screen.Size), texels: long.MaxValue);
        Canvases.Rehearse(scene, painter);

        Assert.False(scene.IsLive);
        Picture[] board = [ZuvoGamesTavrine.CarromSkins.Boards[0].Icon, ZuvoGamesTavrine.CarromSkins.Queen.Icon, ZuvoGamesTavrine.CarromSkins.Strikers[0].Icon];
        var made = board.Where(picture => cache.Holds(picture, FlatSizeOf(scene, picture), TextureUse.Flat)).ToList();
        Assert.Equal(board.Select(picture => picture.Key), made.Select(picture => picture.Key));
    }

    /// <summary>The size on the screen of a picture that a decal of the flat board shows, at which the flat view settles.</summary>
    private static Vector2 FlatSizeOf(Node scene, Picture picture)
    {
        var camera = scene.Subtree().OfType<Camera>().First(camera => camera.Orthographic);
        var decal = scene.Subtree().OfType<Sprite>().First(sprite => sprite.Picture?.Key == picture.Key);
        var scale = Screen.Size.Y / (2 * camera.OrthographicSize);
        return decal.Size * scale;
    }

    uint ITextureStore.Create(Picture picture, int width, int height, TextureUse use)
    {
        alive.Add(++lastTexture);
        return lastTexture;
    }

    void ITextureStore.Delete(uint texture) => Assert.True(alive.Remove(texture));

    private static Picture Square(string key, int side) => new(key, side, side, _ => { });
}
