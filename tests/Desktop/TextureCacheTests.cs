/*
 * Drives the cache of rasters with the test object itself as its texture store, so the set of live
 * texture ids can be held against the cache's own counts. A test asks for pictures, closes the
 * frame with EndFrame, and then looks at what a byte budget, an idle limit, an explicit release or
 * a change of scale has left alive. Nothing is really drawn, since the pictures' painters are
 * empty.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class TextureCacheTests : ITextureStore
{
    private const int Side = 100, RasterBytes = Side * Side * 4;

    private static readonly Vector2 Size = new(Side);

    private readonly HashSet<uint> alive = [];
    private uint lastTexture;

    [Fact]
    public void TheCacheKeepsToItsBudgetAndKeepsWhatIsInUse()
    {
        using var cache = new TextureCache(this, budgetBytes: 10 * RasterBytes);
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.Contains(cache.Get(Named("backdrop"), Size, Size).Texture, alive);
            cache.Get(Named($"counter {frame}"), Size, Size);
            cache.EndFrame();
            // At least the two pictures of this frame stay, and at most the ten rasters of 40,000
            // bytes that the budget holds.
            Assert.InRange(alive.Count, 2, 10);
            Assert.Equal(alive.Count * RasterBytes, cache.Bytes);
        }

        // One for the backdrop and 100 for the counters: had the backdrop been dropped once to
        // make room, it would have been rasterised again and counted here.
        Assert.Equal(101, cache.Rasterisations);
    }

    [Fact]
    public void WhatHasGoneUnseenForLongIsLetGoWithinTheBudgetAndWhatIsSeenStays()
    {
        using var cache = new TextureCache(this, idleFrames: 100);
        var rival = cache.Get(Named("a rival's face"), Size, Size).Texture;
        for (var frame = 0; frame < 250; frame++)
        {
            cache.Get(Named("backdrop"), Size, Size);
            cache.EndFrame();
            // The rival was seen in the first frame alone. By now 91 frames have ended, short of
            // the limit of 100; by the loop's end it is 250.
            if (frame == 90)
                Assert.Contains(rival, alive);
        }

        Assert.DoesNotContain(rival, alive);
        Assert.Single(alive);
        Assert.Equal(RasterBytes, cache.Bytes);
    }

    [Fact]
    public void WhenAGameComesInTheHubsPagesUnseenForAWhileGoAndComeBackWhole()
    {
        using var cache = new TextureCache(this);
        var menu = cache.Get(Named("menu"), Size, Size).Texture;
        for (var frame = 0; frame < 20; frame++)
            Show(cache, "matchmaking");
        // Asked for again in the frame still open, so it counts as seen when the release comes,
        // while the menu was last seen some twenty frames ago.
        var matchmaking = cache.Get(Named("matchmaking"), Size, Size).Texture;

        cache.LetGoUnseenFor(10);
        Assert.DoesNotContain(menu, alive);
        Assert.Contains(matchmaking, alive);
        Assert.Equal((RasterBytes, RasterBytes), (cache.Bytes, cache.BytesLetGo));

        var again = Show(cache, "menu");
        Assert.Contains(again.Texture, alive);
        // The third rasterisation is the menu's second: a released picture is made anew at its
        // full size.
        Assert.Equal((Side, Side, 3), (again.Width, again.Height, cache.Rasterisations));
    }

    [Fact]
    public void ATweenBorrowsOneRasterAndAStillPictureGetsAnExactOne()
    {
        using var cache = new TextureCache(this);
        // The scale grows from 0.01 to 1.30, a different size at each frame, and one raster serves
        // them all.
        for (var frame = 1; frame <= 130; frame++)
            Show(cache, scale: frame / 100f);
        Assert.Equal(1, cache.Rasterisations);

        var held = Enumerable.Range(0, 60).Select(_ => Show(cache, scale: 1.3f)).ToList();
        // After a few frames at one scale the raster is exact, 100 * 1.3 = 130 wide, and the
        // remaining still frames cost no further one.
        Assert.Equal((130, 2), (held[10].Width, cache.Rasterisations));
    }

    uint ITextureStore.Create(Picture picture, int width, int height, TextureUse use)
    {
        alive.Add(++lastTexture);
        return lastTexture;
    }

    /// <summary>
    /// Remove returns false for an id that is not alive, so a texture deleted twice fails the test.
    /// </summary>
    void ITextureStore.Delete(uint texture) => Assert.True(alive.Remove(texture));

    /// <summary>
    /// A new Picture at each call, so the cache must know a picture by its content and not by its
    /// instance.
    /// </summary>
    private static Picture Named(string key) => new(key, Side, Side, _ => { });

    private static Raster Show(TextureCache cache, float scale) => Show(cache, "popup", scale);

    private static Raster Show(TextureCache cache, string key, float scale = 1)
    {
        var raster = cache.Get(Named(key), Size * scale, Size);
        cache.EndFrame();
        return raster;
    }
}
