namespace LudoBrixoPelgo;

/// <summary>How the waiting pages fill a seat: the player's own from the profile, the others from the room.</summary>
public static class RoomSeats
{
    private const string SocialNameKey = "FB_NAME";

    /// <summary>Picture ids longer than this are not avatar numbers.</summary>
    private const int AvatarIdLength = 3;

    /// <summary>With a social account, its name and picture; else the profile's.</summary>
    public static void FillOwn(LudoMenuPage page, OnlineSeat seat, string name)
    {
        var store = CGameFSM.S_FSM!.DataManager;
        if (Prefs.Has(CPlayerProfile.SocialIdKey))
        {
            Write(page, seat, Prefs.GetString(SocialNameKey));
            seat.Show(store.m_FBSprite ?? LudoAvatars.GetProfilePicForID(store.m_userProfile.m_ProfilePictureID));
            return;
        }

        Write(page, seat, store.m_userProfile.GetPlayerName(name));
        seat.Show(LudoAvatars.GetProfilePicForID(store.m_userProfile.m_ProfilePictureID));
    }

    /// <summary>Seat k shows the room's member at the k-th place of the display list.</summary>
    public static void ShowPlayer(CGameFSM game, OnlineSeat seat, int slot)
    {
        var online = game.lumbraNetworkManager;
        int position = online.idListDisplay[slot];
        seat.Seat(online.GetPlayerName(position), LudoAvatars.GetProfilePicForID(AvatarOf(online.GetPlayerPicId(position))));
    }

    /// <summary>The friends' rooms: one seat per other member, an empty name for a seat still free, and a blank alone.</summary>
    public static void Fill(CGameFSM game, IReadOnlyList<OnlineSeat> seats, int players)
    {
        if (players is < 1 or > 4)
            return;

        for (int slot = 1; slot <= seats.Count; slot++)
        {
            if (slot < players)
                ShowPlayer(game, seats[slot - 1], slot);
            else
                seats[slot - 1].Empty(players == 1 ? " " : "");
        }
    }

    /// <summary>The own seat is filled every frame, and each write restyles the label, so only a change is written.</summary>
    private static void Write(LudoMenuPage page, OnlineSeat seat, string name)
    {
        if (seat.NameText.Text != name)
            page.Write(seat.NameText, name);
    }

    /// <summary>The avatar that a published picture id names; a social network's id, or none, shows the first.</summary>
    public static int AvatarOf(string id) =>
        id.Length <= AvatarIdLength ? int.TryParse(id, out int avatar) ? avatar : 0 : 0;
}
