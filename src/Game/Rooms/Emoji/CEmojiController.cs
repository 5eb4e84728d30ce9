/*
 * Sends an emoji's index to the other members of a room and raises one event for own and received
 * emoji alike. SendEmoji raises its own at once, while OnEvent feeds in what others send. Both go
 * through OnReceievedEmoji, the one place where the index is checked.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Carries emoji between the devices of a match.</summary>
public sealed class CEmojiController : RoomComponent
{
    public const byte EmojiMsgCode = 3;
    public const string SentCountKey = "Emoji_Sent_Count";


    public CEmojiController() => Instance = this;

    public delegate void OnReceivingEmoji(int index, int actorNumber);

    /// <summary>Raised for every emoji, the own ones too. The index is always one of <see cref="EmojiSprite"/>.</summary>
    public static event OnReceivingEmoji? OnEmojiRecievedDelegate { add => emojiReceived.Value += value; remove => emojiReceived.Value -= value; }

    private static readonly WorldLocal<OnReceivingEmoji?> emojiReceived = new();

    private static readonly WorldLocal<CEmojiController> instance = new();

    public static CEmojiController Instance { get => instance.Value; private set => instance.Value = value; }

    public IReadOnlyList<Picture> EmojiSprite => EmojiArt.All;

    public Picture GetSpriteOfEmoji(int index) => EmojiSprite[index];

    public void SendEmoji(int index)
    {
        // Others leaves out the sender, so the own emoji is raised directly below.
        Rooms.RaiseEvent(EmojiMsgCode, index, Receivers.Others);
        OnReceievedEmoji(index, Rooms.LocalPlayer.ActorNumber);
        Prefs.SetInt(SentCountKey, Prefs.GetInt(SentCountKey) + 1);
    }

    public void OnReceievedEmoji(int index, int actorNumber)
    {
        // The index may come from another device; -1 or Count is dropped before a handler can look
        // it up.
        if (index >= 0 && index < EmojiSprite.Count)
            emojiReceived.Value?.Invoke(index, actorNumber);
    }

    public override void OnEvent(RoomEvent roomEvent)
    {
        // A sender who is no longer in the room gives null and is ignored.
        if (roomEvent is { Code: EmojiMsgCode, Content: int index } &&
            Rooms.CurrentRoom?.GetPlayer(roomEvent.Sender) is { IsLocal: false })
            OnReceievedEmoji(index, roomEvent.Sender);
    }
}
