using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>A web view that shows the text of our own server's pages on a panel of the shell.</summary>
internal sealed class TextWebView(PhoneContext context, WebViewCallbacks callbacks) : IWebView
{
    private const string UserAgent = "ZuvoGames text view";

    private List<WebBlock>? page;
    private IDisposable? panel;
    private PendingRequest? request;

    public Insets Margins { get; set { field = value; Redraw(); } }
    public int TextZoom { get; set { field = value; Redraw(); } } = 100;
    public bool Visible { get; set { field = value; Redraw(); } }

    public void Load(string url)
    {
        var sent = request = World.Service<WebClient>().Send(WebRequest.Get(url));
        context.Later(() => callbacks.Started?.Invoke(url));
        context.Later(Poll);

        void Poll()
        {
            if (request != sent)
                return;

            if (!sent.IsDone)
                context.Later(Poll);
            else if (sent.Failed)
                (sent.Bytes.Length == 0 ? callbacks.Error : callbacks.HttpError)?.Invoke("The page could not be loaded.");
            else
                Show(url, sent.Text);
        }
    }

    /// <summary>There is no script engine; the one script that the app sends is answered as a browser would.</summary>
    public void Evaluate(string script)
    {
        if (script == IWebView.ReportUserAgent)
            context.Later(() => callbacks.Message?.Invoke("ua=" + UserAgent));
    }

    public void Dispose() => (request, Visible) = (null, false);

    private void Show(string url, string html)
    {
        page = WebPage.Read(html);
        Redraw();
        callbacks.Loaded?.Invoke(url);
    }

    private void Redraw()
    {
        panel?.Dispose();
        panel = Visible && page is not null ? context.Shell?.ShowWebPage(page, Margins, TextZoom / 100f) : null;
    }
}
