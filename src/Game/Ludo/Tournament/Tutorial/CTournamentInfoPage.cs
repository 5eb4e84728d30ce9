namespace LudoBrixoPelgo;

/// <summary>How the weekly tournament is played, opened from the lobby's how-to-play page.</summary>
public sealed class CTournamentInfoPage : LudoOverPage
{
    public override Action BackKey => OnCloseClick;

    public void OnCloseClick() => Close();
}
