/*
 * Goes from the classic or speed menu into the set-up pages and on into a match, comparing what
 * was tapped or keyed with LudoSetUp, the colour, player count and speed rules in force. Taps and
 * keys share one choice, so several tests mix them to see that neither undoes the other. The rest
 * check where buttons lead and that leaving happens once.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>The classic menu and the set-ups: what a tap or a key chooses is what the match is set up with.</summary>
public sealed class LudoSetupTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public LudoSetupTests() => phone = lab.AtLudoMenu();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AColourTappedWhileTheKeysAreOnTheColoursStandsAndAKeyStartUsesIt()
    {
        phone.LudoTaps("classic", "computer");
        phone.WaitForLudoPage(EUIPageId.COMPUTERMENU_PAGE);
        phone.Tap("Yellow");
        lab.Run(1);
        Assert.Equal(PawnColor.Yellow, phone.LudoSetUp.Color);

        // The first Space only wakes the keys; then down to the count, down to PLAY, and start.
        foreach (var key in new[] { Key.Space, Key.Space, Key.Space, Key.Space })
            phone.Press(key);
        phone.WaitForLudoMatch();
        // The count was not touched, so it stays at 2, and the classic menu gives a match without
        // speed rules.
        Assert.Equal((PawnColor.Yellow, 2, false), phone.LudoSetUp);
    }

    [Fact]
    public void ArrowsGoRoundTheColoursAndACountTappedOnTheCountsRowStands()
    {
        phone.LudoTaps("classic", "computer");
        phone.WaitForLudoPage(EUIPageId.COMPUTERMENU_PAGE);
        // Red is the first colour and blue the last: Left from Red wraps round to blue, and Right
        // wraps back.
        phone.Press(Key.Left);
        Assert.Equal(PawnColor.blue, phone.LudoSetUp.Color);
        phone.Press(Key.Right);
        Assert.Equal(PawnColor.Red, phone.LudoSetUp.Color);

        phone.Press(Key.Down);
        phone.Tap("4 PLAYERS");
        lab.Run(1);
        Assert.Equal(4, phone.LudoSetUp.Players);
        // The marks count from 0, so 1 is "4 PLAYERS", the second choice after two players.
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CComputerMenuPage>().CountMarks.IsLit(1)),
            "the keys' frame follows the tapped count");
    }

    [Theory]
    [InlineData("classic", false)]
    [InlineData("speed", true)]
    public void TheOnePhoneSetUpShowsTheRulesOfTheMenuThatOpenedIt(string menu, bool speed)
    {
        phone.LudoTaps(menu, "pass and play");
        phone.WaitForLudoPage(EUIPageId.LOCALPLAYERMENU_PAGE);

        // The var pattern matches whatever it is given, so it serves to name the page inside the
        // expression. For the speed menu the text reads "False True True".
        var shown = phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CLocalPlayerMenuPage>() is var page
            ? $"{page.m_classicTab.IsOn} {page.m_speedTab.IsOn} {page.m_speedText.Color == Color.White}"
            : "");
        Assert.Equal($"{!speed} {speed} {speed}", shown);
        phone.Tap("NEXT");
        phone.WaitForLudoMatch();
        Assert.Equal(speed, phone.LudoSetUp.Speed);
    }

    [Theory]
    [InlineData("bonus", LudoState.HOURLYBONUSMENU)]
    [InlineData("profile", LudoState.PROFILE)]
    public void TheBonusAndProfileButtonsOpenTheirScreens(string button, LudoState screen)
    {
        phone.Do(static () =>
        {
            if (LudoFSM.S_FSM!.GetStateByStateEvents(LudoState.PROFILE) is null)
                LudoFSM.S_FSM.Node.Attach<ProfileStandIn>();
        });
        phone.LudoTaps("classic", button);
        phone.WaitForLudoScreen(screen, 5);
    }

    [Fact]
    public void OnlyTheFirstOfTwoQuickTapsLeaves()
    {
        phone.LudoTaps("classic");
        phone.Tap("double dice");
        phone.Tap("computer");
        phone.WaitForLudoScreen(LudoState.DOUBLEDICEMENU);
        // Two more seconds give the second tap time to show itself, had it been kept for later.
        lab.Run(2);
        Assert.Equal(LudoState.DOUBLEDICEMENU, phone.LudoScreen);
    }

    /// <summary>Stands for the profile's screen where the scene does not have it yet.</summary>
    private sealed class ProfileStandIn() : CMenuScreenState(LudoState.PROFILE, EUIPageId.PROFILE_PAGE);
}
