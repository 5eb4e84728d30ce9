using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The menu offers one pop-up a visit, each can be closed, and none keeps the next from coming.</summary>
public sealed class MenuPopupTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public MenuPopupTests() => phone = lab.Launch().ToMenu(withPopups: true);

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ANewPlayerMeetsThemOneAtATime()
    {
        CloseAndComeBack(SPIN_WHEEL_PROMPT_POPUP_PAGE);
        CloseAndComeBack(NEWSEASON_POPUP_PAGE);
        Assert.Empty(Popups());

        phone.Do(() => Prefs.SetInt(HubPrefs.MatchesPlayed, 3));
        ComeBack();
        CloseAndComeBack(RATINGS_PAGE);
        CloseAndComeBack(DAILY_BONUS_PAGE);

        // Unlike the others, the bonus is offered until it is taken.
        phone.Tap("CLAIM");
        phone.Tap("OK");
        ComeBack();
        Assert.Empty(Popups());

        phone.Restart().ToMenu(withPopups: true);
        Assert.Equal([NOTIFICATION_DISPLAY_POPUP_PAGE], Popups());
        phone.Back();
        Assert.Empty(Popups());
    }

    [Fact]
    public void TheSpinPromptReturnsOnlyAfterItsPause()
    {
        CloseAndComeBack(SPIN_WHEEL_PROMPT_POPUP_PAGE);
        CloseAndComeBack(NEWSEASON_POPUP_PAGE);
        Assert.Empty(Popups());

        phone.Do(() => CNetworkManager.Instance.SetNextFetchedTime("SpinWheelPopUp", -5));
        ComeBack();
        Assert.Equal([SPIN_WHEEL_PROMPT_POPUP_PAGE], Popups());
    }

    private List<EUIPageId> Popups() => phone.Get(() =>
        UIManager.Instance.ShownPages.Where(page => page.Layer == PageLayer.Popup).Select(page => page.m_PageId).ToList());

    /// <summary>The back key closes the pop-up, and whatever that opens in turn, without ever showing two.</summary>
    private void CloseAndComeBack(EUIPageId popup)
    {
        Assert.Equal([popup], Popups());
        for (var presses = 0; presses < 3 && Popups() is [_, ..] open; presses++)
        {
            Assert.NotEqual(QUIT_GAME_POPUP_PAGE, Assert.Single(open));
            phone.Back();
            phone.Run(0.5);
        }

        ComeBack();
    }

    private void ComeBack()
    {
        phone.Tap("TASKS");
        phone.Tap("back");
        phone.WaitForState(StateEvents.MENU_STATE);
        phone.Run(0.5);
    }
}
