namespace LudoBrixoPelgo;

/// <summary>The exit question over a main menu: Yes closes the app, No returns to the menu it was asked from.</summary>
public sealed class CQuitPage : LudoMenuPage
{
    private const int Yes = 0, No = 1;

    /// <summary>
    /// The highlights of Yes and No; exactly one is lit, No first, so that a confirm pressed by habit, or an Esc and an
    /// Enter in quick succession, keeps the player in the app.
    /// </summary>
    public readonly MenuHighlight Highlights = new();

    /// <summary>Set when No closes the page, so that the menu lets the key that closed it go by.</summary>
    public bool Exitdoonce;

    public override Action BackKey => OnNoClick;

    protected override void OnShow()
    {
        Highlights.Light(No);
        Log.Info("Quit PAge");
    }

    public override void OnGameUpdate(float deltaTime)
    {
        if (MenuKeys.Left)
            LeftArrowKeyPressed();
        if (MenuKeys.Right)
            RightArrowKeyPressed();
        if (Input.WasReleased(Key.Space) || Input.WasReleased(MenuKeys.JoystickButton0))
        {
            if (Highlights.IsLit(Yes))
                OnYesClick();
            else if (Highlights.IsLit(No))
                OnNoClick();
        }
    }

    public void LeftArrowKeyPressed() => Highlights.Light(Yes);

    public void RightArrowKeyPressed() => Highlights.Light(No);

    /// <summary>The app ends as its window's close button ends it, with everything saved.</summary>
    public void OnYesClick()
    {
        PlayButtonSound();
        Log.Info("Quit Game");
        World.Quit();
    }

    public void OnNoClick()
    {
        PlayButtonSound();
        Exitdoonce = true;
        GameSettings.pauseGame = false;
        Pages.HidePage(m_PageId);
        GameFSM.isQuitPageOn = false;
    }
}
