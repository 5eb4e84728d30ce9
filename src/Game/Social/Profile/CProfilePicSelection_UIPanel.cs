using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>In the avatar editor: a player with a linked Facebook account chooses between the avatar and its picture.</summary>
public sealed class CProfilePicSelection_UIPanel : Component
{
    private const string ChoiceKey = "FBProfileSelected";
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
        return Stack(panel.Content.FillX()).Also(holder => holder.Attach(panel));
    }

    /// <summary>Every start of the hub begins with the avatar.</summary>
    public static void Reset() => OnSelectionClick(BuiltIn);

    protected override void OnEnabled()
    {
        var profile = CNetworkManager.Instance.PlayerProfile;
        Content.Active = profile.playerFBID != "";
        if (!Content.Active)
            Reset();
        PictureList.Selected = Prefs.GetInt(ChoiceKey);
        avatar.Show(profile.playerAvatarURL);
        social.Show(null, profile.playerFBID);
    }

    private static void OnSelectionClick(int index) => Prefs.SetInt(ChoiceKey, index);
}
