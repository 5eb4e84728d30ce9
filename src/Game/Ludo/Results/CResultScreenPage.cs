using System.Globalization;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The end of a match played from the scene's own menus. It builds the screen for the mode just played: places and prizes
/// online, the winner's pawn on one phone, the mode's wins and losses, and the experience of the match. The experience,
/// level and prize are the result state's to book; the page changes only the win streak and the match record.
/// </summary>
public sealed partial class CResultScreenPage : LudoMenuPage
{
    public const string DoubleRewardSpot = "ludo_double_reward";
    private const int Places = 4;

    public Widget m_NormalWinScreen = null!, m_NormalLoseScreen = null!, m_MultiPlayerWINScreen = null!;
    public Widget m_TournamentWinScreen = null!, m_TournamentLoseScreen = null!;
    public Widget m_FirstTimeWinScreen = null!, m_FirstTimeLoseScreen = null!;
    public Widget panelForLocalPlayer = null!, panelForMultiplayer = null!;

    /// <summary>The outcome on its ribbon: the won one, or the lost one.</summary>
    public Label m_ResultState = null!, m_LoseResultState = null!, m_Level = null!;
    public Label WIN_ModeText = null!, Lose_ModeText = null!;
    public Label WIN_Mode_WINValueText = null!, WIN_Mode_LoseValueText = null!;
    public Label WIN_Mode_WINValue_SL_Text = null!, WIN_Mode_LoseValue_SL_Text = null!, WIN_Mode_XPText = null!;
    public Label Lose_Mode_WINValueText = null!, Lose_Mode_LoseValueText = null!;
    public Label Lose_Mode_WINValue_SL_Text = null!, Lose_Mode_LoseValue_SL_Text = null!, Lose_Mode_XPText = null!;
    public Label m_PlaysValueTournamentWin = null!, m_WinsValueTournamentWin = null!;
    public Label m_PlaysValueTournamentLose = null!, m_WinsValueTournamentLose = null!;
    public Label m_FirstTimeYouWin_Money = null!, m_FirstTimeOppWin_Money = null!;
    public Label m_FirstTimeYouLos_Money = null!, m_FirstwinBodyText = null!;

    /// <summary>The first loss's offer: what a first win would pay.</summary>
    public Label m_FirstTimeLoseBodyText = null!;

    public Image m_LPMWin_Pawn = null!, m_ComputerWin_Pawn = null!, m_ComputerLose_Pawn = null!;
    public Image m_Tournament_Win = null!, m_Tournament_Lose = null!;

    /// <summary>The prize marks of places 1 to 4, and the coins beside the first two.</summary>
    public Image[] PrizeMarks = [];
    public Widget m_firstCoins = null!, m_SecondCoins = null!;

    /// <summary>The place rows, from the first place.</summary>
    public readonly List<Widget> m_playerTextObject = [];
    public readonly List<Label> m_playerName = [];
    public readonly List<Label> m_playerWinCoin = [];
    public readonly List<AvatarFrame> m_playerProfileImage = [];
    public readonly List<Image> m_playerPawn = [];

    /// <summary>The rows of the places, above the screen of the mode.</summary>
    public Widget m_Placings = null!;

    public Button m_watchAdButton = null!;
    public Label m_TextWatchAd = null!, m_nonInteractableWatchAd = null!;

    /// <summary>The local player's prize in coins, or 0.</summary>
    public int currentMatchReward { get; private set; }
    public TimeSpan totalGameTime { get; private set; }

    public override Action BackKey => OnMenuClick;

    private IReadOnlyList<CPlayer> Players => GameFSM.Players;
    private int[] WinList => GameFSM.Standings.playerWinList;
    private EGameMode Mode => GameFSM.m_currentGameMode;
    private bool LocalHolds(int place) => WinList.ElementAtOrDefault(place) == 0;
    private PawnColor LocalColor => Players.ElementAtOrDefault(0)?.m_PawnColor ?? PawnColor.None;

