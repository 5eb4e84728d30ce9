using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>
/// The quick road's result: won or lost, two names or up to four places, over a loading cover for its first 2 seconds. The
/// menu button leads to the main menu; home goes back to the hub, or in the app to the main menu.
/// </summary>
public sealed class CLudoResultScreen : LudoPanel
{
    private const float CoverSeconds = 2;
    private const string Pending = "TBD";
    private static readonly ImmutableArray<string> Places = ["1st", "2nd", "3rd", "4th"];

    public Widget YOuWIN_Object = null!, YOuLose_Object = null!, Cover = null!, TwoPlayers = null!;
    public Label You = null!, Opponent = null!, You_rESULT = null!, Opponent_rESULT = null!;
    public Label[] PlayerNameText = [], PlayerResultText = [];
    public Widget[] Rows = [];

    public bool LoadingScreeningIsOn;
    public float LoadingScreenTimer;

    public override Action BackKey => () =>
    {
        if (!LoadingScreeningIsOn)
            OnHomeClick();
    };

    public void OnMenuClick()
    {
        GameSettings.EndReplay();
        PlayButtonSound();
        GameFSM.ChangeToMainMenu();
        GameFSM.AdisOn = GameFSM.playerWonByOppDisconnect = false;
        GameFSM.LudoGameReset();
        Cover.Active = false;
    }

    /// <summary>Back to the hub, which in the app lies unseen: there the way home is the main menu.</summary>
    public void OnHomeClick()
    {
        if (CGameFSM.IsApp)
        {
            StartExit();
            return;
        }
        GameFSM.NullifyFSM();
        CGameFSM.Hub.hasWonStatus = false;
        CGameFSM.Hub.ChangeToPortraitAndUnloadGame();
    }

    public void OnMenuButton() => StartExit();

    public override void OnExitAnimation()
    {
        OnMenuClick();
        GameFSM.HideResultPanel();
        Online.LeaveRoomIfIn();
    }

    protected override void OnShow()
    {
        GameFSM.findingABot = false;
        (Cover.Active, LoadingScreeningIsOn, LoadingScreenTimer) = (true, true, 0);
        You.Text = GameFSM.Players.ElementAtOrDefault(0)?.name ?? "";
        Opponent.Text = GameFSM.Players.ElementAtOrDefault(1)?.name ?? "";
        GameFSM.LudoGameReset();
        WinnerLogic();
        GameFSM.m_currentGameMode = EGameMode.None;
        Pages.HidePage(EUIPageId.CHAT_HUD, EUIPageId.CHAT_WORDWINDOW, EUIPageId.CHAT_EMOJIWINDOW, EUIPageId.PausePanel);
        GameFSM.AdisOn = GameFSM.isBotGame = false;
    }

    protected override void OnFrame(float deltaTime)
    {
        RunExit(deltaTime);
        if (!LoadingScreeningIsOn)
            return;
        if (LoadingScreenTimer > CoverSeconds)
            (LoadingScreeningIsOn, Cover.Active) = (false, false);
        else
            LoadingScreenTimer += deltaTime;
    }

    /// <summary>Two seats: the two names with won and lost; more: the places in order, names moved up over places still free.</summary>
    public void WinnerLogic()
    {
        int seats = GameSettings.m_NoOfPlayer;
        bool won = GameFSM.playerWon;
        (YOuWIN_Object.Active, YOuLose_Object.Active) = (won, !won);
        TwoPlayers.Active = seats == 2;
        var winList = GameFSM.Standings.playerWinList;
        for (int row = 0; row < Rows.Length; row++)
        {
            Rows[row].Active = row < seats;
            if (row < seats)
                PlayerResultText[row].Text = seats == 2 ? row == 0 ? "Won" : "Lost" : Places[row];
        }
        if (seats == 2)
        {
            (You_rESULT.Text, Opponent_rESULT.Text) = won ? ("Won", "Lost") : ("Lost", "Won");
            PlayerNameText[0].Text = won ? NameOf(winList.ElementAtOrDefault(0)) : NameOf(1);
            PlayerNameText[1].Text = won ? NameOf(winList.ElementAtOrDefault(1)) : NameOf(0);
            return;
        }

        for (int place = 0; place < seats; place++)
            PlayerNameText[place].Text = winList[place] < 0 ? Pending : NameOf(winList[place]);
        for (int row = 0; row < seats; row++)
        {
            if (!PlayerNameText[row].Text.Contains(Pending))
                continue;
            int later = Enumerable.Range(row + 1, seats - row - 1).FirstOrDefault(index => !PlayerNameText[index].Text.Contains(Pending), -1);
            if (later >= 0)
                (PlayerNameText[row].Text, PlayerNameText[later].Text) = (PlayerNameText[later].Text, PlayerNameText[row].Text);
        }
    }

    private string NameOf(int myId) => GameFSM.Players.ElementAtOrDefault(myId)?.name ?? "";
}
