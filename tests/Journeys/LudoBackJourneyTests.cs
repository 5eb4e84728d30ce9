/*
 * Walks the Ludo app by its own captions and checks where Back leads from each page, then that an
 * ad watched in the store leaves the store open. Both tests start from the Ludo menu of a Lab that
 * xUnit builds anew for each case and disposes after it, so no case inherits another's screen.
 */
using LudoBrixoPelgo;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The Ludo app's way back: each screen returns to the one that it was opened from.</summary>
public sealed class LudoBackJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData("rules", LudoPage.RULEMENU_PAGE, LudoState.MAINMENU)]
    [InlineData("information", LudoPage.INFORMATIONMENU_PAGE, LudoState.MAINMENU)]
    [InlineData("settings>Rules", LudoPage.RULEMENU_PAGE, LudoState.SETTINGMENU)]
    [InlineData("settings>Information", LudoPage.INFORMATIONMENU_PAGE, LudoState.SETTINGMENU)]
    [InlineData("CLASSIC>online", LudoPage.MULTIPLAYERMENU_PAGE, LudoState.CLASSICMAINMENU)]
    [InlineData("SPEED>online", LudoPage.MULTIPLAYERMENU_PAGE, LudoState.SPEEDMAINMENU)]
    public void BackReturnsToTheScreenThatOpenedThePage(string road, LudoPage page, LudoState back)
    {
        var phone = lab.AtLudoMenu();
        // The sign-in is offered on the first press of online, which is not this road.
        phone.Do(static () => Prefs.SetInt(LudoMainMenuPage.OnlineGateKey, 2));
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        // A road is tapped one caption at a time: "settings>Rules" taps "settings" and then
        // "Rules", while "rules" is a single tap.
        foreach (var caption in road.Split('>'))
        {
            // Nothing in this loop waits for the pages in between, so half a second is run before
            // each tap for the last one to take effect.
            phone.Run(0.5);
            phone.Tap(caption);
        }
        phone.WaitForLudoPage(page);

        phone.Back();
        phone.WaitForLudoScreen(back);
        // The screen is looked at again a second later, so that one which arrives and then moves
        // on fails too.
        phone.Run(1);
        Assert.Equal(back, phone.LudoScreen);
        Assert.False(phone.ShowsLudo(page));
    }

    [Fact]
    public void AnAdWatchedInTheStoreLeavesThePlayerInTheStore()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("add coins");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);

        phone.Tap("watch for coins");
        phone.Tap("COLLECT", seconds: 60);
        phone.Run(1);
        Assert.Equal(LudoState.MORECOINSMENU, phone.LudoScreen);
        Assert.True(phone.ShowsLudo(LudoPage.MORECOINMENU_PAGE));

        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
    }
}
