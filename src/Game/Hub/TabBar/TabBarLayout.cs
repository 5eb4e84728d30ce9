/*
 * Builds the bar's five tabs and stores them in the page's Tabs, which the page then uses to find
 * and highlight them. Each tab carries its own Highlight action, closing over its plate, icon and
 * label.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CMenuBottom_UIPopUpPage;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the tab bar.</summary>
public static class TabBarLayout
{
    private const float BarHeight = TabBarHeight - 14;

    /// <summary>
    /// The page looks a tab up by its enum number, so this order must match that of Elements.
    /// </summary>
    public static Widget Build(CMenuBottom_UIPopUpPage page) => Layer(
        Row(0, page.Tabs =
        [
            Tab(Elements.LiveMatch, "Live", MenuArt.Live),
            Tab(Elements.Store, "Store", Icons.Shop),
            Tab(Elements.Home, "Home", MenuArt.Home),
            Tab(Elements.Invite, "Invite", Icons.Mail),
            Tab(Elements.Rankings, "Rankings", Icons.Podium),
        ]).Background(MenuSkins.TabBar).Height(BarHeight).FillX().At(Anchor.Bottom).Blocking());

    private static CMenuBottom_ButtonElements Tab(Elements element, string title, Picture picture)
    {
        var plate = new Widget().Background(Skins.Raised(Palette.Violet, 44)).Size(204, BarHeight + 70).At(Anchor.Top, 0, 20);
        var icon = Icon(picture, 92).At(0, 22);
        var label = Text(title).FontSize(32).At(Anchor.Bottom, 0, 12);
        var tab = new CMenuBottom_ButtonElements(element).With(plate, icon, label).Grow().FillY();
        tab.Highlight = isOn =>
        {
            plate.Active = isOn;
            icon.Size(isOn ? 122 : 92).Shift(0, isOn ? 34 : 22);
            label.Color = isOn ? Color.White : Palette.Muted;
        };
        // Home starts raised, but the page's HighlightsCounter stays at -1, so a first tap on Home
        // is still acted on.
        tab.Highlight(element == Elements.Home);
        return tab;
    }
}
