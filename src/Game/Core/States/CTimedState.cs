/*
 * Adds up update time while the page is shown, then changes state: the splash leads to the title,
 * and the title to registration.
 */
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace ZuvoGamesTavrine;

/// <summary>Shows a page for some seconds, once in a run, then moves on.</summary>
public abstract class CTimedState(StateEvents id, EUIPageId page, float seconds, StateEvents next) : CPageState(id, page)
{
    /// <summary>
    /// Never set back to zero, so a state entered again after running out moves on at its first
    /// update.
    /// </summary>
    private float timer;

    public override void GameUpdate(float deltaTime)
    {
        if (timer >= seconds)
            Hub.ChangeToState(next);
        else
            timer += deltaTime;
    }
}

public sealed class CSplashState() : CTimedState(SPLASH_STATE, SPLASH_PAGE, seconds: 3.25f, next: TITLE_STATE);

public sealed class CTitleState() : CTimedState(TITLE_STATE, TITLE_PAGE, seconds: 5, next: REGISTRATION_STATE);
