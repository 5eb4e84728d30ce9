using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The scene's own pictures for players who bring none from the hub.</summary>
public static class LudoAvatars
{
    private const int SpareAvatar = 8;

    /// <summary>The avatars of guests 1 to 10.</summary>
    private static readonly int[] GuestAvatars = [1, 2, 3, 4, 5, 5, 3, 4, 6, 7];

    public static IReadOnlyList<Picture> m_lstOfAvatar { get; } = [Icons.Player, .. EmojiArt.All.Take(9)];

    public static Picture GetProfilePicForID(int id) => m_lstOfAvatar.ElementAtOrDefault(id) ?? m_lstOfAvatar[0];

    public static int OfGuest(int guest) => guest >= 1 && guest <= GuestAvatars.Length ? GuestAvatars[guest - 1] : SpareAvatar;
}
