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

    private Keys? keys;

    /// <summary>The row that has the focus. It stays where the player left it, also across visits, until a start.</summary>
    public Focus focus => keys?.focus ?? Focus.Colors;

    private Keys TheKeys => keys ??= new Keys(Pages.Page<CComputerMenuPage>());

    public override void OnEnter()
    {
        base.OnEnter();
        TheKeys.ShowFocus();
    }

    public override void GameUpdate(float deltaTime) => TheKeys.Update();

    private sealed class Keys(CComputerMenuPage page) : SetupKeys(page)
    {
        public Focus focus { get; private set; }

        public void ShowFocus() => Show();

        protected override bool OnStart => focus == Focus.Okay;

        protected override void Start()
        {
            focus = Focus.Colors;
            page.OnNextClick();
        }

        protected override void Move(int rows) =>
            focus = (Focus)Math.Clamp((int)focus + rows, (int)Focus.Colors, (int)Focus.Okay);

        // A colour or a count is written only when an arrow changes it, so that one tapped on the page stands.
        protected override void Step(int by)
        {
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

        protected override void Show()
        {
            page.Rows.Light((int)focus);
            page.ColorMarks.Light(focus == Focus.Colors ? SetupColors.IndexOf(page.ChosenColor) : -1);
            page.CountMarks.Light(focus == Focus.Players ? page.m_TwoPlayer ? 0 : 1 : -1);
        }
    }
}
