using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Presence and private messages. The status and the friends can be set at any time and outlive connections.</summary>
public sealed class ChatClient(ITransport transport) : RealtimeClient<IChatListener>(transport, ServiceKind.Chat)
{
    private readonly HashSet<string> friends = [];

    /// <summary>Known only to this client and the server: while it is signed in, nobody else can be under its id.</summary>
    private readonly string key = Guid.NewGuid().ToString("N");

    public bool CanChat => IsWelcomed;

    /// <summary>The user id that the current or last connection signed in with.</summary>
    public string UserId { get; private set; } = "";

    public int Status { get; private set; }

    public bool Connect(string userId)
    {
        if (!Open([userId, key]))
            return false;
        UserId = userId;
        Send(MessageKind.Status, [Status]);
        return Send(MessageKind.AddFriends, [friends.ToArray()]);
    }

    public void SetStatus(int status)
    {
        Status = status;
        Send(MessageKind.Status, [status]);
    }

    /// <summary>Each friend's status arrives at once, and again whenever it changes.</summary>
    public void AddFriends(IEnumerable<string> userIds)
    {
        string[] added = [.. userIds.Where(id => id is { Length: > 0 and <= Limits.NameLength })];
        friends.UnionWith(added);
        Send(MessageKind.AddFriends, [added]);
    }

    public void RemoveFriends(IEnumerable<string> userIds) =>
        Send(MessageKind.RemoveFriends, [userIds.Where(friends.Remove).ToArray()]);

    /// <summary>False when there is no connection. A user who is not signed in never gets the message.</summary>
    public bool SendPrivateMessage(string userId, string text) => Send(MessageKind.PrivateMessage, [userId, text]);

    protected override Action<IChatListener> Disconnected(DisconnectCause cause) => listener => listener.OnDisconnected(cause);

    protected override void Handle(Message message) => Notify(message.Kind switch
    {
        MessageKind.Welcome => listener => listener.OnConnected(),
        MessageKind.Status => listener => listener.OnStatusUpdate(message.Get<string>(0), message.Get<int>(1)),
        MessageKind.PrivateMessage => listener => listener.OnPrivateMessage(message.Get<string>(0), message.Get<string>(1)),
        _ => throw new ProtocolException("Not a chat message."),
    });
}
