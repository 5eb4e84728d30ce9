using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>The classic menu and the set-ups: what a tap or a key chooses is what the match is set up with.</summary>
public sealed class LudoSetupTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public LudoSetupTests() => phone = lab.LaunchLudo().AtLudoClassicMenu();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AColourTappedWhileTheKeysAreOnTheColoursStandsAndAKeyStartUsesIt()
    {
        phone.Tap("vs computer");
        phone.WaitForLudoPage(EUIPageId.COMPUTERMENU_PAGE);
        phone.Tap("Yellow");
        lab.Run(1);
        Assert.Equal(PawnColor.Yellow, phone.LudoSetUp.Color);

        // The first Space only wakes the keys; then down to the count, down to PLAY, and start.
        foreach (var key in new[] { Key.Space, Key.Space, Key.Space, Key.Space })
            phone.Press(key);
        phone.WaitForLudoMatch();
        Assert.Equal((PawnColor.Yellow, 2, false), phone.LudoSetUp);
    }

    [Fact]
    public void ArrowsGoRoundTheColoursAndACountTappedOnTheCountsRowStands()
    {
        phone.Tap("vs computer");
        phone.WaitForLudoPage(EUIPageId.COMPUTERMENU_PAGE);
        phone.Press(Key.Left);
        Assert.Equal(PawnColor.blue, phone.LudoSetUp.Color);
        phone.Press(Key.Right);
        Assert.Equal(PawnColor.Red, phone.LudoSetUp.Color);

        phone.Press(Key.Down);
        phone.Tap("4 PLAYERS");
        lab.Run(1);
        Assert.Equal(4, phone.LudoSetUp.Players);
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CComputerMenuPage>().CountMarks.IsLit(1)),
            "the keys' frame follows the tapped count");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOnePhoneSetUpShowsTheRulesThatTheMenuBeforeChose(bool speed)
    {
        // As the speed main menu and the classic one leave it, before their one-phone buttons.
        phone.Do(() =>
        {
            var game = LudoFSM.S_FSM!;
            (game.speedLudoIsOn, game.m_currentGameMode) = (speed, EGameMode.LOCAL_PLAYER);
            game.ChangeToLoacalPlayerMenu();
        });
        phone.WaitForLudoPage(EUIPageId.LOCALPLAYERMENU_PAGE);

        var shown = phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CLocalPlayerMenuPage>() is var page
            ? $"{page.m_classicTab.IsOn} {page.m_speedTab.IsOn} {page.m_speedText.Color == Color.White}"
            : "");
        Assert.Equal($"{!speed} {speed} {speed}", shown);
        phone.Tap("NEXT");
        phone.WaitForLudoMatch();
        Assert.Equal(speed, phone.LudoSetUp.Speed);
    }

    [Theory]
    [InlineData("hourly bonus", LudoState.HOURLYBONUSMENU)]
    [InlineData("profile", LudoState.PROFILE)]
    public void TheBonusAndProfileButtonsOpenTheirScreens(string button, LudoState screen)
    {
        phone.Do(static () =>
        {
            if (LudoFSM.S_FSM!.GetStateByStateEvents(LudoState.PROFILE) is null)
                LudoFSM.S_FSM.Node.Attach<ProfileStandIn>();
        });
        phone.EnterLudo(LudoState.CLASSICMAINMENU).WaitForLudoPage(EUIPageId.CLASSIC_MAIN_MENU_PAGE);

        phone.Tap(button);
        phone.WaitForLudoScreen(screen, 5);
    }

    [Fact]
    public void OnlyOneOfTwoQuickTapsLeavesAndNoneBeforeTheMenuHasComeIn()
    {
        phone.EnterLudo(LudoState.CLASSICMAINMENU).Press(Key.Space);
        lab.Run(2);
        Assert.Equal(LudoState.CLASSICMAINMENU, phone.LudoScreen);

        phone.Tap("double dice");
        phone.Tap("vs computer");
        phone.WaitForLudoScreen(LudoState.DOUBLEDICEMENU);
        lab.Run(2);
        Assert.Equal(LudoState.DOUBLEDICEMENU, phone.LudoScreen);
    }

    /// <summary>Stands for the profile's screen where the scene does not have it yet.</summary>
    private sealed class ProfileStandIn() : CMenuScreenState(LudoState.PROFILE, EUIPageId.PROFILE_PAGE);
}
