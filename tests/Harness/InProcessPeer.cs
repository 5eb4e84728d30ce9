using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Harness;

/// <summary>A client of a real-time service inside its process, which keeps every frame it is sent and never answers.</summary>
/// <param name="address">The network address it claims, for the budgets by address; "" for none.</param>
public sealed class InProcessPeer(string address = "") : IPeer
{
    public List<byte[]> Sent { get; } = [];

    public string Address => address;

    /// <summary>Opens a session of the service for a new peer and says hello under the user id and a key of its own.</summary>
    public static (Session Session, InProcessPeer Peer) SignIn(RealtimeService service, string userId, string address = "")
    {
        var peer = new InProcessPeer(address);
        var session = service.Open(peer);
        service.Receive(session, new Message(MessageKind.Hello, [userId, Guid.NewGuid().ToString("N")]).Encode());
        return (session, peer);
    }

    public bool TrySend(byte[] frame)
    {
        Sent.Add(frame);
        return true;
    }

    public void Close()
    {
    }
}
