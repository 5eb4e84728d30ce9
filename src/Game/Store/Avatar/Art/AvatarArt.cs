using System.Collections.Immutable;
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>
/// Makes pictures of avatars. All parts share one sheet of 100 units about the origin: the head spans 25 to each side and
/// -24 to 30 down, with the brows at -4, the eyes at 5 and the mouth at 19.
/// </summary>
public static class AvatarArt
{
    internal const string Head = "M-25 2C-25-16-15-24 0-24S25-16 25 2C25 20 14 30 0 30S-25 20-25 2Z";

    private const float Size = 256;
    private const int ShortHair = 13;

    /// <summary>A portrait is cropped close, so that a face reads in a list row; only the tallest hats lose their tips.</summary>
    private const float PortraitUnits = 86;

    private const string Shoulders = "M-33 54Q-33 37-11 34H11Q33 37 33 54Z";

    private static readonly ImmutableArray<Hue> Shirts = [0xFFFFFF, 0xFFC93C, 0x38C8B0, 0xFF7A6B, 0x9A7BF5, 0xF57BC0, 0x7BD14F];

    /// <summary>The head and shoulders of the avatar in this JSON, on nothing; a bare head when it does not parse.</summary>
    public static Picture Portrait(string? json) => Portrait(CCharacterCustomizationData.Parse(json));

    public static Picture Portrait(CCharacterCustomizationData? record) => Portrait(new CCharacterCutomizationPelgo(record));

    /// <summary>The avatar as it is dressed at this moment.</summary>
    public static Picture Portrait(CCharacterCutomizationPelgo avatar)
    {
        var look = new Look(avatar);
        return Pen.Picture($"avatar/{look.Key}", Size, Size, PortraitUnits, pen => pen.At(0, 2, () =>
        {
            DrawBehind(pen, look);
            DrawBody(pen, look);
            DrawHead(pen, look);
        }));
    }

    /// <summary>One item on a plain head, which is drawn closer for the parts of the face.</summary>
    public static Picture Icon(AvatarCategory category, int id)
    {
        bool ofFace = category == AvatarCategory.Eyes || category == AvatarCategory.Lash || category == AvatarCategory.Mouth;
        return Pen.Picture($"avatar/icon/{category.Name}/{id}", Size, Size, ofFace ? 66 : 100, pen =>
        {
            var avatar = new CCharacterCutomizationPelgo();
            avatar.Hair.Color = AvatarColours.Hair[2];
            avatar.Wear(AvatarCategory.Hair, ShortHair);
            avatar.Wear(category, id);
            var look = new Look(avatar);
            DrawBehind(pen, look);
            DrawHead(pen, look);
        });
    }

    private static void DrawBehind(Pen pen, Look look)
    {
        Back(pen, look.Helmet, look);
        if (!look.HairMasked)
            Back(pen, look.Hair, look);
    }

    private static void DrawBody(Pen pen, Look look)
    {
        var skin = look.Head.Color;
        // The record has no shirt, so the face picks one: the same on every device.
        var shirt = Shirts[$"{look.Eyes.Sprite?.Name}{look.Mouth.Sprite?.Name}".Sum(letter => letter) % Shirts.Length];
        pen.Solid(Shoulders, Ink.Down(shirt, shirt.Mix(0x6A5AB0, 0.25f)), shirt.Dark(0.55f), 1)
            .Solid("M-8 24V35Q0 44 8 35V24Z", Ink.Down(skin.Dark(0.35f), skin.Dark(0.06f)), skin.Dark(0.45f), 0.9f)
            .Pair(() => pen.Solid("M0 41L9 32.5 14 35 8 45Z", shirt.Light(0.55f), shirt.Dark(0.55f), 0.7f));
    }

    private static void DrawHead(Pen pen, Look look)
    {
        var skin = look.Head.Color;
        Back(pen, look.Ears, look);
        pen.Solid(Head, Ink.Down(skin.Light(0.22f), skin.Dark(0.04f)), skin.Dark(0.42f), 1)
            .Pair(() => pen.Soft(Oval(16, 15, 4.6f, 3), ((Hue)0xFF5A5A).Alpha(0.38f), 1.4f))
            .Stroke("M-1.8 12.4Q0 14 1.8 12.4", skin.Dark(0.32f), 1.1f);
        Front(pen, look.Eyes, look);
        Front(pen, look.Mouth, look);
        if (look.HairMasked)
            pen.Clip(Head, () => Front(pen, look.Hair, look));
        else
            Front(pen, look.Hair, look);
        Front(pen, look.Lash, look);
        Front(pen, look.Ears, look);
        Front(pen, look.Helmet, look);
    }

    private static void Front(Pen pen, AvatarLayer layer, Look look) =>
        layer.Sprite?.Front?.Invoke(pen, layer.Color, look.Head.Color);

    private static void Back(Pen pen, AvatarLayer layer, Look look) =>
        layer.Sprite?.Back?.Invoke(pen, layer.Color, look.Head.Color);

    /// <summary>A copy of an avatar's parts, since a picture is drawn later than it is made.</summary>
    private sealed class Look(CCharacterCutomizationPelgo avatar)
    {
        public readonly AvatarLayer Head = avatar.Head, Helmet = avatar.Helmet, Eyes = avatar.Eyes, Ears = avatar.Ears;
        public readonly AvatarLayer Hair = avatar.Hair, Lash = avatar.Lash, Mouth = avatar.Mouth;
        public readonly bool HairMasked = avatar.HairMasked;

        public string Key => HairMasked
            + string.Concat(new[] { Head, Helmet, Eyes, Ears, Hair, Lash,
                Mouth }.Select(layer => $"/{layer.Sprite?.Name}{layer.Color.Code}"));
    }
}
