/*
 * Takes one event, Short, along two roads: through the tool that generates the document, and
 * through a reply that spells the same event in long names. Both tests compare written JSON, so
 * nested games are checked by value and a lost field shows up as a difference in the text.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>A jackpot event keeps every field through the fifth document's short keys, and reads the events reply whole.</summary>
public sealed class JackpotWireTests
{
    /// <summary>
    /// The values differ from the defaults of their types, because a field dropped on the way would
    /// otherwise look unchanged. A field added to the event needs a value here and in the reply
    /// below.
    /// </summary>
    private static readonly CJackpotTournamentDataServer Short = new()
    {
        sD = "2026-12-01 00:00:00",
        eD = "2026-12-08 00:00:00",
        sDpr = "2026-11-28 00:00:00",
        eDpr = "2026-11-30 00:00:00",
        tI = "dec-1",
        tN = "December Jackpot",
        tDe = "Win big",
        tD = 3,
        eT = 1,
        sE = true,
        gLBurl = "banner.png",
        ids = [new() { gI = 2, pI = "ludo-dec", t = 1, eF = 500, n = 10, gD = "Ludo race", gBurl = "ludo.png" }],
    };

    [Fact]
    public void TheDocumentsShortKeysComeBackAsTheyWent()
    {
        // The tool gets the whole document as JSON, and Init runs before the click that fills
        // OutputJson.
        var tool = new CCreateEvent { InputJson = Json.Write(new CServerValues.CZUVOGAMESJSON5 { jT = [Short] }) };
        tool.Init();
        tool.OnClickGenerateJSON();
        Assert.Equal(Json.Write(Short), Json.Write(Json.Read<CServerValues.CZUVOGAMESJSON5>(tool.OutputJson)!.jT.Single()));
    }

    [Fact]
    public void TheEventsReplyGivesTheSameEventAsTheDocument()
    {
        // The flag 1 stands where Short has sE true. From must bring both shapes to the same
        // result.
        var reply = new CServerSpecialEventData
        {
            specialTournamentStartDateTime = Short.sD,
            specialTournamentEndDateTime = Short.eD,
            specialTounamentPreRegistrationStartTime = Short.sDpr,
            specialTounamentPreRegistrationEndTime = Short.eDpr,
            specialTournamentID = Short.tI,
            specialTournamentName = Short.tN,
            specialTournamentDescription = Short.tDe,
            specialTournamentDisplayWinners = Short.tD,
            specialTournamentType = Short.eT,
            specialTournamentFlag = 1,
            specialTournamentBannerURL = Short.gLBurl,
            m_games =
            [
                new()
                {
                    specialTournamentGameID = 2, specialTournamentPostScoreID = "ludo-dec", specialTournamentEntryFeeType = 1,
                    specialTournamentEntryFeeAmount = 500, specialTournamentNoOfWinners = 10,
                    specialTournamentGameDescription = "Ludo race", specialTournamentGameBannerURL = "ludo.png",
                },
            ],
        };
        Assert.Equal(Json.Write(CJackpotTournamentData.From(Short)), Json.Write(CJackpotTournamentData.From(reply)));
    }
}
