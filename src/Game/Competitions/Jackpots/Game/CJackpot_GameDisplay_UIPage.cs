/*
 * Shows the standings of the hub's selected game within one jackpot event, and offers the button
 * that registers for it or starts a match. The hub's selected game and SetUp's event id must both
 * be in place before Init, which derives the button, the banner and the score id from them. Init
 * covers the standings first, then takes them from winnerData or asks the server, and both routes
 * end in SetUpLB. SetUpLB alone decides whether the board or the gate is shown.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>One game of a jackpot event: its standings, and the way to register or to play.</summary>
public sealed class CJackpot_GameDisplay_UIPage : CompetitionPage
{
    public EventBanner BannerImage = null!;
    public Widget LoadingOnLBPage = null!;
    public Widget Play3GamesObj = null!;
    public Label GateText = null!;
    public RankBoard LBEntryParent = null!;
    public Button StartButton = null!;
    public Widget StakeObj = null!;

    /// <summary>The standings fetched since the last match, by score id.</summary>
    private readonly Dictionary<string, List<CJackpotLeaderboardEntry>> winnerData = [];
    /// <summary>
    /// Game and HasRegisteredForThisGame are looked up from this id on each read, so they follow
    /// changes to the running events and to the profile.
    /// </summary>
    private string tournamentID = "";

    private static int GameId => Hub.SelectedGameData.gameID;

    /// <summary>Null once the event is off the list of those that run.</summary>
    private CJackpotTournamentGameID? Game => JackpotEntries.SelectedGameOf(tournamentID);

    private bool HasRegisteredForThisGame => JackpotEntries.HasRegisteredForThisGame(tournamentID, GameId);

    public void SetUp(string tournamentId) => tournamentID = tournamentId;

    public override void Init()
    {
        ShowTitle("Jackpots");
        BannerImage.Title = Hub.SelectedGameData.gameName;
        BannerImage.Load(Game?.TournamentGameBannerURL ?? "");

        bool isFree = Game is { Fee.IsFree: true } && JackpotEntries.Registration(tournamentID) is not null;
        // An entered game wins over the rest. FREE needs both a free game and an earlier
        // registration for the event, so a first-time entrant sees REGISTER even when nothing is
        // charged.
        StartButton.Text = HasRegisteredForThisGame ? "PLAY" : isFree ? "FREE" : "REGISTER";
        StakeObj.Active = HasRegisteredForThisGame;

        (LoadingOnLBPage.Active, Play3GamesObj.Active, LBEntryParent.Active) = (true, false, false);
        // With no running event there is no score id to ask for. The empty list has no row for the
        // player, so the spinner gives way to the gate.
        if (Game is { } game)
            LoadStandings(game.postScoreGameID);
        else
            SetUpLB([]);
    }

    public override void DeInit() => LBEntryParent.DestroyChildren();

    public override void OnBackClick() => GoTo(JACKPOT_GAME_LIST_PAGE);

    /// <summary>Forgets the standings, which a match has just changed.</summary>
    public void RefreshWinners() => winnerData.Clear();

    public void OnPointSystemClick()
    {
        HubSounds.SmallButton();
        Pages.ShowPage(POINTS_DISPLAY_PAGE);
        UIManager.Page<CPointsDisplayUIPage>().SetupPage(Hub.SelectedGameData.gameName);
    }

    public void OnStartEventButtonClick()
    {
        HubSounds.SmallButton();
        // The end time was copied onto the selected game by the list page. It is checked first, so
        // an ended event stops registered players as well as new ones.
        if (Hub.SelectedGameData.postScoreEndTime <= Now)
        {
            Toast.Show("This event has ended.", Icons.Hourglass);
        }
        else if (HasRegisteredForThisGame)
        {
            StartGamePlay();
        }
        else
        {
            UIManager.Page<CJackpot_Registration_UIPage>().SetUp(tournamentID);
            GoTo(JACKPOT_REGISTRATION_PAGE);
        }
    }

    /// <summary>Pays for one more game of an event that the player has registered for, without going through the form.</summary>
    public void OnJustPurchasingEntryFee()
    {
        // Nothing is charged when the game is already entered, when the event no longer runs, or
        // when CheckFunds fails.
        if (HasRegisteredForThisGame || Game is not { Fee: var entryFee } || !entryFee.CheckFunds())
            return;
        entryFee.Pay();
        // The game id goes into the profile before the server call below. HasRegisteredForThisGame
        // reads that same list, so the entry counts from here on.
        Net.GetProfile().EditProgress(progress => progress.j.Find(entry => entry.t == tournamentID)?.g.Add(GameId));
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        Net.CallUpdateProfileOnRegisteringEvent();
    }

    private static void StartGamePlay()
    {
        if (Hub.CheckForInsufficientCoins(MatchStake))
            return;

        // The quiz starts straight away. Other games need the stake and a limit of two players set
        // before matchmaking begins.
        if (GameId == GameIds.Quiz)
        {
            Hub.StartGame();
            return;
        }
        CGameFSM.matchAmount = MatchStake;
        CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(2);
        Hub.ChangeToMatchMakingState(TypesOfMatch.QuickPlay);
    }

    private void LoadStandings(string scoreId)
    {
        // A board already fetched is reused without a request until RefreshWinners empties the
        // dictionary.
        if (winnerData.TryGetValue(scoreId, out var known))
        {
            SetUpLB(known);
            return;
        }

        Net.GetJackpotLeaderboard(scoreId, reply =>
        {
            if (reply.IsRefusal)
                return;

            // By now the player may be looking at another game.
            winnerData[scoreId] = reply.m_players;
            // The reply is stored in either case, but drawn only if this page is still active and
            // the selected game still has the same score id.
            if (Active && Game?.postScoreGameID == scoreId)
                SetUpLB(reply.m_players);
        });
    }

    /// <summary>The standings stay covered until the player has played enough of the game.</summary>
    private void SetUpLB(List<CJackpotLeaderboardEntry> entries)
    {
        var own = entries.Find(entry => entry.userID == Net.GetProfile().userID);
        // With a setting of 3 and 1 game played, toPlay is 2 and the gate reads PLAY 2 GAMES. A
        // player missing from the entries counts as having played 0.
        int toPlay = Prefs.GetInt("EventRevealCtr") - (own?.playerGames ?? 0);
        // The player needs a row of their own, so a count of zero or below does not reveal the
        // board to someone who is not on it.
        bool revealed = own is not null && toPlay <= 0;
        (LoadingOnLBPage.Active, Play3GamesObj.Active, LBEntryParent.Active) = (false, !revealed, revealed);
        GateText.Text = $"PLAY {toPlay} {(toPlay < 2 ? "GAME" : "GAMES")} TO REVEAL LEADERBOARD";
        if (revealed)
            LBEntryParent.Show(CLeaderboardJackpotIndividualElement.ForJackpot(entries, GameId));
    }
}
