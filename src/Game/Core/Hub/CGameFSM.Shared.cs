using Zuvo.Kit;

namespace ZuvoGamesTavrine;

// What the hub's pages, the rooms and the games hand each other through the singleton.
public sealed partial class CGameFSM
{
    /// <summary>The pop-up that owns the menu; another is offered only while this is <see cref="None"/>.</summary>
    public enum MENU_PAGE_POPUP
    {
        None, Quoma_First_Time, Notifications, New_Season_Popup, Spin_The_Wheel, Watch_Ad,
        Rating_Dialog, Daily_Bonus, NewYearDeal, StarterPack, DailyPack,
    }

    public MENU_PAGE_POPUP CurrentMenuPopUp;

    /// <summary>Asks the top bar to refresh its counters on its next update.</summary>
    public bool updateTopBar;

    /// <summary>Cleared when a result page is left, so that the modes page may show a promotion.</summary>
    public bool HasShowResultScreenPopUp = true;

    /// <summary>Set by the menu's leaderboard buttons, for the mascot's comment.</summary>
    public bool ClickedOnLB;

    /// <summary>The server's time and the season's end, as the last leaderboard reply gave them.</summary>
    public string currentTimeFromLB = "";
    public string seasonEndTimeLB = "";

    /// <summary>Seconds for which a challenge can be accepted.</summary>
    public double challengeMaxTime = 20;

    /// <summary>The server time at which the challenge that this player sent expires.</summary>
    public DateTime maxChallengeTime;

    /// <summary>Matches for which the carrom computer stays on its easy level.</summary>
    public int easyAIGameCount = 10;

    /// <summary>The challenge last received over chat.</summary>
    public CChallengeData? dataRecievedFromChallenger;

    /// <summary>The bracket slot of the current tournament match, and the record in which its result is posted.</summary>
    public CZuvoTournamentLeagueData? CurrentSelectedLeagueData;
    public CTournamentPostScoreObject TournamentPostScoreObject = new();

    public bool InTournamentGame;

    /// <summary>A start signal has come from the room.</summary>
    public bool StartMatchMakingPWF;
    public bool isMasterClient;

    /// <summary>By <see cref="RewardType"/>: coins, gems and the partner's points.</summary>
    public IReadOnlyList<Picture> CurrencyIcons { get; } = [Icons.Coin, Icons.Gem, Icons.Points];

    /// <inheritdoc cref="CurrencyIcons"/>
    public IReadOnlyList<Picture> LargeCurrencyIcons { get; } = [Icons.CoinPile, Icons.GemPile, Icons.Points];

    public CHud_UIPage HudPageRef => Page<CHud_UIPage>();

    public CMainMenu3DBGHandler BGHandler => Page<CMenu_UIPage>().Background;
    public CDebugPanelPage DebugPageref => Page<CDebugPanelPage>();

    public AchievementScript achvScriptRef => AchievementScript.Instance;

    public badgesScript badgeScript => badgesScript.Instance;

    public CMenuBottom_UIPopUpPage MenuBottomPanel => Page<CMenuBottom_UIPopUpPage>();

    public void SetMenuBottomPanel(int tab)
    {
        m_UIManager.ShowPage(EUIPageId.MENU_BOTTOM_POPUP);
        MenuBottomPanel.SetHighlightsTab(tab);
    }

    public void DisableMenuBottomPanel() => m_UIManager.HidePage(EUIPageId.MENU_BOTTOM_POPUP);
}
