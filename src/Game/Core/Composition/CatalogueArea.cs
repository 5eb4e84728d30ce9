using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The items, avatars, points and achievements that the rest of the hub builds on.</summary>
internal sealed class CatalogueArea : Area
{
    public override void AddManagers(Node hub)
    {
        hub.Attach<CCharacterCustomizationState>();
    }

    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CAchievementClaimedPopUp_Page>(ACHIEVEMENT_CLAIMED_POPUP_PAGE, PageLayer.Popup);
    }
}
