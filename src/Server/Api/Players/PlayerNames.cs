using System.Globalization;
using System.Text;

namespace Zuvo.Server;

/// <summary>
/// The one rule for every name that reaches another player's screen, from a request or from the room service: letters of
/// any script with their marks, digits, spaces and common punctuation. Anything else, such as the brackets of markup,
/// control characters, pictures or the characters that draw nothing, never gets there, and a mark needs a letter (or
/// another character that shows) to sit on, so that every name that is kept shows something.
/// </summary>
public static class PlayerNames
{
    /// <summary>The longest name that a profile keeps.</summary>
    public const int Longest = ApiCall.MaxIdLength;

    public const string NotPlain = "A name may hold letters, digits, spaces and common punctuation only.";

    private const string Punctuation = ".,'’\"-_!?&()@:#+=/*";

    private const int NoBase = -1;

    /// <summary>The deepest stacks of marks that real scripts write on one letter (Tibetan's) hold a few.</summary>
    public const int MostMarksOnALetter = 6;

    /// <summary>
    /// Letters and marks that draw nothing, so that a name of them shows as blank: the Hangul fillers and the selectors
    /// and joiners that only change their neighbours.
    /// </summary>
    private static readonly (int First, int Last)[] Invisible =
    [
        (0x115F, 0x1160), (0x3164, 0x3164), (0xFFA0, 0xFFA0), (0x034F, 0x034F), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0xFE00, 0xFE0F), (0xE0100, 0xE01EF),
    ];

    public static bool IsPlain(string name)
    {
        int marks = NoBase;
        return name.EnumerateRunes().All(rune => IsAllowed(rune) && IsWithinStack(rune, ref marks));
    }

    /// <summary>
    /// The name, cleaned (<see cref="Clean"/>), or the player's guest name when nothing of it would show: for a name that
    /// comes with something that must not be lost over it, and must not show as a blank row.
    /// </summary>
    public static string CleanOr(string name, string guestName, int longest = Longest) =>
        Clean(name, longest) is { Length: > 0 } kept ? kept : guestName;

    /// <summary>
    /// The name with every character that a name does not need left out, its spaces closed up and cut to
    /// <paramref name="longest"/>: for a name that comes with something that must not be lost over it, such as a result.
    /// </summary>
    public static string Clean(string name, int longest = Longest)
    {
        var kept = new StringBuilder(name.Length);
        int marks = NoBase;
        foreach (var rune in name.EnumerateRunes().Where(IsAllowed))
        {
            if (!IsWithinStack(rune, ref marks))
                continue;
            if (rune.Value == ' ' && (kept.Length == 0 || kept[^1] == ' '))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > longest)
                break;
            kept.Append(rune.ToString());
        }
        return kept.ToString().TrimEnd();
    }

    /// <summary>A name that the player typed for this request: refused, with the reason, unless it is plain.</summary>
    /// <exception cref="Refusal">The name is empty, too long or holds a character that a name does not need.</exception>
    public static string Name(this ApiCall call, string key, int longest = Longest)
    {
        string name = call.Text(key, ApiCall.MaxIdLength).Trim();
        if (name.Length is 0 || name.Length > longest)
            throw new Refusal($"Please enter a name of 1 to {longest} characters.");
        return IsPlain(name) ? name : throw new Refusal(NotPlain);
    }

    /// <summary>
    /// Counts the marks in a row on the character before them: false for one beyond <see cref="MostMarksOnALetter"/>, and
    /// for one with nothing to sit on (at the start, or after a space), which would show alone or not at all.
    /// </summary>
    /// <param name="marks">The marks on the last base so far, or <see cref="NoBase"/>.</param>
    private static bool IsWithinStack(Rune rune, ref int marks)
    {
        if (!IsMark(rune))
        {
            marks = rune.Value == ' ' ? NoBase : 0;
            return true;
        }
        if (marks == NoBase)
            return false;
        marks++;
        return marks <= MostMarksOnALetter;
    }

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static bool IsAllowed(Rune rune) => !Invisible.Any(range => rune.Value >= range.First && rune.Value <= range.Last)
        && (rune.Value == ' ' || Punctuation.Contains(rune.ToString(), StringComparison.Ordinal)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.DecimalDigitNumber);
}
