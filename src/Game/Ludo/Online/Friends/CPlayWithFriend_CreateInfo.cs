namespace LudoBrixoPelgo;

/// <summary>How a friends' room is made, with the first room's prize. Its first confirmation leads on to the join popup, once.</summary>
public sealed class CPlayWithFriend_CreateInfo : LudoMenuPage
{
    private const string OnceKey = "ShowPWIFCreatePopupOnce";

    public Label Win = null!, WinAmountText = null!;

    public override Action BackKey => OnOKClick;

    public void OnOKClick()
    {
        PlayButtonSound();
        Pages.HidePage(EUIPageId.CREATE_JOIN_POPUP_PAGE);
        if (Prefs.Has(OnceKey))
            return;

        Prefs.SetString(OnceKey, "1");
        Pages.ShowPage(EUIPageId.PLAYWITHFRIEND_JOIN_INFO_PAGE);
    }

    protected override void OnShow()
    {
        Write(Win, $"{Term("WinText")} {Term("colonText")}");
        WinAmountText.Text = $"{Data.GetRoomData(0)?.PrizeFor(0, 2) ?? 0:n0}";
    }
}
