namespace LudoBrixoPelgo;

/// <summary>Says that pawns or dice are still being fetched, so that the boards must wait.</summary>
public sealed class CAssetBundleDownloadingPage : CLoadingPage
{
    public override Action BackKey => OnOkClick;

    public void OnOkClick()
    {
        PlayButtonSound();
        Pages.HidePage(EUIPageId.ASSETBUNDLE_DOWNLOADING_PAGE);
    }
}
