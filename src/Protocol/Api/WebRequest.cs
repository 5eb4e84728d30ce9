using System.Globalization;

namespace Zuvo.Protocol;

/// <summary>An HTTP request as a value, which can be sent any number of times.</summary>
public sealed record WebRequest(string Method, string Url)
{
    public string Body { get; init; } = "";
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Generous by default, but finite: no request leaves a loading page up for ever.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The address without its query, which can hold tokens and phone numbers: the form to log.</summary>
    public string Endpoint => Url.Split('?')[0];

    public static WebRequest Get(string url, params (string Key, object? Value)[] query) =>
        new("GET", query.Length == 0 ? url : $"{url}?{Encode(query)}");

    public static WebRequest PostForm(string url, params (string Key, object? Value)[] form) =>
        new("POST", url) { Body = Encode(form), Headers = [("Content-Type", "application/x-www-form-urlencoded")] };

    /// <summary>Posts a body exactly as given.</summary>
    public static WebRequest Post(string url, string body, params (string Name, string Value)[] headers) =>
        new("POST", url) { Body = body, Headers = headers };

    public override string ToString() => $"{Method} {Endpoint}";

    private static string Encode((string Key, object? Value)[] pairs) => string.Join('&', pairs.Select(pair =>
        $"{pair.Key}={Uri.EscapeDataString(Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "")}"));
}
