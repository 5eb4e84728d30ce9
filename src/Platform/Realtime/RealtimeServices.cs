using Zuvo.Engine;
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Gives a world its room and chat clients.</summary>
public static class RealtimeServices
{
    /// <summary>Where the device keeps the key that proves to the room and chat services that it is still itself.</summary>
    public const string DeviceKeyPreference = "RealtimeDeviceKey";

    /// <summary>Provides both clients to the current world and has them pumped every frame.</summary>
    public static void Install(ITransport transport)
    {
        var world = World.Current;
        string DeviceKey()
        {
            // A client may be driven from outside its world's frame, as a test's stranger is.
            using var scope = world.Enter();
            return KeptDeviceKey();
        }

        var rooms = new RoomClient(transport, world.Clock, DeviceKey);
        var chat = new ChatClient(transport, DeviceKey);
        World.Provide(rooms);
        World.Provide(chat);
        World.EachFrame(rooms.Pump);
        World.EachFrame(chat.Pump);
    }

    // Kept across restarts: an app that comes back after a crash is the same device, and is let in at once instead of
    // being refused while the services still hold its old connection or seat.
    private static string KeptDeviceKey()
    {
        var key = Prefs.GetString(DeviceKeyPreference);
        if (key == "")
            Prefs.SetString(DeviceKeyPreference, key = Guid.NewGuid().ToString("N"));
        return key;
    }
}
