/*
 * Checks the jackpot registry and the points system by calling them inside Phone.Do, and the
 * points page by tapping through it. Event builds the registry's input from day offsets around the
 * server's present time, so the cases do not depend on a fixed date.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class JackpotRegistryTests : HubTest
{
    [Fact]
    public void Events_are_sorted_against_server_time_and_move_once_when_they_end() => Phone.Do(() =>
    {
        var registry = CJackpotTournament.Instance;
        // Two events ended a day ago and differ only in how long their winners stay up: one day is
        // used up, two are not. The undated event goes into neither list.
        registry.SetUpTournaments(
        [
            Event("running", -1, 1, 0), Event("not begun", 1, -1, 0), Event("gone", -3, -1, 1), Event("winners", -3, -1, 2),
            new CJackpotTournamentDataServer { tI = "undated", tD = 9 },
        ]);
        Assert.Equal(["running", "not begun"], registry.ActiveTournaments.Select(tournament => tournament.tournamentID));

        // The repeated id and the unknown one must change nothing.
        foreach (var id in new[] { "running", "running", "unknown" })
            registry.AddInActiveDisplayTournament(id);

        Assert.Single(registry.ActiveTournaments);
        Assert.Equal(["winners", "running"], registry.InactiveDisplayLBTournaments.Select(tournament => tournament.tournamentID));
    });

    [Fact]
    public void A_penalty_floors_the_match_score_but_not_the_lifetime_total() => Phone.Do(() =>
    {
        var points = CPointsSystem.Instance;
        Hub.SetCurrentSelectedGame(GameIds.Ludo);
        // Carrom points added while Ludo is selected must not reach the score.
        points.AddInCarromPoints(99);

        // The score goes to 10, then from -20 up to 0, then to 5, while the total keeps 10 - 30 +
        // 5 = -15. ToList makes the lazy calls run once.
        Assert.Equal([10, 0, 5], new[] { 10, -30, 5 }.Select(points.AddInLudoPoints).ToList());
        Assert.Equal(5, points.GetScoreVal());
        Assert.Equal(-15, Prefs.GetInt("TotalLudoPoints"));
    });

    [Fact]
    public void The_points_page_explains_one_game_and_leads_back_to_its_jackpot()
    {
        Phone.Show(EUIPageId.POINTS_DISPLAY_PAGE);
        Phone.Do(() => UIManager.Page<CPointsDisplayUIPage>().SetupPage("CARROM"));
        Phone.WaitForText("CARROM POINTS");
        Phone.WaitForText("Queen");

        Phone.Tap("Back");
        Assert.False(Phone.Shows(EUIPageId.POINTS_DISPLAY_PAGE));
        Assert.True(Phone.Shows(EUIPageId.JACKPOT_GAME_DISPLAY_PAGE));
    }

    private static CJackpotTournamentDataServer Event(string id, int startDay, int endDay, int daysShown)
    {
        var now = CNetworkManager.Instance.GetCurrentTimeInDateTime();
        return new() { tI = id, sD = Day(startDay), eD = Day(endDay), tD = daysShown };

        string Day(int offset) => now.AddDays(offset).ToString(CJackpotTournament.dateTimeFormat);
    }
}
