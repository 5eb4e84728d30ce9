namespace Zuvo.Dev;

/// <summary>Scripts for the real window that earn, spend and play, with the menu's pop-ups closed on the way.</summary>
internal static class CrashErrands
{
    private static readonly string[] Start = ["wait JACKPOT", "try close", "try close", "try close"];

    // Long enough that the death always comes first.
    private const string Linger = "run 60";

    private static readonly (string Name, Func<Random, string[]> Lines)[] Errands =
    [
        ("a store item", random => ["tap Store", "tap LUDO", $"try buy ludo_{(random.Next(2) == 0 ? "board" : "pawn")}_{random.Next(1, 6)}",
            "try YES", "try OK"]),
        ("an avatar item", random => ["tap profile", "tap edit avatar", "tap HAIR", $"tap item {random.Next(4, 12)}", "try buy", "try YES", "try OK"]),
        ("the spin", _ => ["tap SPIN", "try FREE SPIN", "try SPIN", "run 8", "try OK", "try COLLECT"]),
        ("an ad", _ => ["tap WATCH", "try WATCH AD", "run 4", "try COLLECT", "try OK"]),
        ("a match", random => [.. Match(random), "run 6", "end won", "run 3", "try OK", "try EXIT"]),
        ("a lost match", random => [.. Match(random), "run 6", "end lost", "run 3", "try OK", "try EXIT"]),
        (EndOfMatch, random => [.. Match(random), "run 6", "end won", "run 3", "try OK", "try EXIT"]),
    ];

    /// <summary>The errand whose death comes after the match has been won, before its result opens.</summary>
    public const string EndOfMatch = "the end of a won match";

    public static string[] All { get; } = [.. Errands.Select(errand => errand.Name)];

    public static IEnumerable<string> Script(int errand, Random random) => [.. Start, .. Errands[errand].Lines(random), Linger];

    /// <summary>
    /// Starts a quick match of a game as a player does. The first game tapped on a device of few cores tells which graphics
    /// were chosen. A game's first match starts at once; later ones go by its modes page, whose quick match Ludo calls
    /// SPEED MULTIPLAYER, and by a lobby's card. The script's end then waits for the match to be played.
    /// </summary>
    private static string[] Match(Random random)
    {
        var game = random.GetItems(["LUDO", "CARROM", "CRICKET"], 1)[0];
        return [$"tap {game}", "try CONTINUE", $"try {(game == "LUDO" ? "SPEED MULTIPLAYER" : "QUICK PLAY")}", "try enter lobby"];
    }
}
