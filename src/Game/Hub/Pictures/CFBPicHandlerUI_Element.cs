/*
 * Shows one player on a card that can be emptied and used again. ResetElement clears it,
 * SetRandomAvatar may then run many times while the seat is empty, and
 * SetUpProfileFromGamePlayerData or SetLocalPlayer puts the player in. HasInitedElement separates
 * the two stages: once it is set, random faces are ignored until the next reset.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A player's card: picture, level, name and team.</summary>
public sealed class CFBPicHandlerUI_Element : Column
{
    private readonly PlayerPicture picture;
    private readonly TeamLine team = new();

    public CFBPicHandlerUI_Element(float pictureSize, Accent? accent = null) =>
        this.With(picture = new PlayerPicture(pictureSize, accent).Align(Anchor.Center), PlayerNameText, team).Gap(6);

    public Label PlayerNameText { get; } = Text().Plain();

    /// <summary>The card shows a real player.</summary>
    public bool HasInitedElement { get; private set; }

    public void SetNameText(string name) => PlayerNameText.Text = name;

    public void ResetElement()
    {
        HasInitedElement = false;
        picture.Show(portrait: null);
        (picture.Frame.Level, picture.PassTier, team.Active) = (0, 0, false);
        SetNameText("");
    }

    /// <summary>
    /// The caller can hide the team line but can't force it into a match where teams don't matter.
    /// </summary>
    public void ShouldEnableTeamPanel(bool shown) => team.Active = shown && TeamLine.MattersInThisMatch;

    /// <summary>One face of those that flick by while a seat is still empty.</summary>
    public void SetRandomAvatar()
    {
        // A late flick must not replace the face of a player who has already taken the seat.
        if (HasInitedElement)
            return;

        SetPlayerProfilePic(CGameFSM.S_FSM.RandomiseAvatar(), socialId: null);
        SetNameText("");
        team.Show("");
    }

    public void SetPlayerProfilePic(string? avatarJson, string? socialId) => picture.Show(avatarJson, socialId);

    public void SetPlayerZuvoPassFrame(int tier) => picture.PassTier = tier;

    public void SetUpProfileFromGamePlayerData(CGamePlayerData? player)
    {
        // Without a player the card stays as it was, and random faces may go on.
        if (player is null)
            return;

        HasInitedElement = true;
        SetPlayerProfilePic(player.profilePic, player.FBProfileID);
        SetPlayerZuvoPassFrame(player.purchasedZuvoPassId);
        // Players on one shared device get level 0, the same value as an emptied card.
        picture.Frame.Level = CGameFSM.S_FSM.LocalMultiplayer ? 0 : player.levelNo;
        SetNameText(player.currentPlayerType == CGamePlayerData.playerType.Self ? "YOU" : player.userName);
        team.Show(player.teamName);
    }

    /// <summary>A player who shares this device and so has no avatar of their own.</summary>
    public void SetLocalPlayer(string name)
    {
        // Set here too, or the next random face would replace this one and clear the name.
        HasInitedElement = true;
        SetPlayerProfilePic(CGameFSM.S_FSM.RandomiseAvatar(), socialId: null);
        SetNameText(name);
    }
}
