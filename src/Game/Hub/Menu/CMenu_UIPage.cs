namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>The home screen.</summary>
public sealed class CMenu_UIPage : UIPage
{
    public void CheckSeasonOverTime() { }

    /// <summary>Switches on the attention animation of the invite-friends button.</summary>
    public void AnimateInviteFriends() { }

    public void MakeMorvantaStoreInactive() { }
}
