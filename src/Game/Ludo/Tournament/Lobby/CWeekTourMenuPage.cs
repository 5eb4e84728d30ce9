using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The weekly tournament's lobby: the fee in gems on Play, five cash prizes by rank, classic or speed for two or four,
/// the time left, the leaderboard and the player's own standing. Out of gems, an ad earns one, after which it waits.
/// </summary>
public sealed partial class CWeekTourMenuPage : LudoMenuPage
{
    /// <summary>The lobby goes back to the main menu this close to the tournament's end.</summary>
    private const double LastSeconds = 1;

    public CurrencyPill m_AmountCoins = null!, m_AmountReRolls = null!, m_AmountGems = null!;
    public Label m_PlayGems = null!;
    public Label[] m_Reward_Rank = [], m_MoneyReward_Rank = [];
    public Label m_EndTime = null!, m_GameModeText = null!, m_NoOfPlayersText = null!, m_TournamentName = null!;
    public Widget PlayButton = null!;
    public Button WatchAdButt = null!;

    public bool noadsOnceForEvent = true;
    public bool sendOnceStep11;

    private readonly ConnectionCover cover = new();

    private LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;
    private static CTournament? Record => GameSettings.tournamentData;

    public override Action BackKey => OnBackClick;

    /// <summary>Back leaves for the main menu also while the page comes in or Play's exit is under way.</summary>
    public override bool RefusesBack => false;

    protected override void OnShow()
    {
        GameFSM.watchaddone_gemamim = GameFSM.gemAnim = false;
        sendOnceStep11 = noadsOnceForEvent = true;
        m_NoConnectionText.Active = false;
        ShowRecord();
        ReadGemsBonus();
        ShowBalances();
        ShowStandings();
        ShowCashBackClaim();
        cover.Reset();
        if (!Online.IsConnected())
        {
            GameFSM.tournamentClicked = true;
            Pages.ShowPage(LOADING_PAGE);
        }
        ShowPlayOrAd();
    }

    public override void DeInit()
    {
        // A Play whose steps are still to come must not lead into matchmaking from whatever screen follows.
        DropPendingPlay();
        base.DeInit();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        ShowGemReward();
        m_AmountGems.Amount = Profile.m_Gems;
        cover.Watch(deltaTime, out _);
        ShowPlayOrAd();
        ShowCashBackClaim();
        RaiseOutOfGemsStep();
        ShowWatchAd();
        ShowTimeLeft();
    }

    public void OnInformationClick()
    {
        PlayButtonSound();
        Pages.ShowPage(HOW_TO_PLAY_INFO_PAGE);
        Data.LogSwrveAction("action.tour.info_click", StandardParameters());
    }

    /// <summary>Takes no guard, so it also leaves while Play's exit is under way; the lobby's hiding drops Play's steps.</summary>
    public void OnBackClick()
    {
        PlayButtonSound();
        if (!Active)
            return;
        Data.LogSwrveAction("action.back_to_main_menu", new Dictionary<string, object>
        {
            ["level"] = Profile.m_Level + 1,
            ["context"] = Profile.m_Coins,
            ["tier1"] = "WeeklyTour",
        });
        Data.LogSwrveAction("action.tour.close", StandardParameters());
        GameFSM.ChangeToMainMenu();
    }

    public void OnCoinPlusClick() => Leave(GameFSM.ChangeToMoreCoinsMenu);

    public void OnReRollPlusClick() => Leave(GameFSM.ChangeToMoreBoardsMenu);

    /// <summary>The record's fee, prizes, mode and players. Without a record the page says that it waits for one.</summary>
    private void ShowRecord()
    {
        var record = Record;
        Write(m_PlayGems, $"{record?.BaseValue ?? 0}");
        Write(m_TournamentName, record?.Name is { Length: > 0 } name ? name : Term("WeekTourText"), alwaysEnglish: true);
        TournamentPrizes.Show(this, record, m_Reward_Rank, m_MoneyReward_Rank);
        if (record is null)
            return;
        if (record.Mode is 0 or 1)
            Write(m_GameModeText, Term(record.Mode == 0 ? "ClassicText" : "SpeedLudoText"));
        if (record.NoOfPlayer is 2 or 4)
            Write(m_NoOfPlayersText, Term(record.NoOfPlayer == 2 ? "2P" : "4P"));
    }

    private void ShowBalances()
    {
        if (Record is not null)
            m_AmountCoins.Amount = Profile.m_Coins;
        m_AmountReRolls.Amount = Profile.m_noOfReroll;
        m_AmountGems.Amount = Profile.m_Gems;
    }

    /// <summary>Play with gems, the ad without; the ad also stands beside Play while the gems fall short of the fee.</summary>
    private void ShowPlayOrAd()
    {
        bool hasGems = Profile.m_Gems != 0;
        PlayButton.Active = hasGems;
        WatchAdButt.Active = !hasGems || !CanPay;
        if (CanPay)
            m_PlayRefusal.Active = false;
        else if (!m_PlayRefusal.Active)
            ShowShortOfGems();
    }

    /// <summary>The time left, prefixed while the tournament runs; at its very end the lobby gives way to the main menu.</summary>
    private void ShowTimeLeft()
    {
        if (Record is null)
        {
            m_EndTime.Text = "";
            return;
        }
        var left = Data.TournamentEndTime;
        if (!GameSettings.ActiveTournament)
        {
            Write(m_EndTime, TournamentTexts.Figures(left));
            return;
        }
        Write(m_EndTime, TournamentTexts.Countdown(left, "EndsinText"));
        if (left.Days == 0 && left.Hours == 0 && left.Minutes == 0 && left.TotalSeconds <= LastSeconds && !ChangePage)
        {
            ChangePage = true;
            Pages.HidePage(LOADING_PAGE);
            GameFSM.ChangeToMainMenu();
        }
    }

    /// <summary>The standard figures of the lobby's analytics, the tournament's name, and its rules with the player's name.</summary>
    private Dictionary<string, object> StandardParameters(bool withMessage = false)
    {
        var parameters = TourParameters.Named(Profile);
        if (withMessage && Record is { } record)
            parameters["message"] = $"{record.Mode}|{record.NoOfPlayer}|{Profile.m_strPlayerName}";
        return parameters;
    }
}
