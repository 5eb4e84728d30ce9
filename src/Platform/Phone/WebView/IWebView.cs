using Zuvo.Engine;

namespace Zuvo.Platform;

/// <summary>What a web view tells its owner; each callback gets a text.</summary>
public sealed record WebViewCallbacks
{
    /// <summary>A message from a script in the page.</summary>
    public Action<string>? Message { get; init; }

    public Action<string>? Error { get; init; }
    public Action<string>? HttpError { get; init; }
    public Action<string>? Started { get; init; }
    public Action<string>? Loaded { get; init; }
}

/// <summary>A web page inside the app.</summary>
public interface IWebView : IDisposable
{
    /// <summary>The script that sends "ua=" and the browser's name back as a message.</summary>
    const string ReportUserAgent = "app.send('ua=' + navigator.userAgent)";

    /// <summary>The room left around the view, in canvas pixels.</summary>
    Insets Margins { get; set; }

    /// <summary>In percent.</summary>
    int TextZoom { get; set; }

    bool Visible { get; set; }

    void Load(string url);

    void Evaluate(string script);
}
