using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Verifies a player's mobile number by a one-time code. The server draws the code and judges it, so a device's word that
/// the code matched is never proof; the number kept is the one the code went to.
/// </summary>
public sealed class MobileVerification(SmsGateway gateway) : IEndpoints
{
    public const string SendPath = ApiPaths.LudoMobileSend;
    public const string VerifyPath = ApiPaths.LudoMobileVerify;
    public const int CodeLength = 4;
    public const int AttemptsPerCode = 5;

    public const string BadNumber = CodeRefusals.BadNumber, TooManyTexts = CodeRefusals.TooManyTexts;
    public const string GatewayFailed = CodeRefusals.GatewayFailed, BadCode = CodeRefusals.BadCode, NoCode = CodeRefusals.NoCode;
    public const string Expired = CodeRefusals.Expired, TooManyTries = CodeRefusals.TooManyTries;
    public const string WrongCode = CodeRefusals.WrongCode;

    private const int GatewaySent = 200, GatewayBusy = 429;

    public static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(10);

    public void Map(ApiRouter routes)
    {
        routes.Post(SendPath, Send);
        routes.Post(VerifyPath, Verify);
    }

    /// <summary>The number a player verified, or null.</summary>
    public static string? NumberOf(ApiCall call, string userId) =>
        call.Sql.First<string>("SELECT number FROM verifiedNumbers WHERE userID = @userId", new { userId });

    /// <summary>
    /// The gateway's status code from its XML reply, or null for a reply that is not the gateway's. Its documents come from
    /// outside, so no DTD is read and no entity is fetched.
    /// </summary>
    public static int? GatewayStatus(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var document = new XmlDocument { XmlResolver = null };
            document.Load(reader);
            return int.TryParse(document.DocumentElement?.SelectSingleNode("/response/statuscode")?.InnerText,
                NumberStyles.None, CultureInfo.InvariantCulture, out int status) ? status : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private object Send(ApiCall call)
    {
        string userId = call.Player().userID, number = call.Text("mdn");
        if (!SmsGateway.IsNumber(number))
            return Refused(BadNumber, "A mobile number has 10 digits.");
        string code = Draw();
        var request = WebRequest.Post(call.Origin + SmsGateway.SendPath, SmsGateway.Form(number, code, gateway.SigningKey));
        var reply = gateway.Accept(new ApiCall(request, new Uri(request.Url), call.Sql, call.Now), SmsGateway.ClientId,
            call.Caller?.ToString() ?? "local");
        switch (GatewayStatus(reply.Text))
        {
            case GatewaySent:
                break;
            case GatewayBusy:
                return Refused(TooManyTexts, "Too many codes were sent to this number. Please try again later.", GatewayBusy);
            default:
                return Refused(GatewayFailed, "The code could not be sent.", StatusCodes.BadGateway);
        }
        call.Sql.Run("""
            INSERT INTO mobileCodes (userID, number, digest, sentAt) VALUES (@userId, @number, @digest, @Timestamp)
            ON CONFLICT (userID) DO UPDATE SET number = excluded.number, digest = excluded.digest, sentAt = excluded.sentAt,
                attempts = 0
            """, new { userId, number, digest = Digest(userId, code), call.Timestamp });
        return Replies.Success;
    }

    /// <summary>A wrong try must count even though it is refused, so the refusals are replies rather than thrown.</summary>
    private static object Verify(ApiCall call)
    {
        string userId = call.Id("uid"), code = call.Text("code", CodeLength);
        if (code.Length != CodeLength || !code.All(char.IsAsciiDigit))
            return Refused(BadCode, "The code has 4 digits.");
        var stored = call.Sql.First<(string Number, string Digest, string SentAt, long Attempts)?>(
            "SELECT number, digest, sentAt, attempts FROM mobileCodes WHERE userID = @userId", new { userId });
        if (stored is not { } sent)
            return Refused(NoCode, "No code was sent to this player.");
        if (DateTime.Parse(sent.SentAt, CultureInfo.InvariantCulture) + CodeLifetime < call.Now)
            return Refused(Expired, "This code has expired. Please ask for a new one.");
        if (sent.Attempts >= AttemptsPerCode)
            return Refused(TooManyTries, "This code was tried too many times. Please ask for a new one.");
        if (sent.Digest != Digest(userId, code))
        {
            call.Sql.Run("UPDATE mobileCodes SET attempts = attempts + 1 WHERE userID = @userId", new { userId });
            return sent.Attempts + 1 >= AttemptsPerCode
                ? Refused(TooManyTries, "This code was tried too many times. Please ask for a new one.")
                : Refused(WrongCode, "This code is wrong.");
        }
        call.Sql.Run("DELETE FROM mobileCodes WHERE userID = @userId", new { userId });
        call.Sql.Run("""
            INSERT INTO verifiedNumbers VALUES (@userId, @number, @Timestamp)
            ON CONFLICT (userID) DO UPDATE SET number = excluded.number, verifiedAt = excluded.verifiedAt
            """, new { userId, number = sent.Number, call.Timestamp });
        return Replies.Success;
    }

    /// <summary>A refusal as the app reads one, with a reason that does not depend on the wording.</summary>
    private static WebReply Refused(string reason, string message, int status = StatusCodes.Ok) =>
        WebReply.Of(JsonSerializer.Serialize(new { error = message, reason }), status);

    /// <summary>Four digits: the first from 1 to 8, the rest from 0 to 8, as players know the codes to look.</summary>
    private static string Draw() => string.Concat(
        RandomNumberGenerator.GetInt32(1, 9).ToString(CultureInfo.InvariantCulture),
        string.Concat(Enumerable.Range(0, CodeLength - 1)
            .Select(_ => RandomNumberGenerator.GetInt32(0, 9).ToString(CultureInfo.InvariantCulture))));

    private static string Digest(string userId, string code) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{userId}#{code}")));

    private static class StatusCodes
    {
        public const int Ok = 200, BadGateway = 502;
    }
}
