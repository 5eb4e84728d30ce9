using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>A request under way. A routine waits for it with <c>Wait.For</c>, and can then read the outcome.</summary>
public sealed class PendingRequest : IPending
{
    private readonly Task<WebReply> reply;

    public PendingRequest(Task<WebReply> reply)
    {
        this.reply = reply;
        reply.ContinueWith(static _ => FrameWake.Now(), TaskContinuationOptions.ExecuteSynchronously);
    }

    public bool IsDone => reply.IsCompleted;

    /// <summary>True after a connection failure, a time-out or an HTTP error status.</summary>
    public bool Failed => !Reply.IsSuccess;

    /// <summary>The HTTP status; 0 while unanswered or after a connection failure.</summary>
    public int Status => Reply.Status;

    public string Text => Reply.Text;
    public byte[] Bytes => Reply.Body;

    /// <summary>What a refusal names as its reason beside its message, or null; a failed status may carry one too.</summary>
    public string? Reason => Reply.Reason;

    private WebReply Reply => reply.IsCompletedSuccessfully ? reply.Result : WebReply.None;
}
