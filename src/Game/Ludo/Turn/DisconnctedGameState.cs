namespace LudoBrixoPelgo;

/// <summary>The turns stand still while the online layer seeks its room again.</summary>
public sealed class DisconnctedGameState(CInGameFSM fsm) : CInGameState(fsm)
{
    public override void OnEnter()
    {
        Network.StartRejoining();
        Pages.HidePage(EUIPageId.SKIPTIMER_PAGE);
    }
}
