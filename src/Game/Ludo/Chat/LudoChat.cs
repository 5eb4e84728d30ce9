using System.Collections.Immutable;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>All that players can say. Only ids travel, so an id must keep its meaning.</summary>
public static class LudoChat
{
    private const int FirstEmojiId = 101;
    private const int ThrowableEmoji = 12;

    /// <summary>In coins of the scene's own profile; each row of four costs this much more than the one before.</summary>
    private const int PriceStep = 5;

    private static readonly ImmutableArray<string> Words =
    [
        "Hello!", "Good luck!", "Well played!", "Nice move!", "Oh no!", "Oops!", "So close!", "Lucky you!",
        "Play fast!", "Catch me!", "Thanks!", "Sorry!", "Watch out!", "I need a six!", "Good game!", "One more?",
    ];

    public static IReadOnlyList<LudoChatItem> lstofChatItem { get; } =
    [
        .. Words.Select((words, index) => new LudoChatItem(index + 1, words)),
        .. EmojiArt.All.Take(ThrowableEmoji).Select((picture, index) =>
            new LudoChatItem(FirstEmojiId + index, EmojiArt.NameOf(index), picture, PriceStep * (index / 4 + 1))),
    ];

    public static LudoChatItem? GetChatByMessageID(int id) => lstofChatItem.FirstOrDefault(item => item.ID == id);
}

/// <summary>A canned word, or with a picture an emoji to throw at an opponent.</summary>
/// <param name="value">The price in coins.</param>
public sealed record LudoChatItem(int ID, string message, Picture? sprite = null, int value = 0);
