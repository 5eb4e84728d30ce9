using System.Collections.Specialized;
using System.Globalization;
using IPAddress = System.Net.IPAddress;
using System.Text.Json;
using System.Web;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>One request as its handler sees it. Reading a field that is missing, malformed or oversized refuses it.</summary>
/// <param name="caller">The network address that sent it; null for a request from inside this process.</param>
public sealed class ApiCall(WebRequest request, Uri address, DateTime now, IPAddress? caller = null)
{
    public const int MaxIdLength = 128;

    private static readonly JsonSerializerOptions StrictRecords = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly NameValueCollection fields =
        HttpUtility.ParseQueryString(request.Method == "POST" ? request.Body : address.Query);

    /// <summary>Null for a path that is served without the database, and until the request's turn has come.</summary>
    private Sql? sql;

    public Sql Sql => sql ?? throw new InvalidOperationException($"{address.AbsolutePath} is served without the database.");

    private readonly List<Action> onCommit = [];
    private readonly Dictionary<string, object> records = [];

    /// <summary>Runs the action once what the request did is stored, and never if it is undone.</summary>
    public void AfterCommit(Action action) => onCommit.Add(action);

    /// <summary>Runs what waited for the commit.</summary>
    public void Committed() => onCommit.ForEach(action => action());

    /// <summary>The same request, now inside its transaction.</summary>
    public ApiCall Within(Sql transaction)
    {
        sql = transaction;
        return this;
    }

    /// <summary>Null for a request from inside this process, which no budget of an address applies to.</summary>
    public IPAddress? Caller => caller;

    /// <summary>The value of a request header, or null.</summary>
    public string? Header(string name) =>
        request.Headers.FirstOrDefault(header => string.Equals(header.Name, name, StringComparison.OrdinalIgnoreCase)).Value;

    /// <summary>Server time.</summary>
    public DateTime Now => now;

    /// <summary><see cref="Now"/> in the form that is stored and sent.</summary>
    public string Timestamp => ServerTime.Text(now);

    /// <summary>The server's address as the caller knows it, for the addresses in a reply.</summary>
    public string Origin => address.GetLeftPart(UriPartial.Authority);

    /// <summary>The path of the address, still escaped.</summary>
    public string Path => address.AbsolutePath;

    /// <summary>The whole body, for a request that posts one text instead of a form.</summary>
    public string BodyText => Uri.UnescapeDataString(request.Body);

    public static T ParseRecord<T>(string json, string name) where T : class
    {
        using var readable = StrictJson.Parse(json) ?? throw Malformed(name);
        try
        {
            return JsonSerializer.Deserialize<T>(json, StrictRecords) ?? throw Malformed(name);
        }
        catch (JsonException)
        {
            throw Malformed(name);
        }
    }

    public static Refusal Malformed(string name) => new($"The field '{name}' is missing or malformed.");

    /// <summary>A field that must be there, but may be empty.</summary>
    public string Text(string key, int maxLength = MaxIdLength) =>
        fields.GetValues(key) is [var value] && value.Length <= maxLength ? value : throw Malformed(key);

    /// <summary>Every value of a field that may be given several times, or none; each must be a non-empty id.</summary>
    public IReadOnlyList<string> Texts(string key, int maxCount) =>
        fields.GetValues(key) is not { } values ? []
        : values.Length <= maxCount && values.All(value => value.Length is > 0 and <= MaxIdLength) ? values
        : throw Malformed(key);

    /// <summary>A field that must not be empty.</summary>
    public string Id(string key) => Text(key) is { Length: > 0 } id ? id : throw Malformed(key);

    public int Integer(string key, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(key), CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw Malformed(key);

    public double Number(string key, double min, double max) =>
        double.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= min && value <= max
            ? value
            : throw Malformed(key);

    /// <summary>
    /// A field that holds JSON with every parameter of the record's constructor. It is parsed once: a route that reads it
    /// before the database's turn (<see cref="ApiRouter.Post"/>) spends none of that turn on it.
    /// </summary>
    public T Record<T>(string key) where T : class
    {
        if (records.GetValueOrDefault(key) is T parsed)
            return parsed;
        var record = ParseRecord<T>(Text(key, ApiRouter.MaxRequestLength), key);
        records[key] = record;
        return record;
    }
}
