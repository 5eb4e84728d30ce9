using System.Security.Cryptography;

namespace Zuvo.Server;

/// <summary>
/// The ids by which a player names what the server gave them, such as a prize to collect: 128 random bits, which nobody can
/// work out from what the server shows others, the way a serial or a time can be.
/// </summary>
public static class PublicIds
{
    public const int Length = 32;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    /// <summary>Exactly the form that <see cref="New"/> gives, so that one id is never matched by two texts.</summary>
    public static bool IsOne(string text) => text.Length == Length && text.All(char.IsAsciiHexDigitLower);
}
