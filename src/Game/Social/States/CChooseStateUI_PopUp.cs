/*
 * Shows the player's state and takes a new one from the selection panel. OnChooseAnotherStateClick
 * opens that panel, and a chosen row calls SetUserState, which changes the profile, hides the
 * panel and refreshes this pop-up, still open beneath.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Before a first state battle: shows the player's state, to be confirmed or changed.</summary>
public sealed class CChooseStateUI_PopUp : UIPage
{
    public Label CurrentInfoText = null!;
    public Image CurrentStateIcon = null!;

    public override void Init() => SetStateInfo();

    /// <summary>
    /// Name and id must belong to the same state, since SetStateInfo looks up the icon by both.
    /// </summary>
    public void SetUserState(string stateName, int stateId)
    {
        (Net.PlayerProfile.playerState, Net.PlayerProfile.playerStateID) = (stateName, stateId);
        Hub.SetUpdateProfileOnMenu();
        Hub.HudPageRef.UpdateEssentials();
        Pages.HidePage(NEW_SELECT_STATE_PANEL);
        SetStateInfo();
    }

    public void OnContinueClick()
    {
        // Only CONTINUE records the choice; leaving by OnBackClick alone does not.
        Prefs.SetBool("HasChoosenState", true);
        OnBackClick();
    }

    public void OnChooseAnotherStateClick()
    {
        Pages.ShowPage(NEW_SELECT_STATE_PANEL);
        HubSounds.BigButton();
    }

    public override void OnBackClick()
    {
        HidePage();
        HubSounds.BigButton();
    }

    private void SetStateInfo()
    {
        var profile = Net.PlayerProfile;
        CurrentInfoText.Text = "Your current Team is \n" + profile.playerState;
        CurrentStateIcon.Picture = Hub.GetStateIcon(profile.playerState, profile.playerStateID);
    }
}
