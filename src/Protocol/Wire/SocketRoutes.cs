namespace Zuvo.Protocol;

/// <summary>Where the real-time services are found on a server's address.</summary>
public static class SocketRoutes
{
    /// <summary>The one SignalR method, in both directions; its argument is a frame.</summary>
    public const string Method = "Frame";

    public static string PathOf(ServiceKind service) => service == ServiceKind.Rooms ? "/live/rooms" : "/live/chat";
}
