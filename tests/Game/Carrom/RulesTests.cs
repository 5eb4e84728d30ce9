/*
 * Checks the rules of carrom apart from the physics: what a shot's fallen discs lead to, where
 * discs return, what a pot pays and which coin designs may meet. The main test writes each case as
 * short strings, lets ShotRules.Rule judge it, books the result on both players and only then asks
 * for a winner.
 */
using Carrom;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.CarromGame;

public class RulesTests
{
    /// <param name="fell">White shoots. W and B are coins, Q the queen, S the striker.</param>
    /// <param name="queen">On the "board", "waiting" for its cover, or covered by "black".</param>
    [Theory]
    [InlineData("", 0, 0, "board", "passes")]
    [InlineData("W", 0, 0, "board", "stays")]
    [InlineData("B", 0, 0, "board", "passes")]
    [InlineData("BW", 0, 0, "board", "stays")]
    [InlineData("WS", 2, 0, "board", "passes 1W")]
    [InlineData("QW", 0, 0, "board", "stays waiting")]
    [InlineData("QS", 1, 0, "board", "passes 1W queen-back")]
    [InlineData("SQ", 1, 0, "board", "passes 1W queen-back")]
    [InlineData("W", 1, 0, "waiting", "stays covered")]
    [InlineData("B", 1, 0, "waiting", "passes queen-back")]
    [InlineData("WS", 1, 0, "waiting", "passes 1W queen-back")]
    [InlineData("WW", 7, 0, "board", "passes 2W")]
    [InlineData("B", 3, 8, "board", "passes 1W 1B")]
    [InlineData("W", 8, 0, "waiting", "white wins")]
    [InlineData("W", 8, 0, "black", "white wins")]
    [InlineData("B", 0, 8, "black", "black wins")]
    [InlineData("BW", 8, 8, "black", "white wins")]
    [InlineData("WS", 8, 0, "black", "passes 1W")]
    public void AShotIsRuledByWhatFell(string fell, int whites, int blacks, string queen, string expected)
    {
        var white = new CPlayer { isMasterClient = true, TotalTokensPocketed = whites };
        var black = new CPlayer { TotalTokensPocketed = blacks, HasCoveredQueen = queen == "black" };

        // The place of a letter in WBQS is cast to the token type, so that string must keep the
        // enum's order.
        var verdict = ShotRules.Rule([.. fell.Select(disc => (TokenType)"WBQS".IndexOf(disc))], white, black, queen == "waiting");
        white.HasCoveredQueen = verdict.QueenCovered;
        // Coins are booked before Winner is asked, since it judges by the totals. White with 8 and
        // a waiting queen pots W, reaches 9 with the queen covered, and wins; with 7 and the queen
        // still on the board, WW is handed back instead.
        white.TotalTokensPocketed += verdict.OwnCoins;
        black.TotalTokensPocketed += verdict.RivalCoins;

        var winner = ShotRules.Winner(verdict, white, black);
        Assert.Equal(expected, winner is null ? Describe(verdict) : winner == white ? "white wins" : "black wins");
    }

    [Fact]
    public void EveryReturningDiscGetsAFreePlaceEvenInACrowdedCentre()
    {
        // A new board has its coins still gathered in the middle, the hardest case for finding
        // room.
        var physics = new CCarromPhysicsManager();
        var places = CCarromFoulSpawnPositions.GetSpawnPosition(5, physics.PhyObj);

        Assert.Equal(5, places.Count);
        foreach (var place in places)
        {
            var others = physics.PhyObj.Skip(1).Select(disc => disc.Position).Concat(places.Except([place]));
            // Centres more than two radii apart mean that no two coins touch; the striker is left
            // out by Skip(1).
            Assert.All(others, other => Assert.True(Vector2.Distance(place, other) > 2 * Board.CoinRadius));
        }
    }

    /// <summary>
    /// The range of 50 is split into five steps of 10. The rows sit on both sides of a limit: 3
    /// pays 10 and 4 pays 20, while an angle of 55 pays 40 and 56 pays 50.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 10, 0)]
    [InlineData(4, 20, 20, 10)]
    [InlineData(11, 50, 55, 40)]
    [InlineData(12, 60, 56, 50)]
    public void DistanceAndCutPayInFiveSteps(float distance, int forDistance, float angle, int forAngle)
    {
        var values = new CCarromPointsData { dmi = 10, dmx = 60, scmi = 0, Scma = 50 };
        Assert.Equal((forDistance, forAngle), (ShotPoints.ForDistance(distance, values), ShotPoints.ForAngle(angle, values)));
    }

    /// <summary>
    /// Writes a verdict in the table's wording, leaving out what is zero or false; the order of the
    /// parts must match the expected strings.
    /// </summary>
    private static string Describe(Verdict verdict) => (verdict.ChangeTurn ? "passes" : "stays")
        + (verdict.OwnReturns > 0 ? $" {verdict.OwnReturns}W" : "")
        + (verdict.RivalReturns > 0 ? $" {verdict.RivalReturns}B" : "")
        + (verdict.ShouldResetQueen ? " queen-back" : "")
        + (verdict.QueenAwaitsCover ? " waiting" : verdict.QueenCovered ? " covered" : "");

    [Fact]
    public void NoOpponentKeepsCoinsThatLookLikeThePlayers()
    {
        var designs = ZuvoGamesTavrine.CarromSkins.Coins.Skip(1).Select(skin => skin.Id).ToList();
        Assert.All(designs, id => Assert.False(CCarromCustomization.MayMeet(id, id)));
        // Keeps the rule from being met by refusing everyone: each design still needs at least one
        // it may meet.
        Assert.All(designs, id => Assert.Contains(designs, other => CCarromCustomization.MayMeet(id, other)));
        Assert.All(designs, id => Assert.True(CCarromCustomization.MayMeet("", id)));
    }
}
