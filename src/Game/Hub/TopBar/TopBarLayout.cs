/*
 * Builds the bar's widget tree and hands its parts to the page. Build stores each widget in a
 * CHud_UIPage field as it creates it and wires the taps to the page's methods; the page later
 * calls CloseGap after hiding the back button.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the top bar.</summary>
public static class TopBarLayout
{
    private const float BarHeight = TopBarHeight - 12;
    private const float BackSize = 100;
    private const float Gap = 14;

    /// <summary>
    /// The row runs from left to right. The title grows into the spare width, which keeps the
    /// balances at the right end.
    /// </summary>
    public static Widget Build(CHud_UIPage page) => Layer(
        Row(Gap,
            page.BackButton = Button.Back(page.OnBackClick).Size(BackSize).Named("back").PopsIn().Hidden(),
            page.ProfileObj = Profile(page),
            page.PageNameText = Title().FontSize(48).Left().Grow().MaxHeight(BarHeight - 44).Margin(left: 14),
            page.Logo = Icon(LogoArt.Whole, 250).Height(BarHeight - 36).At(0, 2).Hidden(),
            page.CoinsObj = Coins(page.OnCoinClick).Width(286),
            page.CashObj = Gems(page.OnGemClick).Width(248),
            page.SettingsButton = Button.Glyph(Glyphs.Gear, CMenu_UIPage.OnSettingsClick, size: 88).Hidden(),
            page.blackOutEditorObj = new Widget().Background(Skin.Solid(Palette.Dim)).Cover().Blocking().Hidden())
        .Background(MenuSkins.TopBar).Padding(26, 0, 24, 4).Height(BarHeight).FillX().At(Anchor.Top).Blocking());

    /// <summary>Slides a widget in from where the back button had pushed it.</summary>
    public static void CloseGap(Widget widget)
    {
        // The row closes up by the button's 100 plus the gap of 14, so starting 114 to the right
        // keeps the widget where it was seen. Build uses the same two constants, so the distances
        // stay equal.
        widget.Position = Vector3.UnitX * (BackSize + Gap);
        Tween.Move(widget, Vector3.Zero, 0.2f).Eased(Ease.OutCubic).Unscaled();
    }

    /// <summary>
    /// Hugs is set on the row before Bare reads it; otherwise Bare would stretch the row to the
    /// full width.
    /// </summary>
    private static Button Profile(CHud_UIPage page) => Button.Bare(page.OnProfileClick,
        Row(18,
            page.ProfilePicture = new PlayerPicture(124).With(
                page.ZuvoPassIconObj = Icon(Icons.Crown, 54).At(Anchor.TopLeft, -12, 14).Rotated(28),
                page.ProfileNotificationDot = new Badge()),
            page.ProfileDetails = Column(4,
                page.NameText = Heading().FontSize(38).Left().Plain(),
                page.ProfileXPSlider = Progress().Height(26).MinWidth(0),
                page.TeamNameText = Caption().FontSize(26).Left().Plain()).Width(176))
        .Also(face => face.Hugs = true)).Named("profile");
}
