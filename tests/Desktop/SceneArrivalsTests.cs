using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class SceneArrivalsTests
{
    [Fact]
    public void OnlyAFrameWithARootItHadNotSeenIsAnArrival()
    {
        var (lasting, hub, game, other) = (new Node("lasting"), new Node("hub"), new Node("game"), new Node("game"));
        var arrivals = new SceneArrivals();
        (Node[] Roots, bool Arrived)[] frames =
        [
            ([lasting, hub], true),
            ([lasting, hub], false),
            ([lasting, hub, game], true),
            ([lasting, hub, game], false),
            ([lasting, hub], false),
            ([lasting, hub, other], true),
            ([lasting, other, hub], false),
        ];

        Assert.All(frames, frame => Assert.Equal(frame.Arrived, arrivals.Arrived(frame.Roots)));
    }
}
