using System.Security.Cryptography;
using System.Text;
using System.Web;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Our stand-in for the text-message gateway that carries one-time codes. It speaks the gateway's own request and XML reply,
/// and keeps each text in an inbox for its number, which the phone stand-in reads.
/// </summary>
public sealed class SmsGateway(string signingKey) : IEndpoints
{
    public const string SendPath = "/sendsmsNew/samsms";
    public const string InboxPath = ApiPaths.SmsInbox;
    public const string ClientHeader = "clientid";
    public const string ClientId = "PELGO";
    public const string ServiceId = "KAVRIN";
    public const int NumberLength = 10;
    public const int TextsPerNumber = 3;
    public const int TextsPerSender = 60;

    /// <summary>For play on one machine only: a real gateway's key comes from its operator, through the setting.</summary>
    private const string LocalKey = "LocalPlay0Key16c";

    private const string KeySetting = "ZUVO_SMS_KEY";

    public static readonly TimeSpan NumberWindow = TimeSpan.FromMinutes(15);
    public static readonly TimeSpan SenderWindow = TimeSpan.FromHours(1);

    /// <summary>How long the inbox keeps a text: far longer than any window counts, and than a code lives.</summary>
    public static readonly TimeSpan InboxKept = TimeSpan.FromDays(1);

    public string SigningKey => signingKey;

    public static SmsGateway FromEnvironment() => FromSettings(Environment.GetEnvironmentVariable);

    /// <summary>The server and the gateway stand-in sign with the one key that the setting gives, or the local one.</summary>
    public static SmsGateway FromSettings(Func<string, string?> setting) =>
        new(setting(KeySetting) is { Length: > 0 } key ? key : LocalKey);

    public void Map(ApiRouter routes)
    {
        routes.Post(SendPath, call => Accept(call, call.Header(ClientHeader) ?? "", SenderOf(call)));
        routes.Get(InboxPath, Inbox);
        // The inbox shows live codes: only the phone on this machine may read it.
        routes.KeepOnLoopback(InboxPath);
    }

    public static string Sign(string number, string code, string key) => Convert.ToHexStringLower(
        MD5.HashData(Encoding.UTF8.GetBytes($"{number}#{code}#{ServiceId}#{key}")));

    /// <summary>The sender that the gateway counts: an app's machine or network, not its exact address.</summary>
    public static string SenderOf(ApiCall call) => call.Caller is { } caller ? AddressGroup.Of(caller) : "local";

    public static bool IsNumber(string number) => number.Length == NumberLength && number.All(char.IsAsciiDigit);

    /// <summary>The form of one send, its fields in the gateway's order.</summary>
    public static string Form(string number, string code, string key) =>
        $"mdn={HttpUtility.UrlEncode(number)}&sid={ServiceId}&code={HttpUtility.UrlEncode(code)}&hash={Sign(number, code, key)}";

    /// <summary>Takes one send as the gateway would: refuses a stranger, a bad signature, a bad number or too many texts.</summary>
    /// <param name="requester">
    /// The player whose code the text carries, as the server names it: a number's window is counted for each apart, so that
    /// nobody's texts use up another's. Empty for a send that names nobody, whose senders share the number's window.
    /// </param>
    public WebReply Accept(ApiCall call, string clientId, string address, string requester = "")
    {
        if (clientId != ClientId)
            return Reply(401, "unknown client");
        if (Field(call, "mdn") is not { } number || Field(call, "sid") is not { } service || Field(call, "code") is not { } code
            || Field(call, "hash") is not { } hash)
            return Reply(400, "missing field");
        if (service != ServiceId)
            return Reply(401, "unknown service");
        if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(hash),
                Encoding.ASCII.GetBytes(Sign(number, code, signingKey))))
            return Reply(401, "bad signature");
        if (!IsNumber(number))
            return Reply(400, "bad number");
        if (code.Length is 0 or > 8 || !code.All(char.IsAsciiDigit))
            return Reply(400, "bad code");
        string sender = $"{clientId}@{address}";
        long toNumber = call.Sql.First<long>(
            "SELECT count(*) FROM smsInbox WHERE number = @number AND requester = @requester AND sentAt > @since",
            new { number, requester, since = ServerTime.Text(call.Now - NumberWindow) });
        if (toNumber >= TextsPerNumber || Recent(call, "sender", sender, SenderWindow) >= TextsPerSender)
            return Reply(429, "too many messages");
        call.Sql.Run("DELETE FROM smsInbox WHERE sentAt <= @since", new { since = ServerTime.Text(call.Now - InboxKept) });
        call.Sql.Run("""
            INSERT INTO smsInbox (number, sender, text, sentAt, requester) VALUES (@number, @sender, @text, @Timestamp, @requester)
            """, new { number, sender, text = $"Your Ludo verification code is {code}.", call.Timestamp, requester });
        return Reply(200, "sent");
    }

    /// <summary>Null for a missing or oversized field: the gateway answers in its own XML, never the server's refusal.</summary>
    private static string? Field(ApiCall call, string key)
    {
        try
        {
            return call.Text(key);
        }
        catch (Refusal)
        {
            return null;
        }
    }

    private static long Recent(ApiCall call, string column, string value, TimeSpan window) => call.Sql.First<long>(
        $"SELECT count(*) FROM smsInbox WHERE {column} = @value AND sentAt > @since",
        new { value, since = ServerTime.Text(call.Now - window) });

    private static object Inbox(ApiCall call)
    {
        string number = call.Id("mdn");
        return new { texts = call.Sql.All<string>("SELECT text FROM smsInbox WHERE number = @number ORDER BY id", new { number }) };
    }

    private static WebReply Reply(int code, string status) => WebReply.Of(
        $"<response><statuscode>{code}</statuscode><status>{status}</status></response>", code, "application/xml");
}
