namespace LudoBrixoPelgo;

/// <summary>Names the bundle of the chosen board. Boards are drawn from their skins, so nothing needs to be fetched.</summary>
public sealed class BoardAssetDownloadManager : CObjectBehaviour
{
    public string assetBundleName { get; private set; } = "";
    public string assetName { get; private set; } = "";

    public void StartDownload(string bundle, string asset) => (assetBundleName, assetName) = (bundle, asset);

    protected override void OnFirstFrame()
    {
        if (GameFSM.DataManager.m_userProfile.Boardname is null)
            StartDownload("classicboard", "LudoBoard_BigImage");
    }
}
