using System.Text;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>HTTP over the real network.</summary>
public sealed class SocketHttpTransport : IHttpTransport, IDisposable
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
            using var message = ToMessage(request);
            using var response = await http.SendAsync(message, deadline.Token).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            return new WebReply((int)response.StatusCode, response.Content.Headers.ContentType?.ToString() ?? "", body);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            return WebReply.None;
        }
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
