namespace ZuvoGamesTavrine;

/// <summary>Fills the pictures of this device's player and, where a page shows one, of the opponent.</summary>
public sealed class CFBProfilePicHandler(PlayerPicture playerOne, PlayerPicture? playerTwo = null)
{
    /// <param name="socialId">Empty for the profile's own.</param>
    public void SetPlayerOneFBPic(string socialId = "") => playerOne.ShowOwn(socialId);

    /// <param name="avatar">Null for the avatar of the match's opponent.</param>
    public void SetPlayerTwoFBPic(CCharacterCustomizationData? avatar = null)
    {
        var hub = CGameFSM.S_FSM;
        playerTwo?.Show(avatar?.ToJson() ?? hub.GetOppoenentPic(), hub.GetOppoenentFBIdPic());
    }
}
