using System.Globalization;
using SkiaSharp;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The pictures of social accounts, at "/social/people/ID/picture". The accounts on this server carry no photo, so each is a
/// disc with the initials of the player who linked it, in a colour that the id keeps.
/// </summary>
internal static class SocialPictures
{
    private const int Size = 256;
    private const string Picture = "/picture";

    private static readonly (SKColor Light, SKColor Dark)[] Shades =
    [
        (0xFF7BEA5A, 0xFF12702B), (0xFFFFE066, 0xFFB45F00), (0xFF5CC8FF, 0xFF124AA0),
        (0xFFFF7A7A, 0xFF96152E), (0xFF7B5CF0, 0xFF2A1777), (0xFF3FE0C5, 0xFF075E66),
    ];

    public static object Answer(ApiCall call)
    {
        string rest = call.Path[ApiPaths.SocialPictures.Length..];
        if (!rest.EndsWith(Picture, StringComparison.Ordinal))
            throw new Refusal("There is nothing at this address.");
        string escaped = rest[..^Picture.Length];
        string socialId = Uri.UnescapeDataString(escaped);
        if (escaped.Contains('/') || socialId.Length is 0 or > ApiCall.MaxIdLength)
            throw ApiCall.Malformed("id");

        string name = call.Sql.LinkedProfiles(socialId, socialId).FirstOrDefault()?.playerName ?? "";
        var shade = Shades[(int)(StableHash(socialId) % Shades.Length)];
        return new LateReply(() => new WebReply(200, "image/png", Render(Initials(name), shade)));
    }

    /// <summary>The first letters of the first two words, or a question mark for a player with no name.</summary>
    public static string Initials(string name)
    {
        var letters = name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(2)
            .Select(word => StringInfo.GetNextTextElement(word).ToUpperInvariant());
        return string.Concat(letters) is { Length: > 0 } initials ? initials : "?";
    }

    // String.GetHashCode differs from run to run, and a friend's colour should not.
    private static uint StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char letter in text)
            hash = (hash ^ letter) * 16777619;
        return hash;
    }

    private static byte[] Render(string initials, (SKColor Light, SKColor Dark) shade)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var canvas = surface.Canvas;
        using var glow = SKShader.CreateRadialGradient(
            centre - new SKPoint(0, Size / 5f), Size * 0.7f, [shade.Light, shade.Dark], SKShaderTileMode.Clamp);
        using var disc = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawCircle(centre, Size / 2f, disc);

        using var typeface = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold);
        using var font = new SKFont(typeface, initials.Length > 1 ? Size * 0.4f : Size * 0.5f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shadow = new SKPaint { Color = shade.Dark.WithAlpha(140), IsAntialias = true };
        font.MeasureText(initials, out var bounds);
        var at = new SKPoint(centre.X - bounds.MidX, centre.Y - bounds.MidY);
        canvas.DrawText(initials, at + new SKPoint(0, Size / 48f), SKTextAlign.Left, font, shadow);
        canvas.DrawText(initials, at, SKTextAlign.Left, font, ink);

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }
}
