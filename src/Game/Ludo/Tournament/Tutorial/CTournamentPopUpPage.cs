namespace LudoBrixoPelgo;

/// <summary>A short word on the weekly tournament: what it offers, in one look. Its only way out is back.</summary>
public sealed class CTournamentPopUpPage : LudoMenuPage
{
    public override Action BackKey => OnBackClick;

    protected override void OnShow() => Node.BringToFront();

    public void OnBackClick()
    {
        PlayButtonSound();
        Pages.HidePage(EUIPageId.TOURNAMENT_POPUP_PAGE);
    }
}
