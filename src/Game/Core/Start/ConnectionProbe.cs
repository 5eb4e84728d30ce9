using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The connection test for the time before the hub and its server client exist.</summary>
internal static class ConnectionProbe
{
    public static PendingRequest Send() => World.Service<WebClient>().Send(WebRequest.Get(ApiPaths.Probe));

    public static IEnumerator<Wait> Check(Action<bool> answered)
    {
        var request = Send();
        yield return Wait.Until(() => request.IsDone);
        answered(!request.Failed);
    }
}
