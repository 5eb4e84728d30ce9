/*
 * Takes its line from the stored matchResult during a replay, and otherwise from playerWon, whose
 * outcome it also writes into the live match record. Leaving ends any replay before the main menu
 * opens.
 */
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>One line, won, lost or quit, and a way back to the menus. It ends a replay, whose line is the stored match's.</summary>
public sealed class CResultPage : LudoMenuPage
{
    public Label winLoseText = null!;

    public override Action BackKey => OnMenuClcik;

    protected override void OnShow()
    {
        Pages.HidePage(CHAT_EMOJIWINDOW, CHAT_WORDWINDOW, CHAT_HUD, POPUP_BACK_PAGE, EXITSCREENPAGE_PAGE, SKIPTIMER_PAGE);
        if (GameSettings.LoadedMatchData is { } replay)
        {
            // A stored 0, or any other unknown result, has no line, so the label keeps its text.
            if (Line(replay.matchResult) is { } line)
                Write(winLoseText, Term(line), LudoFont.Medium);
            return;
        }

        bool won = GameFSM.playerWon;
        Write(winLoseText, Term(won ? "YouWonLineText" : "YouLoseLineText"), LudoFont.Medium);
        GameFSM.m_matchData.matchResult = won ? MatchData.Won : MatchData.Lost;
        // An online win by disconnect overrides a false playerWon, and clearing the flag keeps it
        // from deciding the next result too.
        if (GameFSM.IsOnline && GameFSM.playerWonByOppDisconnect)
        {
            GameFSM.playerWonByOppDisconnect = false;
            Write(winLoseText, Term("YouWonLineText"), LudoFont.Medium);
            GameFSM.m_matchData.matchResult = MatchData.Won;
        }
    }

    public void OnMenuClcik()
    {
        GameSettings.EndReplay();
        GameFSM.AdisOn = false;
        GameFSM.ChangeToMainMenu();
    }

    private static string? Line(int result) => result switch
    {
        MatchData.Won => "YouWonLineText",
        MatchData.Lost => "YouLoseLineText",
        MatchData.Quit => "YouQuitLineText",
        _ => null,
    };
}
