/*
 * Shows a notice, adds up the frame times and, after five seconds, hides it and lets
 * AchievementScript show the next one queued. Claiming instead leaves any open result page and
 * moves the hub to the achievements state.
 */
namespace ZuvoGamesTavrine;

/// <summary>The small notice that an achievement has been reached, which closes by itself.</summary>
public sealed class CAchievementPopup : Component
{
    private const float SecondsShown = 5;

    public Label achievementPopupText = null!;

    private float timer;

    public CAchievementPopup() => Instance = this;

    private static readonly WorldLocal<CAchievementPopup> instance = new();

    public static CAchievementPopup Instance { get => instance.Value; private set => instance.Value = value; }

    public void Show(string text)
    {
        achievementPopupText.Text = text;
        timer = 0;
        Node.Active = true;
    }

    public void OnClickClaim()
    {
        var hub = CGameFSM.S_FSM;
        hub.fromResultAchievement = true;
        // ToList copies the pages first, so LeaveMatch may change ShownPages during the loop.
        foreach (var result in UIManager.Instance.ShownPages.OfType<CResult_UIPage>().ToList())
            result.LeaveMatch();
        UIManager.Instance.ShowPage(EUIPageId.HUD_PAGE);
        hub.TransitionTo(StateEvents.ACHIEVEMENT_STATE);
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < SecondsShown)
            return;

        // Hidden before the queue is asked, because Show makes the node active again; in the other
        // order the next notice would vanish at once.
        Node.Active = false;
        AchievementScript.Instance.CheckForAchievementsHUD_DataList();
    }
}
