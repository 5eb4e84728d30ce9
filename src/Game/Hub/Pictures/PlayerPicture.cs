using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A player's round picture: the social network's if there is one, otherwise the avatar.</summary>
public sealed class PlayerPicture : Widget
{
    private const float RecheckSeconds = 1;

    private readonly Image passFrame = new Image().Cover().Scaled(1.3f).Hidden();
    private Tween? recheck;

    public PlayerPicture(float size, Accent? accent = null) =>
        this.With(passFrame, Frame = Avatar(null, size, accent)).Size(size);

    public AvatarFrame Frame { get; }

    /// <summary>The season pass whose wreath surrounds the picture, from 1 to 3; any other number shows none.</summary>
    public int PassTier
    {
        get;
        set => (field, passFrame.Active) = (value, (passFrame.Picture = PassArt.Wreath(value)) is not null);
    }

    /// <summary>Shows the avatar until the social picture, if there is an id, has been downloaded.</summary>
    public void Show(string? avatarJson, string? socialId = null)
    {
        var social = CGameFSM.S_FSM.GetProfileFBPicture(socialId);
        Show(social ?? AvatarArt.Portrait(avatarJson));
        if (social is null && !string.IsNullOrEmpty(socialId))
            recheck = Tween.Delay(RecheckSeconds, () => Recheck(avatarJson, socialId), this);
    }

    /// <summary>Shows this device's player, as they chose to be seen.</summary>
    public void ShowOwn(string? socialId = null)
    {
        var profile = CNetworkManager.Instance.PlayerProfile;
        var chosen = CGameFSM.S_FSM.GetFBProfileSelected() == 1;
        Show(profile.playerAvatarURL, !chosen ? null : string.IsNullOrEmpty(socialId) ? profile.playerFBID : socialId);
    }

    /// <summary>Null shows a stand-in figure.</summary>
    public void Show(Picture? portrait)
    {
        recheck?.Cancel();
        Frame.Portrait = portrait;
    }

    // Each look-up that misses starts a download, so nobody should keep asking for a picture that is out of sight.
    private void Recheck(string? avatarJson, string socialId)
    {
        if (IsLive)
            Show(avatarJson, socialId);
    }
}
