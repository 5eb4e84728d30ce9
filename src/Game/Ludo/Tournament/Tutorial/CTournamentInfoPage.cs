namespace LudoBrixoPelgo;

/// <summary>How the weekly tournament is played, opened from the lobby's how-to-play page.</summary>
public sealed class CTournamentInfoPage : LudoMenuPage
{
    public override Action BackKey => OnCloseClick;

    protected override void OnShow() => Node.BringToFront();

    public void OnCloseClick()
    {
        PlayButtonSound();
        Pages.HidePage(EUIPageId.TOURNAMENT_INFO_PAGE);
    }
}
