using System.Collections.Frozen;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// From the moment that the opponent is fixed to the launch.
public sealed partial class CMatchmaking_UIPage
{
    private const float matchmakingPrepTime = 5;

    /// <summary>
    /// Seconds from this seat's stake to the call-off, when not every seat has paid for the same seating by then: a pledge
    /// waits as the owed-stake rule counts it, and a seat's mark, against bots, as long.
    /// </summary>
    public const float StakeWaitSeconds = OwedStakeRule.PledgeWaitSeconds;

    private static readonly FrozenDictionary<GameType, string> FoundEvents = new Dictionary<GameType, string>
    {
        [GameType.FACEOFF] = "_FO_MMDONE",
        [GameType.STATEBATTLE] = "_ST_MMDONE",
        [GameType.QUICKMATCH] = "_QM_MMDONE",
        [GameType.PWF] = "_PWF_MMDONE",
        [GameType.MULTIPLAYER] = "_MP_MMDONE",
        [GameType.JACKPOT] = "_JP_MMDONE",
        [GameType.ZUVOTOURNAMENT] = "_TOURNAMENT_MMDONE",
    }.ToFrozenDictionary();

    public CMatchmakingColorManager colorManager = null!;

    /// <summary>Seconds that the seats' marks have been waited for, where no pledge is: the rule counts a pledge's wait.</summary>
    private float timer, stakeWait;
    private int secondShown;

    /// <summary>
    /// This seat's pledge of the match, which the owed-stake rule keeps with the server's word on it; null against bots
    /// and for a watcher.
    /// </summary>
    private static SeatPledge? Pledged => MatchPrize.Stakes.Pledged;

    private static bool IsPledged => Pledged is not null;

    /// <summary>The room is full. Only the first call counts: a person can arrive just as a bot does.</summary>
    public void OnGettingOppoenent()
    {
        if (gotOpponent)
            return;

        // Coins can fall while a seat waits, and a stake is taken only from coins that cover it now. This seat leaves, as
        // a refused join does; the others hear that it left without paying and have their own stakes back.
        if (!CSpectatorData.Instance.IsUserSpectator && Stakes.IsShortOf(CGameFSM.matchAmount))
        {
            Hub.LeaveMatchmaking();
            return;
        }

        gotOpponent = true;
        Pages.HidePage(EUIPageId.MATCHMAKING_FAILED_PAGE);
        SetUpOppnent();
        backButtonReturn?.Cancel();
        TopBar.HideBackButton(false);
        EndSearch();
        colorManager.Active = IsLudo;

        if (!CSpectatorData.Instance.IsUserSpectator)
            TakeStake();
        if (FoundEvents.TryGetValue(Game.gameType, out var suffix))
            LogGameEvent(suffix);
        LogGameEvent(CGameFSM.matchAmount.ToString());
        if (Game.gameType == GameType.ZUVOTOURNAMENT)
            TournamentPrefs.ForceRefresh(Hub.TournamentPostScoreObject.tournamentID);

        CZuvoGamesSoundManager.Instance.StopAllSounds();
        Stage.Clash(Hub.IsSelfSharingBoard);
    }

    /// <summary>A seat left before the game without paying for it: the match is off, and the search goes on.</summary>
    public void OnUnstakedSeatLeft()
    {
        // A pledged stake is the server's to settle: it voids the pledge before it tells of the departure.
        if (!Active || IsPledged)
            return;

        if (gotOpponent)
            CallOffMatch();

        // Nobody else is coming to a challenge's room.
        if (Hub.currentTypeOfMatch is TypesOfMatch.AcceptFromRival or TypesOfMatch.AcceptFromFriend)
            NotificationNoMatchFound();
    }

    /// <summary>
    /// The player leaves the count, as that of a jackpot may be left at any time. Nobody plays a bot for the stake before
    /// the game starts, so it comes back now, as a call-off gives it: kept owed, it would be short until the next start,
    /// and the next stake taken would stand in its place. With a person seated, the leaving is a departure like any other.
    /// </summary>
    public void OnLeavingCount()
    {
        if (!gotOpponent || !Hub.IsBotEnabled || MatchPrize.OwedStake <= 0)
            return;

        MatchPrize.ReturnStake();
        Net.CallCoinsDeductionUpdateProfile();
    }

    public static void SetupOpponentCharacter(CCharacterCustomizationData avatar) =>
        CCharacterCustomizationManager.Instance.OpponentPlayer.Draw(avatar);

    /// <summary>Gives this player's stake back and shows the search again, as it was before the room filled.</summary>
    private void CallOffMatch()
    {
        MatchPrize.ReturnStake();
        Net.CallCoinsDeductionUpdateProfile();
        Rooms.WithdrawStake();
        Rooms.ResetdoOnceLumbraJoinSetupPlayers();
        ResetMatch();
        Hub.SetPlayersData([]);
        Stage.Close();
        Stage.Open(Game, Rooms.GetMaxPlayers(), CGameFSM.matchAmount);
        SetUpMultiplePlayers();
        ShowSearch();
        if (!TopBar.IsBackButtonON)
            TopBar.ShowBackButton();
    }

    private void TakeStake()
    {
        Hub.SetCoins(-CGameFSM.matchAmount);
        var taken = CGameFSM.matchAmount;
        if (Hub.IsSelfSharingBoard)
        {
            LogGameEvent("_BOARDSHARING");
            Hub.SetCoins(-Stakes.BoardSharing);
            taken += Stakes.BoardSharing;
        }
        // Only people share a stake: against bots nobody else has a say in it. The rule saves the coins taken with the
        // stake's record before the pledge can leave, and gives the stake back if it could not.
        var seating = Rooms.SeatingToPledge();
        MatchPrize.OnStakesTaken(taken, seating?.Room ?? "", seating?.Token ?? "");
        if (seating is not { } pledging || MatchPrize.Stakes.Pledge(pledging.Token, pledging.Actors))
            Rooms.MarkStakeTaken();
        SoftProfile.Flush();
        Net.CallCoinsDeductionUpdateProfile();
    }

