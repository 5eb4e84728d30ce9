namespace ZuvoGamesTavrine;

// The mascot: its corner popup, and its remarks while a menu page is open.
public partial class CGameFSM
{
    private const float MascotPopupDelay = 0.5f;

    private readonly MascotPrompts mascotPrompts = new();

    public void SetUpQuomaPage(CQuoma_UIPage.Triggers trigger, CQuoma_UIPage.Positions position, float secondsOnScreen)
    {
        if (Prefs.GetInt("Quoma_ON", 1) != 0)
            Tween.Delay(MascotPopupDelay, () => UIManager.Page<CQuoma_UIPage>().SetUp(trigger, position, secondsOnScreen), Node);
    }

    /// <summary>Called when the menu, a game's page or the state-battle page is shown.</summary>
    public void InitQuomaSoundsStuff() => mascotPrompts.Restart();

    /// <summary>Called every frame by those three pages.</summary>
    public void SoundsQuomaUpdate() => mascotPrompts.Update();
}
