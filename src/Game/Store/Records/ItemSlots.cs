using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>The kinds of item that one game has, in the order of the segments of its stored strings.</summary>
public sealed class ItemSlots
{
    public const string Theme = "theme";
    public const string Default = "default";

    /// <summary>Every game has three slots to dress; a fourth, where there is one, holds the theme.</summary>
    public const int PieceCount = 3;

    private static readonly ImmutableArray<ItemSlots> Games =
    [
        new("Carrom", "striker", "board", "coin", Theme),
        new("Pool", "cue", "table", "balls", Theme),
        new("Ludo", "board", "pawn", "dice", Theme),
        new("Cricket", "jersey", "bat", "ball"),
    ];

    private ItemSlots(string gameName, params ImmutableArray<string> words) => (GameName, Words) = (gameName, words);

    public string GameName { get; }

    public ImmutableArray<string> Words { get; }

    /// <summary>The slots of the game with exactly this name, or null.</summary>
    public static ItemSlots? Of(string gameName) => Games.FirstOrDefault(game => game.GameName == gameName);

    public static bool IsDefault(string itemId) => itemId.Contains(Default);

    public static bool IsTheme(string itemId) => itemId.Contains(Theme);

    /// <summary>The first slot whose word the id contains, or -1.</summary>
    public int SegmentOf(string itemId)
    {
        for (int segment = 0; segment < Words.Length; segment++)
        {
            if (itemId.Contains(Words[segment]))
                return segment;
        }

        return -1;
    }

    public string IdOf(int segment, string number) => $"{GameName.ToLowerInvariant()}_{Words[segment]}_{number}";

    /// <summary>The comma-separated entries of a stored string such as "3,7/2//1", each with its segment.</summary>
    public IEnumerable<(int Segment, string Entry)> Entries(string? stored) =>
        (stored ?? "").Split('/').Take(Words.Length).SelectMany((text, segment) =>
            text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => (segment, entry)));
}
