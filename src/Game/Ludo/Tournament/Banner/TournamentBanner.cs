namespace LudoBrixoPelgo;

/// <summary>
/// The weekly tournament's banner on a main menu: whether its button takes presses, the countdown to the end of the
/// tournament that runs (or to the start of the next), the cash-back offer, the badge, and a spinner while nothing has
/// been heard of the tournament. It only reads what the data store holds and asks it to look again when a countdown ends.
/// </summary>
public sealed class TournamentBanner
{
    /// <summary>Seconds from a start countdown's end to the data store's second look.</summary>
    private const float RecheckDelay = 2;

    /// <summary>Seconds from the end of a tournament to the look for the next week's, which the server settles first.</summary>
    private const float NextWeekDelay = 5;

    /// <summary>For analytics: 1 running, 2 nothing known (the result pending), 3 not started; 0 until the banner says.</summary>
    public const int Running = 1, Ended = 2, Upcoming = 3;

    public Button m_TournamentButton = null!;
    public Label m_EndTime = null!, m_WinAmount = null!, GuaranteedcashbackText = null!, OfflineText = null!;
    public Widget m_Guaranteedcashbackimage = null!, m_Tournamentimage = null!, rotate = null!, bg = null!;

    public readonly SpinnerTurn Turn = new();

    public int tournamentStatusForEvents;

    /// <summary>This banner has seen the end of the tournament it shows; the next record clears it.</summary>
    public bool tournamentEndedForThisSession;

    private CTournament? endedRecord;

    private static CShephertzDataManager Data => CGameFSM.S_FSM!.DataManager;

    /// <summary>On each show of the menu.</summary>
    public void SetUp(LudoMenuPage page)
    {
        tournamentStatusForEvents = 0;
        m_WinAmount.Text = "";
        ForgetAnEndOfAnotherRecord();
        // A week's cash that the player put aside is offered again by each main menu that comes in.
        Data.OfferNoticesPutAside();

        // Nothing heard yet, or only of a week that has ended: the menu asks again.
        if (!Data.receivedtournamentdata || tournamentEndedForThisSession)
            Data.FetchUserData();
        ShowDataState(0);

        Show(page, onShow: true);
        if (tournamentEndedForThisSession)
            ShowEnded(page);
    }

    /// <summary>Every frame while the menu shows.</summary>
    public void Refresh(LudoMenuPage page, float deltaTime)
    {
        ForgetAnEndOfAnotherRecord();
        Show(page, onShow: false);
        ShowDataState(deltaTime);
    }

    /// <summary>
    /// The tournament's state, on the menu's show and in each frame after it. A start countdown that has run out asks
    /// the data store to look again only from the frames, and on a show the start countdown stands even over an end seen
    /// before, which the show's last step then covers.
    /// </summary>
    private void Show(LudoMenuPage page, bool onShow)
    {
        var record = GameSettings.tournamentData;
        if (record is null)
        {
            tournamentStatusForEvents = Ended;
            ShowEnded(page);
        }
        else if (GameSettings.ActiveTournament)
        {
            tournamentStatusForEvents = Running;
            m_TournamentButton.Interactable = true;
            ShowBadges();
            ShowCashback(page);
            var left = Data.TournamentEndTime;
            if (left.TotalSeconds < 1)
                EndForThisSession(page, record);
            else
                page.Write(m_EndTime, TournamentTexts.Countdown(left, "EndsinText"));
        }
        else if (onShow || !tournamentEndedForThisSession)
        {
            tournamentStatusForEvents = Upcoming;
            m_TournamentButton.Interactable = false;
            ShowCashback(page);
            var left = Data.TournamentStartTime;
            page.Write(m_EndTime, TournamentTexts.Countdown(left, "StartsInText"));
            if (!onShow && left.TotalSeconds <= 1 && !Data.breakPlease)
                CGameFSM.S_FSM!.After(RecheckDelay, Data.GetTimeroCheckTournament);
        }
    }

    /// <summary>The tournament that this banner saw end is over for it; the next week's is fetched a moment later.</summary>
    private void EndForThisSession(LudoMenuPage page, CTournament record)
    {
        ShowEnded(page);
        GameSettings.ActiveTournament = false;
        if (!tournamentEndedForThisSession)
            CGameFSM.S_FSM!.After(NextWeekDelay, Data.GetTimeroCheckTournament);
        (tournamentEndedForThisSession, endedRecord) = (true, record);
    }

    /// <summary>An end seen belongs to the record that ended: a new week's record is shown afresh.</summary>
    private void ForgetAnEndOfAnotherRecord()
    {
        if (tournamentEndedForThisSession && GameSettings.tournamentData is { } record && record != endedRecord)
            (tournamentEndedForThisSession, endedRecord) = (false, null);
    }

    private void ShowEnded(LudoMenuPage page)
    {
        m_TournamentButton.Interactable = false;
        page.Write(GuaranteedcashbackText, LudoMenuPage.Term("TournamentEndedText"));
        page.Write(m_EndTime, LudoMenuPage.Term("CalculatingResultText"));
    }

    private void ShowCashback(LudoMenuPage page) =>
        page.Write(GuaranteedcashbackText, TournamentTexts.CashbackOffer(Data.bonusdata.GetUptoCashBackBonusValue));

    /// <summary>The cash-back badge until the first-win bonus has been received, the tournament's badge after it.</summary>
    private void ShowBadges()
    {
        bool received = Data.m_userProfile.m_firstTimeBonusReceived != 0;
        m_Guaranteedcashbackimage.Active = !received;
        m_Tournamentimage.Active = received;
    }

    /// <summary>The figures once the tournament has been heard of; until then a spinner and a line that says so.</summary>
    private void ShowDataState(float deltaTime)
    {
        ShowBadges();
        bool received = Data.receivedtournamentdata;
        m_EndTime.Active = GuaranteedcashbackText.Active = received;
        OfflineText.Active = rotate.Active = bg.Active = !received;
        // An empty prize line would still take a line's height and push the title against the banner's rim.
        m_WinAmount.Active = received && m_WinAmount.Text.Length > 0;
        if (received)
            return;
        rotate.Angle = Turn.Advance(deltaTime);
    }
}
