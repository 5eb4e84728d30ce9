using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The Ludo app's store: coins and rerolls for ads watched to their end, a reroll bought, and coins falling short.</summary>
public sealed class LudoShopJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    private static (int Coins, int Rerolls) Balances(Device phone) => phone.Get(static () =>
        (LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins, LudoFSM.S_FSM.DataManager.m_userProfile.m_noOfReroll));

    private static (int Coins, int Rerolls) Saved(Device phone) => phone.Get(static () =>
    {
        var saved = SerializedSave.Load(CShephertzDataManager.ProfileFile, static () => new CPlayerProfile())!;
        return (saved.m_Coins, saved.m_noOfReroll);
    });

    [Fact]
    public void AnAdWatchedToItsEndPaysCoinsThatTheMenuCountsUpAndASkippedOnePaysNothing()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        var start = Balances(phone);

        phone.Tap("add coins");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        Assert.Equal(LudoState.MORECOINSMENU, phone.LudoScreen);

        // Closed before its end, the ad pays nothing and the store stays.
        phone.Tap("watch for coins");
        phone.WaitForText("Watch to the end for your reward");
        phone.Back();
        phone.Run(1);
        Assert.Equal(start, Balances(phone));
        Assert.Equal(LudoState.MORECOINSMENU, phone.LudoScreen);

        // Watched to its end, it pays and leaves the player in the store, which offered it.
        phone.Tap("watch for coins");
        phone.Tap("COLLECT", seconds: 60);
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        Assert.Equal(LudoState.MORECOINSMENU, phone.LudoScreen);
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal((start.Coins + 50, start.Rerolls), Balances(phone));
        Assert.Equal(Balances(phone), Saved(phone));

        // The menu holds the old balance a moment and climbs to the new one.
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>().CoinCount.IsRunning));
        phone.Run(CountUp.Length + 0.5);
        Assert.True(phone.Shows($"{start.Coins + 50}"));
    }

    /// <summary>
    /// The store's ads for coins and for a reroll, and the not-enough-coins page's, each met while it plays by a banner
    /// asked for or by a change of screen: watched to its end, each pays the app what it offered, and nothing goes to the
    /// hub or shows its pages.
    /// </summary>
    [Theory]
    [InlineData("watch for coins", false, false, 50, 0)]
    [InlineData("watch for coins", false, true, 50, 0)]
    [InlineData("watch for a reroll", false, false, 0, 1)]
    [InlineData("watch for a reroll", false, true, 0, 1)]
    [InlineData("watch for coins", true, false, 50, 0)]
    [InlineData("watch for coins", true, true, 50, 0)]
    public void AStoreAdMetByABannerOrAScreenPaysTheAppWhatItOffered(
        string button, bool shortOfCoins, bool screenChanges, int coins, int rerolls)
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        if (shortOfCoins)
        {
            // No coins, and the last ad for coins long enough ago that the page offers another.
            phone.Do(static () =>
            {
                const string Format = "yyyy-MM-dd HH:mm:ss";
                var invariant = System.Globalization.CultureInfo.InvariantCulture;
                LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins = 0;
                Prefs.SetString(CShephertzDataManager.ServerTimeKey, Time.UtcNow.ToString(Format, invariant));
                Prefs.SetString(CShephertzDataManager.LastWatchAdKey, Time.UtcNow.AddHours(-2).ToString(Format, invariant));
            });
        }
        var start = Balances(phone);
        var hub = (phone.Coins, phone.Gems);

        phone.Tap(shortOfCoins || rerolls > 0 ? "store" : "add coins");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        if (shortOfCoins)
        {
            phone.Tap("buy a reroll");
            phone.WaitForLudoPage(LudoPage.NOT_SUFFICIENT_COIN_Page);
        }
        else if (rerolls > 0)
        {
            phone.Tap("REROLLS");
        }
        phone.Tap(button);
        phone.WaitForText("Watch to the end for your reward");
        if (screenChanges)
            phone.Do(static () => LudoFSM.S_FSM!.ChangeToMainMenu());
        else
            phone.Do(static () => LudoFSM.S_FSM!.DataManager.displayBanner("ludo_mainmenu_banner"));
        phone.Run(1);
        phone.Tap("COLLECT", seconds: 60);
        phone.Run(2);

        Assert.Equal((start.Coins + coins, start.Rerolls + rerolls), Balances(phone));
        Assert.Equal(Balances(phone), Saved(phone));
        Assert.Equal(hub, (phone.Coins, phone.Gems));
        Assert.Empty(phone.Pages);
    }

    /// <summary>
    /// A new player who has never watched an ad for coins is offered one on the first not-enough-coins page; once it is
    /// watched, the next page offers only the store until the ads' wait is over.
    /// </summary>
    [Fact]
    public void ANewPlayersFirstShortfallOffersAnAdAndTheNextWaitsOutTheAdsWait()
    {
        const string WithAd = "You need more coins for this. Watch an ad for free coins, or get some in the store.";
        const string WithoutAd = "You need more coins for this. Get some in the store.";
        var phone = lab.AtLudoMenu();
        var start = Balances(phone);

        ShortOnline(phone, firstTime: true);
        Assert.True(phone.Shows(WithAd));
        phone.Tap("watch for coins");
        phone.Tap("COLLECT", seconds: 60);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.True(Balances(phone).Coins > start.Coins);

        ShortOnline(phone, firstTime: false);
        Assert.True(phone.Shows(WithoutAd));
        Assert.False(phone.CanTap("watch for coins"));
    }

    /// <summary>From the main menu to the online lobby's dearest room, and PLAY, which the coins do not cover.</summary>
    private static void ShortOnline(Device phone, bool firstTime)
    {
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("CLASSIC");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
        phone.Tap("online");
        if (firstTime)
            phone.Tap("no thanks");
        phone.WaitForLudoPage(LudoPage.MULTIPLAYERMENU_PAGE);
        phone.Tap("2 PLAYERS");
        phone.Tap("lower stake");
        Assert.True(phone.Shows("2,500"));
        phone.Tap("PLAY");
        phone.WaitForLudoPage(LudoPage.NOT_SUFFICIENT_COIN_Page);
    }

    [Theory]
    [InlineData(false, "BOARDS", "Garden", "Stone Bridge")]
    [InlineData(true, "बोर्ड", "बग़ीचा", "पत्थर का पुल")]
    public void TheStoresBoardsAreNamedInThePlayersLanguage(bool hindi, string tab, string garden, string bridge)
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi);
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("store");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        phone.Tap(tab);
        phone.Run(1);
        Assert.True(phone.Shows(garden));
        Assert.True(phone.Shows(bridge));
        Assert.Equal(!hindi, phone.Shows("Garden"));
    }

    [Fact]
    public void ARerollIsBoughtForItsPriceOrWonByAnAdAndShortCoinsLeadToTheStoresCoins()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Do(static () =>
        {
            LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins = CMoreCoinsMenuPage.RerollPrice;

            // An ad for coins watched just now, so that the page offers the store alone.
            Prefs.SetString(CShephertzDataManager.LastWatchAdKey, Prefs.GetString(CShephertzDataManager.ServerTimeKey));
        });

        phone.Tap("store");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        Assert.Equal(LudoState.MOREBOARDSMENU, phone.LudoScreen);
        phone.Tap("buy a reroll");
        Assert.Equal((0, 6), Balances(phone));
        Assert.Equal((0, 6), Saved(phone));

        // One coin short: nothing changes, and the page that says so, being over the store, leads to its coins tab.
        phone.Tap("buy a reroll");
        phone.WaitForLudoPage(LudoPage.NOT_SUFFICIENT_COIN_Page);
        Assert.Equal((0, 6), Balances(phone));
        Assert.False(phone.Shows("Get some in the store"));
        phone.Tap("FREE COINS");
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.NOT_SUFFICIENT_COIN_Page));
        Assert.Equal((LudoState.MOREBOARDSMENU, CMoreCoinsMenuPage.CoinsTab),
            (phone.LudoScreen, phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMoreCoinsMenuPage>().SelectedTab)));

        phone.Tap("REROLLS");
        phone.Tap("watch for a reroll");
        phone.Tap("COLLECT", seconds: 60);
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        Assert.Equal(LudoState.MOREBOARDSMENU, phone.LudoScreen);
        phone.Back();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal((0, 7), Balances(phone));
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>().RerollCount.IsRunning));
    }

    [Fact]
    public void RerollsBoughtInARowCountUpOnTheMenuFromTheBalanceBeforeThemAll()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Do(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins = 2 * CMoreCoinsMenuPage.RerollPrice);
        phone.Tap("store");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        phone.Tap("buy a reroll");
        phone.Tap("buy a reroll");
        Assert.True(phone.Shows("7"));

        phone.Tap("back");
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        Assert.Equal("5", MenuRerolls(phone));
        phone.Run(CountUp.Length);
        Assert.Equal("7", MenuRerolls(phone));
    }

    private static string MenuRerolls(Device phone) =>
        phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMainMenuPage>().m_ReRoll.Label.Text);

    [Theory]
    [InlineData(EGameMode.None)]
    [InlineData(EGameMode.COMPUTER)]
    [InlineData(EGameMode.MULTI_PLAYER)]
    public void TheStoresBackLeadsOutByTheGameModeOrToTheMainMenu(EGameMode mode)
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("add coins");
        phone.WaitForLudoPage(LudoPage.MORECOINMENU_PAGE);
        phone.Do(() => LudoFSM.S_FSM!.m_currentGameMode = mode);
        var expected = mode switch
        {
            EGameMode.COMPUTER => LudoState.COMPUTERMENU,
            EGameMode.MULTI_PLAYER => LudoState.MULTIPLAYERMENU,
            _ => LudoState.MAINMENU,
        };

        phone.Back();
        phone.WaitForLudoScreen(expected);
        Assert.False(phone.ShowsLudo(LudoPage.MORECOINMENU_PAGE));
    }
}
