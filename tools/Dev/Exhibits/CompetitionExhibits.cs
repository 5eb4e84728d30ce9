/*
 * Fills the rankings, tasks, jackpots and quiz with staged results and opens their pages. Other
 * players are Extras, who play or score through the lab before the page that shows them is opened.
 * Where the lab's server would not give the wanted reply, the device's Http is told what to answer
 * instead. Scored prepares the jackpot for its standings, its winners and the quiz alike, so a
 * change to it shows in all three.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>Leaderboards, tasks, jackpots and quiz events.</summary>
internal sealed class CompetitionExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("ranks/states", Ranked)
        {
            Moments = [("players", device => device.Tap("PLAYERS TODAY")), ("rewards", device => device.Tap("REWARDS"))],
        },
        new("ranks/visit", lab => Visited(lab, "Meera", "Kabir", "Tara", "Cyberdemons of Chandni Chowk", "Zoya"))
        {
            Settle = 1.5,
            Moments = [("players", device => device.Tap("PLAYERS TODAY"))],
        },
        new("ranks/visit-hi", lab => Visited(lab, "मीरा", "कबीर", "तारा", "चाँदनी चौक के साइबरडेमन्स", "ज़ोया"))
        {
            Settle = 1.5,
            Moments = [("players", device => device.Tap("PLAYERS TODAY"))],
        },
        new("ranks/empty", lab => lab.AtMenu().Enter(StateEvents.LEADERBOARD_STATE))
        {
            Moments = [("players", device => device.Tap("PLAYERS TODAY"))],
        },
        new("ranks/tasks", Tasks)
        {
            Moments = [("weekly", device => device.Tap("WEEKLY")), ("lifetime", device => device.Tap("LIFETIME"))],
        },
        new("ranks/task-queued", PartnerTaskQueued),
        new("jackpots/list", lab => Tapping(lab.AtMenu(), "JACKPOT"))
        {
            // Each moment taps what the one before it opened, from the list down to the registered
            // entry, so none can be moved or dropped alone.
            Moments =
            [
                ("games", device => device.Tap("PLAY", 1)),
                ("game", device => device.Tap("ENTER")),
                ("form", device => device.FillJackpotForm("Asha")),
                ("registered", device => device.Tap("ENTRY 500")),
            ],
        },
        new("jackpots/standings", lab => Tapping(Scored(lab).OpenJackpot().FillJackpotForm("Asha"), "REGISTER", "OKAY"))
        {
            Settle = 4,
        },
        new("jackpots/winners", Winners) { Moments = [("none", device => device.Tap("CARROM"))] },
        new("events/quiz", Quiz)
        {
            Moments =
            [
                ("standings", device => device.Tap("RANKS")),
                ("winners", device =>
                {
                    // The moment before left the standings open, so this one steps back to reach
                    // WINNERS.
                    device.Back();
                    device.Tap("WINNERS");
                }),
            ],
        },
    ];

    /// <summary>
    /// Taps in the order given, each caption on whatever the last tap opened, and returns the
    /// device so that calls can be chained.
    /// </summary>
    private static Device Tapping(Device device, params string[] captions)
    {
        foreach (string caption in captions)
            device.Tap(caption);
        return device;
    }

    private static Device Ranked(Lab lab)
    {
        var device = lab.AtMenu();
        // Wins fall by one from player to player, so no two tie: the first has 14 wins and 3
        // losses, the twelfth 3 wins and 3 + 11 % 4 = 6 losses.
        foreach (var (index, extra) in lab.Extras(12).Index())
            extra.Play(GameIds.Ludo, wins: 14 - index, losses: 3 + index % 4);
        return device.Enter(StateEvents.LEADERBOARD_STATE);
    }

    /// <summary>The rankings as the tab bar opens them, with the mascot's greeting, after these players' wins today.</summary>
    private static Device Visited(Lab lab, params string[] names)
    {
        var device = lab.AtMenu();
        // The first name gets state 2 with 9 wins and 1 loss, the fifth state 10 with 5 wins and 2
        // losses. A tenth name would be left with no wins.
        foreach (var (index, name) in names.Index())
            new Extra(lab, name, stateId: 2 * index + 2).Play(GameIds.Ludo, wins: 9 - index, losses: 1 + index % 3);
        return Tapping(device, "Rankings");
    }

    private static Device Tasks(Lab lab)
    {
        var device = lab.AtMenu();
        // Progress is reported before the page is entered, so that the page opens with these
        // counts.
        device.Do(static () =>
        {
            CNewAchievementManager.checkAchievements!(AchievemenetType.PLAY_X_GAMES, 2);
            CNewAchievementManager.checkAchievements(AchievemenetType.SPIN_WHEEL_X_TIMES, 1);
            CNewAchievementManager.checkAchievements(AchievemenetType.WIN_X_LUDO_GAMES, 3);
            CNewAchievementManager.checkAchievements(AchievemenetType.COLLECT_X_COINS, 1850);
        });
        return Tapping(device.Enter(StateEvents.ACHIEVEMENT_STATE), "CLAIM");
    }

    /// <summary>A partner task's credit that was refused and waits to be sent again, beside one still to claim.</summary>
    private static Device PartnerTaskQueued(Lab lab)
    {
        var device = lab.AtMenu();
        // Both tasks are alike but for their names, so that claiming one leaves the other beside
        // it to compare.
        File.WriteAllText(Path.Join(Directory.CreateDirectory(lab.Server.Documents.OverridesFolder).FullName,
            BuiltInDocuments.FileName(3)), """
            { "AHL": { "ASL": [{ "ADL": [
                { "ID": 15, "AN": "Open Zuvo Games", "AT": 1, "RT": 2, "RA": 7, "UL": 0 },
                { "ID": 15, "AN": "Drop in again", "AT": 1, "RT": 2, "RA": 7, "UL": 0 }] }] } }
            """);
        // The document is written first and the program restarted after it, so that the tasks are
        // read with the override in place.
        device.Restart().ToMenu();
        // The refusal must be set before CLAIM is tapped, or the credit would go to the server and
        // not be queued.
        device.Http.Answer(ApiPaths.PartnerCreditByKey, """{"code":400}""");
        Tapping(device.Enter(StateEvents.ACHIEVEMENT_STATE), "CLAIM");
        device.WaitForText("QUEUED");
        return device;
    }

    private static Device Scored(Lab lab)
    {
        var device = lab.AtMenu();
        device.Do(static () => Prefs.SetInt("EventRevealCtr", 0));
        // The remainder is taken before the product, so the last figure runs 0, 41, 82 and over
        // again. The first player scores 410, 275 and 0, the twelfth 157, 176 and 82.
        foreach (var (index, extra) in lab.Extras(12, device).Index())
            extra.Score(device.ScoreIdOf(), 410 - 23 * index, 275 - 9 * index, index % 3 * 41);
        return device;
    }

    private static Device Winners(Lab lab)
    {
        var device = Scored(lab);
        // The order matters: the scores go in, the calendar moves on a week, and only then does
        // the program restart, so that it starts on the later date with the scores behind it.
        lab.Clock.MoveCalendar(TimeSpan.FromDays(7));
        return Tapping(device.Restart().ToMenu(), "JACKPOT", "WINNERS");
    }

    /// <summary>A jackpot's standings stand in for the quiz's.</summary>
    private static Device Quiz(Lab lab)
    {
        var device = Scored(lab);
        // Another player fetches the jackpot's real board as text. The same text then answers both
        // paths, so the quiz's standings and winners show one list; both answers must be set
        // before the quiz is opened.
        string board = new Extra(lab, "Reader").Get(ApiPaths.JackpotWinners, ("pli", device.ScoreIdOf()), ("now", 25));
        device.Http.Answer(ApiPaths.JackpotLeaderboard, board);
        device.Http.Answer(ApiPaths.JackpotWinners, board);
        return device.OpenQuizEvents();
    }
}
