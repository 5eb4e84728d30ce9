/*
 * Decides which pop-up the menu offers when it comes up. OfferPopups runs a list of checks in
 * order of priority and stops once the menu is no longer free, so a check's place in the list
 * decides what the player sees first. A check whose condition holds shows its page, hands over to
 * the page or hub method that deals with it, or goes through Offer, which marks the menu as taken
 * and then shows the page.
 */
using static ZuvoGamesTavrine.CGameFSM;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// The pop-ups that the menu offers unasked: at most one on each visit, the others wait for a later one.
public sealed partial class CMenu_UIPage
{
    private const int PromptSpacingSeconds = 300;
    private const int MatchesForRating = 3;
    private const int MatchesForSecondRating = 50;
    private const int MatchesForAdPrompt = 11;
    private const int MatchesForDailyBonus = 2;
    private const int LaunchesForNotifications = 2;

    // Not every pop-up marks the menu as its own, so those that merely show count too.
    private static bool IsMenuFree =>
        Hub.CurrentMenuPopUp == MENU_PAGE_POPUP.None && !Pages.ShownPages.Any(page => page.Layer == PageLayer.Popup);

    private static void OfferPopups()
    {
        // The tuning value settles which timed prompt gets the first chance: 1 puts the ad first,
        // 2 the wheel, and any other value leaves both out.
        Action[] timedPrompts = Tuning.mP switch
        {
            1 => [CheckForAdPopUp, CheckForSpinPopUp],
            2 => [CheckForSpinPopUp, CheckForAdPopUp],
            _ => [],
        };
        Action[] checks =
        [
            CheckForRating, .. timedPrompts, CheckForDailyBonus, CheckForNewSeason, Hub.CheckLoginRewards, CheckForNotifications,
        ];
        // TakeWhile is lazy, so the menu is looked at again after one check has run and before the
        // next. Turning this into a list first would test it up front and let several pop-ups
        // through.
        foreach (var check in checks.TakeWhile(_ => IsMenuFree))
            check();
    }

    /// <summary>
    /// With a stored count of 0 the prompt comes from 3 matches on, with 1 it stays away until 50,
    /// and with 2 or more it does not come again.
    /// </summary>
    private static void CheckForRating()
    {
        var (matches, asked) = (Hub.GetTotalMatchPlayed, Prefs.GetInt("RatingsPageDisplayed"));
        if ((matches >= MatchesForRating && asked == 0) || (matches >= MatchesForSecondRating && asked <= 1))
            Offer(MENU_PAGE_POPUP.Rating_Dialog, RATINGS_PAGE);
    }

    private static void CheckForAdPopUp()
    {
        if (Net.adTimeRemaining <= 0 && Hub.GetTotalMatchPlayed >= MatchesForAdPrompt)
            OfferIfDue(MENU_PAGE_POPUP.Watch_Ad, WATCHAD_POPUP_PAGE, lastOpenedKey: "PreviousWatchAdPopUp", "AdTimePopUp");
    }

    private static void CheckForSpinPopUp()
    {
        if (Net.spinTimeRemaining <= 0)
            OfferIfDue(MENU_PAGE_POPUP.Spin_The_Wheel, SPIN_WHEEL_PROMPT_POPUP_PAGE, "PreviousSpinWheelPopUp", "SpinWheelPopUp");
    }

    private static void CheckForDailyBonus()
    {
        if (Hub.GetTotalMatchPlayed >= MatchesForDailyBonus)
            UIManager.Page<CDailyBonus_UIPage>().triggerDailyBonus();
    }

    private static void CheckForNewSeason()
    {
        if (Hub.HasNewSeasonStarted())
            Hub.SetUpNewSeason();
    }

    private static void CheckForNotifications()
    {
        var isRegular = Prefs.GetInt(AppOpenKey) >= LaunchesForNotifications;
        if (Tuning.cStoreConfig.canShowStoreOffer == 1 && isRegular && !Prefs.Has("NotifsAllowed"))
            Pages.ShowPage(NOTIFICATION_DISPLAY_POPUP_PAGE);
    }

    /// <summary>Prompts for a reward, unless the player has just been there or was prompted not long ago.</summary>
    private static void OfferIfDue(MENU_PAGE_POPUP marker, EUIPageId page, string lastOpenedKey, string waitKey)
    {
        // The spacing runs from the stored time under lastOpenedKey: opened at 12:00:00, the
        // prompt is still refused at 12:05:00 and may pass a second later.
        var lastOpened = Net.GetTimeFromString(Prefs.GetString(lastOpenedKey));
        if (lastOpened.AddSeconds(PromptSpacingSeconds) >= Net.GetCurrentTimeInDateTime() || !Net.hasPassedMinimumTime(waitKey))
            return;

        Offer(marker, page);
        // The next wait starts only once the prompt has been offered, so a refusal above does not
        // push it back.
        Net.SetNextFetchedTime(waitKey, Tuning.pT);
    }

    private static void Offer(MENU_PAGE_POPUP marker, EUIPageId page)
    {
        Hub.CurrentMenuPopUp = marker;
        Pages.ShowPage(page);
    }
}
