namespace LudoBrixoPelgo;

/// <summary>How to join a friend's room by its code.</summary>
public sealed class CPlayWithFriend_JoinInfo : LudoMenuPage
{
    public override Action BackKey => OnOKClick;

    public void OnOKClick()
    {
        PlayButtonSound();
        Pages.HidePage(EUIPageId.PLAYWITHFRIEND_JOIN_INFO_PAGE);
    }
}
