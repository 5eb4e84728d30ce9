using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json.Nodes;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

// Requests that ask for what real play earns, at once and as often as they like: partner points under key after key,
// wins posted as fast as sessions open, and Ludo profiles and names that the next reader cannot read or see.
public static partial class HostileDrill
{
    private const int SixtyWins = 12;

    /// <summary>The event keys that the on-demand part asks for: they come out of the machine's partner keys of the hour.</summary>
    private const int EventKeysAskedOnDemand = 3;

    private static readonly ImmutableArray<string> UnreadableProfiles =
    [
        """{"uid":"ludo-0","m_Coins":0,"m_Gems":-5,"m_Gems":10,"m_noOfReroll":0,"m_XP":0,"m_Level":1}""",
        """{"uid":"ludo-0","m_strPlayerName":"A","m_strPlayerName":"<b>A</b>","m_Coins":0,"m_Gems":0,"m_XP":0,"m_Level":1,"m_noOfReroll":0}""",
        """{"uid":"ludo-0","m_strPlayerName":"\ud800x","m_Coins":0,"m_Gems":0,"m_noOfReroll":0,"m_XP":0,"m_Level":1}""",
        """{"uid":"ludo-0","m_strCountry":"\udc00","m_Coins":0,"m_Gems":0,"m_noOfReroll":0,"m_XP":0,"m_Level":1}""",
        """{"uid":"ludo-0","m_strPlayerName":{"a":1},"m_Coins":0,"m_Gems":0,"m_noOfReroll":0,"m_XP":0,"m_Level":1}""",
    ];

    private static readonly ImmutableArray<string> NamesThatDrawNothing =
        ["\u3164\u3164", "\u115F", "Cup\u1160", "Cup" + new string('\u0301', PlayerNames.MostMarksOnALetter + 1)];

    /// <returns>How many hostile requests were sent.</returns>
    private static int RunOnDemand(Lab lab, SocketHttpTransport http, Func<string, string> url)
    {
        var player = new Extra(lab, "Kavya");
        string now = lab.ServerNow.ToString(CultureInfo.InvariantCulture);
        WebRequest Partner(string path, string body) => WebRequest.Post(url(path), PartnerCall.Escape(body), ("timestamp", now));
        string EventKey() => (string)JsonNode.Parse(http.Send(Partner(ApiPaths.PartnerEventKey,
            $$"""{"gamerId":"{{player.UserId}}","eventId":{{SixtyWins}}}""")).GetAwaiter().GetResult().Text)!["msg"]!;
        WebRequest Result(string session) => WebRequest.PostForm(url(ApiPaths.PostScore), ("uid", player.UserId),
            ("uso", Json.Write(new CPlayerProfilePostScoreObject { gameID = Ludo, playerWins = 1, sessionID = session })));

        // What real play earned: a day's credit of the event and a won match, and keys and sessions asked for beside them.
        string[] keys = [.. Enumerable.Range(0, EventKeysAskedOnDemand).Select(_ => EventKey())];
        Expect(http, Partner(ApiPaths.PartnerCreditByKey, keys[0]));
        Expect(http, Result(player.OpenSession($"{Ludo}")));
        string[] sessions = [player.OpenSession($"{Ludo}"), player.OpenSession($"{Ludo}"), player.OpenSession($"{Ludo}")];
        var before = WithoutSpentKeysAndSessions(ServerGarbageDrill.Stored(lab));

        WebRequest[] hostile =
        [
            .. keys[1..].Select(key => Partner(ApiPaths.PartnerCreditByKey, key)),
            .. sessions.Select(Result),
            .. UnreadableProfiles.Select(profile => WebRequest.PostForm(url(ApiPaths.LudoProfile), ("uid", "ludo-0"),
                ("profile", profile))),
            .. NamesThatDrawNothing.Select(name =>
                WebRequest.Get(url(ApiPaths.TournamentCreate), [("uid", player.UserId), .. Settings(lab, name)])),
            WebRequest.Get(url(ApiPaths.JackpotRegister), ("uid", player.UserId), ("tid", PaidInGems), ("ptn", "\u3164"),
                ("tpn", "")),
        ];
        foreach (var request in hostile)
        {
            var reply = http.Send(request).GetAwaiter().GetResult();
            if (reply.Status is >= 500 or 0)
                throw new FaultException($"{request} was answered {reply.Status}: {reply.Text}");
        }
        string code = http.Send(WebRequest.PostForm(url(MobileVerification.VerifyPath), ("uid", player.UserId),
            ("code", "12345"))).GetAwaiter().GetResult().Text;
        if ((string?)JsonNode.Parse(code)?["reason"] != MobileVerification.BadCode)
            throw new FaultException($"A five-digit code was answered without the reason that the app reads: {code}");

        var after = WithoutSpentKeysAndSessions(ServerGarbageDrill.Stored(lab));
        if (!before.SequenceEqual(after))
        {
            throw new FaultException(
                $"Requests for what was not earned changed what the server stores:\n{string.Join('\n', after.Except(before))}");
        }
        return hostile.Length + 1;
    }

    /// <summary>What a refused credit or an uncounted win may change: a key spent and a session used, and nothing else.</summary>
    private static List<string> WithoutSpentKeysAndSessions(List<string> stored) =>
        [.. stored.Where(row => !row.StartsWith("partnerKeys ", StringComparison.Ordinal)
            && !row.StartsWith("sessions ", StringComparison.Ordinal))];
}
