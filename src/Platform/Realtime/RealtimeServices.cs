using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Gives a world its room and chat clients.</summary>
public static class RealtimeServices
{
    /// <summary>Provides both clients to the current world and has them pumped every frame.</summary>
    public static void Install(ITransport transport)
    {
        var rooms = new RoomClient(transport, World.Current.Clock);
        var chat = new ChatClient(transport);
        World.Provide(rooms);
        World.Provide(chat);
        World.EachFrame(rooms.Pump);
        World.EachFrame(chat.Pump);
    }
}
