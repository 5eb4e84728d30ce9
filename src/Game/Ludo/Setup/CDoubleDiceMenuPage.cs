namespace LudoBrixoPelgo;

/// <summary>Sets a double-dice match against the computer up: the player's colour, and two players or four.</summary>
public sealed class CDoubleDiceMenuPage : LudoMenuPage
{
    public readonly Dictionary<PawnColor, Toggle> m_Ticks = [];
    public Toggle m_TickTwoPlayer = null!, m_TickFourPlayer = null!;

    public PawnColor ChosenColor { get; private set; } = PawnColor.Red;
    public bool m_TwoPlayer { get; private set; } = true;

    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        ShowColor(PawnColor.Red);
        ShowCount(two: true);
        GameSettings.m_NoOfPlayer = 2;
        GameSettings.m_playerColor = PawnColor.Red;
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

    // Locked as the other set-ups are, so that a second press cannot seat a second match over the first.
    public void OnNextClick() => Leave(GameFSM.ChangeToInGameState);

    public void OnBackClick() => Leave(GameFSM.ChangeToOriginMenu);

    private void ChooseCount(bool two)
    {
        if (two == m_TwoPlayer)
            return;

        ShowCount(two);
        GameSettings.m_NoOfPlayer = two ? 2 : Track.Corners;
    }

    private void ShowColor(PawnColor color)
    {
        ChosenColor = color;
        foreach (var (each, tick) in m_Ticks)
            tick.IsOn = each == color;
    }

    private void ShowCount(bool two)
    {
        m_TwoPlayer = two;
        (m_TickTwoPlayer.IsOn, m_TickFourPlayer.IsOn) = (two, !two);
    }
}
