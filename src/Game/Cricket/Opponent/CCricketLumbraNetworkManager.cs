using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>Carries the two players' scores through the room. Nothing of the play itself crosses the network.</summary>
public sealed class CCricketLumbraNetworkManager(logicScript logic) : RoomComponent
{
    public void SendMove()
    {
        if (Rooms.InRoom)
            Rooms.RaiseEvent(CLumbraCodes.CRICKET_SEND_MOVE, Json.Write(logic.GetMoveData()), Receivers.All);
    }

    public override void OnEvent(RoomEvent roomEvent)
    {
        if (roomEvent.Code == CLumbraCodes.CRICKET_SEND_MOVE
            && Rooms.CurrentRoom?.GetPlayer(roomEvent.Sender) is not null
            && CCricketMoveData.Parse(roomEvent.Content as string) is { } move)
            logic.ProcessMoveData(roomEvent.Sender, move);
    }
}
