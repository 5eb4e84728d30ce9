using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The loading cover of a page that needs the room service. It stands until the service is reached, and gives way once the
/// line is known to be lost, so that the no-internet notice over it can be answered.
/// </summary>
public sealed class ConnectionCover
{
    // Seconds that a lost line is waited out before the cover lifts.
    private const float NoInternetPatience = 5;

    private bool doOnceInit = true;
    private float waitForNoInternetTimer;

    private static CGameFSM GameFSM => CGameFSM.S_FSM!;

    /// <summary>Starts the wait afresh, as the page shows.</summary>
    public void Reset() => (waitForNoInternetTimer, doOnceInit) = (0, true);

    /// <summary>Whether the service is connected; <paramref name="reached"/> is true on the one frame the cover is lifted for it.</summary>
    public bool Watch(float deltaTime, out bool reached)
    {
        reached = false;
        if (!GameFSM.lumbraNetworkManager.IsConnected())
        {
            waitForNoInternetTimer += deltaTime;
            if (!GameFSM.m_UIManager.IsShowing(NO_INTERNET_PAGE) && waitForNoInternetTimer > NoInternetPatience
                && GameFSM.lumbraNetworkManager.noInternetConnection)
                GameFSM.m_UIManager.HidePage(LOADING_PAGE);
            return false;
        }
        if (doOnceInit)
        {
            doOnceInit = false;
            GameFSM.m_UIManager.HidePage(LOADING_PAGE);
            reached = true;
        }
        return true;
    }
}
