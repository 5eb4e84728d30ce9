using static LudoBrixoPelgo.CInGameState;
using static LudoBrixoPelgo.CInGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>The turn machine: whose turn it is, and how far that turn has come.</summary>
public sealed partial class CInGameFSM : ZuvoGamesTavrine.CFSM
{
    public int currentTurnIndex;

    /// <summary>The roll that frees a pawn and earns another turn: 6, or 12 with two dice.</summary>
    public int m_NumberToMoveFromCage = Track.Six;

    /// <summary>The computer plays the local player's turns as well.</summary>
    public bool m_playAuto;

    /// <summary>The local player's time for this turn has run out.</summary>
    public bool youCantMove;

    /// <summary>This turn's move is settled, by being sent or received. Nothing interrupts it from then on.</summary>
    public bool moveIsOn;

    /// <summary>The local player has bought another roll, which starts by itself.</summary>
    public bool ReRollForcedMove;

    private readonly CGameFSM game = CGameFSM.S_FSM!;
    private readonly Dictionary<StateEvents, CInGameState> m_DictGameStates;

    public CInGameFSM() => m_DictGameStates = new()
    {
        [None] = new CInGameState(this),
        [SetupBoard] = new CSetUpBoard(this),
        [CurrentTurn] = new CCurrentTurn(this),
        [RollDice] = new CDiceRoll(this),
        [MovePawn] = m_PawnMoveState = new CPawnMove(this),
        [SkipCurrentRollDice] = new CSkipCurrentDiceRoll(this),
        [DisconnectedState] = new DisconnctedGameState(this),
        [ReconnectedState] = new CInGameState(this),
        [WaitState] = new CInGameState(this),
    };

    public CPawnMove m_PawnMoveState { get; }
    public RerollAllowance Rerolls { get; } = new();
    public StateEvents State { get; private set; }
    public CPlayer CurrentPlayer => game.Players[currentTurnIndex];

    /// <summary>The roll and pawn of this turn, when they come from the room, the master client or a stored match.</summary>
    public (int Roll, int PawnId)? Dictated { get; set; }

    /// <summary>The turn belongs to a person at this device.</summary>
    public bool IsLocalPlayerTurn =>
        !m_playAuto && !GameSettings.fromLoadData && !game.IsSpectator && (currentTurnIndex == 0 || game.IsPassAndPlay);

    /// <summary>That person may roll or choose now.</summary>
    public bool TakesInput => IsLocalPlayerTurn && !youCantMove && !moveIsOn && !GameSettings.pauseGame;

    /// <summary>A state may move on from its own entry. The current state is left and entered anew.</summary>
    public void TransitionTo(StateEvents id)
    {
        if (!m_DictGameStates.TryGetValue(id, out var next))
            return;

        m_DictGameStates[State].OnExit();
        State = id;
        next.OnEnter();
    }

    public override void GameUpdate(float deltaTime)
    {
        if (State is None or DisconnectedState or ReconnectedState || game.IsOver)
            return;

        if (game.IsOnline)
            UpdateOnline(deltaTime);
        else
            ReadDeveloperKeys();
        if (!GameSettings.pauseGame && !game.IsOver)
            m_DictGameStates[State].GameUpdate(deltaTime);
    }

    public void OnDiceTap()
    {
        if (State == RollDice && TakesInput)
            RollDice1Clicked();
    }

    public void RollDice1Clicked()
    {
        CCurrentTurn.ClosePanels(game.m_UIManager);
        game.m_SoundManager.PlaySound(SoundType.DiceRoll_SFX);
        game.Table.ShowRolling();
        foreach (var die in CurrentPlayer.m_lstOfdice)
            die.OnDiceClickExecute();
    }

    public void OnPawnClick(CPawn pawn)
    {
        if (State is MovePawn or SkipCurrentRollDice && TakesInput)
            m_PawnMoveState.Choose(pawn);
    }

    /// <summary>Starts the current player's turn again, with a roll that needs no tap.</summary>
    public void ChangeToSameCurrentUser()
    {
        ReRollForcedMove = true;
        TransitionTo(CurrentTurn);
    }

    /// <summary>A and B show the loss of the first and the second life, without taking it.</summary>
    private void ReadDeveloperKeys()
    {
        if (Input.WasPressed(Key.A) || Input.WasPressed(Key.B))
            game.Table.CornerOf(game.Players[0]).PlayDotAnimation(livesLost: Input.WasPressed(Key.A) ? 1 : 2);
    }

    /// <summary>Forgets all about the last turn.</summary>
    internal void ClearTurn()
    {
        youCantMove = moveIsOn = CapturesForSender = false;
        Dictated = null;
        forcedMoveDueIn = null;
    }
}
