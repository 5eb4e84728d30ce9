namespace LudoBrixoPelgo;

/// <summary>Waits for the dice to be rolled, by a person or by themselves, and for their numbers to have shown.</summary>
public sealed class CDiceRoll : CInGameState
{
    /// <summary>Seconds before dice that need no tap start to roll.</summary>
    private const float RollDelay = 0.5f;

    /// <summary>The whole seconds for which a computer that poses as a person hesitates besides.</summary>
    private const int LeastHesitation = 2;
    private const int MostHesitation = 5;

    /// <summary>The guide's first roll is a poor one, so that its next step can suggest a reroll.</summary>
    private const int RollToReroll = 3;

    private readonly Func<CDice, int> chooseNumber;
    private float? rollsIn;

    public CDiceRoll(CInGameFSM fsm) : base(fsm) => chooseNumber = ChooseNumber;

    public override void OnEnter()
    {
        foreach (var die in CurrentPlayer.m_lstOfdice)
            die.ShowNormalDice();
        if (GameSettings.StoredMove is { } stored)
            InGameFSM.Dictated = (stored.diceNO, stored.pawnID);
        if (!InGameFSM.IsLocalPlayerTurn)
            InGameFSM.Rerolls.NoteOpponentRoll();

        bool needsTap = InGameFSM.IsLocalPlayerTurn && InGameFSM.Dictated is null && !InGameFSM.ReRollForcedMove;
        bool hesitates = GameFSM.m_currentGameMode == EGameMode.MULTI_PLAYER_COMPUTER_AI && !InGameFSM.IsLocalPlayerTurn;
        rollsIn = needsTap ? null : RollDelay + (hesitates ? Rng.Range(LeastHesitation, MostHesitation + 1) : 0);
        InGameFSM.ReRollForcedMove = false;

        if (CSpeedLudoPopUpPage.IsDue(GameFSM))
            Pages.ShowPage(EUIPageId.SPEED_LUDO_POPUP_PAGE);
        else if (GameFSM.IsPassAndPlay)
            Pages.ShowPage(EUIPageId.SKIPTIMER_PAGE);
    }

    public override void GameUpdate(float deltaTime)
    {
        if ((rollsIn -= deltaTime) <= 0)
        {
            rollsIn = null;
            StartRoll();
        }
        else if (Input.WasPressed(Key.Space))
        {
            InGameFSM.OnDiceTap();
        }

        if (InGameFSM.State == StateEvents.RollDice && AdvanceDice(deltaTime))
            InGameFSM.TransitionTo(StateEvents.MovePawn);
    }

    /// <summary>A stored match also holds the turns that passed without a roll.</summary>
    private void StartRoll()
    {
        if (InGameFSM.Dictated is { Roll: < 1 })
            GameFSM.GamePlay.PassTurn();
        else
            InGameFSM.RollDice1Clicked();
    }

    private bool AdvanceDice(float deltaTime)
    {
        var dice = CurrentPlayer.m_lstOfdice;
        for (int i = 0; i < dice.Count; i++)
            dice[i].Advance(deltaTime, chooseNumber);
        return dice[0].m_DiceStatus == CDice.DiceStatus.End;
    }

    // Every device draws for every seat, since the weights compare the players' sixes; a dictated number then replaces it.
    private int ChooseNumber(CDice die)
    {
        bool isFree = InGameFSM.Dictated is null;
        int number = die.Draw(CurrentPlayer);
        if (isFree && CIngameFTUVpopuppage.TakeRiggedRoll(GuideStep.Die))
            number = RollToReroll;
        CurrentPlayer.Luck.AfterDraw(number);

        if (InGameFSM.IsLocalPlayerTurn && die.tempFixedDiceNumber != 0)
            number = die.tempFixedDiceNumber;
        if (isFree && CIngameFTUVpopuppage.TakeRiggedRoll(GuideStep.Reroll))
            number = Track.Six;
        number = InGameFSM.Dictated?.Roll ?? number;
        CurrentPlayer.moveList.Add(number);
        if (number == Track.Six)
        {
            GameFSM.m_SoundManager.PlaySound(SoundType.SixRolled);
            Table.ShowSix();
        }
        return number;
    }
}
