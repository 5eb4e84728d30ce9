using System.Text;
using System.Text.Json;

namespace Zuvo.Protocol;

/// <summary>What came back for a <see cref="WebRequest"/>.</summary>
public sealed record WebReply(int Status, string ContentType, byte[] Body)
{
    /// <summary>Nothing came back: the connection failed or the time ran out.</summary>
    public static WebReply None { get; } = new(0, "", []);

    public bool IsSuccess => Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>
    /// The "reason" that a refusal gives beside its "error" (as <see cref="SignInRefusals"/> names them), or null for a
    /// reply that gives none.
    /// </summary>
    public string? Reason
    {
        get
        {
            try
            {
                using var reply = JsonDocument.Parse(Body);
                return reply.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("error", out _)
                    && root.TryGetProperty("reason", out var reason) && reason.ValueKind == JsonValueKind.String
                    ? reason.GetString() : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    public static WebReply Of(string text, int status = 200, string contentType = "application/json") =>
        new(status, $"{contentType}; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
