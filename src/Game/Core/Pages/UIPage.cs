using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>The behaviour of one hub page: a screen, a bar, a pop-up or an overlay. A layout class builds its widgets.</summary>
/// <remarks>
/// Showing runs <see cref="Init"/>, then <c>OnStart</c> once the entry animation is over (it also runs once when the page is
/// built). <c>OnGameUpdate</c> runs every frame while the page shows. Hiding runs <see cref="DeInit"/>; so does the launch
/// of a match, for pages that are hidden already.
/// </remarks>
public class UIPage : CObjectBehaviour
{
    /// <summary>Plays the entry and exit clips. Unless the layout sets one, it is the animator on the layout's root.</summary>
    public Animator? m_PageAnimator;
    public string m_EntryAnimationName = Clips.Entry;
    public string m_ExitAnimationName = Clips.Exit;

    private Countdown entry;
    private Countdown exit;

    public EUIPageId m_PageId { get; internal set; }

    public PageLayer Layer { get; internal set; }

    /// <summary>True from <see cref="ShowPage"/> to <see cref="HidePage"/>.</summary>
    public bool Active { get; private set; }

    protected static CGameFSM Hub => CGameFSM.S_FSM;

    protected static UIManager Pages => UIManager.Instance;

    protected static CNetworkManager Net => CGameFSM.S_FSM.m_NetworkManager;

    /// <summary>Fills the page; runs each time it is shown, before its widgets become active.</summary>
    public virtual void Init() { }

    /// <summary>Cleans up; runs each time the page is hidden.</summary>
    public virtual void DeInit() { }

    /// <summary>The page's back or close button, which the back key presses too.</summary>
    public virtual void OnBackClick() => Pages.HidePage(m_PageId);

    public void ShowPage(bool playAnimation = true)
    {
        Init();
        Active = true;
        Node.BringToFront();
        Node.Active = true;
        if (playAnimation)
            PlayEntryAnimation();
    }

    public void HidePage()
    {
        DeInit();
        Active = false;
        Node.Active = false;
    }

    public void PlayEntryAnimation()
    {
        if (!TryPlay(m_EntryAnimationName, ref entry))
            EntryAnimationOver();
    }

    public void PlayExitAnimation()
    {
        if (!TryPlay(m_ExitAnimationName, ref exit))
            ExitAnimationOver();
    }

    /// <summary>Times the page's animations, so an override must call it.</summary>
    public override void OnGameUpdate(float deltaTime)
    {
        if (entry.HasRunOut(deltaTime))
            EntryAnimationOver();
        if (exit.HasRunOut(deltaTime))
            ExitAnimationOver();
    }

    protected virtual void EntryAnimationOver() => OnStart();

    protected virtual void ExitAnimationOver() => OnStop();

    private bool TryPlay(string clip, ref Countdown countdown)
    {
        if (m_PageAnimator is null || !m_PageAnimator.Has(clip))
            return false;

        m_PageAnimator.Enabled = true;
        m_PageAnimator.Play(clip);
        countdown = new Countdown(m_PageAnimator.Length);
        return true;
    }

    private struct Countdown(float seconds)
    {
        private bool running = true;
        private float remaining = seconds;

        /// <summary>True once: on the first update at which the earlier updates have used the time up.</summary>
        public bool HasRunOut(float deltaTime)
        {
            if (!running)
                return false;

            running = remaining > 0;
            remaining -= deltaTime;
            return !running;
        }
    }
}
