/*
 * Registers the server's room and chat services for injection into their hubs, then maps each hub
 * to its own path; AddRealtime comes before the application is built, MapRealtime after.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.Extensions.DependencyInjection;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Adds rooms and chat to a web host.</summary>
internal static class RealtimeEndpoints
{
    /// <summary>SignalR writes a frame in Base64, a third longer, inside a small envelope.</summary>
    private const int MaxEnvelopeBytes = Limits.FrameBytes * 3 / 2;

    /// <summary>
    /// The hubs get the very instances that the host ticks and hushes.
    /// </summary>
    public static void AddRealtime(this IServiceCollection services, ZuvoServer server) =>
        services.AddSingleton(server.Rooms).AddSingleton(server.Chat).AddSignalR(options =>
        {
            // With a frame limit of 3,000 bytes this would be 4,500: Base64 takes 4,000, leaving
            // 500 for the envelope.
            options.MaximumReceiveMessageSize = MaxEnvelopeBytes;
            options.KeepAliveInterval = Limits.QuietTime;
        });

    public static void MapRealtime(this WebApplication app)
    {
        app.MapHub<FrameHub<RoomService>>(SocketRoutes.PathOf(ServiceKind.Rooms), WebSocketsOnly);
        app.MapHub<FrameHub<ChatService>>(SocketRoutes.PathOf(ServiceKind.Chat), WebSocketsOnly);
    }

    private static void WebSocketsOnly(HttpConnectionDispatcherOptions options) =>
        options.Transports = HttpTransportType.WebSockets;
}
