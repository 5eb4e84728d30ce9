namespace LudoBrixoPelgo;

/// <summary>A set-up against the computer: the player's colour, and two players or four.</summary>
public abstract class ComputerSetupPage : LudoSetupPage
{
    public readonly Dictionary<PawnColor, Toggle> m_Ticks = [];
    public Toggle m_TickTwoPlayer = null!, m_TickFourPlayer = null!;

    public bool m_TwoPlayer { get; private set; } = true;
    public bool m_FourPlayer => !m_TwoPlayer;

    public void OnTwoPlayerClick() => ChooseCount(two: true);
    public void OnFourPlayerClick() => ChooseCount(two: false);

    /// <summary>Red and two players, as every visit starts.</summary>
    protected void StartAfresh()
    {
        ShowColor(PawnColor.Red);
        ShowCount(two: true);
        GameSettings.m_NoOfPlayer = 2;
        GameSettings.m_playerColor = PawnColor.Red;
    }

    protected override void ShowColorChoice(PawnColor color)
    {
        foreach (var (each, tick) in m_Ticks)
            tick.IsOn = each == color;
    }

    /// <summary>How the page marks a count chosen beyond its ticks.</summary>
    protected virtual void OnCountChosen(bool two) { }

    private void ChooseCount(bool two)
    {
        if (two == m_TwoPlayer)
            return;

        ShowCount(two);
        GameSettings.m_NoOfPlayer = two ? 2 : Track.Corners;
        OnCountChosen(two);
    }

    private void ShowCount(bool two)
    {
        m_TwoPlayer = two;
        (m_TickTwoPlayer.IsOn, m_TickFourPlayer.IsOn) = (two, !two);
    }
}
