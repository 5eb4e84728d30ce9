using System.Collections.Immutable;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static LudoBrixoPelgo.EUIPageId;
using TurnState = LudoBrixoPelgo.CInGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>The screen state of a match. It seats the players, hands them to the turn machine, and settles each move.</summary>
public sealed partial class CGamePlayState() : CGameState(StateEvents.GAMEPLAY)
{
    /// <summary>Seconds for which the room holds on to a match whose app is in the background.</summary>
    public const float BackgroundKeepAlive = 10;

    private const float SeatingDelay = 0.5f;

    private const float EntrySeconds = 2;

    /// <summary>The dice let nobody capture until this device has played so many online matches.</summary>
    private const int GentleMatches = 3;

    private static readonly ImmutableArray<string> MatchCounters =
        ["TotalLudoQPMatches", "TotalLudoSBMatches", "TotalLudoFOMatches"];

    public CLudoBoard board { get; private set; } = new(PawnColor.Red);
    public MatchLook Look { get; private set; } = null!;

    /// <summary>The turns have begun.</summary>
    public bool allSetupLoaded { get; private set; }

    /// <summary>This match's seats are made: before that, its entry is not yet in and nothing of it has been played.</summary>
    public bool IsSeated { get; private set; }

    private CInGameFSM Turns => GameFSM.InGameFSM;
    private IReadOnlyList<CPlayer> m_lstOfPlayers => GameFSM.Players;

    public override void OnEnter()
    {
        GameFSM.setResultAfterAd = false;
        IsSeated = false;
        Run(OndelayedEnter());
    }

    public override void OnExit()
    {
        StopRoutines();
        (allSetupLoaded, IsSeated) = (false, false);
        GameFSM.LudoGameReset();
        GameFSM.Table.EndPlay();
        Pages.HideAllpages(except: NONE_PAGE);
    }

    /// <summary>A watcher may have to wait long for the board, and has no HUD yet through which to give up.</summary>
    public override void GameUpdate(float deltaTime)
    {
        if (!allSetupLoaded && GameFSM.IsSpectator && Input.BackPressed)
            GameFSM.QuitToHub();
    }

    /// <summary>Sets a watcher's table up at once, for the players that the master client has named.</summary>
    public void SetUpForSpectator()
    {
        CreatePlayers();
        GameFSM.Table.Seat(board, m_lstOfPlayers, Look, withEntry: false);
        AllSetup();
    }

    private IEnumerator<Wait> OndelayedEnter()
    {
        yield return Wait.Seconds(SeatingDelay);
        CZuvoGamesLumbraHelper.Instance.SetKeepAliveInBackground(BackgroundKeepAlive);
        if (GameFSM.IsSpectator)
        {
            CZuvoGamesLumbraHelper.Instance.SendMyLoadComplete();
            yield break;
        }

        if (GameFSM.m_currentGameMode == EGameMode.TOURNAMENT)
        {
            // The server takes the fee from the gems that the match was entered with, which it learns first.
            var entered = GameFSM.DataManager.ProfileAsStored();
            int fee = GameSettings.tournamentData?.BaseValue ?? 0;
            if (MatchFee.TournamentGems.TakeFor(GameFSM.matchId, GameFSM.DataManager.m_userProfile, fee))
                GameFSM.DataManager.OpenTournamentSession(entered);
        }
        else if (IsStakedHere)
        {
            yield return Wait.For(PutStakeIn());
            if (!GameFSM.IsInGameplay)
                yield break;
        }
        CreatePlayers();
        GameFSM.Table.Seat(board, m_lstOfPlayers, Look, withEntry: true);
        yield return Wait.Seconds(EntrySeconds);
        if (!GameFSM.IsOver)
            AllSetup();
    }

    /// <summary>A match of the app's own menus for a stake: the hub takes its own matches' stakes, and a replay books nothing.</summary>
    private bool IsStakedHere => GameFSM.IsBidMatch && !GameFSM.IsHubMatch && !GameSettings.fromLoadData && GameFSM.OwnStake > 0;

