/*
 * Builds the widget tree of the home screen and, on the way, stores in the page's fields the
 * widgets that the page changes later. Build stacks a sliding backdrop, a column of four bands and
 * the version text; the other methods each make one band or a piece of one. Nothing here reads the
 * state of the game except the list of tiles: texts and pictures left empty, and tags that start
 * hidden, are for the page's own code to fill and show. Dropping one of the assignments would
 * leave a null field for that code to meet.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CMenu_UIPage;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the home screen: events, the games, the day's rewards, and short cuts to the rest.</summary>
public static class MenuLayout
{
    private const float Gap = 22;
    /// <summary>
    /// Spare width on either side of the backdrop, and also the offset handed to its handler. The
    /// two must agree, or a slide could bare the canvas at one edge.
    /// </summary>
    private const float BackdropTravel = 120;

    private static readonly Accent Royal = new(0xC45CFF, 0x7A1FD6, 0x450E85);

    public static Widget Build(CMenu_UIPage page) => Stack(
        SlidingBackdrop(page),
        // Built to the full canvas; a banner's strip shrinks it a little rather than push the short cuts under the tab bar.
        Stack(new Fitted().With(Column(Gap,
                Row(Gap, Jackpot(page).Grow(1.75f), Tournaments(page).Grow()).Height(212),
                GameTilesLayout.Build(page),
                Row(Gap, Spin(page), FreeCoins(page), Tasks()).Height(150),
                ShortCuts(page))
            .Named(Clips.Moving).Fill()).Fill())
        .Padding(36, TopBarHeight + 10, 36, TabBarHeight + 14).Fill(),
        page.VersionText = Caption().FontSize(20).Alpha(0.7f).At(Anchor.BottomRight, -60, TabBarHeight - 13))
        .Cover().Blocking().RisesIn();

    private static Widget SlidingBackdrop(CMenu_UIPage page)
    {
        // The width is 1080 + 2 * 120 = 1320, wider than the canvas, so filling the width is
        // turned off to let it stand.
        var backdrop = Backdrop().Also(b => b.FillsWidth = false).Width(1080 + 2 * BackdropTravel);
        page.Background = backdrop.Attach(new CMainMenu3DBGHandler(rightShifted: Vector3.UnitX * BackdropTravel));
        return backdrop;
    }

    private static Button Jackpot(CMenu_UIPage page)
    {
        // The tags are made before the button, because the way each is placed decides below where
        // it goes.
        page.EventPanels = new()
        {
            [TypesOfEventButton.EVENT] = Tag("PLAY NOW", Palette.Green),
            [TypesOfEventButton.NEW_EVENT] = Tag("NEW EVENT", Palette.Red).Pulsing(),
            [TypesOfEventButton.REGISTER_NOW_EVENT] = Flag("REGISTER NOW", Palette.Green),
            [TypesOfEventButton.COMING_SOON_EVENT] = Flag("COMING SOON", Palette.Blue),
            [TypesOfEventButton.MELVIK_COMING_SOON_EVENT] = Flag("MELVIK: COMING SOON", Palette.Blue),
            [TypesOfEventButton.MELVIK_LIVE_EVENT] = Flag("MELVIK: LIVE", Palette.Red),
        };
        // All start hidden; the tree holds every state of the event at once, and showing one is a
        // matter of switching it on.
        foreach (var panel in page.EventPanels.Values)
            panel.Active = false;
        // Tags pinned to a corner by Flag become children of the button itself, the others go in
        // the row under the time. A lookup gives an empty sequence for a missing key, so either
        // group may be empty.
        var tags = page.EventPanels.Values.ToLookup(tag => tag.Pinned);
        return page.JackpotPanel = new Button(OnEventClick).Background(MenuSkins.Showcase(Royal, Motif.Star, 0.77f))
            .FillY().With(
                Image(MenuArt.Jackpot).Width(262).At(Anchor.Right, -18, 4).Floating(6, 3),
                Column(2,
                    Title("JACKPOT", Royal).FontSize(60).Colored(Palette.Gold.Light).Left(),
                    page.JackpotTimeText = Text("", Royal).FontSize(30).Left(),
                    Row(tags[false]).Justify(Justify.Start).Margin(top: 6))
                .Width(310).At(Anchor.Left, 34, 12))
            .With(tags[true]);

        static Label Flag(string text, Accent accent) => Tag(text, accent).At(Anchor.BottomRight, -20, 4);
    }

    /// <summary>
    /// Both looks are set here, and the page switches between them by setting Interactable. The
    /// lock is stacked on the crown and the text starts empty; ShowButtons sets both from the same
    /// condition.
    /// </summary>
    private static Button Tournaments(CMenu_UIPage page) =>
        page.tournamentButtonObj = new Button(OnPlayZuvoTournamentClick)
        {
            Background = MenuSkins.Showcase(Palette.Pink, Motif.Crown, 0.5f),
            DisabledBackground = MenuSkins.Showcase(Palette.Violet, Motif.Crown, 0.5f),
        }.FillY().With(
            Column(0,
                Stack(
                    Icon(Icons.Crown, 92),
                    page.ZuvoTournamentLockIcon = Icon(Icons.Lock, 60).At(56, -12)),
                Title("TOURNAMENTS").FontSize(38),
                page.ZuvoTournamentLockText = Text("", Palette.Violet).FontSize(28).Colored(Palette.Gold.Light))
            .Padding(16, 0, 16, 26),
            page.NewTournamentPanel = Tag("NEW", Palette.Red).At(Anchor.TopRight, 8, 10));

    private static Button Spin(CMenu_UIPage page) =>
        Reward("SPIN", page.OnClickSpin, Icon(Icons.Wheel, 116),
            page.SpinTimer = new RewardTimer(Tag("FREE", Palette.Green)));

    /// <summary>
    /// The amount is both the timer's ready widget and the page's CurrencyStackNumberText. The page
    /// writes its text while the timer decides whether it shows, so neither should take over the
    /// other's part.
    /// </summary>
    private static Button FreeCoins(CMenu_UIPage page) =>
        Reward("WATCH", OnClickAds,
            Stack(page.CurrencyStackImage = Icon(null, 116), Icon(Icons.Video, 56).At(Anchor.BottomRight, 6, -4)),
            page.AdsTimer = new RewardTimer(page.CurrencyStackNumberText = Tag("", Palette.Green)));

    private static Button Tasks() =>
        Reward("TASKS", OnSeasonTasksClick, Icon(Icons.Tasks, 116), Text("Win prizes", Palette.Blue).FontSize(28));

    /// <summary>
    /// The common frame of the three rewards. The detail is a timer for two of them and plain text
    /// for the third, and the bottom padding keeps the content off the card's raised lip.
    /// </summary>
    private static Button Reward(string title, Action onClick, Widget picture, Widget detail) =>
        new Button(onClick).Background(Skins.Raised(Palette.Blue, 40)).Grow().FillY().With(
            Row(4, picture, Column(4, Heading(title, Palette.Blue).FontSize(40), detail).Grow())
                .Padding(14, 0, 12, Skins.Lip).FillX());

    /// <summary>
    /// The recommended game's short cut has no picture or text until ShowRecommendation gives it
    /// some. The last one starts hidden, and SettleButtons shows it once a banner is ready. Where
    /// the caption is shortened, Named gives the button a fuller name.
    /// </summary>
    private static Row ShortCuts(CMenu_UIPage page) => Row(0,
        ShortCut(Icon(Icons.Chest), Text("ITEMS"), OnInventoryClick).With(page.InventoryNotifCtr = Badge().Shift(-14, 12)),
        ShortCut(Icon(Icons.Friends), Text("FRIENDS"), OnFriendsClick),
        page.MelvikPollButton = ShortCut(Icon(Icons.Megaphone), Text("POLL"), OnPollClick),
        page.ZorbeStoreObj = ShortCut(Icon(Icons.Points), Text("MORVANTA"), OnMorvantaStoreClick).Named("MORVANTA STORE"),
        page.PlayOtherGamesButton =
            ShortCut(page.PlayOtherGamesImage = Icon(null), page.PlayOtherGamesText = Text().Plain(), OnPlayOtherGamesClick),
        page.PlayMoreGamesButton = ShortCut(Icon(Icons.Rocket), Text("MORE"), OnPlayOtherGamesClick).Named("MORE GAMES").Hidden())
        .Background(Skins.Row).Padding(12, 0).Height(160);

    /// <summary>
    /// The icon's size and the title's height are fixed, so the short cuts line up even while one
    /// has no picture or text.
    /// </summary>
    private static Button ShortCut(Image icon, Label title, Action onClick) =>
        new Button(onClick).Grow().FillY().With(Column(2, icon.Size(94), title.FontSize(27).Height(36)).Padding(4, 0).FillX());
}
