/*
 * Polls the connection each frame while checkNetwork is set, which CStartTitlePage.Init does when
 * packs are missing. Wi-Fi starts the download at once; otherwise the popup opens, and mobile data
 * needs the player's press. Both ways end in StartDownload, which clears the flags and hands over
 * to the asset delivery manager.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Holds the pack download back until there is Wi-Fi or the player agrees to use mobile data.</summary>
public sealed class NetworkDataWifi : Component
{
    private const string NoInternetText = "No Internet Connectivity. Please check your internet connection and click on retry.";
    private const string MobileDataText = "You’re not connected to the WiFi. Please connect to the WiFi to download or press "
        + "continue with data to continue downloading using your mobile network.";

    public Label discliamerText = null!;
    public Label continueRetryText = null!;
    public Widget networkPopupObj = null!;

    /// <summary>Set while a download waits for this prompt.</summary>
    public bool checkNetwork { get; set; }

    private static CPelgoAssetDeliveryManager Delivery => CPelgoAssetDeliveryManager.Instance!;

    /// <summary>
    /// Without a connection a press changes nothing and the popup stays. Wi-Fi needs no press,
    /// since OnFrame acts on it.
    /// </summary>
    public void OnClickContinueRetry()
    {
        if (Phone.Device.Reachability == Reachability.MobileData)
            StartDownload();
    }

    public void OnClickExit() => World.Quit();

    protected override void OnFrame()
    {
        if (!checkNetwork)
            return;

        // Read anew each frame, so Wi-Fi that appears while the popup is open closes it and starts
        // the download.
        var reachability = Phone.Device.Reachability;
        if (reachability == Reachability.Wifi)
            StartDownload();
        else if (!networkPopupObj.Active)
            Ask(reachability == Reachability.None);
    }

    /// <summary>
    /// Runs once per opening, because OnFrame calls it only while the popup is inactive.
    /// </summary>
    private void Ask(bool offline)
    {
        discliamerText.Text = offline ? NoInternetText : MobileDataText;
        continueRetryText.Text = offline ? "Retry" : "Continue With Data";
        networkPopupObj.Active = true;
        Delivery.checkNetworkStatus = true;
    }

    private void StartDownload()
    {
        // Clearing checkNetwork keeps the next OnFrame from starting the delivery a second time.
        networkPopupObj.Active = checkNetwork = Delivery.checkNetworkStatus = false;
        Delivery.StartAssetDelivery();
    }
}
