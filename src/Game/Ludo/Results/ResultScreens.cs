using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The result screen at the end of a match, and the level-up page. Their screen states and pages, one line each.</summary>
public static class ResultScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        ResultTerms.Register();
        pages.Add<CResultScreenPage>(RESULT_PAGE, ResultLayout.Build);
        pages.Add<CResultPage>(REPLAY_RESULT_PAGE, ResultLayout.Simple);
        scene.Attach<CLevelUpState>();
        pages.Add<CLevelUpPage>(LEVELUP_PAGE, ResultLayout.LevelUp);
    }
}
