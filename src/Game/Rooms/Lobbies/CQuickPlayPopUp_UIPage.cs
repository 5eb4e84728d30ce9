/*
 * Shows the lobbies as cards and turns the chosen one into a match at its stake. Init sets the
 * fees, picks a first card and applies the seat choice; the arrows then change CounterIndex
 * through ShowCard, which keeps cards and arrows in step. OnEntryClick reads that index, stores
 * the stake in CGameFSM.matchAmount and goes on to a local match, the page for too few coins, or
 * matchmaking. A newcomer is sent down the same path by a timer.
 */
namespace ZuvoGamesTavrine;

/// <summary>Chooses the stake of an online match, one lobby card at a time.</summary>
public sealed class CQuickPlayPopUp_UIPage : LaunchPage
{
    /// <summary>Seconds after which a newcomer is entered without a tap.</summary>
    private const float FirstEntryDelay = 0.1f;

    public Label HeaderText = null!;
    public CQuickPlayPopUpElement[] PopUpList = [];
    public Button LeftArrow = null!, RightArrow = null!;
    public Animator ArrowPulse = null!;
    public Widget IncreaseBetPanel = null!;
    public SeatChoice PlayersSelectionTab = null!;
    public BoardSharingOption Sharing = null!;

    public List<CLobbyData> LobbyList { get; private set; } = [];

    /// <summary>The lobby whose card shows.</summary>
    public int CounterIndex { get; private set; }

    private static string Header => Game.gameType switch
    {
        GameType.CHALLENGE_FRIEND => "CHALLENGE FRIEND",
        GameType.FACEOFF => "FACE OFF",
        GameType.JACKPOT => "MATCH AMOUNT",
        GameType.STATEBATTLE => "STATE BATTLE",
        GameType.MULTIPLAYER => "CLASSIC LUDO",
        _ => IsLudo ? "SPEED LUDO" : "QUICK MATCH",
    };

    /// <summary>
    /// Null means that the game type has no search from here, and OnEntryClick then starts no
    /// matchmaking.
    /// </summary>
    private static TypesOfMatch? Search => Game.gameType switch
    {
        GameType.QUICKMATCH or GameType.MULTIPLAYER or GameType.LOCAL_MULTIPLAYER or GameType.JACKPOT => TypesOfMatch.QuickPlay,
        GameType.FACEOFF => TypesOfMatch.ChallengeRival,
        GameType.CHALLENGE_FRIEND => TypesOfMatch.ChallengeFriend,
        GameType.STATEBATTLE => TypesOfMatch.LeagueExactTeams,
        _ => null,
    };

    public override void Init()
    {
        Hub.IsSelfSharingBoard = false;
        HeaderText.Text = Header;
        // A lobby without a stake of its own for this game type keeps the built-in fee: index 2
        // stays at 500.
        LobbyList = [.. CLobbyData.BuiltIn.Select((lobby, index) =>
            lobby with { EntryLevel = Stakes.OfLobby(index, Game.gameType) ?? lobby.EntryLevel })];
        // Cards and lobbies are paired by index, so PopUpList needs at least as many cards as
        // there are lobbies.
        for (var index = 0; index < LobbyList.Count; index++)
            PopUpList[index].SetUpElement(LobbyList[index], Game.buttonSprite);
        ShowLastPlayedLobyContent();

        // Challenges and state battles are duels: a room of four would never fill.
        PlayersSelectionTab.Active = IsLudo && Search == TypesOfMatch.QuickPlay;
        // Applied at once, so that the room's limit and the sharing option are set even if the
        // player never touches the tab.
        OnSeatsChosen(PlayersSelectionTab.Seats);

        if (IsNewToGame)
            Tween.Delay(FirstEntryDelay, EnterForNewcomer, Hub.Node);
    }

    public override void OnBackClick()
    {
        HubSounds.PopupExit();
        HubSounds.SmallButton();
        HidePage();
    }

    public void OnMoveLeft() => Move(-1);

    public void OnMoveRight() => Move(1);

    public void OnOnlineMultiplayerClick()
    {
        if (!Prefs.GetBool("OnlinePlay", true))
            return;

        Hub.LocalMultiplayer = false;
        HubSounds.SmallButton();
    }

