using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The rules of classic and speed Ludo, from the menus or over a paused match. The arrow keys scroll them, by a hundredth
/// of their length a frame while held, and the arrow beside them points the way that is left to read.
/// </summary>
public sealed class CRuleMenuPage : LudoMenuPage
{
    public const float Step = 0.01f;
    private const float End = 0.01f;

    public ScrollView scroll = null!;
    public Widget Arrow = null!;
    public bool uppress, downpress;

    public override Action BackKey => OnBackClick;

    /// <summary>The settings, or a main menu that opens this screen itself.</summary>
    private readonly MenuOrigin origin = new([CGameState.StateEvents.SETTINGMENU, .. MenuOrigin.MainMenus]);

    /// <summary>1 at the top of the rules, 0 at their end.</summary>
    public float ScrollValue
    {
        get => 1 - scroll.Progress;
        set => scroll.Progress = 1 - Math.Clamp(value, 0, 1);
    }

    /// <summary>The arrow points up, back the way that has been read.</summary>
    public bool ArrowPointsUp => Arrow.Angle != 0;

    protected override void OnShow()
    {
        origin.Note(GameFSM);
        uppress = downpress = false;
        scroll.ScrollPosition = 0;
        PointUp(false);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        // On the frame a key goes down the rules move twice as far, and up wins over down.
        if (MenuKeys.Up)
            (uppress, ScrollValue) = (true, ScrollValue + Step);
        else if (MenuKeys.Down)
            (downpress, ScrollValue) = (true, ScrollValue - Step);

        if (uppress)
        {
            ScrollValue += Step;
            PointUp(true);
        }
        if (downpress)
        {
            ScrollValue -= Step;
            PointUp(false);
        }

        if (Input.WasReleased(Key.Up))
            uppress = false;
        else if (Input.WasReleased(Key.Down))
            downpress = false;

        if (ScrollValue < End)
            PointUp(true);
        else if (ScrollValue > 1 - End)
            PointUp(false);
    }

    public void OnBackClick()
    {
        // Over a match the rules always lead back to its pause menu: the menus they come from otherwise would leave the
        // match, and a match from the hub for menus of the app's own that never lead back to the hub.
        if (!GameFSM.IsInGameplay)
        {
            Leave(() => origin.Return(GameFSM));
            return;
        }

        // Over a paused match delayed calls wait with the match, the entry clip's end among them: the pause page comes
        // back at once, and the lock that waits for that end is not asked.
        PlayButtonSound();
        GameSettings.pauseGame = true;
        Pages.HidePage(RULEMENU_PAGE);
        Pages.ShowPage(PAUSE_PAGE);
    }

    private void PointUp(bool isUp) => Arrow.Angle = isUp ? 180 : 0;
}
