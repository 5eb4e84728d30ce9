/*
 * Builds finished matches by hand and compares the fields that MatchReport produces from them.
 * Seats makes the players with their names, ranks and rolls, Report wraps them in a match with
 * fixed figures, and MoveData turns that into actions with parameters. A two-seat online match
 * gives one action naming both seats, while computer and one-phone matches give an action per
 * seat. The last tests check the experience bar and the spinner by their arithmetic.
 */
using LudoBrixoPelgo;

namespace Zuvo.Tests.Ludo;

/// <summary>What the result screen reports of each seat, and the small sums of its pages.</summary>
public sealed class LudoResultReportTests
{
    private static readonly CPlayerProfile Meera = new() { m_strPlayerName = "Meera", m_Level = 2, m_Coins = 900, m_noOfReroll = 4 };

    /// <summary>Seats with their rolls and places; the names are what the board shows.</summary>
    private static List<CPlayer> Seats(params (string Name, int Rank, int[] Rolls)[] seats)
    {
        // The players come from a real board, and Zip pairs them with the given seats in order. A
        // rank of -1 stands for a seat without a place.
        var players = new CLudoBoard(PawnColor.Red).Seat(seats.Length);
        foreach (var (player, (name, rank, rolls)) in players.Zip(seats))
        {
            (player.name, player.winRank) = (name, rank);
            player.moveList.AddRange(rolls);
        }
        return players;
    }

    /// <summary>
    /// The win list is ordered by place and holds seat indices counted from 0, with -1 for a place
    /// not taken: [1, 0, 2, -1] puts the second seat first.
    /// </summary>
    private static MatchReport Report(EGameMode mode, List<CPlayer> players, int[] winList, bool speed = false, int bots = 0) =>
        new()
        {
            Mode = mode,
            IsSpeed = speed,
            Players = players,
            WinList = winList,
            Profile = Meera,
            Seconds = 95,
            Bots = bots,
            MatchId = "4711",
            Bid = 500,
        };

    /// <summary>
    /// The message joins the bid, the match id, both seats with their places or fates, the seconds
    /// and this seat's rolls, each roll followed by an underscore.
    /// </summary>
    public static TheoryData<string, int, int[], int, string, string> OnlineCases => new()
    {
        // The opponent first: it takes place 1 and this seat place 2, although this seat had none, which the word tells.
        { "Tara", 1, [1, -1, -1, -1], 0, "quit", "500|4711|Meera_2|Tara_1|95|6_3_" },
        // A single bot that left is named as a bot that left.
        { "Bot", -1, [0, -1, -1, -1], 1, "win", "500|4711|Meera_1|bot_Bot_left|95|6_3_" },
        // A person who lost the connection is named so.
        { "Dev", -1, [0, -1, -1, -1], 0, "win", "500|4711|Meera_1|Dev_disconnected|95|6_3_" },
    };

    [Theory]
    [MemberData(nameof(OnlineCases))]
    public void ATwoSeatOnlineMatchSettlesItsPlacesAndNamesEachSeat(
        string rival, int rivalRank, int[] winList, int bots, string outcome, string message)
    {
        var players = Seats(("Meera", -1, [6, 3]), (rival, rivalRank, [2]));
        var (action, fields) = Assert.Single(Report(EGameMode.MULTI_PLAYER, players, winList, bots: bots).MoveData());

        Assert.Equal("action.onmu_cl_move.data", action);
        Assert.Equal((outcome, message, 0), ((string)fields["tier1"], (string)fields["message"], (int)fields["tier4"]));
        // The profile counts its levels from 0, so Meera's m_Level of 2 is reported as level 3.
        // The last two figures are her coins and her rerolls.
        Assert.Equal((3, 2, 900, 4), ((int)fields["level"], (int)fields["context"], (int)fields["tier2"], (int)fields["tier3"]));
    }

