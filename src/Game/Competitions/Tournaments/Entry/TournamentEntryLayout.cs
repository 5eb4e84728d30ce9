/*
 * Builds the widget tree of the page with the HOST and PLAY tabs, and stores in the page and its
 * two panels the widgets they will read or change later. Build joins the parts: Create and Join
 * each make one tab's content and end in the shared Footer, while the calendar, the time picker
 * and the Response popup are attached on top through With. Nothing is kept here. Values typed or
 * chosen stay in the widgets, and clicks go straight to the handlers of the page or panel passed
 * in.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;
using CreatePanel = ZuvoGamesTavrine.CZuvoTournamentCreate_UIPage;

namespace ZuvoGamesTavrine;

/// <summary>The page on which tournaments are created and joined.</summary>
internal static class TournamentEntryLayout
{
    /// <summary>
    /// Limits two separate fields, the tournament's name and the player's name in the bracket, so
    /// changing it affects both tabs.
    /// </summary>
    private const int NameLength = 24;
    private const int CodeLength = 12;

    /// <summary>
    /// Each assignment is also an argument, so the page holds the very widget that is put in the
    /// tree. HOST is the first tab, which is why the create panel starts visible and the join panel
    /// starts hidden. The page's Create, Join, Calendar and TimePicker must exist before this is
    /// called, since their handlers are bound here.
    /// </summary>
    public static Widget Build(CZuvoTournamentEntry_UIPage page) =>
        UnderTopBar(
            page.Tabs = Tabs(page.OnTabChanged, "HOST", "PLAY"),
            page.Create_Panel = Create(page.Create).Grow(),
            page.Join_Panel = Join(page.Join).Grow().Hidden())
        .With(
            PickerLayout.Calendar(page.Calendar, page.onBackButton),
            page.TimeInputPanel = PickerLayout.Time(page.TimePicker, page.onBackButton),
            page.tournamentSuccessPanel = Response(page));

    /// <summary>
    /// The player choices come from CreatePanel.tournamentPlayersList, one per entry, so a new size
    /// needs no change here. The four picker buttons are stored so that the panel can reach them
    /// after a date or time is picked. The cut-off row is stored as a whole, label included, so
    /// that it can be handled as one unit.
    /// </summary>
    private static Column Create(CreatePanel panel) => Column(
        Panel(
            Labelled("NAME", panel.tournamentNameText = Field("Tournament name", NameLength)),
            Labelled("SELECT GAME", GameChoices(panel.Games, emblem: 150)),
            Labelled("PLAYERS", Row(18, CreatePanel.tournamentPlayersList.Select(count => Choice(panel.Players,
                Row(16, Icon(Icons.Friends, 80), Heading($"{count}").FontSize(58))).Grow()))),
            Labelled("FIRST MATCHES", Row(18,
                panel.tournamentStartDateText =
                    new PickerButton(Icons.Calendar, "Start Date", panel.ShowCalendarForStartDate).Grow(),
                panel.tournamentStartTimeText =
                    new PickerButton(Icons.Clock, "Start Time", panel.ShowCalendarForStarTime).Grow())),
            panel.CutOffRow = Labelled("REGISTRATION CLOSES", Row(18,
                panel.tournamentCutOffDateText =
                    new PickerButton(Icons.Calendar, "Cut-off Date", panel.ShowCalendarForEndDate).Grow(),
                panel.tournamentCutOffTimeText =
                    new PickerButton(Icons.Clock, "Cut-off Time", panel.ShowCalendarForEndTime).Grow())),
            Row(18,
                Labelled("Type of Draw",
                    panel.tournamentTypeDropdown = Dropdown(CreatePanel.tournamentTypeList, null)).Grow(),
                Labelled("Premium Tournament",
                    panel.tournamentPremiumDropdown = Dropdown(CreatePanel.premiumTournamentList, null)).Grow()),
            Caption("A ladder seeds players as they join; a roulette draws lots."))
        .Justify(Justify.Center).Gap(30).Grow(),
        Footer(panel, Button.Primary("CREATE", panel.onCreateTournament, Icons.Ticket)));

    /// <summary>
    /// The price in the last step is read from CompetitionPage.MatchStake, so the text follows the
    /// stake when that changes.
    /// </summary>
    private static Column Join(CZuvoTournamentJoin_UIPage panel) => Column(
        Panel(
            Shining(Icon(Icons.Trophy, 300).Floating(), reach: 520).Margin(0, 10),
            Title("GOT AN INVITATION?").FontSize(58),
            Labelled("CODE FROM THE HOST", panel.tournamentIDText = Field("Tournament ID", CodeLength)),
            Labelled("YOUR NAME IN THE BRACKET", panel.tournamentPlayerName = Field("Your name", NameLength)),
            Divider(),
            Steps(
                (Icons.Mail, "Joining is free"),
                (Icons.Clock, "Turn up on time"),
                (Icons.Coins, $"{CompetitionPage.MatchStake} coins a match")))
        .Justify(Justify.Center).Gap(30).Grow(),
        Footer(panel, Button.Primary("JOIN", panel.onJoinTournament)));

    /// <summary>
    /// Takes the base type because the balance and info handlers live there. The panel's own flag
    /// decides which information opens, so the two tabs differ here only in the action button.
    /// </summary>
    private static Column Footer(TournamentPanel panel, Button action) => Column(
        Row(CreditsLayout.Balance(panel.OnClickTournamentsRemaining),
            Button.Glyph(Glyphs.Info, panel.ShowInfoPopUp, Palette.Blue, 84)),
        action.Large());

    /// <summary>
    /// The parts for success and for failure are built into one popup and none is hidden here, so
    /// choosing between them is left to the page. The title label belongs to the popup itself and
    /// can be stored only once the popup exists, hence the step in Also.
    /// </summary>
    private static Widget Response(CZuvoTournamentEntry_UIPage page) => Modal(
        Popup("Success!", page.onBackButton,
            page.SuccessPicture = Shining(Icon(Icons.Trophy, 260), reach: 460),
            page.FailurePicture = Icon(Icons.Warning, 220),
            page.tournamentResponseStatus = Paragraph().Plain(),
            page.CodeBox = Column(
                Well(Caption("TOURNAMENT CODE"), page.ZuvoTournamentCodeText = Figure().FontSize(104)),
                Row(Button.Secondary("SHARE", page.shareZuvoTournamentCode, Glyphs.Share).Grow(),
                    Button.Primary("TAKE A SEAT", page.onBackButton).Grow())),
            page.GratificationPopupOKayButton = Button.Primary("OK", page.onBackButton))
        .Also(popup => page.tournamentHeaderResponseStatus = popup.TitleLabel));
}
