using HubFSM = ZuvoGamesTavrine.CGameFSM;

namespace LudoBrixoPelgo;

/// <summary>
/// Ends a match. A match that the hub launched goes back to it with who won and why; one played from the scene's own
/// menus books its experience, level and prize here, and ends on the scene's own result screen.
/// </summary>
public sealed class CResultState() : CGameState(StateEvents.RESULT)
{
    /// <summary>The last call of <see cref="CheckIfuserLevelUp"/> raised the level.</summary>
    public bool m_levelIsUp { get; private set; }

    public override void OnEnter()
    {
        if (!GameFSM.IsHubMatch)
        {
            EndOwnMatch();
            return;
        }

        var (reason, text) = Reason();
        var winner = GameFSM.Standings.Winner ?? GameFSM.Players.ElementAtOrDefault(1);
        if (GameFSM.playerWon)
            GameFSM.m_SoundManager.PlaySound(SoundType.QUOMA_VO);
        GameFSM.PrepareHandBack($"{reason} :: Player Won :: {GameFSM.playerWon}");
        CGameFSM.Hub.TriggerGameOver(reason, winner?.name ?? "", text);
    }

    /// <summary>
    /// The match is over once its result is left, whichever way: the tournament's steps that lie over the result go with
    /// it, and its room is left too, or a player who stayed in it would be sought there by the next search and met by
    /// nobody.
    /// </summary>
    public override void OnExit()
    {
        Pages.HidePage(EUIPageId.LEVELUP_PAGE, EUIPageId.RESULT_PAGE, EUIPageId.REPLAY_RESULT_PAGE,
            EUIPageId.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        if (!GameFSM.IsHubMatch)
            GameFSM.lumbraNetworkManager.LeaveRoomIfIn();
    }

    /// <summary>A replay ends on a plain line, since it books nothing; a match played here on the full result screen.</summary>
    private void EndOwnMatch()
    {
        m_levelIsUp = false;
        if (GameSettings.fromLoadData)
        {
            Pages.ShowPage(EUIPageId.REPLAY_RESULT_PAGE);
            return;
        }

        if (GameFSM.playerWon)
            GameFSM.m_SoundManager.PlaySound(SoundType.QUOMA_VO);
        CheckIfuserLevelUp();
        if (GameFSM.m_currentGameMode == EGameMode.TOURNAMENT)
            GameFSM.DataManager.PostTournamentScore(GameFSM.playerWon);
        Pages.ShowPage(EUIPageId.RESULT_PAGE);
    }

    /// <summary>Books the match's experience, level and bid-room prize in the scene's own profile.</summary>
    public void CheckIfuserLevelUp()
    {
        var store = GameFSM.DataManager;
        var profile = store.m_userProfile;
        // The match's own experience, whoever moved last; a win by a rival's departure was paid as it happened.
        if (!GameFSM.playerWonByOppDisconnect)
        {
            GameSettings.CurrentMatchXP += store.LevelProgesion.ListOfMode.Where(mode => mode.GameMode == (int)GameFSM.m_currentGameMode)
                .Sum(mode => GameFSM.playerWon ? mode.WinXP : mode.LoseXP);
        }
        if (GameFSM.playerWon)
            store.setMatchResultData();

        profile.setUserXP(profile.m_XP + GameSettings.CurrentMatchXP);
        int level = store.LevelProgesion.ListOfLevel.Where(each => profile.m_XP >= each.XP).Select(each => each.LevelNo)
            .Append(profile.m_Level).Max();

        m_levelIsUp = level > profile.m_Level;
        profile.m_Level = level;
        PayBidRoomPrize(profile);

        // The match's fee, played for, ends with its prize, in one save.
        GameFSM.lumbraNetworkManager.Fees.HandBack();
        store.SaveProfile();
        store.UploadUserProfile();
    }

    private void PayBidRoomPrize(CPlayerProfile profile)
    {
        if (!GameFSM.IsBidMatch)
            return;

        int place = Array.IndexOf(GameFSM.Standings.playerWinList, 0);
        if (GameSettings.bidRoomData?.PrizeFor(place, GameSettings.m_NoOfPlayer) is not (> 0 and var prize))
            return;
        profile.setUserCurrency(prize);
        GameFSM.currentMacthRewardForCoinAnim = prize;
        GameFSM.coinanim = true;
    }

    private (int Reason, string Text) Reason() => GameFSM switch
    {
        { playerWon: true, playerWonByOppDisconnect: true } => (HubFSM.REASON_OPPONENT_DISCONNECTED, " Opponent disconnected."),
        { playerWon: true, speedLudoIsOn: true } => (HubFSM.REASON_WIN_GAME, " Your pawn reached home first."),
        { playerWon: true } => (HubFSM.REASON_WIN_GAME, "All your pawns reached home."),
        { Players: [{ numberOfRedDots: >= CPlayer.Lives }, ..] } =>
            (HubFSM.REASON_PLAYER_LOST_ALL_LIVES, "You lost all your lives"),
        { playerLostByDisconnect: true } => (HubFSM.REASON_PLAYER_DISCONNECTED, " You disconnected."),
        { speedLudoIsOn: true } => (HubFSM.REASON_LOST_GAME, " Opponent's pawn reached home first."),
        _ => (HubFSM.REASON_LOST_GAME, "All the Opponent's pawns reached home."),
    };
}
