using System.Collections.Immutable;
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.TypesOfMatch;

namespace ZuvoGamesTavrine;

/// <summary>Waits for opponents, fills empty seats with bots, takes the stake and counts down to the game.</summary>
/// <remarks>This file is the search; the others are its success and its failures.</remarks>
public sealed partial class CMatchmaking_UIPage : LaunchPage
{
    // Seconds.
    private const float StateBattlePatience = 20;
    private const float BackButtonDelay = 3;

    private const string NoRoomCode = "----";

    private static readonly ImmutableArray<string> Dots = ["", ".", "..", "..."];

    public MatchStage Stage = null!;
    public Label gameStatusText = null!, OpponentPlayerSearchingText = null!, RoomCodeNumberText = null!;
    public Widget PwfCreateModesObj = null!;
    public Button ShareCodeButtonObj = null!;

    private bool WaitForBot;
    private bool waitForNoMatchFound;
    private bool checkForChallengeTimeExpire;
    private bool hasGotTime;
    private bool awaitsShut;
    private float BotTimer, noMatchFoundTimer, lumbraInRoomTimer, SearchingAnimTimer;
    private Tween? backButtonReturn;

    /// <summary>The opponent is fixed and the stake taken.</summary>
    public bool gotOpponent;

    private static CServerValues.CZUVOGAMESJSON3 Tuning => CServerValues.Instance.READERJSON3;

    public override void Init()
    {
        WaitForBot = Hub.currentTypeOfMatch
            is not (PlayWithFriendsCreate or PlayWithFriendsJoin or AcceptFromRival or AcceptFromFriend or ZuvoTournament);
        waitForNoMatchFound = checkForChallengeTimeExpire = hasGotTime = awaitsShut = false;
        BotTimer = noMatchFoundTimer = lumbraInRoomTimer = SearchingAnimTimer = 0;
        ResetMatch();
        ResetFailures();

        // A four-seat match and a match on one device leave their players listed.
        Hub.SetPlayersData([]);
        Hub.IsBotEnabled = false;
        Rooms.ResetdoOnceLumbraJoinSetupPlayers();

        ClearTopBar();
        Stage.Open(Game, Rooms.GetMaxPlayers(), CGameFSM.matchAmount);
        SetUpMultiplePlayers();
        SetUpSearch();
        Net.CheckInternet(online =>
        {
            CLog.Add($"Matchmaking Init {online}");
            if (!online && Active && !gotOpponent)
                Pages.ShowPage(MATCHMAKING_FAILED_PAGE);
        });
    }

    public override void DeInit()
    {
        gotOpponent = false;
        backButtonReturn?.Cancel();
        if (!Active)
            return;

        TopBar.ShowCurrencyObjs();
        TopBar.SetActiveProfileObj(true);
        Stage.Close();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (HasFailed)
            return;

        if (opponentDecline)
            CountDown(deltaTime, "Returning in ", DeclineSeconds, static () => Hub.LeaveMatchmaking());
        else if (gotOpponent)
        {
            // The server's void calls the match off at once, and nothing is left to count down to.
            WaitForStakes(deltaTime);
            if (gotOpponent)
                CountDown(deltaTime, "Game Starting in ", matchmakingPrepTime, StartOnceEverySeatHasStaked);
        }
        else
            Search(deltaTime);
    }

    /// <summary>Draws the players who are in the room so far, this device's own first.</summary>
    public void SetUpMultiplePlayers()
    {
        var others = Hub.PlayersData.FindAll(player => player.currentPlayerType != CGamePlayerData.playerType.Self);
        if (others.Count == 0 && Challenged() is { } challenged)
            others.Add(challenged);
        Stage.Seat([OwnRecord(), .. others]);
    }

    /// <summary>The challenge has gone out, so the hub knows when it expires.</summary>
    public void SetupHasGotTime() => hasGotTime = true;

    public void ShowRoomCode(string roomCode)
    {
        RoomCodeNumberText.Text = roomCode;
        CFirebaseHelper.Instance.CreateFirebaseShortLink(roomCode, Game.gameID.ToString(), this);
    }

    public void SetActiveShareCode(bool active) => ShareCodeButtonObj.Interactable = active;

    public void OnClickShareCode() => Hub.ShareCode(Game.gameID, RoomCodeNumberText.Text);

    /// <summary>
    /// Gives every empty seat to a bot, unless another person is waiting too. A join may be on its way as the bots come,
    /// so the server first shuts the room while it holds this player alone, or tells that someone came first.
    /// </summary>
    public void InitBot()
    {
        if (gotOpponent || awaitsShut || RoomClient.Current.CurrentRoom is not { PlayerCount: 1 } room)
            return;
        awaitsShut = room.ShutAsSeen();
    }

