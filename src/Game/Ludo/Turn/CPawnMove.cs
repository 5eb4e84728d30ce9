namespace LudoBrixoPelgo;

/// <summary>Settles which pawn uses the roll. Every move starts here, and is announced to the room from here.</summary>
public sealed class CPawnMove(CInGameFSM fsm) : CInGameState(fsm)
{
    private PawnChoice choice = null!;
    private PawnWalk walk = null!;
    private bool isBackFromOffer;

    /// <summary>The pawn that the confirm key moves, as an index into <see cref="pawnListForSelection"/>.</summary>
    private int highlightPawnId;

    /// <summary>The number of the current roll: the sum of the active dice.</summary>
    public int diceNo { get; private set; }

    /// <summary>The pawns that the local player is choosing between; empty at any other time.</summary>
    public IReadOnlyList<CPawn> pawnListForSelection { get; private set; } = [];

    public void StartMatch() => walk = new PawnWalk(GameFSM);

    public override void OnEnter()
    {
        bool mayOfferReroll = !isBackFromOffer;
        isBackFromOffer = false;
        diceNo = CurrentPlayer.DiceSum;
        choice = new PawnChoice(CurrentPlayer, GameFSM.Players, diceNo, InGameFSM.m_NumberToMoveFromCage);

        bool isPersonChoosing = InGameFSM is { Dictated: null, IsLocalPlayerTurn: true };
        if (isPersonChoosing && InGameFSM.youCantMove)
            return;

        if (isPersonChoosing && mayOfferReroll && InGameFSM.Rerolls.IsOffered(GameFSM.m_currentGameMode))
            InGameFSM.TransitionTo(StateEvents.SkipCurrentRollDice);
        else
            AfterDiceRollLogic();
    }

    public override void OnExit()
    {
        pawnListForSelection = [];
        Table.HideChoice();
    }

    public override void GameUpdate(float deltaTime)
    {
        int count = pawnListForSelection.Count;
        if (count == 0)
            return;

        int step = Input.WasPressed(Key.Right) ? 1 : Input.WasPressed(Key.Left) ? count - 1 : 0;
        if (step != 0)
            Table.Highlight(pawnListForSelection[highlightPawnId = (highlightPawnId + step) % count]);
        if (Input.Take(Key.Space))
            InGameFSM.OnPawnClick(pawnListForSelection[highlightPawnId]);
    }

    /// <summary>Marks the movable pawns, and the way of each that would capture.</summary>
    public void OfferPawns()
    {
        pawnListForSelection = choice.Movable;
        highlightPawnId = 0;
        Table.ShowChoice(choice.Movable, diceNo, withArrows: GameFSM.m_currentGameMode != EGameMode.TOURNAMENT);
    }

    /// <summary>Goes on with the number rolled, after a reroll was offered and not taken.</summary>
    public void DeclineReroll()
    {
        isBackFromOffer = true;
        InGameFSM.TransitionTo(StateEvents.MovePawn);
    }

    public void Choose(CPawn pawn)
    {
        if (pawnListForSelection.Contains(pawn))
            PawnIndexClicked(pawn);
    }

    private void AfterDiceRollLogic()
    {
        if (InGameFSM.Dictated is var (_, pawnId))
            Move(choice.Movable.Find(pawn => pawn.m_ID == pawnId));
        else if (!InGameFSM.IsLocalPlayerTurn)
            PawnIndexClicked(choice.GenerateAiToken(GameFSM.speedLudoIsOn));
        else if (choice.Movable.Count == 0 || choice.Obvious() is not null)
            PawnIndexClicked(choice.Obvious());
        else
            OfferPawns();
    }

    /// <summary>Makes a move that was decided on this device.</summary>
    private void PawnIndexClicked(CPawn? pawn)
    {
        CurrentPlayer.Luck.NoteRoll(pawn is not null, diceNo == InGameFSM.m_NumberToMoveFromCage);
        if (GameFSM.IsOnline)
            Network.SendMoveMessage(diceNo, pawn?.m_ID ?? Track.NoPawn);
        Move(pawn);
    }

    private void Move(CPawn? pawn)
    {
        InGameFSM.moveIsOn = true;
        Pages.HidePage(EUIPageId.SKIPCURRENTDICEROLL_PAGE);
        OnExit();
        if (pawn is not null)
        {
            Table.ShowMoving(diceNo);
            walk.Start(pawn, diceNo);
            return;
        }
        Table.ShowNoMove();
        GameFSM.GamePlay.setPlayerAfterDiceRoll(new MoveOutcome(diceNo));
    }
}
