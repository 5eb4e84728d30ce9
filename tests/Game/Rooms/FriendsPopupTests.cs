/*
 * Measures the friends popup on each tab and expects one single rectangle, for both games.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class FriendsPopupTests : HubTest
{
    [Theory]
    [InlineData(GameIds.Ludo)]
    [InlineData(GameIds.Carrom)]
    public void ThePopupKeepsItsSizeAndPlaceBetweenItsTabs(int game)
    {
        Phone.OpenModes(game).Tap("PLAY WITH FRIENDS");
        var rects = new List<Rect>();
        // Each pass measures before it taps, so the rectangles are those of the opening tab,
        // CREATE and JOIN.
        foreach (var tab in (string[])["CREATE", "JOIN", "CREATE"])
        {
            Phone.Run(1);
            rects.Add(Phone.Get(static () => UIManager.Page<CGameDisplay_UIPage>().PWFObj.Children.OfType<Widget>().First().CanvasRect));
            Phone.Tap(tab);
        }

        Assert.Single(rects.Distinct());
    }
}
