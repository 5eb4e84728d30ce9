/*
 * Shows one player on the map and answers taps on the pin, its card and the club button. DoClub
 * and DoUnlinkClub switch between the forms inside and outside a club. A tap on another player's
 * pin makes that player the rival in CMap_UIPage and opens the card, from which the profile can be
 * reached.
 */
namespace ZuvoGamesTavrine;

/// <summary>One player on the map: a pin, the card that a tap opens, and the button of the club that it may lead.</summary>
public sealed class CCustomMarkerElement : Widget
{
    private const float PopSeconds = 0.15f;

    public Widget icon = null!, popUpObj = null!, CircleOutline = null!, MarkerFTUE = null!;
    public Button ClubCan = null!;

    private readonly CustomMarkerEnginePelgo customMarkerEngine;

    public CCustomMarkerElement(MarkerData data, bool isSelf, CustomMarkerEnginePelgo engine)
    {
        (Data, this.isSelf, customMarkerEngine) = (data, isSelf, engine);
        // Fill is handed this element while it is still being constructed, so the data and isSelf
        // are assigned first.
        MarkerLayout.Fill(this, isTeamMate: data.stateName == CNetworkManager.Instance.PlayerProfile.playerState);
    }

    public MarkerData Data { get; }
    public bool isSelf { get; }
    public CNearByMarkers? Club { get; private set; }

    /// <summary>A member shows only through its leader's button, but the player's own pin always does.</summary>
    public void DoClub(CNearByMarkers club)
    {
        (Club, icon.Active, ClubCan.Active) = (club, isSelf, club.ClubLeader == this);
        popUpObj.Active = CircleOutline.Active = false;
    }

    public void DoUnlinkClub() => (Club, icon.Active, ClubCan.Active) = (null, true, false);

    public void DoAnim(float delay)
    {
        // Ends a running animation, or two tweens would pull at the same scale.
        Tween.Cancel(icon);
        // With a delay the pin stays invisible until its turn; without one it starts at full size,
        // so a tap only stretches it to double height and back, 0.15 seconds each way.
        icon.Scale = delay > 0 ? Vector3.Zero : Vector3.One;
        Tween.Scale(icon, new Vector3(1, 2, 1), PopSeconds).Eased(Ease.OutBounce).After(delay)
            .Then(() => Tween.Scale(icon, 1, PopSeconds).Eased(Ease.InOutBounce));
    }

    public void SetActiveFTUE() => MarkerFTUE.Active = true;

    public void Deselect() => popUpObj.Active = CircleOutline.Active = MarkerFTUE.Active = false;

    public void OnClickMe()
    {
        if (isSelf)
            return;

        UIManager.Page<CMap_UIPage>().MakeRivalButtonActive(Data);
        // Comes before this marker's own card is opened, which would otherwise be closed along
        // with the others.
        customMarkerEngine.HidePopups();
        popUpObj.Active = CircleOutline.Active = true;
        BringToFront();
        DoAnim(0);
    }

    public void OnPopUpClick()
    {
        // The profile page is opened by its id alone, so the rival is stored in the map page
        // first.
        UIManager.Page<CMap_UIPage>().MakeRivalButtonActive(Data);
        UIManager.Instance.ShowPage(EUIPageId.VIEW_PROFILE_PAGE);
    }

    public void OnClubClick() => UIManager.Page<CMapClubList_UIPage>().SetUp(Club?.Rivals ?? []);
}