    protected override void OnShow()
    {
        GameFSM.dontCallAdAgain = GameFSM.watchaddoubleanim = false;
        var report = Report();
        if (GameFSM.IsOnline && GameFSM.lumbraNetworkManager.IsMasterClient() && report.MatchEnd() is var (end, endFields))
            Data.LogSwrveAction(end, endFields);

        bool canWatch = Data.checkForRewardedAd(DoubleRewardSpot);
        m_watchAdButton.Interactable = canWatch;
        (m_TextWatchAd.Active, m_nonInteractableWatchAd.Active) = (canWatch, !canWatch);
        currentMatchReward = 0;
        HideScreens();
        ShowScreens();

        // The ad doubles a prize; where the match pays none there is nothing to offer.
        m_watchAdButton.Active = currentMatchReward > 0;
        ShowCounters();
        Write(WIN_Mode_XPText, $"+{GameSettings.CurrentMatchXP}");
        Write(Lose_Mode_XPText, $"+{GameSettings.CurrentMatchXP}");

        // Levels are stored from 0 and shown from 1, as on every other page.
        Write(m_Level, $"{Profile.m_Level + 1}");
        ShowBeforeTheMatch();
        Pages.HidePage(CHAT_EMOJIWINDOW, CHAT_WORDWINDOW, CHAT_HUD, POPUP_BACK_PAGE, EXITSCREENPAGE_PAGE, SKIPTIMER_PAGE,
            INGAME_FTUV_POPUP_PAGE);
        TimeTheMatch();
        ShowResult();

        report = Report();
        if (report.Result(GameFSM.playerWon) is var (result, resultFields))
            Data.LogSwrveAction(result, resultFields);
        foreach (var (action, fields) in report.MoveData())
            Data.LogSwrveAction(action, fields);
        if (report.Data() is var (data, dataFields))
            Data.LogSwrveAction(data, dataFields);
    }

    public override void DeInit() => HideScreens();

    private void HideScreens()
    {
        (m_Placings.Active, panelForLocalPlayer.Active, panelForMultiplayer.Active) = (false, false, false);
        foreach (var screen in (Widget[])[m_NormalWinScreen, m_NormalLoseScreen, m_MultiPlayerWINScreen, m_TournamentWinScreen,
            m_TournamentLoseScreen, m_FirstTimeWinScreen, m_FirstTimeLoseScreen])
            screen.Active = false;
    }

    private void ShowScreens()
    {
        switch (Mode)
        {
            case EGameMode.TOURNAMENT:
                ShowTournament();
                break;
            case EGameMode.MULTI_PLAYER or EGameMode.PLAY_WITH_FRIEND:
                ShowOnlinePlaces();
                break;
            case EGameMode.COMPUTER:
                bool won = LocalHolds(0);
                GameFSM.m_SoundManager.PlaySound(won ? SoundType.Victory : SoundType.Defeat);
                (won ? m_NormalWinScreen : m_NormalLoseScreen).Active = true;
                Paint(won ? m_ComputerWin_Pawn : m_ComputerLose_Pawn, LocalColor);
                ShowPlacings(lit: holder => holder == 0);
                break;
            default:
                GameFSM.m_SoundManager.PlaySound(SoundType.Victory);
                (panelForLocalPlayer.Active, panelForMultiplayer.Active, m_MultiPlayerWINScreen.Active) = (true, false, true);
                ShowLocalPlaces();
                break;
        }
    }

    /// <summary>
    /// A tournament match's screen. The cash-back's screens speak of the player's first win: the one that earns it (the
    /// match's win is booked by now), or the loss of a player who has yet to win one. A later match earns nothing, so it
    /// shows the plain screen; an unclaimed cash-back stays offered in the lobby.
    /// </summary>
    private void ShowTournament()
    {
        bool first = LocalHolds(0);
        bool cashBackOpen = Profile.m_firstTimeBonusReceived == 0;
        int tournamentWins = Profile.m_Tournament_Win;
        string cash = $"{Term("RsSymbolText")}. {Data.bonusdata.FirstTimeWinCash}";
        string none = $"{Term("RsSymbolText")}. 0";
        GameFSM.winscreen = false;
        if (first && cashBackOpen && tournamentWins == 1)
        {
            m_FirstTimeWinScreen.Active = true;
            Write(m_FirstTimeYouWin_Money, cash, LudoFont.Medium);
            Write(m_FirstTimeOppWin_Money, none, LudoFont.Medium);
            Write(m_FirstwinBodyText, $"{Term("CongratulationsText")} {Term("Youhavewon_Text")} {cash} {Term("Cashbackonyourfirstwin")}",
                LudoFont.Medium);
            GameFSM.winscreen = true;
            if (!TutorialSteps.IsDone(TutorialSteps.FirstWin))
                Pages.ShowPage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        }
        else if (!first && cashBackOpen && tournamentWins == 0)
        {
            if (!TutorialSteps.IsDone(TutorialSteps.FirstLoss))
                Pages.ShowPage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
            m_FirstTimeLoseScreen.Active = true;
            Write(m_FirstTimeYouLos_Money, none, LudoFont.Medium);
            Write(m_FirstTimeLoseBodyText, string.Format(Term("FirstWinOfferText"), cash), LudoFont.Medium);
        }
        else
        {
            (first ? m_TournamentWinScreen : m_TournamentLoseScreen).Active = true;
        }

        var (plays, wins, pawn) = first
            ? (m_PlaysValueTournamentWin, m_WinsValueTournamentWin, m_Tournament_Win)
            : (m_PlaysValueTournamentLose, m_WinsValueTournamentLose, m_Tournament_Lose);
        plays.Text = $"{Profile.m_currentTournamentMatches}";
        wins.Text = $"{Profile.m_currentTournamentMatches_Win}";
        Paint(pawn, LocalColor);
    }

