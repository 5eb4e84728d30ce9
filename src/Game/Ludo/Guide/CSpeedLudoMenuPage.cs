/*
 * Each choice is written straight to GameSettings, and Init resets both on every show, so starting
 * the match only changes the state.
 */
namespace LudoBrixoPelgo;

/// <summary>Sets a speed match up: the player's colour, and two players or four.</summary>
public sealed class CSpeedLudoMenuPage : PV_UIPage
{
    public readonly ToggleGroup Colors = new();
    public TabStrip Seats = null!;

    public override Action BackKey => OnBackClick;

    public override void Init()
    {
        // Toggle 0 stands for red only while GuideLayout lists red first.
        Colors.Toggles[0].IsOn = true;
        Seats.Selected = 0;
        OnColorChosen(PawnColor.Red);
        OnSeatsChosen(0);
    }

    public void OnColorChosen(PawnColor color) => GameSettings.m_playerColor = color;

    public void OnSeatsChosen(int tab) => GameSettings.m_NoOfPlayer = tab == 0 ? 2 : Track.Corners;

    public void OnNextClick() => GameFSM.ChangeToInGameState();

    public void OnBackClick() => GameFSM.ChangeToMainMenu();
}
