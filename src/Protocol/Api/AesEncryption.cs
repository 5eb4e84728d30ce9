using System.Security.Cryptography;
using System.Text;

namespace Zuvo.Protocol;

/// <summary>The AES-256-CBC cipher of the partner's request bodies. Key and vector are Base64, of 32 and 16 bytes.</summary>
public sealed record AesEncryption(string Key, string InitialisationVector)
{
    /// <summary>The pair that game and server share. Unset, it is a public one that suits a server on this machine.</summary>
    public static AesEncryption FromEnvironment(string prefix = "ZUVO_PARTNER") => new(
        Environment.GetEnvironmentVariable($"{prefix}_KEY") ?? Convert.ToBase64String("zuvo-local-partner-key-32-bytes!"u8),
        Environment.GetEnvironmentVariable($"{prefix}_IV") ?? Convert.ToBase64String("zuvo-local-iv-16"u8));

    public string EncryptBodyString(string plainText)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV));
    }

    /// <summary>
    /// The bytes of a Base64 text that is written exactly as Base64 writes them, or null. A reader that skips whitespace
    /// and stray bits would let one ciphertext travel as many texts, each of them new to whoever remembers texts.
    /// </summary>
    public static byte[]? CanonicalBytes(string text)
    {
        try
        {
            var bytes = Convert.FromBase64String(text);
            return Convert.ToBase64String(bytes) == text ? bytes : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The plain text, or null for a text that is not canonical Base64 or was not encrypted with this pair.</summary>
    public string? Decrypt(string cipherText) => CanonicalBytes(cipherText) is { } bytes ? Decrypt(bytes) : null;

    /// <summary>The plain text, or null for bytes that were not encrypted with this pair.</summary>
    public string? Decrypt(byte[] cipherBytes)
    {
        using var aes = CreateAes();
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(cipherBytes, aes.IV));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public override string ToString() => nameof(AesEncryption);

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(Key);
        aes.IV = Convert.FromBase64String(InitialisationVector);
        return aes;
    }
}
