using System.Text.Json;
using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>
/// Texts as the server's stand-in for the text-message gateway keeps them: the phone reads the inbox of the number it
/// listens to every few seconds, and shows each new text as a notification over the app.
/// </summary>
public sealed class InboxTextMessages : ITextMessages
{
    /// <summary>Seconds between two reads of the inbox.</summary>
    public const double PollSeconds = 2;

    /// <summary>A phone listens longer than a code lives, so that every code sent meanwhile arrives.</summary>
    public static readonly TimeSpan ListenFor = TimeSpan.FromMinutes(15);

    private readonly PhoneContext context;
    private readonly List<TextMessage> inbox = [];
    private string? number;

    /// <summary>How many texts of the number the phone has seen; null until its first read.</summary>
    private int? seen;

    private DateTimeOffset until, nextPoll;
    private PendingRequest? request;

    internal InboxTextMessages(PhoneContext context) => this.context = context;

    public event Action<TextMessage>? Received;

    public IReadOnlyList<TextMessage> Inbox => inbox;

    private DateTimeOffset Now => context.Clock.GetUtcNow();

    public void Listen(string number)
    {
        until = Now + ListenFor;
        if (number == this.number)
            return;

        (this.number, seen, request, nextPoll) = (number, null, null, Now);
        context.Later(Poll);
    }

    public bool IsListening(string number) => number == this.number && seen is not null && Now < until;

    private void Poll()
    {
        if (number is not { } listened || Now >= until)
        {
            number = null;
            return;
        }
        context.Later(Poll);
        if (request is { IsDone: true } answered)
        {
            request = null;
            Read(listened, answered);
        }
        if (request is not null || Now < nextPoll)
            return;

        request = World.Service<WebClient>().Send(WebRequest.Get(ApiPaths.SmsInbox, ("mdn", listened)));
        nextPoll = Now + TimeSpan.FromSeconds(PollSeconds);
    }

    /// <summary>A reply that fails or does not parse is skipped: the next read will have the same texts.</summary>
    private void Read(string listened, PendingRequest answered)
    {
        if (answered.Failed || Texts(answered.Text) is not { } texts)
            return;
        if (seen is { } before)
        {
            foreach (string body in texts.Skip(before))
            {
                var message = new TextMessage(listened, body);
                inbox.Add(message);
                context.Shell?.ShowTextMessage(message);
                Received?.Invoke(message);
            }
        }
        seen = texts.Count;
    }

    private static List<string>? Texts(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            return document.RootElement.TryGetProperty("texts", out var texts) && texts.ValueKind == JsonValueKind.Array
                ? [.. texts.EnumerateArray().Where(text => text.ValueKind == JsonValueKind.String).Select(text => text.GetString()!)]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
