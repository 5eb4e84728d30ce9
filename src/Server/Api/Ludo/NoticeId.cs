namespace Zuvo.Server;

/// <summary>
/// A notice as a request names it: by its public id, or, for one stored before notices had those, by its serial written
/// plainly. Any other spelling, such as "01", "+1" or "1.0", names nothing and is refused.
/// </summary>
internal readonly record struct NoticeId(string? PublicId, long Serial)
{
    /// <summary>The longest serial that a 64-bit count writes.</summary>
    private const int LongestSerial = 18;

    /// <summary>The condition that finds the notice, given <see cref="PublicId"/> and <see cref="Serial"/> as arguments.</summary>
    public const string Matches = "(publicId = @PublicId OR (publicId IS NULL AND nid = @Serial))";

    /// <summary>What the notice's redemption is recorded under: one text for one notice.</summary>
    public string Key => PublicId ?? $"{Serial}";

    /// <exception cref="Refusal">The text is no notice's id.</exception>
    public static NoticeId Parse(string text)
    {
        if (PublicIds.IsOne(text))
            return new(text, 0);
        if (text.Length is > 0 and <= LongestSerial && text[0] != '0' && text.All(char.IsAsciiDigit))
            return new(null, long.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
        throw ApiCall.Malformed("nid");
    }
}
