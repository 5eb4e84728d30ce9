/*
 * Plays the map page on a test device and checks what the player ends up seeing. The cases with a
 * device enter the map, tap or scroll, run the device on so that movement and answers can finish,
 * and then read the page through Get or Shows. The two badge cases need no device: they hand a
 * record straight to the code that derives badges from it.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class MapTests : MatchTest
{
    private static CMap_UIPage Map => UIManager.Page<CMap_UIPage>();

    [Fact]
    public void AfterTheThreeHintsAChallengedBotPlaysUnderItsMarkersName()
    {
        var player = Player().OpenMap(Carrom);
        player.Run(3);
        player.Drag(new(300, 700), new(200, 600));
        // The drag and this tap answer two of the hints, so the tutorial is still open here and
        // the tap on the rival ends it.
        player.Tap("find me");
        Assert.False(player.Get(() => Map.AreAllTutorialsOver()));
        player.Tap("rival");
        Assert.True(player.Get(() => Map.AreAllTutorialsOver()));

        // Read before the challenge, because the button's label contains the name and the match
        // must later show the same one.
        var name = player.Get(() => Map.selectedOpponentUserName);
        player.Tap("Challenge " + name);
        player.EnterLobby().WaitForMatch();

        Assert.Equal((name, Wallet - Stake), (player.Get(() => Hub.GetOpponentName()), player.Coins));
    }

    [Fact]
    public void TheLandIsLaidOutAtTheZoomShownWhenTheMapOpensAndOnceItHasZoomedIn()
    {
        // A picture is rasterised at its laid-out size: a scale below one would rasterise it larger than it shows.
        var player = Player().OpenModes(Carrom).Enter(StateEvents.MAP_STATE);
        Assert.Equal(1, LandScale());

        player.Tap("BATTLE");
        player.Run(3);
        Assert.Equal(1, LandScale(), precision: 3);
        player.Tap("zoom in");
        player.Run(1);
        Assert.Equal(1, LandScale(), precision: 3);

        // Single also demands exactly one land image. Scale.X is that image's own scale, so
        // zooming by stretching the image would not give 1.
        float LandScale() => player.Get(() => Map.Map.Children.OfType<Image>().Single(land => land.Picture == IndiaArt.Map).Scale.X);
    }

    [Fact]
    public void ANeighboursBadgesAreThoseTheyEarned()
    {
        var neighbour = new CActivePlayerEntry();
        neighbour.data.ps.bE = [1, 31];
        Assert.Equal([(int)BadgeId.Win_10_games, (int)BadgeId.Buy_5_Avatar_Item], MapPopulation.Of(neighbour).badgesEarned);
    }

    [Fact]
    public void ClubsFormAsTheMapShrinksAndDissolveAsItGrows()
    {
        var player = Player().OpenMap(Carrom);
        player.Do(() =>
        {
            Map.Markers.DoEnd();
            foreach (var longitude in (float[])[77, 81, 85])
                Map.Markers.AddDyanmicMarker(new() { latLng = new(20, longitude) }, isSelfPlayer: false);
        });
        Assert.Equal(0, Clubbed());

        player.Scroll(new(540, 900), notches: -12);
        // Of the markers at longitudes 77, 81 and 85, two now carry a club and one stands alone;
        // the label gives the same number.
        Assert.Equal(2, Clubbed());
        Assert.True(player.Shows("2 Players are in this area"));

        player.Scroll(new(540, 900), notches: 12);
        Assert.Equal(0, Clubbed());

        int Clubbed()
        {
            // Lets a scroll take effect on the markers before they are counted.
            player.Run(1);
            return player.Get(() => Map.Markers.GetMarkers().Count(marker => marker.Club is not null));
        }
    }

    [Theory]
    [InlineData(PermissionAnswer.Granted, false, false)]
    [InlineData(PermissionAnswer.Denied, true, false)]
    [InlineData(PermissionAnswer.DeniedForGood, true, true)]
    public void NoAnswerAboutTheLocationLeavesThePlayerWaiting(PermissionAnswer answer, bool stillAsks, bool pointsToSettings)
    {
        var player = Player().OpenModes(Carrom).Enter(StateEvents.MAP_STATE);
        // Sets the reply in advance, before ALLOW asks for it.
        player.Phone.Permissions.Revoke(Permission.Location, answer);

        player.Tap("BATTLE");
        player.Tap("ALLOW");
        player.Run(3);

        Assert.False(player.Shows(POTRAIT_LOADING_PAGE));
        Assert.Equal(stillAsks, player.Shows(LOCATION_PERMISSION_PAGE));
        Assert.Equal(pointsToSettings, player.Shows(ALLOW_LOCATION_PERMISSION_SETTING_PAGE));
    }

    [Theory]
    [InlineData(4, 14, new[] { 29 }, new[] { 0, 5, 9, 12, 15, 18 })]
    [InlineData(60, 34, new[] { 0, 1, 2, 5 }, new[] { 3, 6 })]
    [InlineData(100, 200, new[] { 0, 1, 2, 3, 5, 6, 18 }, new int[0])]
    public void ABotsBadgesFitItsRecord(int won, int played, int[] earned, int[] notEarned)
    {
        // The fixed seed makes each run repeatable. Ids in neither list go unchecked: for 4 wins
        // in 14 games, 29 must be present and 0 absent.
        var badges = BotBadges.GetBadges(level: 5, won, played, new Random(1));

        Assert.Empty(earned.Except(badges));
        Assert.Empty(notEarned.Intersect(badges));
    }
}
