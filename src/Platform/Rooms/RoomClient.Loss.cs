using Zuvo.Protocol;

namespace Zuvo.Platform;

// After a connection is lost in a room, whose loss it was: this device's line, or the server with the room on it.
public sealed partial class RoomClient
{
    /// <summary>The server's instance that welcomed the live connection, or the last one.</summary>
    private string welcomedBy = "";

    /// <summary>The server's instance that held the room when its connection was lost.</summary>
    private string roomServer = "";

    /// <summary>A connection of its own, under no user id, that asks the server only who it is.</summary>
    private ILink? probe;

    /// <summary>What became of the room that the last lost connection was in; see <see cref="RoomLoss"/>.</summary>
    public RoomLoss LastLoss { get; private set; }


    /// <summary>
    /// Starts asking after the room of a connection that the other end or the line ended. Only an answer can tell the two
    /// apart, and the judgment is cautious: a new server, or one that is silent on this machine, lost the room; the same
    /// server, or a distant one that cannot be reached, means that this device's line broke. A player could pull his
    /// own cable as easily as a server could fail, so a silence far away must not void a match that he was losing.
    /// </summary>
    private void AskAfterRoom(DisconnectCause cause)
    {
        probe?.Dispose();
        probe = null;
        if (cause is not (DisconnectCause.ConnectionLost or DisconnectCause.ServerUnreachable))
        {
            // The server itself said why it let us go, so it was there to say it.
            LastLoss = cause == DisconnectCause.ByClient ? RoomLoss.None : RoomLoss.OwnConnection;
            return;
        }

        roomServer = welcomedBy;
        LastLoss = RoomLoss.Asking;
        probe = transport.Open(ServiceKind.Rooms);
        probe.Send(new Message(MessageKind.Hello, ["", Guid.NewGuid().ToString("N")]).Encode());
    }

    /// <summary>Reads the probe's answer, if it has come.</summary>
    private void PumpProbe()
    {
        if (probe is null)
            return;

        while (probe.TryReceive(out var frame))
        {
            if (InstanceIn(frame) is { } instance)
            {
                Settle(instance == roomServer ? RoomLoss.OwnConnection : RoomLoss.Server);
                return;
            }
        }
        if (probe.ClosedBy != DisconnectCause.None)
            Settle(transport.IsOnThisMachine ? RoomLoss.Server : RoomLoss.OwnConnection);
    }

    /// <summary>The instance that a welcome names; null for any other frame, and for one that is not a message.</summary>
    private static string? InstanceIn(byte[] frame)
    {
        try
        {
            return Message.Decode(frame) is { Kind: MessageKind.Welcome } welcome ? InstanceOf(welcome) : null;
        }
        catch (ProtocolException)
        {
            return null;
        }
    }

    private static string InstanceOf(Message welcome) => welcome.Fields.Length > 2 ? welcome.Get<string>(2) : "";

    private void Settle(RoomLoss loss)
    {
        LastLoss = loss;
        probe?.Dispose();
        probe = null;
    }
}
