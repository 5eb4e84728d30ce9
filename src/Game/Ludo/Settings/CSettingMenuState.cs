namespace LudoBrixoPelgo;

/// <summary>The settings from the menus. Once the page has settled its switches are shown again, as stored.</summary>
public sealed class CSettingMenuState() : CMenuScreenState(StateEvents.SETTINGMENU, EUIPageId.SETTINGMENU_PAGE)
{
    private const float RefreshDelay = 2;

    public override void OnEnter()
    {
        base.OnEnter();
        GameFSM.After(RefreshDelay, Pages.Page<CSettingMenuPage>().ChangeValue);
    }
}
