namespace LudoBrixoPelgo;

/// <summary>A step of a turn. A plain one only waits for something else to move the machine on.</summary>
public class CInGameState(CInGameFSM fsm) : CState
{
    public enum StateEvents
    {
        None, CurrentTurn, RollDice, SelectPawn, MovePawn, SetupBoard, SkipCurrentRollDice, DisconnectedState, ReconnectedState,
        WaitState,
    }

    protected CInGameFSM InGameFSM => fsm;
    protected CPlayer CurrentPlayer => fsm.CurrentPlayer;
    protected LumbraNetworkManager Network => GameFSM.lumbraNetworkManager;
    protected TableView Table => GameFSM.Table;
}
