using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// Sets a match against the computer up: the player's colour, two players or four, classic or speed. The keyboard's
/// way through it is the screen state's (<see cref="CComputerMenuState"/>), which drives the same handlers.
/// </summary>
public sealed class CComputerMenuPage : ComputerSetupPage
{
    public readonly Dictionary<PawnColor, Widget> m_Glows = [];
    public Toggle m_ClassicTab = null!, m_SpeedTab = null!;
    public Label m_2p = null!, m_4p = null!, m_classic = null!, m_speed = null!;
    public Widget greenObj2P = null!, greenObj4P = null!;
    public Widget m_NormalClassictab = null!, m_NormalSpeedLudotab = null!;
    public CurrencyPill m_AmountCoins = null!, m_AmountReRolls = null!;

    /// <summary>The keyboard's frames: the three rows, the four colours, the two counts.</summary>
    public readonly MenuHighlight Rows = new(), ColorMarks = new(), CountMarks = new();

    /// <summary>The classic rules' question mark, shown where the scene has the rules pop-up.</summary>
    public Button m_ClassicQMark = null!;

    protected override void OnShow()
    {
        // The speed menu and the speed tile open the set-up for speed Ludo, as a return from the store to it keeps the
        // rules that were chosen; the classic menu has cleared the flag.
        bool forSpeed = GameFSM.speedLudoIsOn || GameFSM.m_currentGameMode == EGameMode.SPEEDLUDO;
        m_ClassicQMark.Active = Pages.GetPagebyID(CLASSIC_RULE_PAGE) is not null;
        SetupColors.Mark(m_2p, true);
        SetupColors.Mark(m_4p, false);
        SetupColors.Mark(m_classic, true);
        SetupColors.Mark(m_speed, false);
        (greenObj2P.Active, greenObj4P.Active) = (true, false);
        GameFSM.speedLudoIsOn = false;
        StartAfresh();
        ShowTab(speed: false);
        (m_AmountCoins.Amount, m_AmountReRolls.Amount) = (Profile.m_Coins, Profile.m_noOfReroll);

        var order = Data.m_UIOrder.computerMenuUIOrder;
        ChooseColor(order.Color);
        if (order.Players == Track.Corners)
            OnFourPlayerClick();
        bool speed = order.IsSpeed || forSpeed;
        if (speed)
            OnSpeedLudoClick();
        else
            OnClassicClick();
        ShowTab(speed);
    }

    public void OnClassicClick() => ChooseVariant(speed: false);
    public void OnSpeedLudoClick() => ChooseVariant(speed: true);

    public void OnNextClick() => Leave(() =>
    {
        // The speed tile chose the rules, not an opponent of its own: the match is against the computer.
        if (GameFSM.m_currentGameMode == EGameMode.SPEEDLUDO)
            GameFSM.m_currentGameMode = EGameMode.COMPUTER;
        GameFSM.ChangeToInGameState();
    });

    protected override void ShowColorChoice(PawnColor color)
    {
        base.ShowColorChoice(color);
        foreach (var (each, glow) in m_Glows)
            glow.Active = each == color;
    }

    protected override void OnCountChosen(bool two)
    {
        (greenObj2P.Active, greenObj4P.Active) = (two, !two);
        SetupColors.Mark(m_2p, two);
        SetupColors.Mark(m_4p, !two);
    }

    private void ChooseVariant(bool speed) => ShowVariant(speed, (m_ClassicTab, m_classic), (m_SpeedTab, m_speed));

    private void ShowTab(bool speed) => (m_NormalClassictab.Active, m_NormalSpeedLudotab.Active) = (!speed, speed);
}
