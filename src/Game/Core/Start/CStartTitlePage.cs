/*
 * Runs the title's wait and passes control on without a tap. The first frame schedules the logo
 * sound and, after three seconds, OnOnnlineClick, which shows the loading row and starts the gate
 * in CStartSceneGameManager. The gate calls back into Init once it lets the app through, and Init
 * starts the asset delivery or leaves that to NetworkDataWifi. StartLayout.Title fills in the
 * widgets and the sound source, so it has to run before the first frame.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The title. It goes on by itself: to the server's gate, then to the asset packs.</summary>
public sealed class CStartTitlePage : Component
{
    private const string OnlinePlayKey = "OnlinePlay";
    private const float LogoSoundDelay = 1.2f;
    private const float StartDelay = 3;
    /// <summary>
    /// A full turn takes 36 frames, however long each of them lasts.
    /// </summary>
    private const float CircleDegreesPerFrame = 10;

    public Widget DisclaimerText = null!;
    public Label BetaVersionText = null!;
    public SoundSource audioSource = null!;
    public NetworkDataWifi networkDataWifiRef = null!;
    public Button PlayOnlineButton = null!;
    public Button PlayOfflineButton = null!;
    public Widget LoadingCircle = null!;
    public Widget LoadingText = null!;

    /// <summary>Hands over to the asset download, by way of the network prompt when there is something to download.</summary>
    public void Init()
    {
        var delivery = CPelgoAssetDeliveryManager.Instance!;
        if (delivery.helper.BypassAssetBundleCheck || delivery.helper.AreAllAssetBundlesDownloaded())
        {
            // Nothing needs downloading, so the network prompt is bypassed and delivery starts at
            // once.
            delivery.checkNetworkStatus = false;
            delivery.StartAssetDelivery();
        }
        else
        {
            // The prompt takes over from the loading row: this flag makes its OnFrame check the
            // connection until the download may start.
            LoadingText.Active = false;
            networkDataWifiRef.checkNetwork = true;
        }
    }

    public void OnOnnlineClick()
    {
        PlayOnlineButton.Active = PlayOfflineButton.Active = false;
        LoadingText.Active = true;
        // The gate calls Init on its startPage, so it must point here before the gate starts.
        CStartSceneGameManager.Instance.startPage = this;
        CStartSceneGameManager.Instance.Init();
    }

    public void OnOnlinePlayClick() => Choose(online: true);

    public void OnOffilnePlayClick() => Choose(online: false);

    public void ShowMiscInfoTitle() => BetaVersionText.Text = "Version : " + Phone.Device.AppVersion;

    public void PlayLogoSound()
    {
        // A setting that was never stored counts as 1, so the sound is on by default.
        if (Prefs.GetInt(CZuvoGamesSoundManager.SoundKey, 1) == 1)
            audioSource.Play();
    }

    protected override void OnFirstFrame()
    {
        // Until Choose has stored a choice, this counts as a first start: the disclaimer shows and
        // offline play is disabled.
        bool isFirstStart = !Prefs.Has(OnlinePlayKey);
        PlayOnlineButton.Active = PlayOfflineButton.Active = false;
        PlayOfflineButton.Interactable = !isFirstStart;
        DisclaimerText.Active = isFirstStart;
        ShowMiscInfoTitle();
        Tween.Delay(LogoSoundDelay, PlayLogoSound, Node);
        Tween.Delay(StartDelay, OnOnnlineClick, Node);
    }

    protected override void OnFrame()
    {
        if (LoadingCircle.IsLive)
            LoadingCircle.Angle -= CircleDegreesPerFrame;
    }

    private void Choose(bool online)
    {
        Prefs.SetBool(OnlinePlayKey, online);
        OnOnnlineClick();
    }
}
