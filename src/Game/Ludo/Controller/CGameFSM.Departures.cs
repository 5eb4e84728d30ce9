using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// Players who leave a match, and what that decides.
public sealed partial class CGameFSM
{
    private const float CallOffNoticeSeconds = 6;

    public bool loseByForce;
    public bool playerWonByOppDisconnect;
    public bool playerLostByDisconnect;

    public bool playerWon => Standings.Winner is { myId: 0 };

    /// <summary>
    /// Takes a player out of an online match. Call it only between moves, as the turn machine does: every device then
    /// sees the departure at the same point of the match.
    /// </summary>
    public void SetPlayerDisconnected(int actorNumber)
    {
        if (GetPlayerByLumbraID(actorNumber) is not { m_Connected: true } player)
            return;

        bool hadFinished = Standings.HasPlace(player);
        Standings.Leave(player);
        if (hadFinished)
            return;

        // The hub shares a larger room's pot among those who stayed, and knows a leaver only by this mark: one put out by
        // time-outs is still in the room's list until it goes, and would keep a share that nobody is paid.
        HubRecordOf(player)?.SetWinRank(CGamePlayerData.RankLeftMatch);

        Table.ShowDeparture(player);
        bool isDecided = Standings.TryClose();
        if (player.myId == 0 && !IsSpectator)
        {
            Standings.Abandon();
            loseByForce = playerLostByDisconnect = true;
            ChangeToResult();
        }
        else if (isDecided)
        {
            playerWonByOppDisconnect = playerWon;
            AddMatchXP(xp => xp.WinXP);
            ChangeToResult();
        }
        else if (player == InGameFSM.CurrentPlayer)
        {
            GamePlay.SkipLeaver();
        }
    }

    public void RemovePlayerLocalMultiplayer(int myId)
    {
        Players[myId].iLeft = true;
        Standings.Leave(Players[myId]);
        Table.ShowDeparture(Players[myId]);
    }

    /// <summary>Ends the match for a device that is no longer in its room. A place already won is kept.</summary>
    public void OnLeftMatchRoom()
    {
        if (!IsInGameplay || !IsOnline)
            return;

        loseByForce = playerLostByDisconnect = true;
        if (Players is [var self, ..] && !IsSpectator)
            SetPlayerDisconnected(self.exactLumbraId);
        ChangeToResult();
    }

    public void LoseLife(CPlayer player)
    {
        player.numberOfRedDots = Math.Min(player.numberOfRedDots + 1, CPlayer.Lives);
        Table.CornerOf(player).PlayDotAnimation(player.numberOfRedDots);
    }

    /// <summary>Removes a player whose last life went with the move that has just ended.</summary>
    public void RemoveIfOutOfLives(CPlayer player)
    {
        if (player.numberOfRedDots < CPlayer.Lives || !player.IsPlaying)
            return;

        // Every device puts the seat out at this same move. Its own device gives up the room only while the others play
        // on there; a departure that ends the match keeps the pair in it, free to agree a rematch.
        if (player.myId == 0 && !IsSpectator && Standings.playersRemainingCount > 2)
            lumbraNetworkManager.LeaveRoom();
        SetPlayerDisconnected(player.exactLumbraId);
    }

    /// <summary>
    /// The server went away with the room of a match played from the app's own menus. The match counts for nobody, and the
    /// player is taken back to the menu that it was started from. The hub ends a match of its own itself.
    /// </summary>
    private void OnServerLost()
    {
        if (IsHubMatch || !IsInGameplay || !IsOnline || IsSpectator)
        {
            OnConnectionLost();
            return;
        }

        CallOff(ConnectionTerms.Get(ConnectionTerms.ServerLost));
        if (m_currentGameMode == EGameMode.TOURNAMENT)
            ChangeToTournamentMenuPage();
        else
            ChangeToOriginMenu();
    }

    /// <summary>
    /// Not every seat's entry came in, as the room's server decided, or nobody else is left to play: there is no pot to
    /// play for, so the match counts for nobody, and the player goes back to the lobby of its mode.
    /// </summary>
    /// <param name="otherPaidAndLeft">A player who had paid left before the server's word came, which the notice says.</param>
    /// <param name="notTaken">This seat's entry never reached the server, or it refused it, which the notice says.</param>
    public void CallOffForUnpaidSeats(bool otherPaidAndLeft = false, bool notTaken = false)
    {
        CallOff(OnlineTerms.CallOffNotice(PledgeOutcome.Void, otherPaidAndLeft, notTaken: notTaken));
        ChangeToStakeMenu();
    }

