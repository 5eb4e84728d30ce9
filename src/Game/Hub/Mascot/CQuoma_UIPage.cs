namespace ZuvoGamesTavrine;

/// <summary>The mascot, looking in from a corner of the screen for a few seconds.</summary>
public sealed class CQuoma_UIPage : UIPage
{
    public enum Triggers { SPIN_THE_WHEEL, WATCH_AD, LEADERBOARD, STORE, POOL_CINEMATIC_SHOT, CARROM_CINEMATIC_SHOT }

    public enum Positions { BOTTOM_LEFT, BOTTOM_RIGHT, BOTTOM_LEFT_LANDSCAPE }

    /// <summary>One figure for each of the <see cref="Positions"/>.</summary>
    public CQuomaCharacterScript[] Characters = [];

    /// <summary>What the figures stand in, assigned by the layout.</summary>
    public Widget Stage = null!;

    private CQuomaCharacterScript? CurrentCharacter;
    private float maxTime;
    private float currentTime;
    private bool hasSetup;

    /// <summary>A second appearance during the first takes over what is left of its time.</summary>
    public void SetUp(Triggers trigger, Positions position, float secondsOnScreen)
    {
        CurrentCharacter = Characters.ElementAtOrDefault((int)position) ?? Characters[(int)Positions.BOTTOM_LEFT];
        foreach (var character in Characters)
            character.Node.Active = character == CurrentCharacter;
        (maxTime, hasSetup) = (secondsOnScreen, true);
        MascotLayout.StandOn(Stage, tabBar: Pages.isShowingPage(EUIPageId.MENU_BOTTOM_POPUP));
        Pages.ShowPage(m_PageId);
        CurrentCharacter.PlayEntry(MascotLayout.FigureFor(trigger));
    }

    public void HideCharacter()
    {
        (currentTime, hasSetup) = (0, false);
        CurrentCharacter?.PlayExit();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (hasSetup && (currentTime += deltaTime) >= maxTime)
            HideCharacter();
        base.OnGameUpdate(deltaTime);
    }
}
