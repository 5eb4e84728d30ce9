using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A feature's handlers.</summary>
public interface IEndpoints
{
    void Map(ApiRouter routes);
}

/// <summary>Answers HTTP requests by path, each inside one transaction, so that a refused request changes nothing.</summary>
public sealed class ApiRouter(Database database, TimeProvider clock)
{
    public const int MaxRequestLength = 256 * 1024;

    private readonly Dictionary<(string Method, string Path), Func<ApiCall, object>> handlers = [];
    private readonly HashSet<string> loopbackPaths = [];
    private readonly Dictionary<string, Func<ApiCall, object>> folders = [];

    /// <summary>Every method and path that has a handler; a folder stands for every path under it.</summary>
    public IEnumerable<(string Method, string Path, bool IsLoopbackOnly)> Routes =>
        handlers.Keys.Concat(folders.Keys.Select(folder => ("GET", folder)))
            .Select(route => (route.Item1, route.Item2, loopbackPaths.Contains(route.Item2)));

    /// <summary>A handler returns a <c>WebReply</c> or a record to send as JSON, or throws a <see cref="Refusal"/>.</summary>
    public void Get(string path, Func<ApiCall, object> handler) => handlers.Add(("GET", path), handler);

    /// <inheritdoc cref="Get"/>
    public void Post(string path, Func<ApiCall, object> handler) => handlers.Add(("POST", path), handler);

    /// <summary>Answers GET requests for every path under a folder, such as one that names a player in its path.</summary>
    public void GetUnder(string folder, Func<ApiCall, object> handler) => folders.Add(folder, handler);

    /// <summary>Hides a path from every machine but the server's own.</summary>
    public void KeepOnLoopback(string path) => loopbackPaths.Add(path);

    public WebReply Handle(WebRequest request) => Handle(request, isFromLoopback: true);

    public WebReply Handle(WebRequest request, bool isFromLoopback)
    {
        if (request.Url.Length + request.Body.Length > MaxRequestLength)
            return Replies.Refusal("The request is too large.", 413);
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address)
            || (!isFromLoopback && loopbackPaths.Contains(address.AbsolutePath))
            || HandlerOf(request.Method, address.AbsolutePath) is not { } handler)
            return Replies.Refusal("There is nothing at this address.", 404);

        try
        {
            return database.Transact(sql =>
            {
                object answer = handler(new ApiCall(request, address, sql, ServerTime.Now(clock)));
                return answer as WebReply ?? Replies.Json(answer);
            });
        }
        catch (Refusal refusal)
        {
            return Replies.Refusal(refusal.Message);
        }
    }

    private Func<ApiCall, object>? HandlerOf(string method, string path)
    {
        if (handlers.TryGetValue((method, path), out var handler))
            return handler;
        if (method != "GET")
            return null;
        return folders.FirstOrDefault(folder => path.StartsWith(folder.Key, StringComparison.Ordinal)).Value;
    }
}
