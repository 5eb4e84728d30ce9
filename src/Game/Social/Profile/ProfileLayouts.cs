/*
 * Builds the widget trees of three pages and, within the same expressions, stores the widgets in
 * the page's public fields. The pages write their texts and pictures to those fields, so a tree
 * must be built before its page is filled. Clicks go straight to the page's own methods. The
 * private helpers give the shapes that the trees share.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The player's own profile, another player's, and one badge.</summary>
public static class ProfileLayouts
{
    private const float PortraitSize = 280;

    /// <summary>
    /// Enum.GetValues sorts by value, and CPlayerProfile_UIPage uses a tier's value as an index
    /// into the panels built from this list. The values must therefore run from 0 without gaps.
    /// </summary>
    private static readonly ImmutableArray<BadgeTier> Tiers = [.. Enum.GetValues<BadgeTier>()];

    /// <summary>
    /// Tab labels and badge panels are matched by position only: RUBY is tab 1 and shows the panel
    /// of the second tier. A new tier needs a new label in the same place. The spinner lies over
    /// the third balance and shows only while that amount is awaited.
    /// </summary>
    public static Widget Own(CPlayerProfile_UIPage page) =>
        Page("PROFILE", null,
            Banner(Palette.Blue,
                Button.Bare(page.OnProfilePicClick, page.FBPicHandler = new PlayerPicture(PortraitSize).With(EditMark()))
                    .Named("edit avatar"),
                page.PlayerNameText = Title("", Palette.Blue),
                State(page.stateIcon = Icon(null, 68), page.PlayerStateNameText = Text("", Palette.Blue)),
                Row(10,
                    Icon(Icons.Star, 92).With(page.PlayerBadgeLevelText = Heading("", Palette.Gold).FontSize(38).At(0, -4)),
                    page.PlayerXPFillerImage = Progress().Grow())),
            Grid(3, 16,
                Balance(Icons.Coin, page.CoinsText = Figure()),
                Balance(Icons.Gem, page.GemsText = Figure()),
                Balance(Icons.Points, page.MorvantaAmountText = Figure()).With(page.MorvantaIconObj = Spinner(48))),
            Grid(4, 16,
                Statistic(Icons.Die, page.TotalMatchesText = Heading(), "Matches"),
                Statistic(Icons.Trophy, page.WinsText = Heading(), "Wins"),
                Statistic(Icons.CoinPile, page.ZuvoCoinsEarnedText = Heading(), "Coins earned"),
                Statistic(Icons.Target, page.RivalsChallengedText = Heading(), "Rivals")),
            Panel(
                page.BadgeTabs = Tabs(page.ShowBadges, "SAPPHIRE", "RUBY", "GOLD").Height(100),
                Scroll(page.BadgePanelObj = [.. Tiers.Select(tier => new CBadgesTypeElement(tier, titled: false))]))
                .Gap(4).Padding(20, 20, 20, 4).Grow(),
            page.AchievementButton = Button.Reward("ACHIEVEMENTS", page.ShowAchievementButton, Icons.MedalGold)
                .With(page.NotificationDot = new Badge()))
        .WithActions(Button.Close(page.OnCloseClick));

    /// <summary>
    /// Has no tabs: the tiers stand together in one scroll, so their elements keep the default for
    /// titled, which Own turns off.
    /// </summary>
    public static Widget Other(CViewProfile_UIPage page) =>
        Page("PLAYER", page.OnBackClick,
            Banner(Palette.Red,
                page.Character = new PlayerPicture(PortraitSize),
                page.profileNameText = Title("", Palette.Red),
                State(page.stateIcon = Icon(null, 68), page.stateNameText = Text("", Palette.Red)),
                State(Icon(Icons.Star, 68), page.levelText = Text("", Palette.Red))),
            Grid(2,
                Statistic(Icons.Die, page.totalMatchesText = Heading(), "Matches"),
                Statistic(Icons.Trophy, page.totalWinsText = Heading(), "Wins")),
            Panel(Scroll(page.BadgeTypeLayoutList = [.. Tiers.Select(tier => new CBadgesTypeElement(tier))]))
                .Padding(24, 8).Grow());

    /// <summary>
    /// Picture and texts stay empty until InitBadgeData sets them.
    /// </summary>
    public static Widget Badge(CProfileBadgePopUp_UIPage page) => Popup("BADGE", page.OnBackClick,
        Shining(page.BadgeImage = Icon(null, 400).Floating(), 760),
        Column(4, page.BadgeName = Title(), page.BadgeTypeName = Text().Colored(Palette.Gold.Light)),
        page.BadgeDescription = Paragraph(),
        page.ProgressBar = Progress().Height(60).Margin(60, 0));

    /// <summary>
    /// The name comes first in the column, then the details in the order given. WholeName only
    /// stops the label from cutting its text; a name already shortened by
    /// CPlayerProfile_UIPage.ShortName stays short.
    /// </summary>
    private static Widget Banner(Accent accent, Widget portrait, Label name, params Widget[] details) =>
        Card(accent, Row(36, portrait, Column(10, [WholeName(name), .. details]).Grow()).Padding(12));

    /// <summary>This is the one place that shows all of a long name, so it shrinks and is never cut.</summary>
    private static Label WholeName(Label name) => name.Plain().Left().Also(label => label.Elides = false);

    /// <summary>
    /// Needs no click handler, because the button around the whole portrait takes the click.
    /// </summary>
    private static Widget EditMark() =>
        Stack(Icon(Glyphs.Edit, 46)).Background(Skins.Raised(Palette.Green, Skins.Round)).Padding(bottom: 6).Size(88)
            .At(Anchor.BottomRight);

    /// <summary>
    /// Other also uses this for the level, with a star in place of the crest.
    /// </summary>
    private static Widget State(Image crest, Label name) => Row(14, crest, name.Plain().Left().Grow());

    private static Row Balance(Picture currency, Label amount) =>
        Row(10, Icon(currency, 64), amount.FontSize(42).Grow()).Background(Skins.Pill).Padding(14, 10, 24, 10);

    /// <summary>
    /// The caller makes the value label, so that the page can keep it and fill it later; the
    /// caption is fixed here.
    /// </summary>
    private static Widget Statistic(Picture icon, Label value, string name) =>
        Column(0, Icon(icon, 92), value, Caption(name)).Background(Skins.Row).Padding(12, 16);
}