    /// <summary>
    /// The coins no longer cover the stake, so this seat puts nothing in and leaves the room, as a join refused for its coins
    /// does; the not-enough-coins page offers coins over the lobby of the mode.
    /// </summary>
    public void RefuseStake()
    {
        lumbraNetworkManager.LeaveRoomIfIn();
        ChangeToStakeMenu();
        m_UIManager.ShowPage(EUIPageId.NOT_SUFFICIENT_COIN_Page);
    }

    /// <summary>
    /// The match counts for nobody: its fee or stake goes back, no result is posted, and the player is told why. A fee
    /// not yet played for goes back only on the server's word, which may not have come where the connection went: it is
    /// asked after then, and comes back once the server calls it off. One played for comes back now, with its record's end.
    /// </summary>
    private void CallOff(string notice)
    {
        var profile = DataManager.m_userProfile;
        var fees = lumbraNetworkManager.Fees;
        int back = m_currentGameMode == EGameMode.TOURNAMENT ? MatchFee.TournamentGems.GiveBackFor(matchId, profile)
            : lumbraNetworkManager.OwedFeeOf(matchId) is not { } owed ? MatchFee.BidCoins.GiveBackFor(matchId, profile)
            : owed.Bound || fees.MayGiveBack(matchId) ? fees.Refund(owed)
            : LetGo(fees);
        if (back > 0)
        {
            DataManager.SaveProfile();
            DataManager.UploadUserProfile();
        }

        // A fee still owed has not come back yet: the notice says so, and the server's word, when it comes, says the rest.
        if (fees.Playing is null && lumbraNetworkManager.OwedFeeOf(matchId) is { Bound: false })
            notice = OnlineTerms.FeeOwedNotice();
        Toast.Show(notice, Icons.Warning, CallOffNoticeSeconds);
        lumbraNetworkManager.LeaveRoomIfIn();
    }

    /// <summary>
    /// This device's own line went in a match of the app's own menus whose fee it pledged against people. A lost line is
    /// not a departure: only the server knows whether the others stayed and played for the fee, or went as well. So the
    /// match ends here with no result, and pays nothing: the fee stays owed and is asked after, and the player is told
    /// what the server says of it. A line that went as the board opened, before the seats were made and any fee was
    /// pledged, ends a match that has not begun and took nothing, which the player is told. False where the match had
    /// begun and no such fee is in play, and the loss ends the match as ever.
    /// </summary>
    private bool LineLost()
    {
        if (IsHubMatch || IsSpectator)
            return false;
        bool pledged = lumbraNetworkManager.OwedFeeOf(matchId) is { IsPledged: true };
        if (GamePlay.IsSeated && (!pledged || (Players is [var self, ..] && Standings.HasPlace(self))))
            return false;
        if (pledged)
            lumbraNetworkManager.Fees.LetGo();
        var notice = pledged ? ConnectionTerms.Get(ConnectionTerms.LineLost) : OnlineTerms.LineLostEarlyNotice();
        Toast.Show(notice, Icons.Warning, CallOffNoticeSeconds);
        lumbraNetworkManager.LeaveRoomIfIn();
        if (m_currentGameMode == EGameMode.TOURNAMENT)
            ChangeToTournamentMenuPage();
        else
            ChangeToOriginMenu();
        return true;
    }

    /// <summary>The server's word on the fee is still to come: the fee stays owed, and is asked after.</summary>
    private static int LetGo(OwedStakeRule fees)
    {
        fees.LetGo();
        return 0;
    }

    private void OnConnectionLost()
    {
        if (!IsInGameplay || !IsOnline)
            return;
        if (LineLost())
            return;

        if (Players is not [{ winRank: not CPlayer.Unranked }, ..] && !IsSpectator)
            Hub.GetLocalUserGamePlayerData()?.SetWinRank(CGamePlayerData.RankLeftMatch);
        OnLeftMatchRoom();
    }
}
