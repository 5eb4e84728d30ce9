/*
 * Shows one of two boards for one game, chosen by the tab strip and the game icons. Both choices
 * end in OnGameClick, which clears the old rows, sets what is visible and loads the board from a
 * saved reply or from the server. The entries come back through the OnGetting methods, which turn
 * each reply's own entry type into rows and pass them to Fill. The selected tab,
 * currentSelectedGameID and seasonEnd are shared by nearly all of this, so they must be set before
 * OnGameClick or its helpers read them.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Each game's two leaderboards: the states over the season, and the players over the day.</summary>
public sealed class CLeaderboard_UIPage : CompetitionPage
{
    private const int StateTab = 0, IndividualTab = 1;
    private const int PlaceInTabBar = 4;
    /// <summary>
    /// Used when the server's game data holds no entry for the game.
    /// </summary>
    private const int FallbackRewardId = 1;
    private const float MascotSeconds = 3;

    public readonly ToggleGroup GameIcons;

    public TabStrip Tabs = null!;
    public RankBoard StateLB = null!;
    public RankBoard IndividualLB = null!;
    public Widget OwnRow = null!;
    public Widget NoActiveTournamentsObj = null!;
    public Widget TimerObj = null!;
    public Label timeRemainingText = null!;
    public Button ViewRewardsButton = null!;

    private readonly TimeLeftText timeText = TimeLeftText.Short();
    private int currentSelectedGameID;

    /// <summary>Null when no season is running.</summary>
    private DateTime? seasonEnd;

    public CLeaderboard_UIPage() => GameIcons = new(index => OnGameClick(Hub.OfferedGames.ElementAt(index).gameID));

    private bool dailyLB => Tabs.Selected == IndividualTab;

    /// <summary>
    /// Worked out anew at each use, because it changes with the tab as well as with the game.
    /// </summary>
    private int RewardId => RewardIdOf(currentSelectedGameID, dailyLB);

    private static CPlayerProfile Profile => Net.GetProfile();

    private bool hasRewards => GetSelectedGameRewards() is not null;

    /// <summary>The table of prizes of a game's daily board, or of its season.</summary>
    public static int RewardIdOf(int gameId, bool daily) => Net.gameDataFromServer.Find(game => game.gameID == gameId) is { } game
        ? daily ? game.dailyRewardID : game.seasonRewardID
        : FallbackRewardId;

    public override void Init()
    {
        Hub.SetMenuBottomPanel(PlaceInTabBar);
        ShowTitle("Rankings");
        // Read once each time the page is initialised; the timer, the season board and the rewards
        // button then all judge by this value.
        seasonEnd = Hub.IsNoTournamentRunning() ? null : Net.GetTimeFromString(Prefs.GetString(HubPrefs.CurrentSeason));

        // Must come before OnTabChanged, which may load the board of this very game.
        currentSelectedGameID = Hub.OfferedGames.First().gameID;
        OnTabChanged(StateTab);
    }

    public override void DeInit() => Hub.DisableMenuBottomPanel();

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        // The daily board counts down to the next midnight, so at 22:30 it has an hour and a half
        // left. The season's seconds are rounded up: 0.4 seconds still counts as 1, and the text
        // changes only once the end has passed.
        timeRemainingText.Text = (dailyLB, seasonEnd) switch
        {
            (true, _) => timeText.Until(Now.Date.AddDays(1)),
            (_, null) => "---",
            (_, { } end) => end < Now ? "New Season Will Begin Shortly" : timeText.Of(Math.Ceiling((end - Now).TotalSeconds)),
        };
    }

    public void OnTabChanged(int tab)
    {
        HubSounds.BigButton();
        // Set before UpdateOnClick, since dailyLB reads the selected tab to decide which board and
        // which prizes to load.
        Tabs.Selected = tab;
        UpdateOnClick();
    }

    public void OnRewardsClick()
    {
        Pages.ShowPage(REWARDS_POPUP_PAGE);
        HubSounds.SmallButton();
    }

    public void OnEnterTournamentClick() => Hub.StartGame();

    /// <summary>Leads to the modes of the game on show, where a match can be found.</summary>
    public void OnPlayClick()
    {
        HubSounds.BigButton();
        // The hub has to know the game before the display changes, because the icon chosen here
        // may differ from the hub's selected game.
        Hub.SetCurrentSelectedGame(currentSelectedGameID);
        Hub.ChangeToGamedisplay();
    }

    /// <summary>The prizes of the board on show; null until they have been fetched.</summary>
    public List<CTournamentRewardInfoEntry>? GetSelectedGameRewards() =>
        Net.Rewards.Find(table => table.rewardID == RewardId)?.Rewards;

    /// <summary>
    /// Has to be called again when prizes arrive, as the button stays disabled while the table is
    /// missing. The daily board needs only its prizes; the state board needs a running season too.
    /// </summary>
    public void CheckViewRewardStatus() =>
        ViewRewardsButton.Interactable = (dailyLB || seasonEnd is not null) && hasRewards;

    public void OnGettingStateGamewiseLBEntries(List<CStateGameLeaderboadEntryData> entries)
    {
        // Without a season the state board is hidden, so the entries are dropped and only the
        // greeting remains to be done. Otherwise Fill does the greeting.
        if (seasonEnd is null)
            GreetOnce();
        else
            ShowStates(entries, row => new(row.rank, row.playerState, row.playerStateID, row.winRatio, row.playerGames));
    }

    public void OnGettingStateLBEntries(List<CStateLeaderboadEntryData> entries) =>
        ShowStates(entries, entry => new(entry.rank, entry.playerState, entry.playerStateID, entry.winRatio, entry.playerGames));

    public void OnGettingIndividualGameDailyLBEntries(List<CDailyGameWiseLeaderboadEntryData> entries) =>
        ShowPlayers(entries, entry => new(entry.rank, entry.userID, entry.playerName, entry.playerWins, entry.playerState));

    public void OnGettingIndividualLBEntries(List<CLeaderboadEntryData> entries) =>
        ShowPlayers(entries, entry => new(entry.rank, entry.userID, entry.playerName, entry.playerWins, entry.playerState));

    /// <summary>Plays a saved reply back while it is young enough, and otherwise asks the server.</summary>
    private static void Load<T>(string filePrefix, int gameId, Action<T> playBack, Action<int> request)
    {
        string fileName = filePrefix + gameId;
        // The file is read only if a wait time was recorded for it and has not yet run out. A
        // missing key, an expired wait or a file that does not parse all lead to a request.
        if (Net.hasWaitTimeKey(fileName) && !Net.hasPassedMinimumTime(fileName)
            && Json.TryRead<T>(SaveJsonFile.Load(fileName), out var saved))
            playBack(saved);
        else
            request(gameId);
    }

    private static void GreetOnce()
    {
        if (Hub.ClickedOnLB)
            Hub.SetUpQuomaPage(CQuoma_UIPage.Triggers.LEADERBOARD, CQuoma_UIPage.Positions.BOTTOM_LEFT, MascotSeconds);
        // Lowered after the first board, so later tab or icon changes do not bring the mascot back
        // until the flag is raised again.
        Hub.ClickedOnLB = false;
    }

    /// <summary>Opened from a game's own pages, each tab begins with that game.</summary>
    private void UpdateOnClick()
    {
        // From the menu, a tab change keeps the game last picked here. From a game's pages it
        // returns to the hub's game, even if another icon was pressed since, unless that game is
        // not offered.
        bool fromMenu = Hub.PreviousStateId is StateEvents.MENU_STATE or StateEvents.NONE_STATE;
        OnGameClick(fromMenu || !Hub.SelectedGameData.IsOffered ? currentSelectedGameID : Hub.SelectedGameData.gameID);
    }

    private void OnGameClick(int gameId)
    {
        currentSelectedGameID = gameId;
        GameIcons.Selected = Hub.OfferedGames.ToList().FindIndex(game => game.gameID == gameId);
        // The daily board always counts as running. On the state tab with no season, both boards
        // and the timer are hidden and the notice takes their place.
        bool isRunning = dailyLB || seasonEnd is not null;
        (IndividualLB.Active, StateLB.Active) = (dailyLB, isRunning && !dailyLB);
        (TimerObj.Active, NoActiveTournamentsObj.Active) = (isRunning, !isRunning);
        // Emptied before loading, so the last game's rows and own row do not linger under the new
        // selection.
        foreach (var rows in (Widget[])[StateLB, IndividualLB, OwnRow])
            rows.DestroyChildren();

        CheckViewRewardStatus();
        // Prizes already held are not fetched again; the table is looked up by id, so games that
        // share an id share one fetch.
        if (isRunning && !hasRewards)
            Net.GetTournamentRewards(RewardId);

        // Nothing else can be chosen meanwhile, so the board that arrives is the one that was asked for.
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        var state = CGameFSM.State<CLeaderboardState>();
        if (dailyLB)
            Load<CDailyGameWiseLeaderboadResponse>("LBI_", gameId, state.GetLBResponseDaily, Net.DailyIndividualGame_LB);
        else
            Load<CStateGameLeaderboadResponse>("LBS_", gameId, state.GetLBResponseSeason, Net.SeasonStateGame_LB);
    }

    /// <summary>
    /// A player without a row gets one of rank 0 made from the profile, which RankRow shows as a
    /// dash.
    /// </summary>
    private void ShowStates<T>(List<T> entries, Func<T, CLeaderBoardStateElement> makeRow) =>
        Fill(StateLB, entries, makeRow, () => new CLeaderBoardStateElement(0, Profile.playerState, Profile.playerStateID, 0, 0));

    private void ShowPlayers<T>(List<T> entries, Func<T, CLeaderBoardIndividualElement> makeRow) => Fill(IndividualLB, entries,
        makeRow, () => new CLeaderBoardIndividualElement(0, Profile.userID, Profile.playerName, 0, Profile.playerState));

    /// <summary>Fills a board, and pins the player's own row, or a blank one, under it.</summary>
    private void Fill<T>(RankBoard board, List<T> entries, Func<T, RankRow> makeRow, Func<RankRow> unranked)
    {
        GreetOnce();
        var rows = entries.ConvertAll(entry => makeRow(entry));
        board.Show(rows);
        // ConvertAll keeps the order, so this index fits both rows and entries.
        int own = rows.FindIndex(row => row.Entry.IsOwn);
        OwnRow.DestroyChildren();
        // Makes a second widget from the entry, because the one in rows has already been handed to
        // the board.
        OwnRow.Add(own < 0 ? unranked() : makeRow(entries[own]));
    }
}
