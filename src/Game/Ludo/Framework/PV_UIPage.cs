namespace LudoBrixoPelgo;

/// <summary>
/// A page of the Ludo scene. Hiding is immediate; a page that wants its exit seen uses <see cref="CloseThen"/>.
/// </summary>
public abstract class PV_UIPage : CObjectBehaviour
{
    private bool isClosing;

    public EUIPageId m_PageId { get; internal set; }

    public LudoLayer Layer { get; internal set; }

    /// <summary>The page is showing.</summary>
    public bool Active { get; private set; }

    /// <summary>What the back key does while this is the frontmost page that has an answer to it.</summary>
    public virtual Action? BackKey => null;

    /// <summary>
    /// Back is dropped while this page is in front: it is on its way out, and what follows its exit is already chosen.
    /// </summary>
    public virtual bool RefusesBack => isClosing;

    /// <summary>The exit clip of <see cref="CloseThen"/> is playing.</summary>
    protected bool IsClosing => isClosing;

    internal Animator? m_PageAnimator { get; set; }

    protected PV_UIManager Pages => GameFSM.m_UIManager;
    protected CInGameFSM Turns => GameFSM.InGameFSM;

    /// <summary>On each show, before the widgets are live.</summary>
    public virtual void Init() { }

    public virtual void DeInit() { }

    public virtual void EntryAnimationOver() { }

    public virtual void ExitAnimationOver() { }

    /// <summary>A popup comes to the front first, so that a popup that its own show opens lies in front of it.</summary>
    public void ShowPage()
    {
        if (Layer == LudoLayer.Popup)
            Node.BringToFront();
        isClosing = false;
        Init();
        Active = Node.Active = true;
        PlayEntryAnimation();
    }

    public void HidePage()
    {
        DeInit();
        Active = Node.Active = false;
    }

    public void PlayEntryAnimation() => Play(Clips.Entry, EntryAnimationOver);

    /// <summary>Returns the clip's length in seconds.</summary>
    public float PlayExitAnimation() => Play(Clips.Exit, ExitAnimationOver);

    /// <summary>Plays the exit clip, hides the page and goes on. A second call meanwhile does nothing.</summary>
    protected void CloseThen(Action? next = null)
    {
        if (isClosing)
            return;

        isClosing = true;
        GameFSM.After(PlayExitAnimation(), () =>
        {
            if (!isClosing)
                return;
            Pages.HidePage(m_PageId);
            next?.Invoke();
        });
    }

    private float Play(string clip, Action over)
    {
        if (m_PageAnimator?.Has(clip) != true)
            return 0;

        m_PageAnimator.Play(clip);
        GameFSM.After(m_PageAnimator.Length, over);
        return m_PageAnimator.Length;
    }
}
