using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Hands requests straight to the server's code, so that a run repeats exactly. A test can break any path.</summary>
public sealed class MemoryHttpTransport(Func<WebRequest, WebReply> server) : IHttpTransport
{
    private readonly Dictionary<string, WebReply> forcedReplies = [];
    private readonly Dictionary<string, List<Action>> heldReplies = [];

    /// <summary>While set, no request reaches the server.</summary>
    public bool Offline { get; set; }

    /// <summary>Every request so far, oldest first.</summary>
    public List<WebRequest> Sent { get; } = [];

    /// <summary>Makes a path unreachable until <see cref="Restore"/>.</summary>
    public void Fail(string path) => forcedReplies[path] = WebReply.None;

    /// <summary>Answers a path with a fixed text in the server's place until <see cref="Restore"/>.</summary>
    public void Answer(string path, string text, int status = 200) => forcedReplies[path] = WebReply.Of(text, status);

    /// <summary>Lets a path's requests reach the server but keeps their replies in flight until <see cref="Restore"/>.</summary>
    public void Hold(string path) => heldReplies.TryAdd(path, []);

    public void Restore(string path)
    {
        forcedReplies.Remove(path);
        if (heldReplies.Remove(path, out var deliveries))
            deliveries.ForEach(deliver => deliver());
    }

    public IEnumerable<WebRequest> SentTo(string path) => Sent.Where(request => PathOf(request) == path);

    public Task<WebReply> Send(WebRequest request)
    {
        Sent.Add(request);
        string path = PathOf(request);
        var reply = Offline ? WebReply.None : forcedReplies.GetValueOrDefault(path) ?? server(request);
        if (!heldReplies.TryGetValue(path, out var deliveries))
            return Task.FromResult(reply);

        var later = new TaskCompletionSource<WebReply>();
        deliveries.Add(() => later.SetResult(reply));
        return later.Task;
    }

    private static string PathOf(WebRequest request) => new Uri(request.Url).AbsolutePath;
}
