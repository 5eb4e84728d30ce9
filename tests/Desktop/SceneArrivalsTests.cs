/*
 * Feeds one SceneArrivals a run of frames, each a world and its roots, and checks which count as
 * arrivals. Each answer depends on the frame before, so the rows' order matters.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class SceneArrivalsTests
{
    [Fact]
    public void OnlyAFrameWithARootItHadNotSeenInTheSameWorldIsAnArrival()
    {
        // Two nodes share the name "game": in the last row game arrives although other was just
        // there, so nodes are told apart by more than name. It had also been seen earlier, so only
        // the previous frame counts.
        var (lasting, hub, game, other) = (new Node("lasting"), new Node("hub"), new Node("game"), new Node("game"));
        var (bare, bareRoot) = (new object(), new Node("bare"));
        var (app, arrivals) = (new object(), new SceneArrivals());
        (object World, Node[] Roots, bool Arrived)[] frames =
        [
            (app, [lasting, hub], false),
            (app, [lasting, hub], false),
            (app, [lasting, hub, game], true),
            (app, [lasting, hub, game], false),
            (app, [lasting, hub], false),
            (app, [lasting, hub, other], true),
            (app, [lasting, other, hub], false),
            (bare, [bareRoot], false),
            (app, [lasting, other, hub], false),
            (app, [lasting, hub, game], true),
        ];

        Assert.All(frames, frame => Assert.Equal(frame.Arrived, arrivals.Arrived(frame.World, frame.Roots)));
    }
}
