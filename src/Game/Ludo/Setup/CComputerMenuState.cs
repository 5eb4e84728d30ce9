using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The set-up of a match against the computer, and its keyboard: Up and Down move the focus between the colours, the
/// number of players and PLAY; Left and Right change the focused choice through the page's own handlers; Space starts
/// from PLAY and otherwise moves down, except the first after each start, which only wakes the keys.
/// </summary>
public sealed class CComputerMenuState() : CMenuScreenState(StateEvents.COMPUTERMENU, COMPUTERMENU_PAGE)
{
    public enum Focus { Colors, Players, Okay }

    /// <summary>The row that has the focus. It stays where the player left it, also across visits, until a start.</summary>
    public Focus focus { get; private set; }

    /// <summary>Swallows one confirm: the one that chose this screen on the menu before may still be coming up.</summary>
    private bool doonce = true;

    private CComputerMenuPage Page => Pages.Page<CComputerMenuPage>();

    public override void OnEnter()
    {
        base.OnEnter();
        ShowFocus();
    }

    public override void OnExit()
    {
        Page.PlayExitAnimation();
        base.OnExit();
    }

    public override void GameUpdate(float deltaTime)
    {
        if (MenuKeys.Down)
            Move(1);
        if (MenuKeys.Up)
            Move(-1);
        if (MenuKeys.Left)
            Step(-1);
        if (MenuKeys.Right)
            Step(1);
        if (MenuKeys.TakeConfirm())
            Confirm();
        ShowFocus();
    }

    private void Confirm()
    {
        if (focus == Focus.Okay)
        {
            if (Page.ChangePage)
                return;
            (focus, doonce) = (Focus.Colors, true);
            Page.OnNextClick();
        }
        else if (doonce)
            doonce = false;
        else
            Move(1);
    }

    private void Move(int rows) => focus = (Focus)Math.Clamp((int)focus + rows, (int)Focus.Colors, (int)Focus.Okay);

    // A colour or a count is written only when an arrow changes it, so that one tapped on the page stands.
    private void Step(int by)
    {
        var page = Page;
        if (focus == Focus.Colors)
        {
            int ring = SetupColors.Ring.Length;
            page.ChooseColor(SetupColors.Ring[(SetupColors.IndexOf(page.ChosenColor) + by + ring) % ring]);
        }
        else if (focus == Focus.Players)
        {
            if (page.m_TwoPlayer)
                page.OnFourPlayerClick();
            else
                page.OnTwoPlayerClick();
        }
    }

    /// <summary>The frames follow what the page has chosen, however it was chosen.</summary>
    private void ShowFocus()
    {
        var page = Page;
        page.Rows.Light((int)focus);
        page.ColorMarks.Light(focus == Focus.Colors ? SetupColors.IndexOf(page.ChosenColor) : -1);
        page.CountMarks.Light(focus == Focus.Players ? page.m_TwoPlayer ? 0 : 1 : -1);
    }
}
