using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json.Nodes;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

// Floods of the routes whose rows once had no bound, each checked against the bound that the server's notes give it; the
// wrong tries of others against the owner of a number; and names, in requests and in a room, that would show as nothing.
public static partial class HostileDrill
{
    /// <summary>Paid once a day, so that every credit of the flood after the first pays nothing.</summary>
    private const int OnceADay = 11;

    private const int FloodOfCredits = 40;
    private const string OwnersNumber = "9000000042";

    private static readonly ImmutableArray<string> NamesOfNothing = ["\u200B\u200D", "\u3164\u3164", "\u0301\u0302\u0303"];

    /// <returns>How many hostile requests were sent.</returns>
    private static int RunTableFloods(Lab lab, SocketHttpTransport http, Func<string, string> url)
    {
        var (player, holder, owner) = (new Extra(lab, "Isha"), new Extra(lab, "Om"), new Extra(lab, "Tara"));
        var guessers = new[] { new Extra(lab, "Vikram"), new Extra(lab, "Zoya") };
        var cipher = AesEncryption.FromEnvironment();
        long Rows(string table) => lab.Server.Database.Transact(sql => sql.First<long>($"SELECT count(*) FROM {table}"));
        string Send(WebRequest request)
        {
            var reply = http.Send(request).GetAwaiter().GetResult();
            return reply.Status is >= 500 or 0 ? throw new FaultException($"{request} was answered {reply.Status}: {reply.Text}") : reply.Text;
        }
        WebRequest Encrypted(string path, string plain) => WebRequest.Post(url(path), PartnerCall.Escape(cipher.EncryptBodyString(plain)),
            ("timestamp", lab.ServerNow.ToString(CultureInfo.InvariantCulture)));
        int sent = 0;

        // Distinct credits are free to make: only the one that pays may be remembered, and purchases of nothing enter nothing.
        var (credits, ledger) = (Rows("partnerCredits"), Rows("partnerLedger"));
        for (int spacing = 0; spacing < FloodOfCredits; spacing++, sent++)
            Send(Encrypted(ApiPaths.PartnerCredit, $$"""{"eventId":{{OnceADay}},{{new string(' ', spacing)}}"gamerId":"{{player.UserId}}"}"""));
        for (int asked = 0; asked < FloodOfCredits; asked++, sent++)
            Send(Encrypted(ApiPaths.PartnerDebit, $$"""{"gamerId":"{{player.UserId}}","debitPoint":0}"""));
        if (Rows("partnerCredits") - credits > 1 || Rows("partnerLedger") - ledger > 1)
            throw new FaultException("Credits that paid nothing, or purchases of nothing, were stored.");

        // One asks first and holds the number; two more spend its shared tries; the owner's own code still verifies.
        string Code(Extra of, string mdn)
        {
            Send(WebRequest.PostForm(url(MobileVerification.SendPath), ("uid", of.UserId), ("mdn", mdn)));
            var texts = JsonNode.Parse(Send(WebRequest.Get(url(SmsGateway.InboxPath), ("mdn", mdn))))!["texts"]!.AsArray();
            return ((string)texts[^1]!).Split(' ')[^1].TrimEnd('.');
        }
        string Verify(Extra of, string code) =>
            Send(WebRequest.PostForm(url(MobileVerification.VerifyPath), ("uid", of.UserId), ("code", code)));
        var step = TimeSpan.FromSeconds(1.2);
        Code(holder, OwnersNumber);
        foreach (var guesser in guessers)
        {
            lab.Clock.Advance(step);
            string theirs = Code(guesser, OwnersNumber);
            for (int attempt = 0; attempt < MobileVerification.AttemptsPerCode; attempt++, sent++)
                Verify(guesser, theirs[0] == '1' ? "2" + theirs[1..] : "1" + theirs[1..]);
        }
        lab.Clock.Advance(step);
        if (!Verify(owner, Code(owner, OwnersNumber)).Contains("success"))
            throw new FaultException("Others' wrong tries cost a number's owner the code sent to the owner's own phone.");

        // A name of which nothing shows is refused where it is typed, and is the guest name where it comes with a profile.
        long tournaments = Rows("tournaments");
        foreach (string name in NamesOfNothing)
        {
            Send(WebRequest.Get(url(ApiPaths.TournamentCreate), [("uid", player.UserId), .. Settings(lab, name)]));
            Send(WebRequest.Get(url(ApiPaths.JackpotRegister), ("uid", player.UserId), ("tid", PaidInGems), ("ptn", name), ("tpn", "")));
            Send(WebRequest.PostForm(url(ApiPaths.UpdateProfile), ("uid", player.UserId),
                ("upo", Json.Write(new CPlayerProfileObject { playerName = name, coins = 10_000, cash = 100 }))));
            string kept = lab.Server.Database.Transact(sql => sql.First<string>(
                "SELECT playerName FROM profiles WHERE userID = @UserId", new { player.UserId }))!;
            if (kept != GuestNames.Hub(player.UserId))
                throw new FaultException($"A profile's name that shows as nothing was kept as '{kept}'.");
            sent += 3;
        }
        if (Rows("tournaments") != tournaments
            || lab.Server.Database.Transact(sql => sql.First<long>("SELECT count(*) FROM jackpotEntries WHERE userID = @UserId",
                new { player.UserId })) > 0)
            throw new FaultException("A name that shows as nothing was taken where it was typed.");
        return sent + NicknamesThatShowNothing(lab) + CapsOfAPlayer(lab, http, url);
    }

