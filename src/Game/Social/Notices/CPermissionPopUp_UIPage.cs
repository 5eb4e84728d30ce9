namespace ZuvoGamesTavrine;

/// <summary>Says why the microphone is wanted, before the system asks for it.</summary>
public sealed class CPermissionPopUp_UIPage : UIPage
{
    public void OnAllowClick()
    {
        HidePage();
        UIManager.Page<CGameDisplay_UIPage>().RequestPermissions();
    }

    public void OnDenyClick() => HidePage();
}
