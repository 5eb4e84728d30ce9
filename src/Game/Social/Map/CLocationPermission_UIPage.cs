/*
 * Asks the system for the location and tells the map state that the player agreed. OnAnswer deals
 * with the reply, and clears the loading page unless it was a grant.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Explains why the map needs the player's location, and asks the system for it.</summary>
public sealed class CLocationPermission_UIPage : UIPage
{
    public void OnGivePermissionClick()
    {
        Phone.Permissions.Request(Permission.Location, OnAnswer);
        CGameFSM.State<CMapState>().OnUserAllowLocationPermission();
    }

    public void OnCancelPermissionClick() => HidePage();

    private static void OnAnswer(PermissionAnswer answer)
    {
        CLog.Add($"{Permission.Location} {answer}");
        if (answer == PermissionAnswer.Granted)
            Prefs.SetInt("LocationPermissionDenied", 0);
        else
            Pages.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);

        // A refusal for good has also passed the branch above, so the loading page is gone before
        // this one opens.
        if (answer == PermissionAnswer.DeniedForGood)
            Pages.ShowPage(EUIPageId.ALLOW_LOCATION_PERMISSION_SETTING_PAGE);
    }
}
