using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zuvo.Engine;

/// <summary>Reads the tags a text may carry: <c>color</c> is obeyed; <c>b</c>, <c>i</c> and <c>size</c> are dropped.</summary>
public static partial class Markup
{
    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["red"] = new(0xFFFF7A7A),
        ["green"] = new(0xFF7BEA5A),
        ["blue"] = new(0xFF5CC8FF),
        ["yellow"] = new(0xFFFFE066),
        ["orange"] = new(0xFFFFA412),
    };

    /// <summary>The text as the player reads it, without its tags.</summary>
    public static string Strip(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    /// <summary>The stretches of text between tags, each with its colour, or null for the label's own.</summary>
    internal static List<(string Text, SKColor? Color)> Spans(string text)
    {
        List<(string, SKColor?)> spans = [];
        Stack<SKColor?> colors = new([null]);
        int start = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            spans.Add((text[start..tag.Index], colors.Peek()));
            start = tag.Index + tag.Length;
            if (!tag.Groups["name"].ValueSpan.Equals("color", StringComparison.OrdinalIgnoreCase))
                continue;
            if (!tag.Groups["end"].Success)
                colors.Push(ColorOf(tag.Groups["value"].Value.Trim('"', '\'', ' ')));
            else if (colors.Count > 1)
                colors.Pop();
        }
        spans.Add((text[start..], colors.Peek()));
        return spans;
    }

    private static SKColor? ColorOf(string value)
    {
        if (Named.TryGetValue(value, out var color))
            return color;
        string digits = value.TrimStart('#');
        // Tags put alpha last; Skia wants it first.
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out color) ? color : null;
    }

    [GeneratedRegex("<(?<end>/)?(?<name>color|size|b|i)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
