namespace LudoBrixoPelgo;

/// <summary>
/// A panel of the scene's quick road to a match. A button starts its exit: the clip plays, and the first frame that begins
/// with more than the clip's length gathered runs <see cref="OnExitAnimation"/>, which hides it or opens the next.
/// </summary>
public abstract class LudoPanel : PV_UIPage
{
    public bool ExitAnimation;
    public float ExitAnimTimer;

    /// <summary>The exit clip's length.</summary>
    public float m_DelayExitTime { get; private set; }

    protected LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;

    public sealed override void Init()
    {
        m_DelayExitTime = m_PageAnimator?.LengthOf(Zuvo.Kit.Clips.Exit) ?? 0;
        (ExitAnimation, ExitAnimTimer) = (false, 0);
        OnShow();
    }

    public sealed override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        OnFrame(deltaTime);
    }

    /// <summary>Starts the exit. A second start meanwhile does nothing more.</summary>
    protected void StartExit()
    {
        if (ExitAnimation)
            return;
        ExitAnimation = true;
        PlayExitAnimation();
    }

    /// <summary>The exit sequence; true in the frame in which it ends, after <see cref="OnExitAnimation"/> has run.</summary>
    protected bool RunExit(float deltaTime)
    {
        if (!ExitAnimation)
            return false;
        if (ExitAnimTimer > m_DelayExitTime)
        {
            (ExitAnimation, ExitAnimTimer) = (false, 0);
            OnExitAnimation();
            return true;
        }
        ExitAnimTimer += deltaTime;
        return false;
    }

    protected virtual void OnShow() { }

    protected virtual void OnFrame(float deltaTime) => RunExit(deltaTime);

    public virtual void OnExitAnimation() { }

    protected void PlayButtonSound() => GameFSM.PlayButtonSound();
}