    /// <summary>The server's answer to <see cref="InitBot"/>.</summary>
    public void OnRoomShut(bool shut)
    {
        if (!awaitsShut)
            return;
        awaitsShut = false;

        // Someone came first: the room fills as a meeting, or a four-seat search goes on and asks again in time.
        if (!shut)
        {
            BotTimer = 0;
            return;
        }
        if (!Active || gotOpponent || RoomClient.Current.CurrentRoom is not { PlayerCount: 1 })
            return;

        Hub.IsBotEnabled = true;
        for (var seat = 0; seat < Rooms.GetMaxPlayers() - 1; seat++)
            Hub.AddBot(seat);
        OnGettingOppoenent();
    }

    private static CGamePlayerData OwnRecord() => new()
    {
        currentPlayerType = CGamePlayerData.playerType.Self,
        userName = Net.PlayerProfile.playerName,
        teamName = Net.PlayerProfile.playerState,
        profilePic = Net.PlayerProfile.playerAvatarURL,
        FBProfileID = Hub.GetFBProfileSelected() == 1 ? Net.PlayerProfile.playerFBID : null,
        levelNo = Hub.GetMyLevel(),
        purchasedZuvoPassId = Hub.ZuvoPassPurchasedId(),
    };

    /// <summary>The rival or friend whose answer is awaited; null in any other search.</summary>
    private static CGamePlayerData? Challenged() => Hub.currentTypeOfMatch switch
    {
        ChallengeRival when UIManager.Page<CMap_UIPage>() is var map => new()
        {
            userID = map.selectedOpponentUserID,
            userName = map.selectedOpponentUserName,
            teamName = map.selectedOpponentUserStateName,
            levelNo = map.selectedOpponentUserLevel,
            profilePic = map.selectedOpponentCustomizationData,
        },
        ChallengeFriend when UIManager.Page<CFriendsList_UIPage>() is var friends => new()
        {
            userName = friends.friendUserName,
            teamName = friends.friendTeamName,
            levelNo = friends.friendUserLevel,
            profilePic = friends.friendCustomizationData,
        },
        _ => null,
    };

    private static string SearchText() => Hub.currentTypeOfMatch switch
    {
        LeagueExactTeams =>
            "CHALLENGING " + Hub.GetStateName(UIManager.Page<CLeague_UIPage>().opponentStateID).ToUpperInvariant(),
        LeagueAnyTeamExceptMine => "Finding A Rival From Any State",
        PlayWithFriendsCreate or PlayWithFriendsJoin => "Waiting For Friends",
        QuickPlay => "Finding A Rival",
        _ => "Waiting For Opponent",
    };

    /// <summary>An invitation link leads here without a visit to the menu, which is what usually shows the bar.</summary>
    private static void ClearTopBar()
    {
        Pages.ShowPage(HUD_PAGE);
        TopBar.HideCurrencyObjs();
        TopBar.SetActiveProfileObj(false);
        TopBar.SetNameText("");
        if (!TopBar.IsBackButtonON)
            TopBar.ShowBackButton();
    }

    private void SetUpSearch()
    {
        var type = Hub.currentTypeOfMatch;
        ShowSearch();
        RoomCodeNumberText.Text = NoRoomCode;
        SetActiveShareCode(false);

        if (type is ChallengeRival or ChallengeFriend)
        {
            WaitForBot = type == ChallengeRival && UIManager.Page<CMap_UIPage>().isSelectedOpponentBot;
            checkForChallengeTimeExpire = !WaitForBot;
            TopBar.HideBackButton(false);
            backButtonReturn = Tween.Delay(BackButtonDelay, TopBar.ShowBackButton, Node);
        }
        else if (type == LeagueExactTeams)
        {
            WaitForBot = Rng.Range(0, 101) <= Prefs.GetInt("sBp");
            waitForNoMatchFound = !WaitForBot;
        }
    }

    private void ShowSearch()
    {
        gameStatusText.Text = SearchText();
        PwfCreateModesObj.Active = Hub.currentTypeOfMatch == PlayWithFriendsCreate;
    }

    private void Search(float deltaTime)
    {
        SearchingAnimTimer += deltaTime;
        OpponentPlayerSearchingText.Text = Dots[(int)SearchingAnimTimer % Dots.Length];

        var inRoom = RoomClient.Current.InRoom;
        if (!inRoom && HasWaitedTooLongForRoom(deltaTime))
        {
            Rooms.LeaveRoom();
            Pages.ShowPage(MATCHMAKING_FAILED_PAGE);
        }
        else if (WaitForBot && inRoom && (BotTimer += deltaTime) > Tuning.botFindTime)
            InitBot();
        else if (waitForNoMatchFound && (noMatchFoundTimer += deltaTime) > StateBattlePatience)
            OnNoMatchFound();
        else if (checkForChallengeTimeExpire && hasGotTime && Net.GetCurrentTimeInDateTime() >= Hub.maxChallengeTime)
            NotificationNoMatchFound();
    }

    private bool HasWaitedTooLongForRoom(float deltaTime) =>
        Hub.currentTypeOfMatch is not (AcceptFromRival or AcceptFromFriend or PlayWithFriendsCreate or PlayWithFriendsJoin)
        && (lumbraInRoomTimer += deltaTime) >= Tuning.botNoRoomTime;
}
