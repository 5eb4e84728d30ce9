namespace ZuvoGamesTavrine;

/// <summary>A page of the leaderboards, jackpots, events or tournaments.</summary>
public abstract class CompetitionPage : UIPage
{
    /// <summary>The coins that each player puts up for a jackpot or tournament match.</summary>
    public const int MatchStake = 100;

    /// <summary>Server time.</summary>
    protected static DateTime Now => CTimeManager.Now;

    /// <summary>Gives the top bar this page's title and a back button.</summary>
    protected static void ShowTitle(string title)
    {
        Pages.ShowPage(EUIPageId.HUD_PAGE);
        Hub.HudPageRef.SetActiveProfileObj(false);
        Hub.HudPageRef.SetNameText(title);
        Hub.HudPageRef.ShowBackButton();
    }

    /// <summary>Hides this page and shows another in its place.</summary>
    protected void GoTo(EUIPageId next)
    {
        Pages.HidePage(m_PageId);
        Pages.ShowPage(next);
    }
}
