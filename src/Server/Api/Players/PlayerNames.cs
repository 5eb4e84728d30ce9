using System.Globalization;
using System.Text;

namespace Zuvo.Server;

/// <summary>
/// The characters that a name needs: letters of any script with their marks, digits, spaces and common punctuation.
/// Anything else, such as the brackets of markup, control characters or pictures, never reaches another player's screen.
/// </summary>
public static class PlayerNames
{
    /// <summary>The longest name that a profile keeps.</summary>
    public const int Longest = ApiCall.MaxIdLength;

    public const string NotPlain = "A name may hold letters, digits, spaces and common punctuation only.";

    private const string Punctuation = ".,'’\"-_!?&()@:#+=/*";

    public static bool IsPlain(string name) => name.EnumerateRunes().All(IsAllowed);

    /// <summary>
    /// The name with every character that a name does not need left out, its spaces closed up and cut to
    /// <paramref name="longest"/>: for a name that comes with something that must not be lost over it, such as a result.
    /// </summary>
    public static string Clean(string name, int longest = Longest)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes().Where(IsAllowed))
        {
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

    private static bool IsAllowed(Rune rune) => rune.Value == ' ' || Punctuation.Contains(rune.ToString(), StringComparison.Ordinal)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.DecimalDigitNumber;
}
