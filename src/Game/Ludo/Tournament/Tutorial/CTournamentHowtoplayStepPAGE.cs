using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The panels of the tournament's first-time tutorial that lie over the lobby and the result: the first visit's five
/// steps, the first result's step, and the ad's step when the gems run out. Other pages switch its panels and show it.
/// </summary>
public sealed partial class CTournamentHowtoplayStepPAGE : LudoMenuPage
{
    /// <summary>The first visit's steps run 0 to this one.</summary>
    private const int LastLobbyStep = 4;

    public Widget Step2 = null!, Step3 = null!, Step3_Text = null!, Step4 = null!, Step5 = null!, Step6 = null!;
    public Widget Step7 = null!, Step7a = null!, Step7b = null!, Step8 = null!, Step9 = null!, Step10 = null!;
    public Widget Step11 = null!, Step12 = null!;
    public Widget m_1stTournamentbackButt = null!, m_skipButt = null!, m_ResultbackButt = null!, m_Step8_9_backButt = null!;
    public Label m_7aStepText = null!, m_EndTime = null!, m_GameModeText = null!, m_NoOfPlayersText = null!;
    public Label[] m_Reward_Rank = [], m_MoneyReward_Rank = [];

    /// <summary>The first visit's step: 0 for the first, up to 4 for the fifth.</summary>
    public int currentid;

    private Widget[] LobbySteps => [Step2, Step3, Step3_Text, Step4, Step5, Step6];

    /// <summary>Back is the panel's own: the first visit's step back, the result's back, or the ad's close.</summary>
    public override Action BackKey => Step11.Active ? Step11Onclick
        : Step7.Active ? OnResultBackclick
        : OnStepBackClick;

    protected override void OnShow()
    {
        ShowRecord();
        currentid = 0;
        if (GameFSM.m_currentGameMode == EGameMode.TOURNAMENT)
        {
            m_1stTournamentbackButt.Active = m_skipButt.Active = true;
            Step2.Active = !TutorialSteps.IsDone(TutorialSteps.Lobby);
            Step11.Active = Step10.Active = Step7.Active = false;
            TutorialSteps.Report(1);
        }
        if (GameFSM.CurrentStateId == RESULT)
            ShowResultStep();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (GameSettings.tournamentData is null)
        {
            m_EndTime.Text = "";
            return;
        }
        Write(m_EndTime, TournamentTexts.Countdown(Data.TournamentEndTime, "EndsinText"));
    }

    /// <summary>The lobby's ad step, out of gems: its panel alone, without the first visit's ways out.</summary>
    public void ShowOutOfGems()
    {
        Step11.Active = true;
        Step2.Active = m_skipButt.Active = m_1stTournamentbackButt.Active = false;
    }

    public void OnOKClick()
    {
        PlayButtonSound();
        Step2.Active = false;
        if (currentid >= LastLobbyStep)
        {
            Finish(Step6, TutorialSteps.Lobby);
            return;
        }
        currentid++;
        ShowLobbyStep();
        TutorialSteps.Report(currentid + 1);
    }

    /// <summary>The first visit's back: one step back, and from the first step out of the tutorial as its skip.</summary>
    public void OnStepBackClick()
    {
        if (currentid == 0 || !LobbySteps.Any(panel => panel.Active))
        {
            OnSkipButtClick();
            return;
        }
        PlayButtonSound();
        currentid--;
        ShowLobbyStep();
    }

    /// <summary>The panels of the first visit's step <see cref="currentid"/>, and none of the others.</summary>
    private void ShowLobbyStep()
    {
        foreach (var panel in LobbySteps)
            panel.Active = false;
        Widget[] shown = currentid switch
        {
            0 => [Step2],
            1 => [Step3, Step3_Text],
            2 => [Step4],
            3 => [Step3, Step5],
            _ => [Step6],
        };
        foreach (var panel in shown)
            panel.Active = true;
    }

    /// <summary>Each panel on screen reports its own skip; all five steps then count as seen.</summary>
    public void OnSkipButtClick()
    {
        (Widget Panel, int Step)[] skipped = [(Step2, 1), (Step3, 2), (Step4, 3), (Step5, 4), (Step6, 5)];
        foreach (var (panel, step) in skipped.Where(pair => pair.Panel.Active))
            Data.LogSwrveAction($"action.tour.ftue_skip_step{step}");
        PlayButtonSound();
        TutorialSteps.Record(TutorialSteps.Lobby);
        foreach (var panel in LobbySteps)
            panel.Active = false;
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }

    /// <summary>The fifth step's Play: the lobby's own Play, which takes the fee, when there are gems to take it from.</summary>
    public void onPlayClick()
    {
        PlayButtonSound();
        Finish(Step6, TutorialSteps.Lobby, then: Profile.m_Gems != 0 ? Pages.Page<CWeekTourMenuPage>().OnPlayClick : null);
    }

    public void OnWatchAdClick()
    {
        PlayButtonSound();
        Finish(Step11, TutorialSteps.OutOfGems, then: Pages.Page<CWeekTourMenuPage>().OnWatchAdClick);
    }

    public void Step11Onclick()
    {
        PlayButtonSound();
        Finish(Step11, TutorialSteps.OutOfGems);
    }

    /// <summary>A step's last panel is put away and its key stored, the lobby's own action runs, and the page closes.</summary>
    private void Finish(Widget panel, string step, Action? then = null)
    {
        panel.Active = false;
        TutorialSteps.Record(step);
        then?.Invoke();
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }

    private void ShowRecord()
    {
        var record = GameSettings.tournamentData;
        TournamentPrizes.Show(this, record, m_Reward_Rank, m_MoneyReward_Rank);
        if (record?.Mode is 0 or 1)
            Write(m_GameModeText, Term(record.Mode == 0 ? "ClassicText" : "SpeedLudoText"));
        if (record?.NoOfPlayer is 2 or 4)
            Write(m_NoOfPlayersText, Term(record.NoOfPlayer == 2 ? "2P" : "4P"));
    }
}
