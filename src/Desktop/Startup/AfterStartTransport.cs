using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Desktop;

/// <summary>Holds the game's first requests until the server is up, since the window opens without waiting for it.</summary>
internal sealed class AfterStartTransport(Task serverStarted) : IHttpTransport
{
    private readonly SocketHttpTransport sockets = new();

    public async Task<WebReply> Send(WebRequest request)
    {
        await serverStarted;
        return await sockets.Send(request);
    }
}
