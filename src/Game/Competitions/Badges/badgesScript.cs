/*
 * Presents one lifetime badge at a time. Show fills the labels and picture, activates the node and
 * then starts the animation, sound and confetti. The continue handler closes the panel, lets the
 * page underneath carry on and asks achvScriptRef for further badges. The constructor publishes
 * the component through Instance, so it must be built before anything reads that property.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The panel that presents a new badge. Continuing takes up whatever it interrupted, then looks for another.</summary>
public sealed class badgesScript : Component
{
    public Image displayBadgeImage = null!;
    public Label badgeNameText = null!;
    public Label badgeTierText = null!;
    public Label badgeDescriptionText = null!;

    public badgesScript() => Instance = this;

    private static readonly WorldLocal<badgesScript> instance = new();

    public static badgesScript Instance { get => instance.Value; private set => instance.Value = value; }

    public void Show(LifetimeBadge badge)
    {
        displayBadgeImage.Picture = BadgeArt.Of(badge);
        badgeNameText.Text = badge.PanelName;
        badgeTierText.Text = badge.PanelTier;
        badgeTierText.Color = BadgeArt.AccentOf(badge.Tier).Light;
        badgeDescriptionText.Text = badge.Description;
        Node.Active = true;
        // Played after the node is active; a node without an Animator just appears.
        Node.Get<Animator>()?.Play(Clips.Entry);
        HubSounds.Play(SoundElements.BADGE_RECEIVED);
        Celebrate.Confetti();
    }

    public void handleBadgeContinueButton()
    {
        var (hub, pages) = (CGameFSM.S_FSM, UIManager.Instance);
        HubSounds.Play(SoundElements.POPUP_EXIT);
        // Hidden before the result page resumes, because the last test reads Node.Active to tell a
        // panel reopened meanwhile from one that stayed closed.
        Node.Active = false;
        if (pages.isShowingPage(RESULT_PAGE))
        {
            if (!hub.achvScriptRef.ClaimWaiting())
                UIManager.Page<CResult_UIPage>().UpdateAfterCoinsAnim();
        }
        else if (!pages.isShowingPage(WATCHAD_POPUP_PAGE))
        {
            hub.SetUpdateProfileOnMenu();
            hub.updateTopBar = true;
        }

        // The result page may have opened the panel again, and that badge must be seen too.
        if (!Node.Active)
            hub.achvScriptRef.processBadges();
    }
}
