using System.Net;
using System.Text.Json;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The forms of the server's replies.</summary>
public static class Replies
{
    public static WebReply Success { get; } = Json(new { success = true });

    /// <summary>
    /// The app takes any reply that contains "error" for a refusal, so the word is escaped wherever it occurs in a real
    /// answer, as it does in a player called "Terror".
    /// </summary>
    public static WebReply Json(object record) => WebReply.Of(JsonSerializer.Serialize(record).Replace("error", @"\u0065rror"));

    /// <param name="reason">Sent beside the message, for the app to tell the refusal by; left out when null.</param>
    public static WebReply Refusal(string message, int status = 200, string? reason = null) => WebReply.Of(
        reason is null ? JsonSerializer.Serialize(new { error = message }) : JsonSerializer.Serialize(new { error = message, reason }),
        status);

    /// <summary>A plain web page under a heading, of (tag, text) pairs. A tag may name its id, as "h2#privacy".</summary>
    public static WebReply Page(string title, params IEnumerable<(string Tag, string Text)> blocks)
    {
        string body = string.Join('\n', blocks.Prepend((Tag: "h1", Text: title))
            .Select(block => block.Tag.Split('#') is [var tag, var id]
                ? $"<{tag} id=\"{id}\">{WebUtility.HtmlEncode(block.Text)}</{tag}>"
                : $"<{block.Tag}>{WebUtility.HtmlEncode(block.Text)}</{block.Tag}>"));
        return WebReply.Of($"""
            <!doctype html>
            <html lang="en"><head><meta charset="utf-8"><title>{WebUtility.HtmlEncode(title)}</title></head>
            <body style="font: 18px/1.5 sans-serif; max-width: 36em; margin: 3em auto; background: #160B4A; color: white">
            {body}
            </body></html>
            """, contentType: "text/html");
    }
}