    private void ShowOnlinePlaces()
    {
        (panelForLocalPlayer.Active, panelForMultiplayer.Active, m_MultiPlayerWINScreen.Active) = (false, true, true);
        m_Placings.Active = true;
        ShowMarks(2);
        (m_firstCoins.Active, m_SecondCoins.Active) = (true, true);
        int seats = GameSettings.m_NoOfPlayer;
        GameFSM.loseByForce |= seats == 2 ? !LocalHolds(0) : !LocalHolds(0) && !LocalHolds(1);
        if (GameFSM.loseByForce)
        {
            (m_MultiPlayerWINScreen.Active, m_NormalLoseScreen.Active, m_Placings.Active) = (false, true, false);
            Paint(m_ComputerLose_Pawn, LocalColor);
            return;
        }
        if (GameSettings.bidRoomData is not { } room)
            return;

        int shown = seats == 2 ? 2 : 3;
        ShowRows(shown);
        for (int place = 0; place < shown; place++)
            OnlineRow(place, room.PrizeFor(place, seats));
        if (seats == 2)
            Write(m_playerName[0], Profile.m_strPlayerName);

        int? won = Enumerable.Range(0, seats == 4 ? Places : shown)
            .Where(place => LocalHolds(place) && (seats != 4 || room.PrizeFor(place, seats) > 0)).Cast<int?>().LastOrDefault();
        if (won is { } prize)
        {
            currentMatchReward = room.PrizeFor(prize, seats);
            GameFSM.m_SoundManager.PlaySound(SoundType.Victory);
        }
        else if (seats == 4)
        {
            GameFSM.m_SoundManager.PlaySound(SoundType.Defeat);
        }
        if (LocalHolds(0) || (seats > 2 && LocalHolds(1)))
            Paint(m_LPMWin_Pawn, LocalColor);
    }

    private void OnlineRow(int place, int prize)
    {
        int holder = WinList[place];
        ResultLayout.ShowPlace(this, place, holder == Standings.Open ? PawnColor.None : Players[holder].m_PawnColor, placed: true,
            lit: holder == 0);
        if (holder == Standings.Open)
        {
            Write(m_playerName[place], Term("TBDText"));
            m_playerProfileImage[place].Portrait = LudoAvatars.GetProfilePicForID(0);
        }
        else
        {
            bool latin = holder != 0 || Prefs.Has(CPlayerProfileMenuPage.SocialNameKey) || Profile.FBId.Length > 3;
            Write(m_playerName[place], Players[holder].name, alwaysEnglish: latin);
            m_playerProfileImage[place].Portrait = Players[holder].myProfilePic ?? LudoAvatars.GetProfilePicForID(0);
        }
        m_playerWinCoin[place].Text = $"{prize:N0}";
    }

    /// <summary>The places of a match on one phone: no prizes, each player's own name, and the winner's row lit.</summary>
    private void ShowLocalPlaces()
    {
        ShowPlacings(lit: holder => holder == WinList[0]);
        if (WinList[0] != Standings.Open)
            Paint(m_LPMWin_Pawn, Players[WinList[0]].m_PawnColor);
    }

    /// <summary>
    /// Every player of a match played on this phone, in the order of their places, then those still on the board in the
    /// order of their seats. The player's own name is typed, so it keeps its letters in Hindi too.
    /// </summary>
    private void ShowPlacings(Func<int, bool> lit)
    {
        (m_firstCoins.Active, m_SecondCoins.Active, m_Placings.Active) = (false, false, true);
        int[] placed = [.. WinList.Where(holder => holder >= 0 && holder < Players.Count)];
        var order = placed.Concat(Enumerable.Range(0, Players.Count).Except(placed)).Take(Places).ToArray();
        ShowRows(order.Length);
        ShowMarks(order.Length);
        foreach (var (place, holder) in order.Index())
        {
            var player = Players[holder];
            Write(m_playerName[place], player.name, alwaysEnglish: Sounds.isEnglishLanguageEnabled || holder == 0);
            m_playerProfileImage[place].Portrait = player.myProfilePic ?? LudoAvatars.GetProfilePicForID(0);
            m_playerWinCoin[place].Text = "";
            ResultLayout.ShowPlace(this, place, player.m_PawnColor, placed: place < placed.Length, lit(holder));
        }
    }

