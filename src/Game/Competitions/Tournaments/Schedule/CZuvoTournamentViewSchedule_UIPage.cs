/*
 * Lists the tournaments the player hosts and those they joined, in two tabs, and leads on to
 * creating, joining or viewing one. Init asks the server when TournamentPrefs marks the list as
 * stale, and otherwise shows the saved list; both kinds of list are drawn by
 * updateTournamentListSuccess. Rows turns each entry into a widget whose buttons open the league
 * page or share the code. The stale flag is shared with the league page, which sets it whenever it
 * refreshes, so coming back from there can cause a new request.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The tournaments that the player has created or joined.</summary>
public sealed class CZuvoTournamentViewSchedule_UIPage : CompetitionPage
{
    /// <summary>
    /// These values are compared with the tab strip's selected index, so they must follow the order
    /// of its tabs.
    /// </summary>
    private const int CreatedTab = 0, JoinedTab = 1;

    public TabStrip Tabs = null!;
    public Widget CreateTournamentPanel = null!;
    public Widget ParticipatedTournamentPanel = null!;
    public ListView CreatedTournamentContent = null!;
    public ListView ParticipatedTournamentContent = null!;
    public Label ErrorText = null!;

    /// <summary>The page is made once in a run, and what an earlier run saved is not to be trusted.</summary>
    public CZuvoTournamentViewSchedule_UIPage() => TournamentPrefs.ListIsStale = true;

    public override void Init()
    {
        ShowTitle("Tournaments");
        Hub.HudPageRef.HideCurrencyObjs();
        ErrorText.Active = false;
        // Nothing is drawn on this path until the reply comes, since DeInit emptied both lists.
        if (TournamentPrefs.ListIsStale)
            Net.ListZuvoTournament();
        else
            updateTournamentListSuccess(Hub.GetSavedAllTournametsListData(), replaceSaved: false);
    }

    public override void DeInit()
    {
        CreatedTournamentContent.Clear();
        ParticipatedTournamentContent.Clear();
    }

    public void updateTournamentListSuccess(CListZuvoTournamentSuccessResponseStructure list, bool replaceSaved)
    {
        Pages.HidePage(TRANSPARENT_LOADING_PAGE);
        ErrorText.Active = false;
        // Only a list that replaces the saved one clears the stale flag. After a failed request
        // the flag stays set, so the next Init asks again.
        if (replaceSaved)
        {
            Hub.ReplaceAllTournamentsData(list);
            TournamentPrefs.ListIsStale = false;
        }
        CreatedTournamentContent.Show(Rows(list.createdTournaments, isHost: true));
        ParticipatedTournamentContent.Show(Rows(list.participatedTournaments, isHost: false));
    }

    /// <summary>
    /// Leaves both lists and the stale flag alone; the message goes away at the next success or the
    /// next Init.
    /// </summary>
    public void updateTournamentListError(string message) => (ErrorText.Text, ErrorText.Active) = (message, true);

    public void OnCreateTournamentPanelClick() => OnTabChanged(CreatedTab);

    public void OnParticipatedTournamentPanelClick() => OnTabChanged(JoinedTab);

    /// <summary>
    /// The two click handlers above also come through here, so the strip's selection and the
    /// visible panel change together.
    /// </summary>
    public void OnTabChanged(int tab)
    {
        HubSounds.BigButton();
        Tabs.Selected = tab;
        (CreateTournamentPanel.Active, ParticipatedTournamentPanel.Active) = (tab == CreatedTab, tab == JoinedTab);
    }

    public void ShowInfoPopUp() => CZuvoTournamentInformationUIPage.Open(join: Tabs.Selected == JoinedTab);

    public void ShowTournamentBuyPopup() => Pages.ShowPage(ZUVOTOURNAMENT_BUYPOPUP);

    /// <summary>
    /// A player without credits still gets to the create page, with the purchase popup opened after
    /// it. Joining below makes no such check.
    /// </summary>
    public void TransitiontoCreateTournamentPageClick()
    {
        GoTo(CREATEZUVOTOURNAMENT_PAGE);
        if (TournamentPrefs.Credits <= 0)
            ShowTournamentBuyPopup();
        CAnalyticManager.Report("ZUVOTOURNAMENT_CREATE_CLICK");
        UIManager.Page<CZuvoTournamentEntry_UIPage>().onCreateClicked();
    }

    public void TransitiontoJoinTournamentPageClick()
    {
        GoTo(CREATEZUVOTOURNAMENT_PAGE);
        UIManager.Page<CZuvoTournamentEntry_UIPage>().onJoinlicked();
        CAnalyticManager.Report("ZUVOTOURNAMENT_JOIN_CLICK");
    }

    public void onClickBackButton()
    {
        HubSounds.BigButton();
        Pages.HidePage(m_PageId);
        Hub.ChangeToMenuState();
    }

    private static void shareZuvoTournamentCode(string code)
    {
        // An empty or one-character code creates no link, and the click then does nothing.
        if (code.Length > 1)
            CFirebaseHelper.Instance.CreateFirebaseTournamentLink(code);
    }

    /// <summary>The latest cut-off first. Only its host can open a tournament that is closed.</summary>
    private IEnumerable<Widget> Rows(List<CZuvoTournamentStructure> tournaments, bool isHost) => tournaments
        .OrderByDescending(tournament => Net.GetTimeFromString(tournament.tournamentCutOffDate))
        .Select((tournament, index) => ScheduleLayout.Entry(tournament, isDark: index % 2 == 0,
            view: isHost || tournament.IsOpen ? () => OnClickViewEditButton(tournament) : null,
            share: () => shareZuvoTournamentCode(tournament.tournamentID)));

    /// <summary>
    /// The tournament has to be selected before the page changes, because the league page's Init
    /// works from that selection. The loading page shown first is hidden again by
    /// updateTournamentStatusSuccess, whether the status was saved or newly fetched.
    /// </summary>
    private void OnClickViewEditButton(CZuvoTournamentStructure tournament)
    {
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        HubSounds.BigButton();
        UIManager.Page<CZuvoTournamentLeague_UIPage>().Select(tournament);
        GoTo(ZUVOTOURNAMENTLEAGUE_PAGE);
        CAnalyticManager.Report("ZUVOTOURNAMENT_VIEWTOURNAMENT_CLICK");
    }
}
