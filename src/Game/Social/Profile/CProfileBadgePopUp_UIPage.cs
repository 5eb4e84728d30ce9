/*
 * Fills the pop-up from one badge; ProfileLayouts.Badge must have assigned the widgets before
 * InitBadgeData is called.
 */
namespace ZuvoGamesTavrine;

/// <summary>Tells about one badge, and how near the player is to it.</summary>
public sealed class CProfileBadgePopUp_UIPage : ChimingPopup
{
    public Label BadgeName = null!, BadgeTypeName = null!, BadgeDescription = null!;
    public Image BadgeImage = null!;
    public ProgressBar ProgressBar = null!;

    public void InitBadgeData(CBadgeData badge)
    {
        (BadgeName.Text, BadgeTypeName.Text, BadgeDescription.Text) = (badge.BadgeName, badge.BadgeType, badge.BadgeDescription);
        BadgeImage.Picture = badge.BadgeImage;
        // An opponent's badge hides the bar, though its value and label are still set below.
        ProgressBar.Active = !badge.IsOpponent;
        ProgressBar.Value = badge.PercentageValue / 100;
        ProgressBar.Label.Text = badge.PercentageFilledText;
    }
}
