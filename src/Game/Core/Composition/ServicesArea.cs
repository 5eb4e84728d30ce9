using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The start scene, the common and error pages, and the app-wide services.</summary>
internal sealed class ServicesArea : Area
{
    // TODO(services): define SceneNames.Start and SceneNames.Loading.
    public override void DefineScenes()
    {
        Scenes.Define(SceneNames.Start, _ => Scenes.Load(SceneNames.Main));
        Scenes.Define(SceneNames.Loading, root => Tween.Delay(2, () => Scenes.Unload(SceneNames.Loading), root));
    }

    // TODO(services): attach the managers.
    public override void AddManagers(Node hub)
    {
    }

    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CDebugPanelPage>(NONE_PAGE, PageLayer.Debug);
        pages.Add<UIPage>(POTRAIT_LOADING_PAGE, PageLayer.Loading);
        pages.Add<CRegistration_UIPage>(REGISTRATION_PAGE, PageLayer.Screen);
        pages.Add<CNetErrorDisclaimerPopUp_Page>(NOINTERNET_POPUP_PAGE, PageLayer.Error);
        pages.Add<CServerErrorNoInternet_UIPage>(SERVER_ERROR_NO_INTERNET_PAGE, PageLayer.Error);
    }
}
