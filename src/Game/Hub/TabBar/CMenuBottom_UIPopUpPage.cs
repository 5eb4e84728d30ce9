namespace ZuvoGamesTavrine;

/// <summary>The tab bar under the menu.</summary>
public sealed class CMenuBottom_UIPopUpPage : UIPage
{
    /// <summary>Numbered as <see cref="SetHighlightsTab"/> takes them, which is also their order on the bar.</summary>
    public enum Elements { LiveMatch, Store, Home, Invite, Rankings }

    public CMenuBottom_ButtonElements[] Tabs = [];

    public int HighlightsCounter { get; private set; } = -1;

    public CMenuBottom_ButtonElements this[Elements element] => Tabs[(int)element];

    public override void OnStart()
    {
        var showsLiveMatches = Prefs.GetBool("WatchLiveGames", true);
        var wasShown = this[Elements.LiveMatch].Active;
        this[Elements.LiveMatch].Active = showsLiveMatches;
        if (wasShown && !showsLiveMatches)
            InterChangeTheButtons();
    }

    /// <summary>Raises one tab; a number that is no tab's raises none.</summary>
    public void SetHighlightsTab(int tab)
    {
        HighlightsCounter = tab;
        foreach (var button in Tabs)
            button.Highlight((int)button.CurrElement == tab);
    }

    public void OnTabClick(Elements element)
    {
        if (element is Elements.Home or Elements.Store && HighlightsCounter == (int)element)
            return;

        SetHighlightsTab((int)element);
        Action open = element switch
        {
            Elements.LiveMatch => CMenu_UIPage.OnLiveMatchesClick,
            Elements.Store => CMenu_UIPage.OnStoreClick,
            Elements.Invite => CMenu_UIPage.OnInviteFriendClick,
            Elements.Rankings => CMenu_UIPage.OnLeaderBoardClick,
            _ => OnHomeClick,
        };
        open();
    }

    private static void OnHomeClick()
    {
        Hub.ChangeToMenuState();
        HubSounds.SmallButton();
        CAnalyticManager.Report("HOME_CLICK");
    }

    /// <summary>With four tabs there is no middle, so Home goes first.</summary>
    private void InterChangeTheButtons() => this[Elements.Home].SendToBack();
}
