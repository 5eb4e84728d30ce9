using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// Sets a match against the computer up: the player's colour, two players or four, classic or speed. The keyboard's
/// way through it is the screen state's (<see cref="CComputerMenuState"/>), which drives the same handlers.
/// </summary>
public sealed class CComputerMenuPage : LudoMenuPage
{
    public readonly Dictionary<PawnColor, Toggle> m_Ticks = [];
    public readonly Dictionary<PawnColor, Widget> m_Glows = [];
    public Toggle m_TickTwoPlayer = null!, m_TickFourPlayer = null!;
    public Toggle m_ClassicTab = null!, m_SpeedTab = null!;
    public Label m_2p = null!, m_4p = null!, m_classic = null!, m_speed = null!;
    public Widget greenObj2P = null!, greenObj4P = null!;
    public Widget m_NormalClassictab = null!, m_NormalSpeedLudotab = null!;
    public CurrencyPill m_AmountCoins = null!, m_AmountReRolls = null!;

    /// <summary>The keyboard's frames: the three rows, the four colours, the two counts.</summary>
    public readonly MenuHighlight Rows = new(), ColorMarks = new(), CountMarks = new();

    public PawnColor ChosenColor { get; private set; } = PawnColor.Red;
    public bool m_TwoPlayer { get; private set; } = true;
    public bool m_FourPlayer => !m_TwoPlayer;

    /// <summary>The classic rules' question mark, shown where the scene has the rules pop-up.</summary>
    public Button m_ClassicQMark = null!;

    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        m_ClassicQMark.Active = Pages.GetPagebyID(CLASSIC_RULE_PAGE) is not null;
        SetupColors.Mark(m_2p, true);
        SetupColors.Mark(m_4p, false);
        SetupColors.Mark(m_classic, true);
        SetupColors.Mark(m_speed, false);
        (greenObj2P.Active, greenObj4P.Active) = (true, false);
        GameFSM.speedLudoIsOn = false;
        ShowColor(PawnColor.Red);
        ShowCount(two: true);
        ShowTab(speed: false);
        GameSettings.m_NoOfPlayer = 2;
        GameSettings.m_playerColor = PawnColor.Red;
        (m_AmountCoins.Amount, m_AmountReRolls.Amount) = (Profile.m_Coins, Profile.m_noOfReroll);

        var order = Data.m_UIOrder.computerMenuUIOrder;
        ChooseColor(order.Color);
        if (order.Players == Track.Corners)
            OnFourPlayerClick();
        // The main menus' speed tile opens this page for speed Ludo, as its own tab would.
        bool speed = order.IsSpeed || GameFSM.m_currentGameMode == EGameMode.SPEEDLUDO;
        if (speed)
            OnSpeedLudoClick();
        else
            OnClassicClick();
        ShowTab(speed);
    }

    public void OnRedPawnClick() => ChooseColor(PawnColor.Red);
    public void OnGreenPawnClick() => ChooseColor(PawnColor.green);
    public void OnYellowPawnClick() => ChooseColor(PawnColor.Yellow);
    public void OnBluePawnClick() => ChooseColor(PawnColor.blue);

    public void ChooseColor(PawnColor color)
    {
        if (color == ChosenColor)
            return;

        ShowColor(color);
        GameSettings.m_playerColor = color;
    }

    public void OnTwoPlayerClick() => ChooseCount(two: true);
    public void OnFourPlayerClick() => ChooseCount(two: false);

    public void OnClassicClick() => ChooseVariant(speed: false);
    public void OnSpeedLudoClick() => ChooseVariant(speed: true);

    public void OnNextClick() => Leave(() =>
    {
        // The speed tile chose the rules, not an opponent of its own: the match is against the computer.
        if (GameFSM.m_currentGameMode == EGameMode.SPEEDLUDO)
            GameFSM.m_currentGameMode = EGameMode.COMPUTER;
        GameFSM.ChangeToInGameState();
    });

    public void OnBackClick() => Leave(GameFSM.ChangeToOriginMenu);

    public void OnCoinPlusClick() => LeaveFor(CGameState.StateEvents.MORECOINSMENU, GameFSM.ChangeToMoreCoinsMenu);

    public void OnReRollPlusClick() => LeaveFor(CGameState.StateEvents.MOREBOARDSMENU, () =>
    {
        GameFSM.storererollclick = true;
        GameFSM.ChangeToMoreBoardsMenu();
    });

    public void OnSpluQMarkClick()
    {
        PlayButtonSound();
        Pages.ShowPage(SPEED_LUDO_POPUP_PAGE);
    }

    public void OnClassicQMarkClick()
    {
        PlayButtonSound();
        Pages.ShowPage(CLASSIC_RULE_PAGE);
    }

    private void ChooseCount(bool two)
    {
        if (two == m_TwoPlayer)
            return;

        ShowCount(two);
        GameSettings.m_NoOfPlayer = two ? 2 : Track.Corners;
        (greenObj2P.Active, greenObj4P.Active) = (two, !two);
        SetupColors.Mark(m_2p, two);
        SetupColors.Mark(m_4p, !two);
    }

    private void ChooseVariant(bool speed)
    {
        GameFSM.speedLudoIsOn = speed;
        SetupColors.Mark(m_classic, !speed);
        SetupColors.Mark(m_speed, speed);
        (m_ClassicTab.IsOn, m_SpeedTab.IsOn) = (!speed, speed);
    }

    private void ShowColor(PawnColor color)
    {
        ChosenColor = color;
        foreach (var (each, tick) in m_Ticks)
        {
            tick.IsOn = each == color;
            m_Glows[each].Active = each == color;
        }
    }

    private void ShowCount(bool two)
    {
        m_TwoPlayer = two;
        (m_TickTwoPlayer.IsOn, m_TickFourPlayer.IsOn) = (two, !two);
    }

    private void ShowTab(bool speed) => (m_NormalClassictab.Active, m_NormalSpeedLudotab.Active) = (!speed, speed);
}
