/*
 * Plays hosted tournaments against the lab's server, with extra players from the lab filling the
 * seats. One exhibit goes through the hosting form by tapping; Joined and Bracket instead create
 * cups through an extra and join the device by code. Bracket then moves time on with lab.Skip and
 * has extras report results, stage by stage, before it opens the cup. Rows starts from such a cup
 * and swaps the bracket for plain rows.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>The tournaments that players host, from buying a ticket to lifting the cup.</summary>
internal sealed class TournamentExhibits : IExhibits
{
    /// <summary>
    /// The time between hosting a bracket's cup and its start. Skipping all of it reaches the
    /// start; cups/drawn skips 27 minutes and so stops three minutes short.
    /// </summary>
    private static readonly TimeSpan Notice = TimeSpan.FromMinutes(30);
    /// <summary>
    /// The time skipped after each stage's results, to bring on the next stage.
    /// </summary>
    private static readonly TimeSpan CarromStage = TimeSpan.FromMinutes(20);

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("hosting/list", lab => lab.AtMenu().OpenTournaments())
        {
            Moments =
            [
                ("tickets", device => device.Tap("CREATE")),
                ("calendar", FillForm),
                ("time", device => Taps(device, "11", "Start Time")),
                ("form", device => device.Tap("DONE")),
                ("created", device => device.Tap("CREATE")),
                ("join", device => device.Tap("TAKE A SEAT")),
                ("refused", device => device.Tap("JOIN")),
                ("help", device => Taps(device, "OK", "info")),
            ],
        },
        new("hosting/launch", lab => lab.AtMenu().Show(EUIPageId.ZUVOTOURNAMENT_GAMELAUNCHPAGE)),
        new("cups/joined", Joined) { Moments = [("waiting", device => device.Tap("VIEW", 1))] },
        new("cups/drawn", lab => Bracket(lab, rivals: 6, stagesPlayed: 0, Notice - TimeSpan.FromMinutes(3))),
        new("cups/live", lab => Bracket(lab, rivals: 6, stagesPlayed: 1, Notice)),
        new("cups/champion", lab => Bracket(lab, rivals: 6, stagesPlayed: 3, Notice)),
        new("cups/sixteen", lab => Bracket(lab, rivals: 15, stagesPlayed: 1, Notice)),
        new("cups/thirty-two", lab => Bracket(lab, rivals: 31, stagesPlayed: 2, Notice)),
        new("cups/rows", Rows),
    ];

    private static void Taps(Device device, params string[] captions) => Array.ForEach(captions, caption => device.Tap(caption));

    /// <summary>
    /// Buys a ticket first and backs out of the purchase popup, which would otherwise cover the
    /// form. It ends by tapping the start date, so the calendar is open for this moment and for the
    /// "11" tapped in the next.
    /// </summary>
    private static void FillForm(Device device)
    {
        Taps(device, "BUY");
        device.WaitForPage(EUIPageId.PURCHASE_POPUP_PAGE);
        device.Back();
        device.Fill("Tournament name", "Friday Night Cup");
        Taps(device, "CARROM", "8", "Start Date");
    }

    private static Device Joined(Lab lab)
    {
        var device = lab.AtMenu().OpenTournaments();
        var extras = lab.Extras(5, device);
        (string Title, int Game, double Hours)[] cups =
        [
            ("Office Sixes", GameIds.Cricket, 0.5),
            ("Friday Night Cup", GameIds.Carrom, 5),
            ("Family Ludo Day", GameIds.Ludo, 70),
        ];
        foreach (var (title, game, hours) in cups)
        {
            string code = extras[0].Host(title, game, TimeSpan.FromHours(hours));
            // The game's id serves as a varying head count, so the cups fill differently. Take
            // stops at the five extras however large the id is.
            foreach (var extra in extras.Take(game + 1))
                extra.Join(code);
            device.JoinTournament(code, "Asha");
        }
        return device;
    }

    /// <summary>The plain rows for a match and for an entrant, in the place of the bracket.</summary>
    private static Device Rows(Lab lab)
    {
        var device = Bracket(lab, rivals: 6, stagesPlayed: 1, Notice);
        // The page's own group element is read below with no null check, so the player's match has
        // to be on screen first.
        device.WaitForText("YOUR MATCH");
        device.Do(static () =>
        {
            var page = UIManager.Page<CZuvoTournamentLeague_UIPage>();
            string code = page.CurrentStageMyGroupElement!.LeagueData.tournamentID;
            var status = CGameFSM.S_FSM.GetSavedTournamentsStatusDataFromID(code)!;
            // The bracket is removed before the rows go into the same panel, or both would be
            // there together.
            page.TournamentStartedLeaguePanel.DestroyChildren();
            page.TournamentStartedLeaguePanel
                .With(status.leagueData.Select(match => new ZuvoTournamentLeagueEntry(match, status)))
                .With(status.playerList.Take(3).Select((player, index) =>
                    new CZuvoTournamentLeaguePlayerListEntry(index + 1, player, code)));
        });
        return device;
    }

    /// <summary>A cup in which the player beats everyone, and otherwise the first of each pair goes through.</summary>
    private static Device Bracket(Lab lab, int rivals, int stagesPlayed, TimeSpan wait)
    {
        var device = lab.AtMenu().OpenTournaments();
        var extras = lab.Extras(rivals, device);
        // Counts the device as one more entrant and never offers fewer than 8 seats: 6 rivals give
        // 8 seats for 7 entrants, and 15 rivals give 16.
        string code = extras[0].Host("Friday Night Cup", GameIds.Carrom, Notice, seats: Math.Max(8, rivals + 1));
        Array.ForEach(extras, extra => extra.Join(code));
        device.JoinTournament(code, "Asha").Run(0.5);
        lab.Skip(wait);
        for (int stage = 0; stage < stagesPlayed; stage++)
        {
            // The status is read anew in each stage, as the pairs depend on earlier results.
            // Matches with an empty code are passed over.
            foreach (var match in extras[0].Status(code).leagueData.Where(match => match.matchCode != ""))
                extras.First(extra => match.Seats(extra.UserId)).Finish(code, won: !match.Seats(device.UserId));
            lab.Skip(CarromStage);
        }
        device.Tap("VIEW");
        return device;
    }
}
