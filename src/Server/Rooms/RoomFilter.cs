using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A test of a room's properties such as <c>C0 = 0 AND C1 != "SL"</c>. It only looks like SQL: nothing is run.</summary>
public sealed partial class RoomFilter
{
    private readonly List<Term> terms = [];

    /// <summary>An empty text gives the filter that every room passes.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out RoomFilter? filter)
    {
        filter = null;
        if (text.Length > Limits.FilterLength)
            return false;

        var parsed = new RoomFilter();
        text = text.Trim();
        for (var at = 0; at < text.Length;)
        {
            var match = TermPattern().Match(text, at);
            if (!match.Success || ValueOf(match) is not { } value)
                return false;
            parsed.terms.Add(new Term(match.Groups["key"].Value, match.Groups["test"].Value, value));
            at += match.Length;
        }

        filter = parsed;
        return true;
    }

    /// <summary>A key that is missing, or holds the wrong kind of value, fails every test, <c>!=</c> too.</summary>
    public bool Matches(Func<string, object?> valueOf) => terms.TrueForAll(term => term.Passes(valueOf(term.Key)));

    private static object? ValueOf(Match match)
    {
        if (match.Groups["text"].Success)
            return match.Groups["text"].Value;
        return long.TryParse(match.Groups["number"].Value, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    [GeneratedRegex("""
        \G (?<key>[A-Z_]\w*) \s* (?<test>!=|>=|<=|=|<|>) \s*
        (?: (?<number>-?[0-9]+) | "(?<text>[^"]*)" | '(?<text>[^']*)' )
        (?: \s+ AND \s+ | $ )
        """, RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TermPattern();

    private sealed record Term(string Key, string Test, object Value)
    {
        public bool Passes(object? actual) => Compare(actual) is { } order && Test switch
        {
            "=" => order == 0,
            "!=" => order != 0,
            ">=" => order >= 0,
            "<=" => order <= 0,
            ">" => order > 0,
            _ => order < 0,
        };

        private int? Compare(object? actual) => (actual, Value) switch
        {
            (byte or int or long, long number) => Convert.ToInt64(actual).CompareTo(number),
            (string text, string other) => string.CompareOrdinal(text, other),
            _ => null,
        };
    }
}
