/*
 * Shows the season's texts and a countdown that is worked out afresh from the stored end time on
 * each update, so it can't drift.
 */
namespace ZuvoGamesTavrine;

/// <summary>Announces a new season of the leaderboards and counts down to its end.</summary>
public sealed class CNewSeasonPopUp_UIPage : UIPage
{
    public Label SeasonHeaderText = null!;
    public Label SeasonBodyText = null!;
    public Label SeasonEndsTimerText = null!;

    private DateTime seasonEnd;
    /// <summary>
    /// Init sets this to -1, which no countdown reaches, so the first text is written even if the
    /// season is over and 0 seconds are left.
    /// </summary>
    private int shownSeconds;

    /// <summary>"01h : 02m : 05s", or from a day up "1d : 1h : 1m : 1s ".</summary>
    public static string formatSeconds(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: 0 } time => $"{time.Hours:00}h : {time.Minutes:00}m : {time.Seconds:00}s",
        var time => $"{time.Days}d : {time.Hours}h : {time.Minutes}m : {time.Seconds}s ",
    };

    public override void Init()
    {
        var tuning = CServerValues.Instance.READERJSON3;
        (SeasonHeaderText.Text, SeasonBodyText.Text) = (tuning.sHt, tuning.sBt);
        (seasonEnd, shownSeconds) = (Net.GetTimeFromString(Prefs.GetString(HubPrefs.CurrentSeason)), -1);
        ShowTimeLeft();
    }

    public override void DeInit()
    {
        // Frees the menu only if the mark is still this pop-up's own; another's stays.
        if (Hub.CurrentMenuPopUp == CGameFSM.MENU_PAGE_POPUP.New_Season_Popup)
            Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        ShowTimeLeft();
        base.OnGameUpdate(deltaTime);
    }

    public override void OnBackClick()
    {
        HidePage();
        HubSounds.SmallButton();
        // The menu's checks stop at this pop-up, so the login rewards that come after it in their
        // list get their turn here.
        Hub.CheckLoginRewards();
    }

    private void ShowTimeLeft()
    {
        // Rounded up and held at 0, so an end time in the past shows zeros.
        var seconds = (int)Math.Max(0, Math.Ceiling((seasonEnd - Net.GetCurrentTimeInDateTime()).TotalSeconds));
        if (seconds != shownSeconds)
            SeasonEndsTimerText.Text = formatSeconds(shownSeconds = seconds);
    }
}
