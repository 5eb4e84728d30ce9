/*
 * Builds the widgets of a page with two tournament tabs, and the card that stands for one
 * tournament. Build lays out the header, tabs, error line, both lists and the bottom buttons, and
 * stores the widgets that change later in the page's own members as it goes. Invitation draws the
 * picture that each list is given along with its empty text. Entry takes a tournament's data and
 * two callbacks, and keeps nothing itself.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>The list of the player's tournaments.</summary>
internal static class ScheduleLayout
{
    /// <summary>
    /// The main icon's size, from which Invitation derives its offsets, its side icons and its
    /// frame: 320 gives side icons of about 134 and a frame of 704 by 448.
    /// </summary>
    private const float EmptyPicture = 320;

    /// <summary>
    /// The assignments run while the arguments are evaluated, so the page's members are set only
    /// once this has been called. Each chained pair names one and the same list, so hiding the
    /// panel also hides its content. The joined list starts hidden, which leaves the created one
    /// showing first.
    /// </summary>
    public static Widget Build(CZuvoTournamentViewSchedule_UIPage page) =>
        UnderTopBar(
            Hero(page),
            page.Tabs = Tabs(page.OnTabChanged, "CREATED", "JOINED"),
            page.ErrorText = ErrorLine(),
            page.CreateTournamentPanel = page.CreatedTournamentContent = List(
                "You have not hosted a tournament yet.\nCreate one and invite your friends!",
                Invitation(Icons.Megaphone, Icons.Ticket, Icons.Trophy), "HOST YOUR OWN CUP").Grow(),
            page.ParticipatedTournamentPanel = page.ParticipatedTournamentContent = List(
                "You have not joined a tournament yet.\nAsk its host for the code!",
                Invitation(Icons.Mail, Icons.Key, Icons.Friends), "NO CUPS JOINED YET").Grow().Hidden(),
            Row(Button.Secondary("JOIN", page.TransitiontoJoinTournamentPageClick, Icons.Key).Large().Grow(),
                Button.Primary("CREATE", page.TransitiontoCreateTournamentPageClick, Icons.Ticket).Large().Grow()));

    /// <param name="view">Null when the tournament cannot be opened.</param>
    public static Widget Entry(CZuvoTournamentStructure tournament, bool isDark, Action? view, Action share)
    {
        var accent = GameArt.AccentOf(tournament.tournamentGameID);
        // Stage 0 reads "WAITING FOR PLAYERS" and stage 2 reads "STAGE 2"; 5 players joined out of
        // 8 read "5/8". A closed tournament keeps its SHARE button, but disabled, while a null
        // view leaves the VIEW button out altogether.
        return Column(14,
            Row(
                Card(accent,
                    Image(GameArt.Emblem(tournament.tournamentGameID)).Size(160, 110),
                    Text(GameIds.NameOf(tournament.tournamentGameID), accent).FontSize(30))
                    .Gap(2).Padding(12, 12, 12, 20).Width(200),
                Column(6,
                    Row(Heading(tournament.tournamentName).Plain().Left().Grow(),
                        tournament.IsOpen ? Tag("Open", Palette.Green) : Tag("Closed", Palette.Red)),
                    Text(tournament.tournamentStage == 0 ? "WAITING FOR PLAYERS" : $"STAGE {tournament.tournamentStage}")
                        .FontSize(32).Colored(Palette.Gold.Light).Left(),
                    Row(12, Icon(Glyphs.Clock, 36), Caption(tournament.tournamentStartDate).Plain().Left().Grow(),
                        Icon(Glyphs.People, 40), Text($"{tournament.tournamentPlayersJoined}/{tournament.tournamentPlayers}")))
                .Grow()),
            Row(16,
                Row(16, Caption("CODE"), Figure(tournament.tournamentID).Plain()).Background(Skins.Well()).Height(92).Grow(),
                Button.Secondary("SHARE", share, Glyphs.Share).Small().Disabled(!tournament.IsOpen),
                view is null ? null : Button.Primary("VIEW", view).Small()))
            .Background(isDark ? Skins.Row : Skins.Option).Padding(24);
    }

    /// <summary>An empty tab's picture: its main object in a burst of light, with two smaller ones tumbling beside it.</summary>
    private static Widget Invitation(Picture main, Picture left, Picture right) => Stack(
        Shining(Icon(main, EmptyPicture).Floating(10), reach: EmptyPicture * 2.1f),
        Icon(left, EmptyPicture * 0.42f).At(-EmptyPicture * 0.85f, -EmptyPicture * 0.25f).Rotated(14).Floating(6),
        Icon(right, EmptyPicture * 0.42f).At(EmptyPicture * 0.85f, EmptyPicture * 0.3f).Rotated(-10).Floating(7),
        Icon(PartArt.Sparkle, 56).At(-EmptyPicture * 0.55f, EmptyPicture * 0.5f).Pulsing(),
        Icon(PartArt.Sparkle, 44).At(EmptyPicture * 0.6f, -EmptyPicture * 0.45f).Pulsing()).Size(EmptyPicture * 2.2f, EmptyPicture * 1.4f);

    /// <summary>
    /// The 32 is fixed text that is not read from any tournament, so a change of the player limit
    /// has to be repeated here.
    /// </summary>
    private static Widget Hero(CZuvoTournamentViewSchedule_UIPage page) =>
        Card(Palette.Blue, Row(
            Column(14,
                Title("KNOCK-OUT CUPS", Palette.Blue).Left(),
                Text("Up to 32 friends. One champion.", Palette.Blue).Left(),
                Row(14, CreditsLayout.Balance(page.ShowTournamentBuyPopup),
                    Button.Glyph(Glyphs.Info, page.ShowInfoPopUp, size: 84)).Justify(Justify.Start)).Grow(),
            Shining(Icon(Icons.Trophy, 240).Floating(8), reach: 340)));
}
