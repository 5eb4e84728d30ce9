/*
 * Builds the widget tree of the poll page and, while doing so, assigns the widgets to the fields
 * of the page, its two SquadViews and its two panels. Build therefore has to run before the page's
 * Init, which writes to those fields. The page later fills the widgets and switches them on and
 * off; nothing here reads poll data. PlayerRow is the exception in timing: each player element
 * calls it when a squad is shown.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The poll: the fixture, the question, the player's pick, and the panels that open over them.</summary>
public static class PollLayout
{
    private const int LongestName = 40, LongestNumber = 15;

    public static Widget Build(CMelvikPoll_UIPage page)
    {
        // Search and submit are built ahead of the tree because allTohide needs them as well.
        var search = Row(
            page.NameEnterField = Field("Search for a player", LongestName, changed: page.OnEditInputField).Grow(),
            Button.Glyph(Glyphs.People, page.ShowSelectPlayerPopup, Palette.Blue, 112).Named("squads"));
        var submit = Column(14,
            page.ShareScreenShotButton = Button.Primary("SUBMIT", page.OnGrabScreenClick).Large(),
            Row(12, Text("Share your pick and earn"), Amount(Icons.Coin, page.RewardCoinsText = Figure().FontSize(44))));
        // Made transparent while the screenshot is taken, so that the shared picture shows the
        // match and the pick without the controls.
        page.allTohide = [search, submit];

        // The page comes first, and the picture, the registration and the result follow it so that
        // they lie on top. PollPanel and NoPollsAvailablePopUp share the space under the match
        // card, and the page shows one of them at a time.
        return Stack(
            Page(null, null,
                page.FixturePanel = Fixture(page),
                page.PollPanel = Column(
                    page.QuestionText = Heading().Wrapped().Plain(),
                    search,
                    Stack(Pick(page), Squads(page)).Grow(),
                    submit).Grow(),
                page.NoPollsAvailablePopUp = Column(
                    Spacer(),
                    Panel(
                        page.PickedPanel = Picked(page),
                        Shining(Icon(MascotArt.Of(GameIds.Cricket, MascotArt.Mood.Waving), 440).Floating(), 780),
                        page.NoPollsText = Paragraph().FontSize(44).Margin(0, 20),
                        Button.Primary("OK", page.OnBackClick).Large()).Gap(16).Padding(40, 48),
                    Spacer()).Grow())
                .BetweenBars(bottom: false).Themed(Palette.Lagoon),
            page.toDisplayOnScreenImage = Image(null).Size(270, 480).At(Anchor.BottomRight, -30, 30),
            Registration(page.RegistrationPanelRef, page.OnBackClick),
            Result(page.PollPostSuccessPanel, page)).Cover();
    }

    public static Widget PlayerRow(string name, Picture helmet) =>
        Row(12, Icon(helmet, 56), Text(name).FontSize(34).Plain().Left().Grow()).Padding(16, 12).FillX();

    private static Widget Fixture(CMelvikPoll_UIPage page) => Card(Palette.Teal,
        page.HeaderText = Title("", Palette.Teal).FontSize(54).Plain(),
        Row(18,
            page.MatchNumberText = Text("", Palette.Teal).Plain(),
            page.MatchTypeText = Tag("", Palette.Violet).Plain()),
        Row(0,
            Side(page.Team1, facing: 1),
            Column(8,
                Title("VS", Palette.Gold).FontSize(84),
                Pill(Icon(Icons.Clock, 44), page.TimeRemainingText = Text().FontSize(36).Width(160))),
            Side(page.Team2, facing: -1)));

    /// <summary>
    /// Facing is 1 or -1. At -1 the helmet is mirrored by its negative x scale, and the flag moves
    /// from -105 to 105, so the two sides face each other across the VS. The flag itself is not
    /// mirrored.
    /// </summary>
    private static Widget Side(SquadView side, float facing) => Column(0,
        Stack(
            side.HelmetImage = Icon(null, 230).Also(helmet => helmet.Scale = new Vector3(facing, 1, 1)),
            side.FlagImage = Icon(null, 120).At(-105 * facing, -60)),
        side.NameText = Heading("", Palette.Teal).Plain()).Grow();

    /// <summary>
    /// The whole card is one button that opens the list of players. Its content is untouchable so
    /// that taps reach the button.
    /// </summary>
    private static Widget Pick(CMelvikPoll_UIPage page) => Button.Bare(page.ShowSelectPlayerPopup,
        Panel(
            Row(16, page.OwnPicture = new PlayerPicture(84), page.CustomHudProfileText = Text().Plain()),
            Shining(page.AnswerImage = Icon(null, 230).Floating(), 480),
            page.AnswerText = Title().Plain().Colored(Palette.Gold.Light),
            page.QuestionStatementText = Text().Plain().Colored(Palette.Muted))
            .Gap(10).Justify(Justify.Center).Untouchable().Fill()).Named("choose a player").Fill();

    /// <summary>
    /// Hidden until ShowAnswered finds that the pick is still known.
    /// </summary>
    private static Widget Picked(CMelvikPoll_UIPage page) => Row(24,
        page.PickedImage = Icon(null, 150),
        Column(4,
            Caption("YOUR PICK").Left(),
            page.PickedText = Title().Plain().Colored(Palette.Gold.Light).Left()).Grow())
        .Background(Skins.Well()).Padding(32, 20).Margin(40, 0).FillX().Hidden();

    /// <summary>
    /// Only the headers and two empty columns are made here; SquadView.Show fills the columns with
    /// rows. The panel blocks touches, which keeps them from the pick button that it covers.
    /// </summary>
    private static Widget Squads(CMelvikPoll_UIPage page) => page.SelectPlayerPopupPanel =
        Column(6,
            Grid(2, 16, page.Team1.HeaderText = Heading().FontSize(40), page.Team2.HeaderText = Heading().FontSize(40)),
            Scroll(Grid(2, 16, page.Team1.ParentContent = Column(10), page.Team2.ParentContent = Column(10))))
        .Background(Skins.Plate(Palette.Panel, Palette.Line, 40)).Padding(20, 20, 20, 4).Cover().Blocking().Hidden()
        .With(Button.Close(page.HideSelectPlayerPopup).Size(76).At(Anchor.TopRight, 14, 14));

    /// <summary>
    /// Leaving without registering runs the page's back action, so the form cannot be closed to
    /// reach the poll behind it. Each edit of either field checks both again. Attaching the panel
    /// ties it to this popup, which is what its Node switches on and off.
    /// </summary>
    private static Widget Registration(CPollRegistration_UIPanel panel, Action leave) => Popup("JOIN THE POLL", leave,
        Shining(Icon(Icons.Megaphone, 220), 480),
        Paragraph("Register once to make your predictions."),
        panel.NameInputField = Field("Your name", LongestName, changed: _ => panel.OnNameAndNumberEdit()),
        panel.NumberInputField = Field("Phone number", LongestNumber, digitsOnly: true, _ => panel.OnNameAndNumberEdit()),
        Caption("The number needs 10 digits. Both go to the game server with each prediction, and are not kept there.").Wrapped(),
        panel.RegistrationButton = Button.Primary("REGISTER", panel.OnRegisterClick).Large())
        .Themed(Palette.Teal).Hidden().Also(popup => popup.Attach(panel));

    /// <summary>
    /// SHARE and DONE belong to an accepted vote and OK to a failed one; Show makes one set
    /// visible. OK only hides the panel, so the pick stays and can be submitted again.
    /// </summary>
    private static Widget Result(CMelvikPollSuccessPopUP_UIPage panel, CMelvikPoll_UIPage page)
    {
        // There is no close action, so the way out is through the buttons.
        var popup = Popup("", null,
            Shining(panel.Mascot = Icon(null, 380)),
            panel.InfoText = Paragraph().Plain(),
            panel.SuccessButtons = Row(
                Button.Secondary("SHARE", page.OnShareScreenshotClick, Glyphs.Share).Grow(),
                Button.Primary("DONE", page.OnBackClick).Grow()),
            panel.RetryButton = Button.Primary("OK", panel.OnRetryClick)).Hidden();
        // The popup's own title serves as the header, which is why it is created empty and written
        // by Show.
        panel.HeaderText = popup.TitleLabel;
        popup.Attach(panel);
        return popup;
    }
}
