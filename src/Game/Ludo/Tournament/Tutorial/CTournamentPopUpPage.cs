namespace LudoBrixoPelgo;

/// <summary>A short word on the weekly tournament: what it offers, in one look. Its only way out is back.</summary>
public sealed class CTournamentPopUpPage : LudoOverPage
{
    public override Action BackKey => OnBackClick;

    public void OnBackClick() => Close();
}
