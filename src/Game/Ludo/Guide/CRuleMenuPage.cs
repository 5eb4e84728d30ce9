namespace LudoBrixoPelgo;

/// <summary>The rules, over a paused match.</summary>
// TODO(ludo-menus): this page also serves the menus' rules screen.
public sealed class CRuleMenuPage : PV_UIPage
{
    public override Action BackKey => OnBackClick;

    public void OnBackClick()
    {
        HidePage();
        Pages.ShowPage(EUIPageId.PAUSE_PAGE);
    }
}
