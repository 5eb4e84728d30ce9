using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The items, avatars, points and achievements that the rest of the hub builds on.</summary>
internal sealed class CatalogueArea : Area
{
    public override void AddManagers(Node hub)
    {
        hub.Attach<CStoreAttributes>();
        hub.Attach<CCharacterCustomizationState>();
        hub.Attach<CCharacterCustomizationManager>();
        hub.Attach<CPointsSystem>();
        hub.Attach<CJackpotTournament>();

        // These two are not pages: they come and go over whichever pages are showing.
        hub.Add(new Canvas(HubCanvas.OrderOf(PageLayer.Popup) + 1).Named("Awards").With(
            BadgeLayout.Panel(new badgesScript()),
            AchievementsLayout.Notice(new CAchievementPopup())));
    }

    public override void AddPages(PageRegistry pages)
    {
        pages.Add<AchievementScript>(ACHIEVEMENTS_PAGE, PageLayer.Subscreen, AchievementsLayout.Build);
        pages.Add<CAchievementClaimedPopUp_Page>(ACHIEVEMENT_CLAIMED_POPUP_PAGE, PageLayer.Popup, AchievementsLayout.Claimed);
        pages.Add<CPointsDisplayUIPage>(POINTS_DISPLAY_PAGE, PageLayer.Popup, PointsLayout.Build);
    }
}
