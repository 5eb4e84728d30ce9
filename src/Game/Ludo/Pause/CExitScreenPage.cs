using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>Asks whether to leave the running match.</summary>
public sealed class CExitScreenPage : LeavePage
{
    private const float LeaveDelay = 0.25f;

    public readonly KeyCursor Cursor = new(Key.Left, Key.Right);
    public Label m_exitText = null!;

    private bool isLeaving;

    public override Action BackKey => OnNoClick;

    /// <summary>
    /// Nothing is lost by leaving pass-and-play, a match that one only watches, or one in which one has a place.
    /// </summary>
    public static void ShowWarning(Label label, CGameFSM game)
    {
        label.Text = Phone.Localisation.Get(LudoTerms.QuitWarning);
        label.Active =
            !game.IsPassAndPlay && !game.IsSpectator && !(game.IsOnline && game.Players is [{ m_AllPawnReach: true }, ..]);
    }

    public override void Init()
    {
        isLeaving = false;
        Cursor.Select(0);
        ShowWarning(m_exitText, GameFSM);
    }

    public override void OnGameUpdate(float deltaTime) => Cursor.ReadKeys();

    public void OnYesClick()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        AnnounceDeparture();
        GameFSM.After(LeaveDelay, LeaveScreen);
    }

    public void OnNoClick()
    {
        if (isLeaving)
            return;

        HidePage();
        Pages.ShowPage(EUIPageId.PAUSE_PAGE);
    }
}