    /// <summary>
    /// Each route that keeps rows for a player, asked for more than the player's cap with a new value each time: the rows
    /// of the player stay within it. The routes whose machine budget the last part spends are asked inside the process,
    /// which no address budget counts.
    /// </summary>
    private static int CapsOfAPlayer(Lab lab, SocketHttpTransport http, Func<string, string> url)
    {
        var player = new Extra(lab, "Neel");
        string now = lab.ServerNow.ToString(CultureInfo.InvariantCulture);
        (string Table, int Cap, bool OverHttp, Func<int, WebRequest> Request)[] caps =
        [
            ("presence", 1, true, each => WebRequest.Get(url(ApiPaths.MakeActive), ("uid", player.UserId), ("pla", each % 90),
                ("plo", each % 180))),
            ("friendAccounts", 1, true, each => WebRequest.Get(url(ApiPaths.SocialToken), ("uid", player.UserId),
                ("uft", $"token-{each}"), ("ufd", $"fb-{each}"))),
            ("ludoTourFaces", 1, true, each => WebRequest.PostForm(url(WeeklyTournament.FacePath), ("uid", player.UserId),
                ("picid", $"face-{each}"))),
            ("sessions", ServerLimits.SessionsKeptPerPlayer, false, each => WebRequest.Get(url(ApiPaths.Session),
                ("uid", player.UserId), ("did", player.UserId), ("pgi", Ludo), ("ppi", ""), ("pvi", ""))),
            ("pushTokens", ServerLimits.PushTokensKeptPerPlayer, false, each => WebRequest.PostForm(url(ApiPaths.PushToken),
                ("uid", player.UserId), ("udi", $"{player.UserId}-device-{each}"), ("pni", $"token-{each}"))),
            ("partnerKeys", ServerLimits.PartnerKeysKeptPerPlayer, false, each => WebRequest.Post(url(ApiPaths.PartnerAccessKey),
                Uri.EscapeDataString($$"""{"gamerId":"{{player.UserId}}"}"""), ("timestamp", now))),
        ];
        int sent = 0;
        foreach (var (table, cap, overHttp, request) in caps)
        {
            for (int each = 0; each < cap + 8; each++, sent++)
            {
                var reply = overHttp ? http.Send(request(each)).GetAwaiter().GetResult() : lab.Server.Api.Handle(request(each));
                if (reply.Status is >= 500 or 0 || reply.Text.Contains("error"))
                    throw new FaultException($"{request(each)} was answered {reply.Status}: {reply.Text}");
            }
            long kept = lab.Server.Database.Transact(sql => sql.First<long>(
                $"SELECT count(*) FROM {table} WHERE userID = @UserId", new { player.UserId }));
            if (kept > cap)
                throw new FaultException($"A player keeps {kept} rows of {table}, beyond the {cap} that bound them.");
        }
        return sent;
    }

    /// <summary>A nickname reaches the room's other member as the guest name when nothing of it would show.</summary>
    private static int NicknamesThatShowNothing(Lab lab)
    {
        var rooms = lab.Server.Rooms;
        var (host, hostsPeer) = InProcessPeer.SignIn(rooms, "extra-nick-host");
        rooms.Receive(host, new Message(MessageKind.Create, ["drill-names", new RoomOptions { MaxPlayers = 2 }.Pack()]).Encode());
        var guest = TournamentPlay.Enter(rooms, "extra-nick-guest", new Message(MessageKind.Join, ["drill-names"]));
        try
        {
            foreach (string name in NamesOfNothing)
            {
                rooms.Receive(guest, new Message(MessageKind.PlayerProperties, [name, new PropertyTable(), new PropertyTable()]).Encode());
                var shown = hostsPeer.Sent.Where(frame => frame.Length > 0).Select(Message.Decode).Last(message => message.Kind == MessageKind.PlayerProperties).Get<string>(1);
                if (shown != GuestNames.Hub("extra-nick-guest"))
                    throw new FaultException($"A nickname that shows as nothing reached the room as '{shown}'.");
            }
        }
        finally
        {
            rooms.End(guest);
            rooms.End(host);
        }
        return NamesOfNothing.Length;
    }
}