    private void ShowRows(int count)
    {
        foreach (var (index, row) in m_playerTextObject.Index())
            row.Active = index < count;
    }

    private void ShowMarks(int count)
    {
        foreach (var (index, mark) in PrizeMarks.Index())
            mark.Active = index < count;
    }

    private void ShowCounters()
    {
        if (ModeCounters.For(Mode, Profile) is not { } counters)
            return;

        if (counters.WinTitle is { } winTitle)
            Write(WIN_ModeText, Term(winTitle), LudoFont.Medium);
        if (counters.LoseTitle is { } loseTitle)
            Write(Lose_ModeText, Term(loseTitle), LudoFont.Medium);
        foreach (var (won, lost, pair) in (ReadOnlySpan<(Label, Label, (int Won, int Lost))>)
            [(WIN_Mode_WINValueText, WIN_Mode_LoseValueText, counters.Classic),
             (WIN_Mode_WINValue_SL_Text, WIN_Mode_LoseValue_SL_Text, counters.Speed),
             (Lose_Mode_WINValueText, Lose_Mode_LoseValueText, counters.Classic),
             (Lose_Mode_WINValue_SL_Text, Lose_Mode_LoseValue_SL_Text, counters.Speed)])
            (won.Text, lost.Text) = ($"{pair.Won}", $"{pair.Lost}");
    }

    private void TimeTheMatch()
    {
        var record = GameFSM.m_matchData;
        record.matchEndTime = Time.UtcNow.ToString(CultureInfo.InvariantCulture);
        totalGameTime = Parse(record.matchEndTime) - Parse(record.matchStartTime);
    }

    private void ShowResult()
    {
        bool won = GameFSM.playerWon;

        // On one phone every seat is the player's: the line names the winner, and the match is a win to celebrate.
        var winner = GameFSM.IsPassAndPlay ? GameFSM.Standings.Winner : null;
        bool celebrated = won || winner is not null;
        (m_ResultState.Active, m_WinMascot.Active, m_WinRays.Active) = (celebrated, celebrated, celebrated);
        (m_LoseResultState.Active, m_LoseMascot.Active) = (!celebrated, !celebrated);
        if (winner is not null)
            Write(m_ResultState, string.Format(CultureInfo.InvariantCulture, Term("PlayerWonText"), winner.name), LudoFont.Medium);
        else
            Write(won ? m_ResultState : m_LoseResultState, Term(won ? "YouWonText" : "YouLoseText"), LudoFont.Medium);
        GameFSM.m_matchData.matchResult = won ? MatchData.Won : MatchData.Lost;
        Profile.setWinStreak(won);
    }

    private MatchReport Report()
    {
        var counters = ModeCounters.For(Mode, Profile)?.Of(GameFSM.speedLudoIsOn) ?? (0, 0);
        return new MatchReport
        {
            Mode = Mode,
            IsSpeed = GameFSM.speedLudoIsOn,
            Players = Players,
            WinList = WinList,
            Profile = Profile,
            Seconds = (int)totalGameTime.TotalSeconds,
            Bots = GameFSM.numberOfBots,
            MatchId = GameFSM.matchId,
            Bid = GameSettings.bidRoomData?.RoomBidAmount ?? 0,
            Reward = currentMatchReward,
            RerollsUsed = Players.ElementAtOrDefault(0)?.m_reRollUsed ?? 0,
            Tournament = GameSettings.tournamentData?.Name ?? "",
            Rank = GameFSM.myTournamentRank,
            ModeWins = counters.Won,
            ModeLosses = counters.Lost,
        };
    }

    private static DateTime Parse(string time) =>
        DateTime.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var at) ? at : Time.UtcNow;

    /// <summary>A pawn takes its player's colour; a seat without one leaves the picture as it was.</summary>
    private static void Paint(Image pawn, PawnColor color)
    {
        if (ResultLayout.PawnOf(color) is { } picture)
            pawn.Picture = picture;
    }
}
