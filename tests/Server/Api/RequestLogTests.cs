using System.Net.Sockets;
using System.Text;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests.Api;

/// <summary>What malformed requests make the server write to its log, over real HTTP.</summary>
public sealed class RequestLogTests : IAsyncLifetime
{
    private const int Requests = 200;

    private readonly TemporaryFolder folder = new();

    /// <summary>Still, so that all the requests fall in one window of the log however slowly they are answered.</summary>
    private readonly ManualClock clock = new();
    private readonly StringWriter log = new();
    private readonly SocketHttpTransport http = new();
    private ServerHost host = null!;

    public async Task InitializeAsync() => host = await ServerHost.StartAsync(
        new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0", log: TextWriter.Synchronized(log));

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task MalformedBodiesAreRefusedAndTheLogGrowsByAFewLinesHoweverManyCome()
    {
        for (int sent = 0; sent < Requests; sent++)
        {
            Assert.StartsWith("HTTP/1.1 400", await SendRawAsync(BadChunk(ApiPaths.UpdateProfile)));
            var reply = await http.Send(WebRequest.PostForm(new Uri(host.Address, ApiPaths.UpdateProfile).ToString(),
                ("uid", "asha"), ("upo", """{"\ud800":1}""")));
            Assert.Equal("The field 'upo' is missing or malformed.", EveryRouteTests.RefusalOf(reply.Text));
        }

        // One line for the first of the bad chunks, the others counted until the window ends, and no stack trace.
        var line = Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("malformed HTTP", line);

        clock.Advance(ServerLog.Window);
        Assert.StartsWith("HTTP/1.1 400", await SendRawAsync(BadChunk(ApiPaths.UpdateProfile)));
        Assert.EndsWith($"and {Requests - 1} more like it since {line[..20]}", log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    private static string BadChunk(string path) =>
        $"POST {path} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\n"
        + "Transfer-Encoding: chunked\r\n\r\nzz\r\nuid=asha\r\n0\r\n\r\n";

    private async Task<string> SendRawAsync(string request)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(host.Address.Host, host.Address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        var reply = new byte[4096];
        int read = await stream.ReadAsync(reply);
        return Encoding.ASCII.GetString(reply, 0, read);
    }
}
