namespace LudoBrixoPelgo;

/// <summary>A short word on classic Ludo, over the set-up and lobby pages that offer it.</summary>
public sealed class CClassicRulePage : LudoMenuPage
{
    public override Action BackKey => OnBackClick;

    public void OnBackClick()
    {
        PlayButtonSound();
        Pages.HidePage(EUIPageId.CLASSIC_RULE_PAGE);
    }
}
