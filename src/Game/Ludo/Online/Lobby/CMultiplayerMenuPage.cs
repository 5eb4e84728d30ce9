namespace LudoBrixoPelgo;

/// <summary>
/// The older online lobby, of switches. Each frame the first colour switched on, in the order red, green, yellow, blue,
/// is the colour and puts the others off; then two players, if on, puts four off.
/// </summary>
public sealed class CMultiplayerMenuPage : LudoMenuPage
{
    public Toggle redToggle = null!, greenToggle = null!, yellowToggle = null!, blueToggle = null!;
    public Toggle twoPLayerToggle = null!, fourPlayerToggle = null!;

    private (Toggle Toggle, PawnColor Color)[] Colors =>
        [(redToggle, PawnColor.Red), (greenToggle, PawnColor.green), (yellowToggle, PawnColor.Yellow), (blueToggle, PawnColor.blue)];

    public override Action BackKey => OnBackClick;

    public void OnNextClick() => Leave(GameFSM.ChangeToMatchMakingMenu);

    public void OnBackClick() => Leave(GameFSM.ChangeToMainMenu);

    protected override void OnShow()
    {
        foreach (var (toggle, color) in Colors)
            toggle.IsOn = color == PawnColor.Red;
        (twoPLayerToggle.IsOn, fourPlayerToggle.IsOn) = (true, false);
        GameSettings.m_NoOfPlayer = 2;
        GameSettings.m_playerColor = PawnColor.Red;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (Array.Find(Colors, each => each.Toggle.IsOn) is { Toggle: not null } chosen)
        {
            GameSettings.m_playerColor = chosen.Color;
            foreach (var (toggle, _) in Colors)
                toggle.IsOn = toggle == chosen.Toggle;
        }
        if (twoPLayerToggle.IsOn)
        {
            fourPlayerToggle.IsOn = false;
            GameSettings.m_NoOfPlayer = 2;
        }
        if (fourPlayerToggle.IsOn)
        {
            twoPLayerToggle.IsOn = false;
            GameSettings.m_NoOfPlayer = Track.Corners;
        }
    }
}
