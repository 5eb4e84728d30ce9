using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Asks for a rating, after a few matches and once more after many.</summary>
public sealed class CRatings_UIPage : RatingPopup
{
    private const int ManyMatches = 50;

    private static string Occasion => Prefs.GetInt(HubPrefs.MatchesPlayed) >= ManyMatches ? "50" : "3";

    public void OnClickRateUs()
    {
        Answer();
        CAnalyticManager.Report("RATEUS_CLICK_" + Occasion);
        AppLinks.Open(AppLinks.StorePage);
    }

    public void NotReallyClick()
    {
        Answer();
        CAnalyticManager.Report("NOTREALLY_CLICK_" + Occasion);
    }

    public override void OnBackClick() => NotReallyClick();
}
