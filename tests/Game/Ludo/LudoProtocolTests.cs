/*
 * Checks LudoMessage in both directions: a well-formed text must parse and be written back
 * unchanged, and a malformed one must parse to null. The snapshot test builds its text from a real
 * table, so it also fixes the order of the fields.
 */
using LudoBrixoPelgo;

namespace Zuvo.Tests.Ludo;

/// <summary>The texts that the devices of a match exchange.</summary>
public sealed class LudoProtocolTests
{
    [Theory]
    [InlineData("Move~6~2~0")]
    [InlineData("Move~4~-1~0~7")]
    [InlineData("Move~4~1~0~-1~Hit")]
    [InlineData("MasterSentMove~2~5~3")]
    [InlineData("MasterSentMove~2~5~3~Hit")]
    [InlineData("ReqMas~-1")]
    [InlineData("Dis~")]
    [InlineData("leavingMM~")]
    [InlineData("StOnMuBot~2~Ann~Bo~none~1~77~4~9~none")]
    [InlineData("StPlWFnd~3~none~none~none~none~0~77")]
    [InlineData("Ch~3")]
    [InlineData("Em~101~2")]
    [InlineData("ReRoll~2")]
    public void AMessageReadsBackAsItWasWritten(string text) => Assert.Equal(text, LudoMessage.Parse(text)?.Text);

    /// <summary>
    /// Some cases sit just past a limit: a roll of 7 or 0, or pawn 4 or -2, where -1 is still
    /// accepted. The second differs from a good message by its small m alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("move~6~2~0")]
    [InlineData("Move~6")]
    [InlineData("Move~7~0~0")]
    [InlineData("Move~x~0~0")]
    [InlineData("Move~3~4~0")]
    [InlineData("Move~3~-2~0")]
    [InlineData("MasterSentMove~1~0~0")]
    [InlineData("ReqMas~6")]
    [InlineData("ReqMas~-2")]
    [InlineData("Rej~3~1~5~0~10")]
    [InlineData("StOnMuBot~4~a~b~c~0~77~1~2~3")]
    public void AShortOrImpossibleMessageIsDropped(string text) => Assert.Null(LudoMessage.Parse(text));

    [Fact]
    public void ASnapshotCarriesANameWithTildesButNoPawnOffTheTrack()
    {
        var players = LudoRulesTests.Table([3, -1, 56, 20], [0]);
        // Seats 3 and 4 have no player, so Of receives null and their pawns are written as 0, not
        // as the yard's -1.
        var seats = Enumerable.Range(0, 4).Select(seat => Snapshot.SeatState.Of(players.ElementAtOrDefault(seat)));
        string text = new Snapshot(5, 3, 7, 1, [.. seats], 2, """{"name":"~a~"}""").Text;

        Assert.Equal("""Rej~5~3~7~1~10~3~-1~56~20~0~-1~-1~-1~0~0~0~0~0~0~0~0~False~False~False~False~0~0~5~5~2~{"name":"~a~"}""",
            text);
        Assert.Equal(text, LudoMessage.Parse(text)?.Text);
        // A track has 57 tiles, numbered 0 to 56, so 57 is the first index off its end.
        Assert.Null(LudoMessage.Parse(text.Replace("~56~", "~57~")));
    }
}
