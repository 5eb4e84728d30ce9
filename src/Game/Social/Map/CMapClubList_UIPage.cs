namespace ZuvoGamesTavrine;

/// <summary>Lists the rivals of one club on the map.</summary>
public sealed class CMapClubList_UIPage : UIPage
{
    public ListView ParentContent = null!;

    public void SetUp(IEnumerable<MarkerData> rivals)
    {
        ParentContent.Show(rivals.Select(rival => MapLayout.ClubRow(this, rival)));
        Pages.ShowPage(m_PageId);
    }

    public override void Init() => Hub.HudPageRef.HideBackButton(false);

    public override void DeInit()
    {
        ParentContent.Clear();
        if (Active)
            Hub.HudPageRef.ShowBackButton();
    }

    public void OnChallengeClick(MarkerData rival)
    {
        HubSounds.BigButton();
        Open(EUIPageId.QUICKPLAY_POPUP_PAGE, rival);
    }

    public void OnProfileClick(MarkerData rival) => Open(EUIPageId.VIEW_PROFILE_PAGE, rival);

    /// <summary>Through the map's button, or it would go on naming one rival while challenging another.</summary>
    private static void Open(EUIPageId page, MarkerData rival)
    {
        UIManager.Page<CMap_UIPage>().MakeRivalButtonActive(rival);
        Pages.ShowPage(page);
    }
}
