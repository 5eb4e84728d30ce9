/*
 * Passes presence and private texts between sessions, with all state in three dictionaries in
 * memory. OnHello enters a session under its user id, OnMessage hands each kind of message to one
 * method, and OnEnded takes the session out of every list again. Enlist and Delist keep the lists
 * free of empty entries, so a key in signedIn means that the user has a session. The dictionaries
 * have no lock, so the callbacks must not run at the same time.
 */
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Presence and private messages between signed-in users. Nothing is stored. A user id belongs to the client that signed
/// in with it, by its key: another key is refused while it is signed in, and the same key takes over from its old self.
/// </summary>
public sealed class ChatService(TimeProvider clock) : RealtimeService(clock)
{
    /// <summary>
    /// Must stay 0, the value that GetValueOrDefault gives for a user with no entry in statuses.
    /// </summary>
    private const int Offline = 0;

    private readonly Dictionary<string, List<ChatSession>> signedIn = [];
    /// <summary>
    /// Keyed by the user who is followed; the lists hold the sessions that follow. It mirrors each
    /// session's Friends, and the two must change together.
    /// </summary>
    private readonly Dictionary<string, List<ChatSession>> followers = [];
    private readonly Dictionary<string, int> statuses = [];

    protected override Session CreateSession(IPeer peer) => new ChatSession(peer, Now);

    protected override DisconnectCause? OnHello(Session session, Message hello)
    {
        var user = (ChatSession)session;
        user.Key = hello.Name(1);
        var earlier = signedIn.GetValueOrDefault(user.UserId!, []);
        // The check comes before any session is ended, so a refused client leaves the present one
        // untouched.
        if (earlier.Exists(other => other.Key != user.Key))
            return DisconnectCause.IdInUse;
        // Loops over a copy, because OnEnded removes a session from this same list.
        foreach (var old in earlier.ToArray())
            End(old, DisconnectCause.Replaced);

        Enlist(signedIn, user.UserId!, user);
        session.Send(MessageKind.Welcome, []);
        return null;
    }

    protected override void OnMessage(Session session, Message message, object? prepared)
    {
        var user = (ChatSession)session;
        switch (message.Kind)
        {
            case MessageKind.Status:
                SetStatus(user.UserId!, message.Get<int>(0));
                break;
            case MessageKind.AddFriends:
                Follow(user, message.Get<string[]>(0));
                break;
            case MessageKind.RemoveFriends:
                Unfollow(user, message.Get<string[]>(0));
                break;
            case MessageKind.PrivateMessage:
                Deliver(user, message.Name(0), message.Get<string>(1));
                break;
            default:
                throw new ProtocolException("Not a chat message.");
        }
    }

    protected override void OnEnded(Session session)
    {
        var user = (ChatSession)session;
        // The copy is needed because Unfollow removes from Friends while it goes through the ids.
        Unfollow(user, [.. user.Friends]);
        Delist(signedIn, user.UserId!, user);
        // Followers hear that a user is offline only when the last session under the id has gone.
        if (!signedIn.ContainsKey(user.UserId!))
            SetStatus(user.UserId!, Offline);
    }

    private void SetStatus(string userId, int status)
    {
        // A repeated status is not sent again, and going offline with no stored status is no
        // change.
        if (statuses.GetValueOrDefault(userId) == status)
            return;
        if (status == Offline)
            statuses.Remove(userId);
        else
            statuses[userId] = status;

        foreach (var follower in followers.GetValueOrDefault(userId, []))
            follower.Send(MessageKind.Status, [userId, status]);
    }

    private void Follow(ChatSession user, string[] friendIds)
    {
        foreach (var friendId in friendIds.Take(Limits.Friends).Select(Limits.CheckName))
        {
            // Add is false for a friend already followed, so a session stands at most once in a
            // follower list and gets each change once.
            if (user.Friends.Count < Limits.Friends && user.Friends.Add(friendId))
                Enlist(followers, friendId, user);
            // Answers with the present status even when nothing was added, so asking again works
            // as a refresh.
            user.Send(MessageKind.Status, [friendId, statuses.GetValueOrDefault(friendId)]);
        }
    }

    private void Unfollow(ChatSession user, string[] friendIds)
    {
        // The filter does the removing: an id that was not followed is skipped, and Delist meets
        // only ids that have a list.
        foreach (var friendId in friendIds.Where(user.Friends.Remove))
            Delist(followers, friendId, user);
    }

    /// <summary>
    /// A text for a user who is not signed in goes nowhere, and the sender gets no word of it. A
    /// text of exactly the limit still passes.
    /// </summary>
    private void Deliver(ChatSession sender, string receiverId, string text)
    {
        if (text.Length > Limits.ChatTextLength)
            throw new ProtocolException("A private message is too long.");
        foreach (var receiver in signedIn.GetValueOrDefault(receiverId, []))
            receiver.Send(MessageKind.PrivateMessage, [sender.UserId, text]);
    }

    private static void Enlist(Dictionary<string, List<ChatSession>> lists, string userId, ChatSession session)
    {
        lists.TryAdd(userId, []);
        lists[userId].Add(session);
    }

    /// <summary>
    /// The id must have a list, or the indexer throws. A session that is not in it changes nothing.
    /// </summary>
    private static void Delist(Dictionary<string, List<ChatSession>> lists, string userId, ChatSession session)
    {
        if (lists[userId].Remove(session) && lists[userId].Count == 0)
            lists.Remove(userId);
    }

    private sealed class ChatSession(IPeer peer, TimeSpan now) : Session(peer, now)
    {
        /// <summary>Known only to the client, so that nobody else can sign in under its id.</summary>
        public string Key { get; set; } = "";

        public HashSet<string> Friends { get; } = [];
    }
}
