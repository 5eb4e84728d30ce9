/*
 * Keeps the choice between avatar and social photo as an index under one preference key. A click
 * writes the index, and OnEnabled reads it back after dropping a choice of photo that has no
 * picture.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>In the avatar editor: the choice between the avatar and the social picture, offered once there is one.</summary>
public sealed class CProfilePicSelection_UIPanel : Component
{
    private const string ChoiceKey = "FBProfileSelected";
    /// <summary>
    /// Index of the avatar, the first choice in Build.
    /// </summary>
    private const int BuiltIn = 0;

    private readonly ToggleGroup PictureList = new(OnSelectionClick);
    private readonly PlayerPicture avatar = new(90), social = new(90);
    private Widget Content = null!;

    public static Widget Build()
    {
        var panel = new CProfilePicSelection_UIPanel();
        panel.Content = Grid(2, 12,
            Choice(panel.PictureList, panel.avatar.Align(Anchor.Center)).Padding(10).Named("show avatar"),
            Choice(panel.PictureList, panel.social.Align(Anchor.Center)).Padding(10).Named("show photo"));
        // The panel sits on the outer holder, so OnEnabled can hide Content without hiding the
        // widget that carries the panel.
        return Stack(panel.Content.FillX()).Also(holder => holder.Attach(panel));
    }

    /// <summary>Every start of the hub begins with the avatar.</summary>
    public static void Reset() => OnSelectionClick(BuiltIn);

    protected override void OnEnabled()
    {
        var profile = CNetworkManager.Instance.PlayerProfile;
        Content.Active = CGameFSM.S_FSM.GetProfileFBPicture(profile.playerFBID) is not null;
        // Must come before the read below, or a stored 1 would still select the missing photo.
        if (!Content.Active)
            Reset();
        PictureList.Selected = Prefs.GetInt(ChoiceKey);
        avatar.Show(profile.playerAvatarURL);
        social.Show(null, profile.playerFBID);
    }

    private static void OnSelectionClick(int index) => Prefs.SetInt(ChoiceKey, index);
}