    /// <summary>
    /// Counts the wait for the other seats' stakes, a pledge's as the owed-stake rule counts and withdraws it, and follows
    /// the server's word on this seat's pledge: bound, the match is played for the stakes, and whoever leaves from now on
    /// leaves them to those who stay; void, nobody plays for them, and each seat has its own back.
    /// </summary>
    private void WaitForStakes(float deltaTime)
    {
        if (!IsPledged)
        {
            stakeWait += deltaTime;
            return;
        }

        // The word comes to the room's members, or, once the line is gone, to an ask at the next connection; the rule
        // has settled the stake by it, and bound, it is in play.
        var unanswered = MatchPrize.Stakes.Wait(deltaTime);
        if (Pledged is not { Outcome: not PledgeOutcome.Bound } pledge)
            return;
        if (pledge.NotTaken)
        {
            StakeBackNotice.ShowNotTaken();
            CallOffForUnpaidSeats();
        }
        else if (pledge.Outcome == PledgeOutcome.Void)
            CallOffByServer();
        else if (unanswered)
            LeaveUnheard();
    }

    /// <summary>
    /// A seat that has not paid yet may still find that it cannot, and leave. One that stays and never pays for this
    /// seating holds the game back only for so long.
    /// </summary>
    private void StartOnceEverySeatHasStaked()
    {
        // A pledge that did not bind in time is withdrawn by the rule: the server alone knows whether every seat's came
        // after all, and voids it for every seat, or bound it first, and then the match is played.
        if (IsPledged ? Pledged!.Outcome == PledgeOutcome.Bound : Rooms.EverySeatHasStaked())
        {
            MatchPrize.OnPlayedFor();
            Hub.StartGame();
        }
        else if (!IsPledged && stakeWait >= StakeWaitSeconds)
            CallOffForUnpaidSeats();
    }

    /// <summary>
    /// The server voided the pledge: nobody plays for the stakes. A seat that gave up waiting goes back where it came from;
    /// the others search on, as when a seat leaves before it pays, and each is told that its stake is back.
    /// </summary>
    private void CallOffByServer()
    {
        var withdrawn = Pledged!.Withdrawn;
        StakeBackNotice.Show(timedOut: withdrawn);
        if (withdrawn)
        {
            CallOffForUnpaidSeats();
            return;
        }
        CallOffMatch();

        // Nobody else is coming to a challenge's room.
        if (Hub.currentTypeOfMatch is TypesOfMatch.AcceptFromRival or TypesOfMatch.AcceptFromFriend)
            NotificationNoMatchFound();
    }

    /// <summary>
    /// Not every seat paid for this seating in time, so nobody plays for the stake: it comes back, and this seat leaves
    /// with its mark withdrawn. Without pledges the others then see a seat leave that has not paid, and call the match off
    /// as well.
    /// </summary>
    private void CallOffForUnpaidSeats()
    {
        // A watcher put nothing in, and has nothing to be told.
        if (MatchPrize.StakeTaken > 0 && !IsPledged)
            StakeBackNotice.Show(timedOut: true);
        MatchPrize.ReturnStake();
        Net.CallCoinsDeductionUpdateProfile();
        Rooms.WithdrawStake();
        ResetMatch();
        Hub.LeaveMatchmaking();
    }

    /// <summary>
    /// The server's word on a withdrawn pledge never came: the line is gone. The stake stays owed, counted as the
    /// player's, until the server is asked again.
    /// </summary>
    private void LeaveUnheard()
    {
        MatchPrize.LeaveOwed();
        Rooms.WithdrawStake();
        ResetMatch();
        Hub.LeaveMatchmaking();
    }

    private void SetUpOppnent()
    {
        // The games expect the bots first, then the room's members in the room's order.
        Hub.SetPlayersData(Hub.PlayersData.FindAll(player => player.currentPlayerType == CGamePlayerData.playerType.Bot));
        Rooms.SetupPlayers();

        if (Hub.currentTypeOfMatch == TypesOfMatch.ChallengeRival && Challenged() is { } rival
            && Hub.GetOpponentGamePlayerDataOf() is { } opponent)
        {
            (opponent.userID, opponent.userName, opponent.levelNo) = (rival.userID, rival.userName, rival.levelNo);
            (opponent.teamName, opponent.teamID) = (rival.teamName, Hub.GetStateID(rival.teamName));
        }
        SetUpMultiplePlayers();
    }

    private void ResetMatch()
    {
        gotOpponent = colorManager.Active = false;
        MatchPrize.Stakes.ClearPledge();
    }

    private void EndSearch()
    {
        PwfCreateModesObj.Active = false;
        OpponentPlayerSearchingText.Text = "";
        (timer, stakeWait, secondShown) = (0, 0, -1);
    }

    private void CountDown(float deltaTime, string words, float seconds, Action then)
    {
        var second = (int)MathF.Round(Math.Max(seconds - timer, 0));
        if (second != secondShown)
        {
            gameStatusText.Text = $"{words}{secondShown = second:00}";
            gameStatusText.Bump(1.1f);
        }

        if (timer > seconds)
            then();
        else
            timer += deltaTime;
    }
}
