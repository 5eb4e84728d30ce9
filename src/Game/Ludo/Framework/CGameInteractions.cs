namespace LudoBrixoPelgo;

/// <summary>
/// The driver of the app's pages: it ticks the page manager each frame, as the controller does too. The page manager
/// takes one tick a frame, so that no page runs twice as fast for being driven twice.
/// </summary>
public sealed class CGameInteractions : CObjectBehaviour
{
    protected override void OnFrame()
    {
        if (!GameFSM.IsOver && !GameFSM.PauseGame)
            GameFSM.m_UIManager.GameUpdate(Time.Delta);
    }
}
