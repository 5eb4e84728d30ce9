namespace ZuvoGamesTavrine;

/// <summary>A menu pop-up that counts as one answer to the question of a rating, however it is left.</summary>
public abstract class RatingPopup : UIPage
{
    protected void Answer()
    {
        HidePage();
        Prefs.Increment("RatingsPageDisplayed");
        Hub.CurrentMenuPopUp = CGameFSM.MENU_PAGE_POPUP.None;
        HubSounds.SmallButton();
    }
}
