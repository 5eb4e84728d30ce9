using System.Collections.Immutable;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The scene's own pictures for players who bring none from the hub.</summary>
public static class LudoAvatars
{
    /// <summary>Enough for the name page's grid and a full strip of opponents while searching.</summary>
    private const int Avatars = 16;

    /// <summary>The first ten differ by hair and skin alone; those after them change eyes and mouth as well.</summary>
    private const int PlainAvatars = 10;
    private const int SpareAvatar = 8;

    /// <summary>The avatars of guests 1 to 10.</summary>
    private static readonly ImmutableArray<int> GuestAvatars = [1, 2, 3, 4, 5, 5, 3, 4, 6, 7];

    public static IReadOnlyList<Picture> m_lstOfAvatar { get; } = [.. Enumerable.Range(0, Avatars).Select(Portrait)];

    public static Picture GetProfilePicForID(int id) => m_lstOfAvatar.ElementAtOrDefault(id) ?? m_lstOfAvatar[0];

    public static Picture GetRandomProfilePic(int guest) =>
        m_lstOfAvatar[guest >= 1 && guest <= GuestAvatars.Length ? GuestAvatars[guest - 1] : SpareAvatar];

    // Each part moves through its list at a pace of its own, so that no two faces are alike.
    private static Picture Portrait(int id)
    {
        var face = CCharacterCustomizationData.Bare();
        face.HairId = id % AvatarCategory.Hair.Sprites.Length;
        face.HC = AvatarColours.Skin[id % 3].Code;
        face.HrC = AvatarColours.Hair[id / 2 % AvatarColours.Hair.Count].Code;
        if (id >= PlainAvatars)
        {
            face.HairId = (id * 3 + 1) % AvatarCategory.Hair.Sprites.Length;
            face.EyesId = (id - PlainAvatars) % AvatarCategory.Eyes.Sprites.Length;
            face.MouthId = (id - PlainAvatars + 1) % AvatarCategory.Mouth.Sprites.Length;
        }
        return AvatarArt.Portrait(face);
    }
}