    /// <summary>
    /// Every seat puts the bid room's entry in as the match starts, and only from coins that cover it then; a seat that
    /// cannot puts nothing in and leaves. The fee is owed, in the same save as the coins taken, and pledged to the room's
    /// server for the members in the room: the table is played for only once the server has every one of them in, and
    /// else it is called off on every seat, each with its fee back. Alone, the player has the fee back at once. Played
    /// for, the fee's record stays until the result or the refund, which ends it in the same save.
    /// </summary>
    private IEnumerator<Wait> PutStakeIn()
    {
        string match = GameFSM.matchId;
        var fee = MatchFee.BidCoins;
        var profile = GameFSM.DataManager.m_userProfile;
        if (!fee.HasPaid(match) && !GameFSM.CoversStake)
        {
            GameFSM.RefuseStake();
            yield break;
        }
        var online = GameFSM.lumbraNetworkManager;
        if (fee.TakeFor(match, profile, GameFSM.OwnStake))
            online.OweFee(match, GameFSM.OwnStake);
        else
            online.ResumeFee(match);

        if (online.PayingMembers + GameFSM.numberOfBots < 2 || !online.PledgeStake(match))
        {
            GameFSM.CallOffForUnpaidSeats(notTaken: online.Pledged?.NotTaken == true);
            yield break;
        }
        // The rule counts the wait for the others on the game's clock, and takes the pledge back once it is over, unless it
        // bound meanwhile: the server's answer says which.
        var pledge = online.Pledged!;
        for (var delta = 0f; pledge.Outcome == PledgeOutcome.Pending && !online.Fees.Wait(delta); delta = Time.Delta)
            yield return Wait.Frame;

        // Unanswered, the fee stays owed and is asked after; only a void gives it back here.
        if (pledge.Outcome != PledgeOutcome.Bound)
        {
            GameFSM.CallOffForUnpaidSeats(otherPaidAndLeft: pledge.Outcome == PledgeOutcome.Void && online.PaidSeatLeft,
                notTaken: pledge.NotTaken);
            yield break;
        }

        // In play now: the fee's record stays, apart from the coins owed, until the match hands back.
        online.Fees.OnBound();
        GameSettings.m_NoOfPlayer = Math.Min(GameSettings.m_NoOfPlayer, pledge.Actors.Count + GameFSM.numberOfBots);
    }

    private void CreatePlayers()
    {
        int count = GameSettings.m_NoOfPlayer;
        var seats = GameFSM.lumbraNetworkManager.CreateMyIds(count, IsStakedHere ? GameFSM.matchId : null);
        board = new CLudoBoard(GameSettings.m_playerColor);
        GameFSM.Players = board.Seat(count, seats[0].Number);
        GameFSM.Standings = new Standings(m_lstOfPlayers);
        CDice[]? sharedDice = GameFSM.m_currentGameMode == EGameMode.DOUBLE_DICE ? [CreateDice(), CreateDice()] : null;
        foreach (var (player, seat) in m_lstOfPlayers.Zip(seats))
        {
            (player.lumbraId, player.exactLumbraId) = seat;
            player.Luck = new SeatLuck(CGameDifficulty.initProbability(player.myId, CNetworkManager.Instance.m_LudoHelper));
            player.m_lstOfdice = sharedDice ?? [CreateDice()];
        }
        new SeatNames(GameFSM).Assign();
        Look = new MatchLook(GameFSM);
        IsSeated = true;
    }

    private CDice CreateDice() => new(new WeightedDraw(m_lstOfPlayers, Rng.Source)
    {
        IsSpeed = GameFSM.speedLudoIsOn,
        IsDoubleDice = GameFSM.m_currentGameMode == EGameMode.DOUBLE_DICE,
        SparesPawns = MatchCounters.Sum(key => Prefs.GetInt(key)) < GentleMatches,
    });

    private void AllSetup()
    {
        GameSettings.CurrentMatchXP = 0;
        GameFSM.DataManager.setMatchData();
        GameFSM.DataManager.SaveProfile();
        GameFSM.Table.ShowLives(GameFSM.m_currentGameMode is not (EGameMode.COMPUTER or EGameMode.LOCAL_PLAYER));
        Pages.ShowPage(IN_GAME_HUD_PAGE);
        if (GameFSM.IsOnline && !GameFSM.IsSpectator)
            Pages.ShowPage(CHAT_HUD);

        allSetupLoaded = true;
        Turns.currentTurnIndex = GameSettings.StoredMove?.playerID ?? GameFSM.GetPlayerBySeat(1)!.myId;
        Turns.TransitionTo(TurnState.SetupBoard);
    }
}
