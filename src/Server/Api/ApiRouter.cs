using IPAddress = System.Net.IPAddress;
using Microsoft.Data.Sqlite;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A feature's handlers.</summary>
public interface IEndpoints
{
    void Map(ApiRouter routes);
}

/// <summary>
/// Answers HTTP requests by path, each inside one transaction, so that a refused request changes nothing. Transactions
/// take turns, so a handler does there only what needs the database: a reply is written out, and a
/// <see cref="LateReply"/> drawn, once the transaction is over.
/// </summary>
public sealed class ApiRouter(Database database, TimeProvider clock)
{
    public const int MaxRequestLength = 256 * 1024;

    /// <summary>
    /// What a form of ids and a small record takes, with room for escaping. A route that takes more says so, so that a
    /// large body costs only the routes that need one.
    /// </summary>
    public const int SmallBodyLength = 16 * 1024;

    private const int BusyStatus = 503, FullStatus = 507;
    private const int SqliteBusy = 5, SqliteLocked = 6, SqliteFull = 13;

    /// <summary>Late replies made at once; the rest of the machine's cores stay free for everything else.</summary>
    private static readonly int DrawingTurns = Math.Max(1, Environment.ProcessorCount / 4);

    private readonly Dictionary<(string Method, string Path), Func<ApiCall, object>> handlers = [];
    private readonly HashSet<string> loopbackPaths = [];
    private readonly HashSet<string> pathsWithoutDatabase = [];
    private readonly Dictionary<string, Func<ApiCall, object>> folders = [];
    private readonly Dictionary<string, int> bodyLimits = [];
    private readonly Dictionary<string, Action<ApiCall>> firstReads = [];
    private readonly HashSet<string> readOnlyPaths = [];
    private readonly Dictionary<string, Func<ApiCall, object?>> memoryFirst = [];
    private readonly Dictionary<string, AddressBudget> budgets = [];
    private readonly SemaphoreSlim drawing = new(DrawingTurns);
    private readonly SemaphoreSlim reading = new(DrawingTurns);

    /// <summary>Every method and path that has a handler; a folder stands for every path under it.</summary>
    public IEnumerable<(string Method, string Path, bool IsLoopbackOnly)> Routes =>
        handlers.Keys.Concat(folders.Keys.Select(folder => ("GET", folder)))
            .Select(route => (route.Item1, route.Item2, loopbackPaths.Contains(route.Item2)));

    /// <summary>A handler returns a <c>WebReply</c> or a record to send as JSON, or throws a <see cref="Refusal"/>.</summary>
    public void Get(string path, Func<ApiCall, object> handler) => handlers.Add(("GET", path), handler);

    /// <inheritdoc cref="Get"/>
    /// <param name="bodyLimit">The largest body, in characters as sent, that the route takes; beyond it, 413.</param>
    /// <param name="readFirst">Reads what is costly to read, such as a large record, before the database's turn.</param>
    public void Post(string path, Func<ApiCall, object> handler, int bodyLimit = SmallBodyLength, Action<ApiCall>? readFirst = null)
    {
        handlers.Add(("POST", path), handler);
        bodyLimits.Add(path, Math.Min(bodyLimit, MaxRequestLength));
        if (readFirst is not null)
            firstReads.Add(path, readFirst);
    }

    /// <summary>The most of a body that a request to the path needs read: one more than its route takes, or none.</summary>
    public int BodyLimit(string method, string path) =>
        method == "POST" ? bodyLimits.GetValueOrDefault(path, 0) : 0;

    /// <summary>
    /// A GET whose handler only reads: it runs beside the transactions, on what they last committed, so that no write
    /// makes it wait.
    /// </summary>
    public void GetReadOnly(string path, Func<ApiCall, object> handler)
    {
        Get(path, handler);
        readOnlyPaths.Add(path);
    }

    /// <summary>
    /// A GET that is answered from memory whenever <paramref name="fromMemory"/> can answer it without the database, and
    /// otherwise by <paramref name="handler"/> in the database's turn.
    /// </summary>
    public void GetFromMemory(string path, Func<ApiCall, object?> fromMemory, Func<ApiCall, object> handler)
    {
        Get(path, handler);
        memoryFirst.Add(path, fromMemory);
    }

    /// <summary>A GET whose handler never touches the database, so that it never waits for another request's turn.</summary>
    public void GetWithoutDatabase(string path, Func<ApiCall, object> handler)
    {
        Get(path, handler);
        pathsWithoutDatabase.Add(path);
    }

    /// <summary>Answers GET requests for every path under a folder, such as one that names a player in its path.</summary>
    public void GetUnder(string folder, Func<ApiCall, object> handler) => folders.Add(folder, handler);

    /// <summary>
    /// A budget of the address group for a route each of whose requests stores a new row: every request in the database's
    /// turn counts, before its handler.
    /// </summary>
    internal void Budget(string path, AddressBudget budget) => budgets.Add(path, budget);

    /// <summary>
    /// Sets how many requests to a budgeted route one address group may make in the budget's period: for a network whose
    /// many players share one address, such as a bench's.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The route has no budget of its own.</exception>
    public void AllowPerAddress(string path, int allowance) => budgets[path].Allowance = allowance;

