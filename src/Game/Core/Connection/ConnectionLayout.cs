/*
 * Builds the widgets of the two error pages and hands them to the page objects. Each builder
 * assigns the page's fields while it makes the tree, so a page's methods that touch those fields
 * must run after its builder.
 */
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The two pages that report a failed call.</summary>
public static class ConnectionLayout
{
    /// <summary>
    /// Closing the page and pressing OKAY share one handler. The spinner overlay starts hidden, and
    /// SetActiveLoading turns it on.
    /// </summary>
    public static Widget ServerError(CServerErrorNoInternet_UIPage page) => Page(null, page.OnExitClick,
        Spacer(),
        MascotLayout.Upset(Icons.NoWifi, 600),
        Panel(page.HeaderText = Title(), page.BodyText = Paragraph().FontSize(42).Colored(Palette.Muted))
            .Gap(12).Padding(40, 48).Margin(60, 0, 60, 40),
        page.RetryButton = Button.Primary("RETRY", page.OnRetryClick, Glyphs.Refresh).Large(),
        page.OkayButton = Button.Secondary("OKAY", page.OnExitClick).Large(),
        Spacer().Grow(1.4f))
        .With(page.LoadingObj = Overlay(Spinner()).Hidden());

    /// <summary>
    /// The title label belongs to the finished popup, so it is fetched last.
    /// </summary>
    public static Widget NoInternet(CNetErrorDisclaimerPopUp_Page page) => Popup(CNetErrorDisclaimerPopUp_Page.NoConnectionTitle, null,
        MascotLayout.Upset(Icons.NoWifi, out page.CauseIcon),
        page.ErrorDescriptionText = Paragraph().Margin(0, 12),
        page.RetryButton = Button.Primary("RETRY", page.OnRetry, Glyphs.Refresh).Large(),
        page.PlayOffilneButton = Button.Link("Play offline", page.PlayOfflineMode))
        .Themed(Palette.Red).Also(popup => page.TitleText = popup.TitleLabel);
}
