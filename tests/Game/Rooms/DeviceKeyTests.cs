/*
 * Crashes and relaunches an app that sits in a room, and checks that the room and chat services
 * let it back in with the device key unchanged.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Tests;

/// <summary>The key by which the room and chat services know a device from anyone else under its id.</summary>
public sealed class DeviceKeyTests
{
    [Fact]
    public void AnAppBackFromACrashIsTheSameDeviceAndIsLetInWhileItsOldSeatIsHeld()
    {
        using var lab = new Lab();
        var phone = lab.AtMenu();
        lab.WaitUntil(() => phone.Rooms.IsConnectedAndReady);
        // Both times are 60,000 ms, so the seat and the room outlast the crash and are still held
        // when the app returns.
        phone.Rooms.CreateRoom("held", new RoomOptions { MaxPlayers = 2, PlayerTtl = 60_000, EmptyRoomTtl = 60_000 });
        lab.WaitUntil(() => phone.Rooms.InRoom);
        lab.Run(2);
        var key = phone.Get(static () => Prefs.GetString(RealtimeServices.DeviceKeyPreference));

        phone.Kill();
        phone.Launch();
        lab.WaitUntil(() => phone.Rooms.IsConnectedAndReady, 30, "the room service's welcome");
        lab.WaitUntil(() => phone.Chat.CanChat, 30, "the chat service's welcome");
        Assert.Equal(key, phone.Get(static () => Prefs.GetString(RealtimeServices.DeviceKeyPreference)));
        // Without this, a key missing both times would pass as unchanged.
        Assert.NotEqual("", key);
    }
}
