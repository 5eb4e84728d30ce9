/*
 * Checks the wording of countdowns, gem waits, prize bands and cash amounts. The lookup passed to
 * the methods returns its key in angle brackets, so an expected string shows the figures and the
 * chosen term together. The tests share no state and compare whole strings, spaces included.
 */
using LudoBrixoPelgo;

namespace Zuvo.Tests;

/// <summary>The tournament's worked-out texts, with each term shown by its key so that the choice of term is seen.</summary>
public sealed class TournamentTextsTests
{
    private static string Key(string key) => $"<{key}>";

    /// <summary>
    /// The minute term turns singular when minutes stand alone: 1 and 0 take min_Text, but after an
    /// hour even 1 takes minsText. Left-over seconds are cut, so 30 seconds give 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 5, 0, "2<days_Text> 3<hrsText> 5<minsText>")]
    [InlineData(1, 0, 0, 0, "1<ddText> 0<hrsText> 0<minsText>")]
    [InlineData(0, 1, 1, 0, "1<hr_Text> 1<minsText>")]
    [InlineData(0, 2, 0, 59, "2<hrsText> 0<minsText>")]
    [InlineData(0, 0, 2, 0, "2<minsText>")]
    [InlineData(0, 0, 1, 30, "1<min_Text>")]
    [InlineData(0, 0, 0, 30, "0<min_Text>")]
    public void ACountdownNamesTheLargestUnitsThatItHasAndTheirNumber(int days, int hours, int minutes, int seconds,
        string figures)
    {
        var left = new TimeSpan(days, hours, minutes, seconds);
        Assert.Equal(figures, TournamentTexts.Figures(left, Key));
        Assert.Equal($"<StartsInText><colonText> {figures}", TournamentTexts.Countdown(left, "StartsInText", Key));
    }

    /// <summary>
    /// Days fold into the hours: 49 hours must not come out as 1, the hour part of the TimeSpan.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 59, "0<hrsText>  29<minsText> 59<secsText>")]
    [InlineData(25, 0, 0, "25<hrsText>  0<minsText> 0<secsText>")]
    [InlineData(49, 5, 1, "49<hrsText>  5<minsText> 1<secsText>")]
    public void TheWaitForAGemCountsEveryHourOfItsDays(int hours, int minutes, int seconds, string wait) =>
        Assert.Equal($"<EndsinText><colonText> {wait}",
            TournamentTexts.CoolDown(new TimeSpan(hours, minutes, seconds), Key));

    [Fact]
    public void PrizeBandsRunFromOneAndEachFromTheRankAfterTheLastOnesEnd()
    {
        // The inputs are last ranks, so 10 and then 50 give 11-50.
        Assert.Equal(["1 - 10", "11-50", "51-100", "101-500", "501-1000"],
            TournamentTexts.RankRanges([10, 50, 100, 500, 1000]));
        // The sign and the amount never break apart.
        Assert.Equal("<RsSymbolText>.\u00A0200", TournamentTexts.Cash(200, Key));
        Assert.Equal("<GetUpto_Text> <RsSymbolText>.\u00A0200 <Cashback_Text>", TournamentTexts.CashbackOffer(200, Key));
    }
}
