namespace LudoBrixoPelgo;

/// <summary>Sets a double-dice match against the computer up: the player's colour, and two players or four.</summary>
public sealed class CDoubleDiceMenuPage : ComputerSetupPage
{
    protected override void OnShow() => StartAfresh();

    // Locked as the other set-ups are, so that a second press cannot seat a second match over the first.
    public void OnNextClick() => Leave(GameFSM.ChangeToInGameState);
}