    /// <summary>A match whose line went as it was set up ends before anyone is seated, and reports nothing.</summary>
    [Theory]
    [InlineData(EGameMode.MULTI_PLAYER)]
    [InlineData(EGameMode.PLAY_WITH_FRIEND)]
    public void AnOnlineMatchWithNoSeatsYetReportsNothing(EGameMode mode)
    {
        var report = Report(mode, [], [-1, -1, -1, -1]);
        Assert.Empty(report.MoveData());
        Assert.Null(report.Data());
    }

    [Fact]
    public void AComputerMatchReportsEverySeatUnderOneKeyAndASeatThatNeverRolledEndsItsMessageBare()
    {
        using var world = new BareWorld();
        var players = Seats(("Meera", 1, [6, 5]), ("AI", -1, []));
        var actions = Report(EGameMode.COMPUTER, players, [0, -1, -1, -1], speed: true).MoveData();

        Assert.Equal(["action.comp_sl_move.data", "action.comp_sl_move.data"], actions.Select(each => each.Action));
        string[][] parts = [.. actions.Select(each => ((string)each.Parameters["message"]).Split('|'))];
        // The second part is generated, so it is compared with itself here and its form is checked
        // below. The next line uses it again to show that both seats carry the same number.
        Assert.Equal(["95", parts[0][1], "Meera_1", "6_5_"], parts[0]);
        Assert.Equal(["95", parts[0][1], "AI1_-1", ""], parts[1]);
        Assert.Matches("^[0-9]{8,12}$", parts[0][1]);
        Assert.Equal(["win", "quit"], actions.Select(each => (string)each.Parameters["tier1"]));
    }

    [Fact]
    public void AMatchOfFourOnOnePhoneWinsForTheSeatInFirstPlace()
    {
        using var world = new BareWorld();
        var players = Seats(("Meera", 2, [1]), ("Tara", 1, [2]), ("Dev", 3, [3]), ("Isha", -1, [4]));
        var words = Report(EGameMode.LOCAL_PLAYER, players, [1, 0, 2, -1]).MoveData()
            .Select(each => (string)each.Parameters["tier1"]);

        // The words follow the seats, not the places: rank 1 wins, ranks 2 and 3 lose, and the
        // seat without a rank counts as having quit.
        Assert.Equal(["lost", "win", "lost", "quit"], words);
    }

    /// <summary>
    /// The bar runs from the previous level's bound to the current one. At level 2 with 450 points
    /// that is (450 - 300) / (600 - 300) = 0.5, while the text shows the plain 450/600. Level 3
    /// lies past the three entries, so there is no bar.
    /// </summary>
    public static TheoryData<int, int, float, string?> Experience => new()
    {
        { 0, 40, 0.4f, "40/100" },
        { 2, 450, 0.5f, "450/600" },
        { 3, 0, 0, null },
    };

    [Theory]
    [MemberData(nameof(Experience))]
    public void TheProfilesBarFillsBetweenTheLevelsBoundsAndKeepsStillAtTheTop(int level, int xp, float fill, string? text)
    {
        CLevelData[] levels = [new() { LevelNo = 1, XP = 100 }, new() { LevelNo = 2, XP = 300 }, new() { LevelNo = 3, XP = 600 }];
        var bar = new ProfileFigures(new CPlayerProfile { m_Level = level, m_XP = xp }, levels).Experience;

        Assert.Equal(text, bar?.Text);
        // A missing bar is compared as a fill of 0, which is why the top level's row carries 0.
        Assert.Equal(fill, bar?.Fill ?? 0, 3);
    }

    [Fact]
    public void TheSpinnerTurnsOnceIn1Point8SecondsAndStaysWithinOneTurn()
    {
        var turn = new SpinnerTurn();
        // 108 steps of 1/60 second make 1.8 seconds. The angle runs downwards from 0 and has to be
        // back near 0 at the end; the comparison to two decimals allows for the rounding of the
        // added floats.
        float[] angles = [.. Enumerable.Range(0, 108).Select(_ => turn.Advance(1 / 60f))];

        Assert.All(angles, angle => Assert.InRange(angle, -360, 0));
        Assert.Equal(0, turn.rotAngle, 2);
    }
}
