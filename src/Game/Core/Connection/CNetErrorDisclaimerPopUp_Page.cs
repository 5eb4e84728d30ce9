using System.Globalization;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Says that the server cannot be reached. Retry tests the connection and then sends the failed calls again.</summary>
public sealed class CNetErrorDisclaimerPopUp_Page : UIPage
{
    /// <summary>The preference that is true from the choice to play offline until the hub is next loaded.</summary>
    public const string PlayOfflineKey = "PlayOffline";

    /// <summary>The heading when the connection test failed too.</summary>
    public const string NoConnectionTitle = "NO CONNECTION";

    /// <summary>The heading when the server was reached but gave no usable answer.</summary>
    public const string NoResponseTitle = "NO RESPONSE";

    /// <summary>The heading when the server answered that it takes no more new players from this network for now.</summary>
    public const string NoNewPlayersTitle = "TRY LATER";

    public Label TitleText = null!;

    /// <summary>What the mascot is upset by: the connection, or the wait that the server asks of a new player.</summary>
    public Image CauseIcon = null!;

    public Label ErrorDescriptionText = null!;
    public Button RetryButton = null!;
    public Button PlayOffilneButton = null!;

    public override void Init()
    {
        base.Init();
        RetryButton.Text = ConnectionTerms.Get(ConnectionTerms.Retry);
        PlayOffilneButton.Text = ConnectionTerms.Get(ConnectionTerms.PlayOffline);
        ExplainNoConnection();
    }

    /// <summary>
    /// Says that the server cannot be reached, and why where the window knows: on a computer, another server may hold the
    /// folder of the one that it would start for itself.
    /// </summary>
    private void ExplainNoConnection() => SetUpErrorDiscriptionText(Phone.Device.HeldServerFolder is { } folder
        ? string.Format(CultureInfo.InvariantCulture, ConnectionTerms.Get(ConnectionTerms.ServerFolderHeld), folder)
        : ConnectionTerms.Get(ConnectionTerms.CheckConnection));

    /// <summary>The message, under the heading of no connection unless another is given; both in the language chosen.</summary>
    public void SetUpErrorDiscriptionText(string message, string title = NoConnectionTitle)
    {
        ErrorDescriptionText.Text = message;
        CauseIcon.Picture = title == NoNewPlayersTitle ? Icons.Hourglass : Icons.NoWifi;
        TitleText.Text = title switch
        {
            NoConnectionTitle => ConnectionTerms.Get(ConnectionTerms.NoConnectionTitle),
            NoResponseTitle => ConnectionTerms.Get(ConnectionTerms.NoResponseTitle),
            NoNewPlayersTitle => ConnectionTerms.Get(ConnectionTerms.NoNewPlayersTitle),
            _ => title,
        };
    }

    public void OnRetry()
    {
        Pages.ShowPage(EUIPageId.POTRAIT_LOADING_PAGE);
        Pages.HidePage(EUIPageId.NOINTERNET_POPUP_PAGE);
        UIManager.Page<CPortraitLoading_UIPage>().SetUpNoInternetTextAnim();
        Net.CheckInternet(OnConnectionTested, force: true);
        HubSounds.SmallButton();
    }

    public void PlayOfflineMode()
    {
        Prefs.SetBool(PlayOfflineKey, true);
        Pages.HidePage(EUIPageId.NOINTERNET_POPUP_PAGE);
        OnInternetAvailable();
    }

    public void OnInternetAvailable()
    {
        Pages.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        Net.RetryFailedCalls();
    }

    private void OnConnectionTested(bool connected)
    {
        if (connected)
            OnInternetAvailable();
        else
            Hub.ShowNoInternetConnectionPage();
    }
}
