/*
 * Shows the map and leads the player through permission, GPS and a first location fix before
 * rivals are searched for. A press on battle starts the search or asks for permission, and the
 * flags let GameUpdate resume it after a change in the settings. A usable fix is sent to the
 * server, and OnUpdatingProfileWithCordinates then opens the choice of rivals.
 */
using static ZuvoGamesTavrine.EUIPageId;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The map of nearby rivals. Before one can be chosen, the server must be told the player's location.</summary>
public sealed class CMapState() : CPageState(StateEvents.MAP_STATE, MAP_PAGE)
{
    private const int FixTimeoutSeconds = 20;

    /// <summary>
    /// Each flag is set while the search waits for that switch, and polled in GameUpdate.
    /// </summary>
    private bool checkPermission;
    private bool checkForGpsEnabled;

    private static CMap_UIPage Map => UIManager.Page<CMap_UIPage>();

    public override void OnEnter()
    {
        base.OnEnter();
        Hub.BG_Canvas.Active = false;
    }

    public override void OnExit()
    {
        base.OnExit();
        Pages.HidePage(LOCATION_PERMISSION_PAGE);
        Hub.BG_Canvas.Active = true;
    }

    /// <summary>Both switches lie in the system's settings, so the search goes on by itself once the player flips them.</summary>
    public override void GameUpdate(float deltaTime)
    {
        if (checkPermission && Phone.Permissions.IsGranted(Permission.Location))
        {
            // Cleared before the search starts, or every later update would start another one.
            checkPermission = false;
            Run(StartGPS());
        }
        if (checkForGpsEnabled && Phone.Location.IsEnabledByUser)
        {
            checkForGpsEnabled = false;
            Run(StartGPS());
        }
    }

    public void OnUserPressingBattle()
    {
        if (Phone.Permissions.IsGranted(Permission.Location))
        {
            Run(StartGPS());
            return;
        }
        ReturnToNotice();
        Pages.ShowPage(LOCATION_PERMISSION_PAGE);
    }

    public void OnUserAllowLocationPermission()
    {
        checkPermission = true;
        Pages.ShowPage(POTRAIT_LOADING_PAGE);
    }

    /// <summary>
    /// Ends the wait begun in OnGettingAllLocationPermission; only now does the search for rivals
    /// start.
    /// </summary>
    public void OnUpdatingProfileWithCordinates()
    {
        Map.selectRivalText.Text = "Choose A Rival To Challenge";
        Map.EnableGPSObj.Active = false;
        Pages.HidePage(LOCATION_PERMISSION_PAGE);
        Pages.HidePage(POTRAIT_LOADING_PAGE);
        Map.SearchForRivals();
    }

    public void OnErrorWhileUpdatingProfile() => Pages.HidePage(LOCATION_PERMISSION_PAGE);

    private static void ReturnToNotice()
    {
        Pages.HidePage(POTRAIT_LOADING_PAGE);
        Map.ChallengeRivalNoticeObj.Active = true;
    }

    private static void OnGettingAllLocationPermission()
    {
        Pages.ShowPage(POTRAIT_LOADING_PAGE);
        Map.ChallengeRivalNoticeObj.Active = false;
        Net.CallLocationUpdateProfile();
        Map.DummyMap.Active = false;
        Map.selectRivalButton.Active = true;
    }

    /// <summary>
    /// Runs across frames and ends in one of three ways: GPS is off, a usable fix was found, or the
    /// notice returns.
    /// </summary>
    private IEnumerator<Wait> StartGPS()
    {
        var location = Phone.Location;
        if (!location.IsEnabledByUser)
        {
            OnGPSNotEnabledByUser();
            yield break;
        }

        location.Start();
        // Looks once a second, at most 20 times. If the status changes during the third wait, the
        // loop ends with waited at 3.
        for (var waited = 0; waited < FixTimeoutSeconds && location.Status == LocationStatus.Initializing; waited++)
            yield return Wait.Seconds(1);

        if (location.Status == LocationStatus.Running && location.LastFix.IsUsable)
        {
            OnGettingAllLocationPermission();
            yield break;
        }
        // Still initializing here means the loop ran out; another status is a failure that goes
        // unlogged.
        if (location.Status == LocationStatus.Initializing)
            CLog.Add("Timed out");
        ReturnToNotice();
    }

    private void OnGPSNotEnabledByUser()
    {
        ReturnToNotice();
        Pages.HidePage(LOCATION_PERMISSION_PAGE);
        Map.EnableGPSObj.Active = true;
        // Lets GameUpdate start the search again once GPS is on.
        checkForGpsEnabled = true;
    }
}
