using System.Net.Sockets;
using System.Text;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>HTTP over the real network.</summary>
/// <param name="watch">Where a server is on its way, a request waits for it instead of failing at once.</param>
public sealed class SocketHttpTransport(IServerWatch? watch = null) : IHttpTransport, IDisposable
{
    private const int MaxReplyBytes = 16 << 20;

    // Neither a redirect nor a proxy may lead the app to an address other than its server.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public async Task<WebReply> Send(WebRequest request)
    {
        using var deadline = new CancellationTokenSource(request.Timeout);
        try
        {
            if (watch is not null)
                await watch.Started.WaitAsync(deadline.Token).ConfigureAwait(false);
            while (true)
            {
                try
                {
                    return await SendOnce(request, deadline.Token).ConfigureAwait(false);
                }
                // Only a request that never reached a server is sent again: one that did may have been carried out. A
                // connection that a closing server took and dropped at once comes out as a bare socket's error.
                catch (Exception refused) when (watch is not null && NeverReached(refused))
                {
                }
                if (!await watch.ComeBackAsync(deadline.Token).ConfigureAwait(false))
                    return WebReply.None;
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or SocketException or OperationCanceledException or UriFormatException)
        {
            return WebReply.None;
        }
    }

    private static bool NeverReached(Exception failure) =>
        failure is HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } or SocketException;

    private async Task<WebReply> SendOnce(WebRequest request, CancellationToken cancel)
    {
        using var message = ToMessage(request);
        using var response = await http.SendAsync(message, cancel).ConfigureAwait(false);
        byte[] body = await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        return new WebReply((int)response.StatusCode, response.Content.Headers.ContentType?.ToString() ?? "", body);
    }

    public void Dispose() => http.Dispose();

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (message.Method != HttpMethod.Get)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
