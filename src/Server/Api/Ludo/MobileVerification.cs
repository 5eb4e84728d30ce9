using System.Security.Cryptography;
using System.Text;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Verifies a player's mobile number by a one-time code. The server draws the code and judges it, so a device's word that
/// the code matched is never proof; the number kept is the one the code went to.
/// </summary>
public sealed class MobileVerification(SmsGateway gateway) : IEndpoints
{
    public const string SendPath = "/ludo/mobile/send";
    public const string VerifyPath = "/ludo/mobile/verify";
    public const int CodeLength = 4;
    public const int AttemptsPerCode = 5;

    public static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(10);

    public void Map(ApiRouter routes)
    {
        routes.Post(SendPath, Send);
        routes.Post(VerifyPath, Verify);
    }

    /// <summary>The number a player verified, or null.</summary>
    public static string? NumberOf(ApiCall call, string userId) =>
        call.Sql.First<string>("SELECT number FROM verifiedNumbers WHERE userID = @userId", new { userId });

    private object Send(ApiCall call)
    {
        string userId = call.Player().userID, number = call.Text("mdn");
        if (!SmsGateway.IsNumber(number))
            throw new Refusal("A mobile number has 10 digits.");
        string code = Draw();
        var request = WebRequest.Post(call.Origin + SmsGateway.SendPath, SmsGateway.Form(number, code, gateway.SigningKey));
        var reply = gateway.Accept(new ApiCall(request, new Uri(request.Url), call.Sql, call.Now), SmsGateway.ClientId,
            call.Caller?.ToString() ?? "local");
        if (reply.Status != 200)
            throw new Refusal(reply.Status == 429
                ? "Too many codes were sent to this number. Please try again later."
                : "The code could not be sent.", reply.Status);
        call.Sql.Run("""
            INSERT INTO mobileCodes (userID, number, digest, sentAt) VALUES (@userId, @number, @digest, @Timestamp)
            ON CONFLICT (userID) DO UPDATE SET number = excluded.number, digest = excluded.digest, sentAt = excluded.sentAt,
                attempts = 0
            """, new { userId, number, digest = Digest(userId, code), call.Timestamp });
        return Replies.Success;
    }

    /// <summary>A wrong try must count even though it is refused, so these refusals are replies rather than thrown.</summary>
    private static object Verify(ApiCall call)
    {
        string userId = call.Id("uid"), code = call.Text("code", CodeLength);
        if (code.Length != CodeLength || !code.All(char.IsAsciiDigit))
            throw new Refusal("The code has 4 digits.");
        var stored = call.Sql.First<(string Number, string Digest, string SentAt, long Attempts)?>(
            "SELECT number, digest, sentAt, attempts FROM mobileCodes WHERE userID = @userId", new { userId });
        if (stored is not { } sent)
            throw new Refusal("No code was sent to this player.");
        if (DateTime.Parse(sent.SentAt, System.Globalization.CultureInfo.InvariantCulture) + CodeLifetime < call.Now)
            throw new Refusal("This code has expired. Please ask for a new one.");
        if (sent.Attempts >= AttemptsPerCode)
            throw new Refusal("This code was tried too many times. Please ask for a new one.");
        if (sent.Digest != Digest(userId, code))
        {
            call.Sql.Run("UPDATE mobileCodes SET attempts = attempts + 1 WHERE userID = @userId", new { userId });
            return Replies.Refusal("This code is wrong.");
        }
        call.Sql.Run("DELETE FROM mobileCodes WHERE userID = @userId", new { userId });
        call.Sql.Run("""
            INSERT INTO verifiedNumbers VALUES (@userId, @number, @Timestamp)
            ON CONFLICT (userID) DO UPDATE SET number = excluded.number, verifiedAt = excluded.verifiedAt
            """, new { userId, number = sent.Number, call.Timestamp });
        return Replies.Success;
    }

    /// <summary>Four digits: the first from 1 to 8, the rest from 0 to 8, as players know the codes to look.</summary>
    private static string Draw() => string.Concat(
        RandomNumberGenerator.GetInt32(1, 9).ToString(System.Globalization.CultureInfo.InvariantCulture),
        string.Concat(Enumerable.Range(0, CodeLength - 1)
            .Select(_ => RandomNumberGenerator.GetInt32(0, 9).ToString(System.Globalization.CultureInfo.InvariantCulture))));

    private static string Digest(string userId, string code) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{userId}#{code}")));
}
