using System.Net;
using System.Text.RegularExpressions;

namespace Zuvo.Platform;

public enum WebBlockKind
{
    Title,
    Heading,
    Paragraph,
    Item,
}

/// <param name="Id">The element's id, by which the shell may give it a look of its own.</param>
public sealed record WebBlock(WebBlockKind Kind, string Text, string Id = "");

/// <summary>Reduces a page to the text of its headings, paragraphs and list items. Nothing in it is run or fetched.</summary>
public static partial class WebPage
{
    private const int MaxLength = 64 * 1024;
    private const int MaxBlocks = 200;

    public static List<WebBlock> Read(string html) =>
    [
        .. Blocks().Matches(html[..Math.Min(html.Length, MaxLength)])
            .Select(match => new WebBlock(KindOf(match.Groups[1].Value), PlainText(match.Groups[3].Value), match.Groups[2].Value))
            .Where(block => block.Text.Length > 0)
            .Take(MaxBlocks),
    ];

    private static WebBlockKind KindOf(string tag) => tag.ToLowerInvariant() switch
    {
        "h1" => WebBlockKind.Title,
        "p" => WebBlockKind.Paragraph,
        "li" => WebBlockKind.Item,
        _ => WebBlockKind.Heading,
    };

    private static string PlainText(string html) => WebUtility.HtmlDecode(Blanks().Replace(Tags().Replace(html, ""), " ")).Trim();

    [GeneratedRegex(@"<(h[1-6]|p|li)\b(?: id=""(\w+)"")?[^>]*>(.*?)</(?:h[1-6]|p|li)>",
        RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.NonBacktracking)]
    private static partial Regex Blocks();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
