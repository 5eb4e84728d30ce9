/*
 * Turns a request into an HTTP message, sends it and reads the whole body into a reply. The
 * connect callback binds each new socket to the chosen address, which the server then sees as the
 * caller's. Disposing the client also closes its pooled connections.
 */
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;
using System.Net.Sockets;
using System.Text;
using Zuvo.Protocol;

namespace Zuvo.Harness;

/// <summary>Sends requests over real HTTP from one chosen address of this machine, such as 127.0.0.9 on loopback.</summary>
public sealed class AddressedClient(IPAddress local) : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, token) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            // Binding has to come before connecting; port 0 lets the system pick a free one.
            socket.Bind(new IPEndPoint(local, 0));
            await socket.ConnectAsync(context.DnsEndPoint, token);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    public static AddressedClient Loopback(int last) => new(IPAddress.Parse($"127.0.0.{last}"));

    public async Task<WebReply> Send(WebRequest request)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (message.Method != HttpMethod.Get)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
        {
            // Headers that describe the body, such as Content-Type, are refused here and go on the
            // content instead; a GET has none, so they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        using var response = await http.SendAsync(message);
        return new WebReply((int)response.StatusCode, "", await response.Content.ReadAsByteArrayAsync());
    }

    public void Dispose() => http.Dispose();
}
