/*
 * Drives the map state's wait for a position through the phone's simulated faults. AllowLocation
 * enters the state and grants the permission, and each test then watches the loading page and one
 * notice on the map page. Faults and the last fix are set before that call, so that the search
 * meets them from its start.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class MapStateTests : HubTest
{
    /// <summary>
    /// The last row has no fault, only a last fix at latitude 90, and must end the wait like the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(PhoneFaults.LocationNeverStarts, 19)]
    [InlineData(PhoneFaults.LocationFails, 19)]
    [InlineData(PhoneFaults.None, 90)]
    public void ALocationThatCannotBeHadEndsTheWait(PhoneFaults fault, float latitude)
    {
        (Phone.Phone.Faults, Phone.Phone.Location.LastFix) = (fault, new LocationFix(latitude, 73));

        AllowLocation();
        Phone.Run(22);

        Assert.False(Phone.Shows(POTRAIT_LOADING_PAGE));
        Assert.True(Phone.Get(() => UIManager.Page<CMap_UIPage>().ChallengeRivalNoticeObj.Active));
    }

    [Fact]
    public void TheSearchGoesOnByItselfOnceLocationIsSwitchedOn()
    {
        Phone.Phone.Faults = PhoneFaults.LocationOff;
        AllowLocation();
        Phone.WaitUntil(() => UIManager.Page<CMap_UIPage>().EnableGPSObj.Active);

        // Nothing is called once the fault is cleared; only time passes, so the state has to
        // notice by itself.
        Phone.Phone.Faults = PhoneFaults.None;

        Phone.WaitUntil(() => !UIManager.Page<CMap_UIPage>().EnableGPSObj.Active);
        Phone.WaitUntil(() => !UIManager.Instance.isShowingPage(POTRAIT_LOADING_PAGE));
    }

    private void AllowLocation() =>
        Phone.Enter(StateEvents.MAP_STATE).Do(() => CGameFSM.State<CMapState>().OnUserAllowLocationPermission());
}
