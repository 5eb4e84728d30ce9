using LudoBrixoPelgo;
using ZuvoGamesTavrine;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>The main menus' ads, their reconnection while the store is cut off, and the watch-ad clock they keep.</summary>
public sealed class LudoMainMenuOfflineTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public LudoMainMenuOfflineTests() => phone = lab.AtLudoMenu();

    private static LudoFSM Game => LudoFSM.S_FSM!;

    private static bool BannerIsUp() => Screen.TopInset == HouseAdLayout.BannerHeight;

    private bool ShowsBanner => phone.Get(BannerIsUp);

    private int Interstitials => phone.Phone.Analytics.Read()
        .Count(entry => entry.Name.StartsWith(LudoMainMenuPage.InterstitialSpot + "_", StringComparison.Ordinal));

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheBannerStaysOverTheMainMenusAndGoesWithThem()
    {
        // The server names no network for banners by default.
        phone.Do(static () => CTavrineAdManager.Instance.SetWaterfallModelBannerAds([(int)CTavrineAdManager.AdProviders.AD_MOB]));
        phone.Tap("classic");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
        phone.WaitUntil(BannerIsUp, 5, "the main menu's banner");

        phone.Tap("back");
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Run(1);
        Assert.True(ShowsBanner);

        phone.Tap("settings");
        phone.WaitForLudoScreen(LudoState.SETTINGMENU, 3);
        phone.Run(1);
        Assert.False(ShowsBanner);
    }

    [Fact]
    public void MenuVisitsShowAnInterstitialAtTheHubsPaceAndNoneJustAfterAWatchedReward()
    {
        int pace = phone.Get(static () => ZuvoGamesTavrine.CGameFSM.S_FSM.numMatchesforAd) + 1;
        Assert.Equal([.. Enumerable.Range(2, 2 * pace).Select(visit => visit % pace == 0)], Visits(pace));

        // A reward's ad was just watched on the result screen: the menus then offer none.
        phone.Do(static () => Game.dontCallAdAgain = true);
        Assert.DoesNotContain(true, Visits(pace));
    }

    /// <summary>Goes to the speed menu and back, closing any ad as a player would, and says which visits showed one.</summary>
    private List<bool> Visits(int pace)
    {
        var shown = new List<bool>();
        for (int trip = 0; trip < pace; trip++)
        {
            foreach (string button in new[] { "speed", "back" })
            {
                int before = Interstitials;
                phone.Tap(button);
                phone.Run(1.5);
                shown.Add(Interstitials > before);
                if (shown[^1])
                    phone.Tap("CONTINUE", seconds: 60);
            }
        }
        return shown;
    }

    /// <summary>Whether the room service is up already when the store is cut off, or comes up only with the retry.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACutOffStoreIsReconnectedEverySixSecondsAndSyncsAgainOnceTheServerIsBack(bool roomsUp)
    {
        phone.Do(() =>
        {
            if (roomsUp)
                Game.lumbraNetworkManager.ConnectToLumbra();
            else
                Game.lumbraNetworkManager.DisconnectFromLumbra();
        });
        phone.WaitUntil(() => Game.lumbraNetworkManager.IsReady() == roomsUp, 10, "the room service");
        phone.Http.Offline = true;
        phone.Do(static () => Game.DataManager.RestartSync());
        phone.WaitUntil(static () => Game.DataManager.IsCutOff, 10, "the failed profile request");

        // Offline, the menu keeps trying; nothing else would send the failed request again.
        phone.Run(LudoMainMenuPage.ReconnectSeconds + 1);
        Assert.True(phone.Get(static () => Game.DataManager.IsCutOff));

        phone.Http.Offline = false;
        phone.WaitUntil(static () => !Game.DataManager.IsCutOff, 3 * LudoMainMenuPage.ReconnectSeconds,
            "the store's sync after a reconnection");
        Assert.False(phone.Get(static () => Game.reCallEverything));
    }

    [Fact]
    public void TheMenuSeedsTheLastWatchedAdAnAdsWaitBeforeTheServersTime()
    {
        phone.Do(static () =>
        {
            Prefs.SetString(CShephertzDataManager.ServerTimeKey, "2030-03-01 10:00:00");
            Prefs.Delete(CShephertzDataManager.LastWatchAdKey);
            Game.m_UIManager.Page<CMainMenuPage>().RefreshProfileValue();
        });

        var (now, last) = phone.Get(static () =>
        {
            var page = Game.m_UIManager.Page<CMainMenuPage>();
            return (page.storageTime, page.lastWatchAdTime);
        });
        int wait = phone.Get(static () => Game.DataManager.AdspotData.WatchAdHours);
        Assert.Equal(new DateTime(2030, 3, 1, 10, 0, 0), now);
        Assert.Equal(now!.Value.AddHours(-wait), last);
    }
}
