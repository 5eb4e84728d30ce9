using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Xunit.Abstractions;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests.Api;

/// <summary>
/// Every route that the router has, as it has them, sent a table of bad values over real HTTP in each field that it
/// reads: none may fail on the server's side, and a refusal stores nothing. A route's fields are found by asking it,
/// from the field that its refusal names, so that a route added later is tried with the rest.
/// </summary>
public sealed partial class EveryRouteTests(ITestOutputHelper output) : IAsyncLifetime
{
    /// <summary>What a field is given while the fields after it are found: the first that its route takes stays.</summary>
    private static readonly string[] Fillers = ["fuzz-player", "1", "{}", "0"];

    private static readonly string[] BadValues =
    [
        """{"\ud800":1}""", """{"a":"\udc00"}""", """{"uid":"\ud83d"}""", "\"\\ud800\"", """{"a":1,"a":2}""",
        new string('[', 1_000) + new string(']', 1_000), """{"a":""" + new string('[', 200) + new string(']', 200) + "}",
        "[]", "true", "null", "\"text\"", """{"uid":1,"coins":"many","gameID":[]}""", "NaN", "-Infinity", """{"a":NaN}""",
        "1e400", "-1", "-2147483649", "99999999999999999999999999", "1.5", "0x10", "", " ", new string('x', 4_000),
        new string('x', ApiRouter.SmallBodyLength + 1),
    ];

    /// <summary>Bodies that no form encoder writes: a lone surrogate's bytes, broken escapes, a field given twice.</summary>
    private static readonly string[] RawBodies =
        ["uid=%ED%A0%80", "uid=%", "uid=%zz&uid=%C0%AF", "uid=a&uid=b", "%7B%22%5Cud800%22%3A1%7D", "=&=&&"];

    private readonly TemporaryFolder folder = new();
    private readonly SocketHttpTransport http = new();
    private ServerHost host = null!;

    public async Task InitializeAsync()
    {
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), TimeProvider.System, 1), "http://127.0.0.1:0");
        // The test sends thousands of requests from one machine; what it looks for lies past the budgets of an address.
        foreach (var (_, path, _) in host.Server.Api.Routes)
        {
            try
            {
                host.Server.Api.AllowPerAddress(path, int.MaxValue);
            }
            catch (KeyNotFoundException)
            {
            }
        }
    }

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task NoRouteFailsOnBadValuesAndARefusalStoresNothing()
    {
        var watch = Stopwatch.StartNew();
        var failures = new List<string>();
        int sent = 0, discovered = 0;
        foreach (var (method, route, _) in host.Server.Api.Routes.ToList())
        {
            string path = route.EndsWith('/') ? route + "fuzz-player/picture" : route;
            var fields = await FieldsOfAsync(method, path);
            discovered += fields.Count;
            var requests = fields.Keys.SelectMany(field => BadValues.Select(bad => Request(method, path, fields, field, bad)));
            if (method == "POST")
                requests = requests.Concat(RawBodies.Select(body => Raw(path, body))).Concat(BadValues.Select(bad => Raw(path, Uri.EscapeDataString(bad))));
            foreach (var request in requests)
            {
                var before = Stored();
                var reply = await http.Send(request);
                sent++;
                if (reply.Status is >= 500 or 0)
                    failures.Add($"{request.Method} {request.Url} {Shorten(request.Body)} was answered {reply.Status}: {reply.Text}");
                else if ((reply.Status >= 400 || RefusalOf(reply.Text) is not null) && Stored() != before)
                    failures.Add($"{request.Method} {request.Url} {Shorten(request.Body)} was refused but stored a row");
            }
        }
        output.WriteLine($"{discovered} fields found; {sent} requests to {host.Server.Api.Routes.Count()} routes in {watch.Elapsed.TotalSeconds:0.0} s");
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <summary>The fields that the route reads, each with a value that it takes, as far as its refusals tell.</summary>
    private async Task<Dictionary<string, string>> FieldsOfAsync(string method, string path)
    {
        var fields = new Dictionary<string, string>();
        var tried = new Dictionary<string, int>();
        for (int asked = 0; asked < 32; asked++)
        {
            var reply = await http.Send(Request(method, path, fields));
            if (RefusedField().Match(RefusalOf(reply.Text) ?? "") is not { Success: true } refused)
                break;
            string field = refused.Groups[1].Value;
            int next = tried.GetValueOrDefault(field);
            if (next == Fillers.Length)
                break;
            tried[field] = next + 1;
            fields[field] = Fillers[next];
        }
        return fields;
    }

    private WebRequest Request(string method, string path, Dictionary<string, string> fields, string? field = null, string? value = null)
    {
        var pairs = fields.Select(pair => (pair.Key, (object?)(pair.Key == field ? value : pair.Value))).ToArray();
        string url = new Uri(host.Address, path).ToString();
        return method == "POST" ? WebRequest.PostForm(url, pairs) : WebRequest.Get(url, pairs);
    }

    private WebRequest Raw(string path, string body) =>
        WebRequest.Post(new Uri(host.Address, path).ToString(), body, ("Content-Type", "application/x-www-form-urlencoded"));

    /// <summary>Every row of every table, as one text.</summary>
    private string Stored() => host.Server.Database.Read(sql => string.Join('\n', sql
        .All<string>("SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name")
        .SelectMany(table => sql.All<object>($"SELECT * FROM {table}").Select(row => $"{table} {row}"))));

    /// <summary>The reason of a refusal, or null for a reply that is not one.</summary>
    public static string? RefusalOf(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("error", out var error) ? error.ToString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Shorten(string text) => text.Length > 80 ? $"{text[..80]}... ({text.Length} characters)" : text;

    [GeneratedRegex("The field '([^']+)' is missing or malformed")]
    private static partial Regex RefusedField();
}
