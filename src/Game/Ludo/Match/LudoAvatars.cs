using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The scene's own pictures for players who bring none from the hub.</summary>
public static class LudoAvatars
{
    private const int Avatars = 10;
    private const int SpareAvatar = 8;

    /// <summary>The avatars of guests 1 to 10.</summary>
    private static readonly int[] GuestAvatars = [1, 2, 3, 4, 5, 5, 3, 4, 6, 7];

    public static IReadOnlyList<Picture> m_lstOfAvatar { get; } = [.. Enumerable.Range(0, Avatars).Select(Portrait)];

    public static Picture GetProfilePicForID(int id) => m_lstOfAvatar.ElementAtOrDefault(id) ?? m_lstOfAvatar[0];

    public static Picture GetRandomProfilePic(int guest) =>
        m_lstOfAvatar[guest >= 1 && guest <= GuestAvatars.Length ? GuestAvatars[guest - 1] : SpareAvatar];

    // Each part moves through its list at a pace of its own, so that no two faces are alike.
    private static Picture Portrait(int id)
    {
        var face = CCharacterCustomizationData.Bare();
        face.HairId = id % AvatarCategory.Hair.Sprites.Count;
        face.HC = AvatarColours.Skin[id % 3].Code;
        face.HrC = AvatarColours.Hair[id / 2 % AvatarColours.Hair.Count].Code;
        return AvatarArt.Portrait(face);
    }
}
