namespace LudoBrixoPelgo;

/// <summary>The choice between one die and two, in the double-dice mode. It stands until the dice are rolled.</summary>
public sealed class CSpeedLudoGameHud : PV_UIPage
{
    public TabStrip Choice = null!;

    private bool playerOneDiceSelected;

    private bool HasRolled => Turns.CurrentPlayer.m_lstOfdice[0].m_DiceStatus != CDice.DiceStatus.Idle;

    /// <summary>At the start of a turn: repeats the local player's last choice, or makes the computer's.</summary>
    public void OfferChoice()
    {
        bool isOwnTurn = Turns.CurrentPlayer.myId == 0;
        setDiceProperty(isOneDie: isOwnTurn ? playerOneDiceSelected : DoubleDice.WantsOneDie(Turns.CurrentPlayer));
        Choice.Selected = playerOneDiceSelected ? 0 : 1;
        if (isOwnTurn)
            Pages.ShowPage(m_PageId);
        else
            Pages.HidePage(m_PageId);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (HasRolled)
            HidePage();
    }

    public void OnChoice(int tab)
    {
        if (!HasRolled)
            setDiceProperty(playerOneDiceSelected = tab == 0);
    }

    private void setDiceProperty(bool isOneDie)
    {
        Turns.m_NumberToMoveFromCage = isOneDie ? Track.Six : 2 * Track.Six;
        Turns.CurrentPlayer.m_lstOfdice[1].m_Active = !isOneDie;
    }
}
