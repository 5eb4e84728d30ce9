using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// What the pages that set a match up share: the pawn colour tapped, classic or speed rules with their question marks, the
/// ways to the store from the balances, and Back to the menu that the page was opened from.
/// </summary>
public abstract class LudoSetupPage : LudoMenuPage
{
    /// <summary>The colour of the player's pawns, or of the first seat's on one phone.</summary>
    public PawnColor ChosenColor { get; private set; } = PawnColor.Red;

    public override Action BackKey => OnBackClick;

    public virtual void OnBackClick() => Leave(GameFSM.ChangeToOriginMenu);

    public void OnRedPawnClick() => OnColorClick(PawnColor.Red);
    public void OnGreenPawnClick() => OnColorClick(PawnColor.green);
    public void OnYellowPawnClick() => OnColorClick(PawnColor.Yellow);
    public void OnBluePawnClick() => OnColorClick(PawnColor.blue);

    /// <summary>A colour tapped, or stepped to by an arrow.</summary>
    public virtual void OnColorClick(PawnColor color) => ChooseColor(color);

    /// <summary>Writes the colour to the match's settings; the colour that is chosen already changes nothing.</summary>
    public void ChooseColor(PawnColor color)
    {
        if (color == ChosenColor)
            return;

        ShowColor(color);
        GameSettings.m_playerColor = color;
    }

    public void OnSpluQMarkClick() => ShowRules(SPEED_LUDO_POPUP_PAGE);

    public void OnClassicQMarkClick() => ShowRules(CLASSIC_RULE_PAGE);

    private void ShowRules(EUIPageId rules)
    {
        PlayButtonSound();
        Pages.ShowPage(rules);
    }

    public virtual void OnCoinPlusClick() => LeaveFor(CGameState.StateEvents.MORECOINSMENU, GameFSM.ChangeToMoreCoinsMenu);

    /// <summary>The store, opened on its rerolls.</summary>
    public virtual void OnReRollPlusClick() => LeaveFor(CGameState.StateEvents.MOREBOARDSMENU, () =>
    {
        GameFSM.storererollclick = true;
        GameFSM.ChangeToMoreBoardsMenu();
    });

    /// <summary>Marks a colour chosen without writing it, as a page does when it opens.</summary>
    protected void ShowColor(PawnColor color)
    {
        ChosenColor = color;
        ShowColorChoice(color);
    }

    /// <summary>How the page shows the chosen colour: its ticks, and any glow.</summary>
    protected virtual void ShowColorChoice(PawnColor color) { }

    /// <summary>Plays the rules chosen, and marks them in a pair of tabs with their labels.</summary>
    protected void ShowVariant(bool speed, (Toggle Tab, Label Text) classic, (Toggle Tab, Label Text) speedy)
    {
        GameFSM.speedLudoIsOn = speed;
        (classic.Tab.IsOn, speedy.Tab.IsOn) = (!speed, speed);
        SetupColors.Mark(classic.Text, !speed);
        SetupColors.Mark(speedy.Text, speed);
    }
}
