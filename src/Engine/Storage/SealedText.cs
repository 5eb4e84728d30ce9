using System.Security.Cryptography;
using System.Text;

namespace Zuvo.Engine;

/// <summary>
/// Text with its digest on a last line, so that a file damaged in place is known to be damaged, and not read leniently as
/// something else. Text saved before seals were added has none and is taken as it is.
/// </summary>
public static class SealedText
{
    private const string Mark = "\n#sha256 ";

    public static string Seal(string text) => text + Mark + Digest(text);

    /// <summary>The text without its seal; null when there is none to open, or the seal does not match.</summary>
    public static string? Open(string? text)
    {
        if (text is null)
            return null;
        var at = text.LastIndexOf(Mark, StringComparison.Ordinal);
        if (at < 0)
            return text;
        var body = text[..at];
        return text.AsSpan(at + Mark.Length).SequenceEqual(Digest(body)) ? body : null;
    }

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