    public void OnSeatsChosen(int seats)
    {
        // Board sharing is offered only for two seats; any other number withdraws it.
        Rooms.SetMaxPlayers(seats);
        if (seats == 2)
            Sharing.Refresh();
        else
            Sharing.Withdraw();
    }

    /// <summary>Only tests the balance: the stake is taken when the opponent is found.</summary>
    public void OnEntryClick()
    {
        HubSounds.BigButton();
        HidePage();
        // A local match leaves before the balance test and the lobby history, and does not set
        // matchAmount here.
        if (Hub.LocalMultiplayer)
        {
            CPassNPlay_UIPopUp_Page.StartLocalMatch();
            return;
        }

        HubSounds.PopupExit();
        // The stake is stored as part of the test, so matchAmount is set even when the player is
        // short of it.
        if (Stakes.IsShortOf(CGameFSM.matchAmount = LobbyList[CounterIndex].EntryLevel))
        {
            UIManager.Page<CInsufficientCurrencyPage>().ReturnsToLobbies = true;
            return;
        }

        LobbyHistory.OnEnteringMatchMaking(CounterIndex);
        if (Search is { } search)
            Hub.ChangeToMatchMakingState(search);
    }

    /// <summary>Points to the next lobby if the player has outgrown the one that shows; true when it does.</summary>
    public bool ShowIncreaseBetPopupLogic()
    {
        // On the last lobby there is no next one, and comparing null gives false. From the
        // built-in 500 lobby, the player needs level 10 and more than 500 coins. The history is
        // asked last, only if both hold.
        var suggests = LobbyList.ElementAtOrDefault(CounterIndex + 1)?.PlayerLevel <= Hub.GetMyLevel()
            && LobbyList[CounterIndex].EntryLevel < Hub.GetCoins()
            && LobbyHistory.TakeSuggestion(CounterIndex, Hub.GetCoins());
        if (suggests)
            Suggest(true);
        return suggests;
    }

    /// <summary>
    /// False as well when there is no lobby at the index.
    /// </summary>
    public bool IsCurrentLobbyLevelHiger() => Hub.GetMyLevel() < LobbyList.ElementAtOrDefault(CounterIndex)?.PlayerLevel;

    private void ShowLastPlayedLobyContent()
    {
        var coins = Hub.GetCoins();
        // Takes the last lobby that fits. A regular player must have more than the fee, so 1000
        // coins open on the built-in 500 lobby; a newcomer may spend all, so 150 coins at level 0
        // open on the 150 one. If none fits, -1 becomes 0.
        ShowCard(Math.Max(0, LobbyList.FindLastIndex(lobby =>
            IsNewToGame ? lobby.PlayerLevel <= Hub.GetMyLevel() && lobby.EntryLevel <= coins : lobby.EntryLevel < coins)));
    }

    private void EnterForNewcomer()
    {
        // Cleared even if the page has been closed meanwhile, so the automatic entry is not tried
        // again. The test of Active keeps it from entering after the player has left.
        IsNewToGame = false;
        if (Active)
            OnEntryClick();
    }

    private void Move(int step)
    {
        // At either end the index stays put, so the same card slides in again.
        ShowCard(Math.Clamp(CounterIndex + step, 0, LobbyList.Count - 1));
        PopUpList[CounterIndex].SlideIn(step);
        HubSounds.SmallButton();
    }

    private void ShowCard(int shown)
    {
        CounterIndex = shown;
        for (var index = 0; index < PopUpList.Length; index++)
            PopUpList[index].Active = index == shown;
        LeftArrow.Active = shown > 0;
        RightArrow.Active = shown < LobbyList.Count - 1;
        // A suggestion belongs to the card it was made on, so changing cards withdraws it.
        Suggest(false);
    }

    /// <summary>
    /// The scale is set back to one so that a pulse stopped midway does not leave the arrow at an
    /// odd size.
    /// </summary>
    private void Suggest(bool on) => (IncreaseBetPanel.Active, ArrowPulse.Enabled, ArrowPulse.Node.Scale) = (on, on, Vector3.One);
}
