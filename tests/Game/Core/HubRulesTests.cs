/*
 * Checks the hub's pure rules by tables of input and expected result: how a pot is shared, which
 * levels a bot may have, and how owned items and ad counts are written into strings. Nothing has
 * to be launched, since each rule depends only on its arguments.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class HubRulesTests
{
    /// <summary>
    /// With two players left the first place gets five eighths and the second three eighths,
    /// rounded down: a pot of 12 gives 7.5 and 4.5, so 7 and 4. The third gets a quarter in every
    /// row.
    /// </summary>
    [Theory]
    [InlineData(400, 4, new[] { 200, 100, 100, 0 })]
    [InlineData(400, 2, new[] { 250, 150, 100, 0 })]
    [InlineData(400, 1, new[] { 400, 0, 100, 0 })]
    [InlineData(12, 2, new[] { 7, 4, 3, 0 })]
    public void AFourPlayerPotIsSharedByPlace(int pot, int playersLeft, int[] winnings) =>
        Assert.Equal(winnings, Enumerable.Range(1, 4).Select(place => MatchRules.FourPlayerWinnings(pot, place, playersLeft)));

    /// <summary>
    /// In a quick match fewer than ten games played gives levels 5 to 9 even at a stake of 6000;
    /// from the tenth on, the stake decides.
    /// </summary>
    [Theory]
    [InlineData(GameType.QUICKMATCH, 7, 9, 6000, 5, 9)]
    [InlineData(GameType.QUICKMATCH, 7, 10, 6000, 30, 60)]
    [InlineData(GameType.QUICKMATCH, 7, 10, 5000, 10, 30)]
    [InlineData(GameType.QUICKMATCH, 7, 10, 500, 5, 9)]
    [InlineData(GameType.FACEOFF, 2, 10, 6000, 1, 10)]
    [InlineData(GameType.STATEBATTLE, 3, 10, 6000, 1, 5)]
    public void ABotsLevelSuitsThePlayerOrTheStake(GameType type, int level, int played, int stake, int min, int max) =>
        Assert.Equal((min, max), MatchRules.BotLevels(type, level, played, stake));

    /// <summary>
    /// Segments are parted by slashes and counted from 0, so an empty string gains its slashes with
    /// the first item. A segment of -1 changes nothing.
    /// </summary>
    [Theory]
    [InlineData("", 1, 4, "/4//")]
    [InlineData("/4//", 1, 7, "/4,7//")]
    [InlineData("1/2/3", 3, 5, "1/2/3/5")]
    [InlineData("1/2/3/4", -1, 9, "1/2/3/4")]
    public void AnOwnedItemJoinsItsSegment(string before, int segment, int number, string after) =>
        Assert.Equal(after, ItemStrings.WithOwned(before, segment, number));

    /// <summary>
    /// An entry is the item's number, a dash and its count. Item 1 must not be taken for item 11,
    /// and segment 3 of a string with only three segments changes nothing.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1, "1-1//")]
    [InlineData("11-1//", 0, 1, "11-1,1-1//")]
    [InlineData("11-1,1-1//", 0, 2, "11-1,1-2//")]
    [InlineData("11-1//", 3, 1, "11-1//")]
    public void AnAdCountReplacesOnlyItsOwnEntry(string before, int segment, int count, string after) =>
        Assert.Equal(after, ItemStrings.WithAdCount(before, segment, number: 1, count));

    [Fact]
    public void NoTeamsNameLiesInsideAnothers()
    {
        var names = Protocol.Teams.All.Select(team => team.Name).ToList();

        // Each name contains itself, so a single match means that no other name contains it; two
        // equal names would fail too.
        Assert.All(names, name => Assert.Single(names, other => other.Contains(name, StringComparison.OrdinalIgnoreCase)));
    }
}
