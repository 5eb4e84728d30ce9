/*
 * Calls ChangeToMainMenu with different things stored beforehand (a notification's page, an
 * invitation's room, a missing language choice) and checks which screen it picks. Setting up,
 * calling and reading happen in one Get, so the result is that of the call itself, before another
 * frame runs.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>The way back to the main menu, and the targets that a notification or an invitation names on the way.</summary>
public sealed class LudoMainMenuReturnTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public LudoMainMenuReturnTests()
    {
        phone = lab.AtLudoMenu();
        // Starting on the speed menu tells a return to the last menu (pages 0, 19 and 25) from a
        // move to the main menu (page 20).
        phone.EnterLudo(LudoState.SPEEDMAINMENU);
    }

    private static LudoFSM Game => LudoFSM.S_FSM!;

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(0, LudoState.SPEEDMAINMENU)]
    [InlineData(19, LudoState.SPEEDMAINMENU)]
    [InlineData(25, LudoState.SPEEDMAINMENU)]
    [InlineData(1, LudoState.MULTIPLAYERMENU)]
    [InlineData(17, LudoState.MORECOINSMENU)]
    [InlineData(20, LudoState.MAINMENU)]
    public void ANotificationsPageOpensWhatItNamesAndIsForgotten(int page, LudoState screen)
    {
        var (state, left, menuOn) = phone.Get(() =>
        {
            Game.DataManager.m_userProfile.m_Coins = 0;
            Prefs.SetInt(LudoFSM.NotificationPageKey, page);
            Game.ChangeToMainMenu();
            return (Game.CurrentStateId, Prefs.Has(LudoFSM.NotificationPageKey), Game.isMainMenuOn);
        });

        Assert.Equal(screen, state);
        // The key is removed in each case, even where the page number leads nowhere new, so the
        // next return is not sent there again.
        Assert.False(left);
        Assert.Equal(screen != LudoState.MULTIPLAYERMENU, menuOn);
    }

    [Fact]
    public void AnInvitationLinkWaitsForItsRoomWhereverTheAppStands()
    {
        phone.EnterLudo(LudoState.MAINMENU);
        var (state, joining, room) = phone.Get(static () =>
        {
            Prefs.SetString(LudoFSM.InviteRoomKey, "48213");
            Game.calledFromURI = true;
            Game.ChangeToMainMenu();
            return (Game.CurrentStateId, Game.shareInviteJoinRoomOn, Game.shareInviteRoomName);
        });
        // The link opens no screen of its own: the room's name is kept with the joining flag, and
        // calledFromURI is cleared so that the link is taken once.
        Assert.Equal((LudoState.MAINMENU, true, "48213"), (state, joining, room));
        Assert.False(phone.Get(static () => Game.calledFromURI));
    }

    [Fact]
    public void WithoutTheLanguageChosenTheMenuIsTheLanguagePage()
    {
        var (state, firstRun) = phone.Get(static () =>
        {
            // Removing the key sends the return to the language page and makes it a first run
            // again.
            Prefs.Delete(LudoFSM.ShowLanguageKey);
            Game.ChangeToMainMenu();
            return (Game.CurrentStateId, Game.FirstTimeInit);
        });
        Assert.Equal((LudoState.LANGUAGESELECTIONMENU, true), (state, firstRun));
    }
}
