using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>From the Ludo app's classic menu into matches against the computer and on one phone, by taps and by keys.</summary>
public sealed class LudoSetupJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    public static TheoryData<string[], PawnColor, int, bool, EGameMode> Matches => new()
    {
        { ["computer", "PLAY"], PawnColor.Red, 2, false, EGameMode.COMPUTER },
        { ["computer", "4 PLAYERS", "SPEED", "blue", "PLAY"], PawnColor.blue, 4, true, EGameMode.COMPUTER },
        { ["speed ludo", "green", "PLAY"], PawnColor.green, 2, true, EGameMode.COMPUTER },
        { ["pass and play", "4 PLAYERS", "NEXT"], PawnColor.Red, 4, false, EGameMode.LOCAL_PLAYER },
        { ["double dice", "Yellow", "4 PLAYERS", "PLAY"], PawnColor.Yellow, 4, false, EGameMode.DOUBLE_DICE },
        // Seat 2 in red puts seat 1 in blue, as the seats go round the ring.
        { ["pass and play", "3 PLAYERS", "seat 2 Red", "NEXT"], PawnColor.blue, 3, false, EGameMode.LOCAL_PLAYER },
        { ["pass and play", "green and blue", "SPEED", "NEXT"], PawnColor.green, 2, true, EGameMode.LOCAL_PLAYER },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void ATappedSetUpStartsItsMatchWhereAPawnMoves(string[] taps, PawnColor color, int players, bool speed, EGameMode mode)
    {
        var phone = lab.AtLudoMenu().LudoTaps(["classic", .. taps]);

        phone.WaitForLudoMatch();
        Assert.Equal((color, players, speed), phone.LudoSetUp);
        Assert.Equal(mode, phone.Get(static () => LudoFSM.S_FSM!.m_currentGameMode));
        MovesAPawn(phone.AtLudoTable());
        Assert.Equal(players, phone.Get(static () => LudoFSM.S_FSM!.Players.Count));
        Assert.Equal(color, phone.Get(static () => LudoFSM.S_FSM!.GetPlayerBySeat(1)!.m_PawnColor));
        Assert.False(phone.Get(static () => LudoFSM.S_FSM!.IsHubMatch));
    }

    /// <summary>Four seats against the computer, and three on one phone, each played by taps to the Ludo result screen.</summary>
    [Theory]
    [InlineData(new[] { "computer", "4 PLAYERS", "SPEED", "PLAY" }, true, 1)]
    [InlineData(new[] { "computer", "4 PLAYERS", "PLAY" }, false, 1)]
    [InlineData(new[] { "pass and play", "3 PLAYERS", "NEXT" }, false, 3)]
    public void ASetUpsMatchIsPlayedToTheLudoResultScreen(string[] taps, bool speed, int handPlayed)
    {
        var phone = lab.AtLudoMenu().LudoTaps(["classic", .. taps]);
        phone.WaitForLudoMatch();
        phone.AtLudoTable();

        // Each hand-played seat, in turn, brings its last pawn home with a two; on one phone the last seat is left last.
        int[] lastPawnOut = speed ? [54] : [Track.Final, Track.Final, Track.Final, 54];
        phone.PlaceLudoPawns([.. Enumerable.Repeat(lastPawnOut, handPlayed)]);
        for (int seat = 0; seat < Math.Max(1, handPlayed - 1); seat++)
        {
            phone.RollLudo(2);
            if (phone.Get(static () => LudoFSM.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
                phone.TapLudoPawn(speed ? 0 : 3);
        }

        phone.WaitForLudoPage(EUIPageId.RESULT_PAGE, 120);
        Assert.Equal(LudoState.RESULT, phone.LudoScreen);
    }

    [Fact]
    public void TheKeysAloneLeadFromTheMainMenuToAMatchInTheHighlightedColour()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(EUIPageId.MAIN_MENU_PAGE);

        // Classic on the main menu, and the computer on the classic menu, are each lit first.
        phone.Press(Key.Space);
        phone.WaitForLudoPage(EUIPageId.CLASSIC_MAIN_MENU_PAGE);
        phone.Press(Key.Space);
        phone.WaitForLudoPage(EUIPageId.COMPUTERMENU_PAGE);
        foreach (var key in new[] { Key.Right, Key.Right, Key.Down, Key.Right, Key.Down, Key.Space })
            phone.Press(key);

        phone.WaitForLudoMatch();
        Assert.Equal((PawnColor.Yellow, 4, false), phone.LudoSetUp);
        MovesAPawn(phone.AtLudoTable());
    }

    [Fact]
    public void EnterStartsAsTheJoystickButtonDoesAndBackReturnsToTheClassicMenu()
    {
        var phone = lab.AtLudoMenu().LudoTaps("classic", "pass and play");
        phone.WaitForLudoPage(EUIPageId.LOCALPLAYERMENU_PAGE);
        phone.Back();
        phone.WaitForLudoPage(EUIPageId.CLASSIC_MAIN_MENU_PAGE);

        phone.Tap("pass and play");
        phone.WaitForLudoPage(EUIPageId.LOCALPLAYERMENU_PAGE);
        foreach (var key in new[] { Key.Right, Key.Up, Key.Enter })
            phone.Press(key);

        phone.WaitForLudoMatch();
        Assert.Equal(3, phone.LudoSetUp.Players);
    }

    /// <summary>The mode, the turn's call and the call to roll again after a six are each in the player's language.</summary>
    [Theory]
    [InlineData(false, "Classic Mode", "Your turn: tap the die!", "Roll again!")]
    [InlineData(true, "क्लासिक मोड", "आपकी बारी: पासा दबाएँ!", "फिर से फेंकें!")]
    public void TheMatchTableSpeaksThePlayersLanguage(bool hindi, string mode, string call, string again)
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi);
        phone.LudoTaps("classic", "computer", hindi ? "खेलें" : "PLAY");
        phone.WaitForLudoMatch();
        phone.AtLudoTable().PlaceLudoPawns([5]);
        phone.WaitForLudoTurn();
        Assert.True(phone.Shows(mode));
        Assert.True(phone.Shows(call));

        phone.RollLudo(6);
        phone.TapLudoPawn(0);
        phone.WaitForLudoTurn();
        phone.WaitForText(again);
    }

    /// <summary>On one phone the result names the seat that won, whichever it is, in the player's language.</summary>
    [Theory]
    [InlineData(false, "YOU LOST", "Player 3 WON!")]
    [InlineData(true, "आप हार गए", "खिलाड़ी 3 जीते!")]
    public void AMatchOnOnePhoneThatTheThirdSeatWinsNamesItsWinner(bool hindi, string lost, string line)
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi);
        phone.LudoTaps("classic", "pass and play", hindi ? "3 खिलाड़ी" : "3 PLAYERS", hindi ? "आगे" : "NEXT");
        phone.WaitForLudoMatch();
        phone.AtLudoTable();
        int[] lastPawnOut = [Track.Final, Track.Final, Track.Final, 54];
        phone.PlaceLudoPawns(lastPawnOut, lastPawnOut, lastPawnOut);

        // The first two seats creep on by one; the third comes home first, and the first follows it.
        foreach (int roll in (int[])[1, 1, 2, 1])
        {
            phone.RollLudo(roll);
            if (phone.Get(static () => LudoFSM.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
                phone.TapLudoPawn(3);
        }

        phone.WaitForLudoPage(EUIPageId.RESULT_PAGE, 120);
        phone.Run(1);
        Assert.True(phone.Shows(line));
        Assert.False(phone.Shows(lost));
    }

    /// <summary>The speed menu's set-ups open in the speed rules, as the speed tile's does.</summary>
    [Theory]
    [InlineData("computer", "PLAY", 2)]
    [InlineData("computer", "4 PLAYERS", 4)]
    public void TheSpeedMenusComputerSetUpStartsInTheSpeedRules(string first, string then, int players)
    {
        var phone = lab.AtLudoMenu().LudoTaps("speed", first, then);
        if (then != "PLAY")
            phone.Tap("PLAY");
        phone.WaitForLudoMatch();
        Assert.Equal((PawnColor.Red, players, true), phone.LudoSetUp);
    }

    /// <summary>Each set-up's question marks open the rules that they stand beside, over the set-up.</summary>
    [Theory]
    [InlineData("computer", "classic rules", EUIPageId.CLASSIC_RULE_PAGE)]
    [InlineData("computer", "speed rules", EUIPageId.SPEED_LUDO_POPUP_PAGE)]
    [InlineData("pass and play", "classic rules", EUIPageId.CLASSIC_RULE_PAGE)]
    [InlineData("pass and play", "speed rules", EUIPageId.SPEED_LUDO_POPUP_PAGE)]
    [InlineData("online", "classic rules", EUIPageId.CLASSIC_RULE_PAGE)]
    [InlineData("online", "speed rules", EUIPageId.SPEED_LUDO_POPUP_PAGE)]
    public void AQuestionMarkOpensItsRules(string setUp, string mark, EUIPageId rules)
    {
        var phone = lab.AtLudoMenu();
        phone.Do(static () => Prefs.SetString(CPlayerProfile.SocialIdKey, "a5f0c2e19b7d4e61"));
        phone.LudoTaps("classic", setUp);
        phone.Run(1.5);
        phone.Tap(mark);
        phone.Run(1);
        Assert.True(phone.ShowsLudo(rules));
        Assert.Equal(rules, phone.FrontLudoPage);
    }

    /// <summary>The speed rule is explained once, however it was put away: later speed matches, in that run or after a restart, start without it.</summary>
    [Theory]
    [InlineData("OK")]
    [InlineData("pause")]
    public void TheSpeedRulesShowOnceOverAllLaterSpeedMatches(string putAway)
    {
        var phone = lab.AtLudoMenu().LudoTaps("classic", "speed ludo", "green", "PLAY");
        phone.WaitForLudoMatch();
        phone.WaitForLudoPage(EUIPageId.SPEED_LUDO_POPUP_PAGE);
        if (putAway == "OK")
        {
            phone.Tap("OK");
        }
        else
        {
            // The window left and came back: the app's pause puts the rules away in favour of its menu.
            phone.World.SetPaused(true);
            phone.World.SetPaused(false);
        }
        phone.Run(1);
        Assert.False(phone.ShowsLudo(EUIPageId.SPEED_LUDO_POPUP_PAGE));

        for (int match = 0; match < 2; match++)
        {
            phone.Do(static () => LudoFSM.S_FSM!.ChangeToMainMenu());
            if (match == 1)
                phone.Restart().PastLudoFirstRun();
            phone.WaitForLudoScreen(LudoState.MAINMENU);
            phone.LudoTaps("classic", "speed ludo", "green", "PLAY");
            phone.WaitForLudoMatch();
            for (int turn = 0; turn < 20; turn++)
            {
                phone.Run(0.5);
                Assert.False(phone.ShowsLudo(EUIPageId.SPEED_LUDO_POPUP_PAGE), $"match {match + 2}, {turn / 2.0} s in");
            }
        }
    }

    /// <summary>Rolls and moves by mouse, from a pawn out of the yard so that any number moves it.</summary>
    private void MovesAPawn(Device phone)
    {
        phone.PlaceLudoPawns([5]);
        for (int tries = 0; tries < 120 && !phone.LudoReport.Moves.Any(move => move.StartsWith("seat 1 ")); tries++)
        {
            // The speed rule is explained the first time, before the first roll.
            if (phone.ShowsLudo(EUIPageId.SPEED_LUDO_POPUP_PAGE))
                phone.Press(Key.Space);
            phone.PlayLudoByMouse();
            lab.Run(0.5);
        }
        Assert.Contains(phone.LudoReport.Moves, move => move.StartsWith("seat 1 rolled"));
        Assert.NotEqual("5", phone.LudoPosition.Split(' ')[0]);
    }
}
