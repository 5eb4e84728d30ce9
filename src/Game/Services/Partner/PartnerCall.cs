using System.Globalization;
using System.Text;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>A call to the partner's loyalty service: one escaped text as the body, three fixed headers, a coded reply.</summary>
public abstract class PartnerCall(eNetworkCall id, string path) : CNetworkCall(id, path)
{
    private const string Reserved = " !\"#$%&'+,/:;<=>?@[\\]^`{}|";

    private static AesEncryption Cipher => World.Service<AesEncryption>();

    /// <summary>Percent-escapes a body byte by byte, in lower case, as the service expects.</summary>
    public static string Escape(string body) => string.Concat(Encoding.UTF8.GetBytes(body).Select(
        octet => octet is < 0x20 or > 0x7E || Reserved.Contains((char)octet) ? $"%{octet:x2}" : $"{(char)octet}"));

    protected static string Encrypted(object record) => Cipher.EncryptBodyString(Json.Write(record));

    /// <param name="path">A fixed address of the service, in place of this call's own.</param>
    /// <param name="time">For the timestamp, in place of the server's time.</param>
    protected WebRequest Request(string body, string? path = null, DateTime? time = null) =>
        WebRequest.Post(path ?? GetURL(), Escape(body),
            ("content-Type", "text/plain"),
            ("appiv", Cipher.InitialisationVector),
            ("timestamp", (time ?? CTimeManager.Now).ToString(CultureInfo.CurrentCulture)));

    /// <summary>An unreadable reply is handed on as a refusal.</summary>
    protected void Ask(WebRequest request, Action<PartnerReply> onReply, Action onFailure, Action? retry = null) =>
        Send(request, text => onReply(Json.TryRead<PartnerReply>(text, out var reply) ? reply : new()), onFailure, retry);
}
