/*
 * Copies the opponent held in the map page's selectedOpponent fields into the widgets, so the map
 * must have its selection before Init runs. Init hides the HUD and OnBackClick shows it again.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The profile of the player who is selected on the map.</summary>
public sealed class CViewProfile_UIPage : UIPage
{
    public Label profileNameText = null!, stateNameText = null!, levelText = null!;
    public Label totalMatchesText = null!, totalWinsText = null!;
    public Image stateIcon = null!;
    public PlayerPicture Character = null!;
    public CBadgesTypeElement[] BadgeTypeLayoutList = [];

    public override void Init()
    {
        Pages.HidePage(HUD_PAGE);
        var map = UIManager.Page<CMap_UIPage>();
        (profileNameText.Text, stateNameText.Text) = (map.selectedOpponentUserName, map.selectedOpponentUserStateName);
        stateIcon.Picture = Hub.TeamNamed(map.selectedOpponentUserStateName)?.teamIcon;
        totalMatchesText.Text = $"{map.selectedOpponentUserMatchesPlayed:n0}";
        totalWinsText.Text = $"{map.selectedOpponentUserMatchesWon:n0}";
        levelText.Text = $"Level {map.selectedOpponentUserLevel}";
        Character.Show(map.selectedOpponentCustomizationData);
        // Each group gets the same earned badges; its tier was given to it in
        // ProfileLayouts.Other.
        foreach (var group in BadgeTypeLayoutList)
            group.SetUpBadges(map.selectedOpponentBadgesEarned);
        HubSounds.PopupEntry();
    }

    public override void OnBackClick()
    {
        HubSounds.PopupExit();
        HidePage();
        // The HUD comes back even if it was not showing before Init, as its earlier state is not
        // kept.
        Pages.ShowPage(HUD_PAGE);
    }
}