    /// <summary>Hides a path from every machine but the server's own.</summary>
    public void KeepOnLoopback(string path) => loopbackPaths.Add(path);

    /// <summary>A request from inside this process, as tests and a hosting window send them.</summary>
    public WebReply Handle(WebRequest request) => Handle(request, isFromLoopback: true);

    public WebReply Handle(WebRequest request, bool isFromLoopback) =>
        Handle(request, isFromLoopback ? null : IPAddress.None);

    /// <param name="caller">Who sent it over the network; null for a request from inside this process.</param>
    public WebReply Handle(WebRequest request, IPAddress? caller) => AnswerAsync(request, caller, Turns).GetAwaiter().GetResult() switch
    {
        LateReply late => late.Make(),
        var reply => (WebReply)reply,
    };

    /// <summary>
    /// As <see cref="Handle(WebRequest, IPAddress?)"/>, for a host: a late reply waits for one of a few turns, so that
    /// pictures being drawn for many callers never take every thread that the quick requests need.
    /// </summary>
    public async Task<WebReply> HandleAsync(WebRequest request, IPAddress? caller)
    {
        var answer = request.Body.Length > SmallBodyLength ? await AnswerLargeAsync(request, caller) : await AnswerAsync(request, caller, AsyncTurns);
        if (answer is not LateReply late)
            return (WebReply)answer;
        await drawing.WaitAsync();
        try
        {
            return await Task.Run(late.Make);
        }
        finally
        {
            drawing.Release();
        }
    }

    /// <summary>A large body is read a few at a time, as pictures are drawn, so that reading them never takes every thread.</summary>
    private async Task<object> AnswerLargeAsync(WebRequest request, IPAddress? caller)
    {
        await reading.WaitAsync();
        try
        {
            return await AnswerAsync(request, caller, AsyncTurns);
        }
        finally
        {
            reading.Release();
        }
    }

    /// <summary>How a request takes its turn at the database: a write's, or a reader's.</summary>
    private sealed record TurnTaking(
        Func<Func<Sql, object>, Action, Task<object>> Transact, Func<Func<Sql, object>, Task<object>> Read);

    /// <summary>Takes the turns on the calling thread, so that the request is answered once the call returns.</summary>
    private TurnTaking Turns => new(
        (work, committed) => Task.FromResult(database.Transact(work, committed)),
        read => Task.FromResult(database.Read(read)));

    /// <summary>Waits for the turns without holding a thread, as a host does.</summary>
    private TurnTaking AsyncTurns => new(
        (work, committed) => database.TransactAsync(work, committed),
        read => database.ReadAsync(read));

    /// <summary>A reply, or a late reply to make.</summary>
    private async Task<object> AnswerAsync(WebRequest request, IPAddress? caller, TurnTaking turns)
    {
        bool isFromLoopback = caller is null || IPAddress.IsLoopback(caller);
        if (request.Url.Length + request.Body.Length > MaxRequestLength)
            return TooLarge;
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address)
            || (!isFromLoopback && loopbackPaths.Contains(address.AbsolutePath))
            || HandlerOf(request.Method, address.AbsolutePath) is not { } handler)
            return Replies.Refusal("There is nothing at this address.", 404);
        if (request.Method == "POST" && request.Body.Length > BodyLimit("POST", address.AbsolutePath))
            return TooLarge;

        try
        {
            // The fields are read here, before the database's turn is taken, so that a large body never keeps others
            // waiting for it to be parsed.
            var call = new ApiCall(request, address, ServerTime.Now(clock), caller);
            string path = address.AbsolutePath;
            firstReads.GetValueOrDefault(path)?.Invoke(call);
            object answer = pathsWithoutDatabase.Contains(path) ? handler(call)
                : memoryFirst.GetValueOrDefault(path)?.Invoke(call) is { } remembered ? remembered
                : readOnlyPaths.Contains(path) ? await turns.Read(sql => handler(call.Within(sql))).ConfigureAwait(false)
                : await turns.Transact(sql => Budgeted(handler, call.Within(sql), path), call.Committed).ConfigureAwait(false);
            return answer as WebReply ?? answer as LateReply ?? (object)Replies.Json(answer);
        }
        catch (Refusal refusal)
        {
            return Replies.Refusal(refusal.Message, refusal.Status, refusal.Reason);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            return Replies.Refusal("The server's database is busy. Please try again in a moment.", BusyStatus);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteFull)
        {
            return Replies.Refusal("The server's disk is full, so it cannot store anything.", FullStatus);
        }
    }

    private object Budgeted(Func<ApiCall, object> handler, ApiCall call, string path)
    {
        budgets.GetValueOrDefault(path)?.Count(call);
        return handler(call);
    }

    private static WebReply TooLarge => Replies.Refusal("The request is too large.", 413);

    private Func<ApiCall, object>? HandlerOf(string method, string path)
    {
        if (handlers.TryGetValue((method, path), out var handler))
            return handler;
        if (method != "GET")
            return null;
        return folders.FirstOrDefault(folder => path.StartsWith(folder.Key, StringComparison.Ordinal)).Value;
    }
}

/// <summary>A reply that takes long to make, such as a picture, and is made once the request's transaction is over.</summary>
public sealed record LateReply(Func<WebReply> Make);
