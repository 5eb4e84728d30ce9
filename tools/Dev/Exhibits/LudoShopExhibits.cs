using LudoBrixoPelgo;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using static Zuvo.Dev.LudoMenuStage;

namespace Zuvo.Dev;

/// <summary>The Ludo app's store and the pages around it, in English and Hindi.</summary>
internal sealed class LudoShopExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. InBoth("ludo-shop/store-coins", (lab, hindi) => Screen(lab, hindi, LudoState.MORECOINSMENU), 1.5),
        .. InBoth("ludo-shop/store-rerolls", (lab, hindi) => Screen(lab, hindi, LudoState.MOREBOARDSMENU), 1.5),
        .. InBoth("ludo-shop/store-boards", (lab, hindi) => OnBoardsTab(Screen(lab, hindi, LudoState.MOREBOARDSMENU)), 1.5),
        .. InBoth("ludo-shop/store-boards-ad",
            (lab, hindi) => OnBoardsTab(Screen(lab, hindi, LudoState.MOREBOARDSMENU, static device => device.OffersBoardForAnAd("ludo_board_3"))), 1.5),
        .. InBoth("ludo-shop/boards", (lab, hindi) => Screen(lab, hindi, LudoState.BOARDSELECTIONMENU, OwnsPalace), 1.5),
        .. InBoth("ludo-shop/restore", (lab, hindi) => Page(lab, hindi, LudoPage.RESTOREPROFILE_PAGE, before: ServerCopyAhead), 1.5),
        .. InBoth("ludo-shop/not-enough-coins",
            (lab, hindi) => Page(lab, hindi, LudoPage.NOT_SUFFICIENT_COIN_Page, LudoState.MOREBOARDSMENU), 1.5),
        .. InBoth("ludo-shop/not-enough-coins-over-lobby", OverTheLobby, 1.5),
        .. Ads("ludo-shop/rewarded-ad", ZuvoGamesTavrine.AdTypes.REWARDED, "watched"),
        .. Ads("ludo-shop/interstitial", ZuvoGamesTavrine.AdTypes.INTERSTETIAL, "over"),
        .. InBoth("ludo-shop/sign-in", (lab, hindi) =>
        {
            var device = Page(lab, hindi, LudoPage.FB_LOGIN_PAGE, LudoState.CLASSICMAINMENU);
            device.Run(1.5);
            device.Tap("log in");
            return device;
        }),
        .. InBoth("ludo-shop/daily-bonus", (lab, hindi) => Page(lab, hindi, LudoPage.DAILYBONUSMENU_PAGE, before: OnDay(3)), 1.5),
        .. InBoth("ludo-shop/hourly-bonus", (lab, hindi) => Screen(lab, hindi, LudoState.HOURLYBONUSMENU), 1.5),
        .. InBoth("ludo-shop/hourly-wait", (lab, hindi) => Screen(lab, hindi, LudoState.HOURLYBONUSMENU, PaidAnHourAgo), 1.5),
    ];

    /// <summary>An ad over the store as a player of each language meets it, and again once it has run to its end.</summary>
    private static IEnumerable<Exhibit> Ads(string name, ZuvoGamesTavrine.AdTypes format, string end) =>
        InBoth(name, (lab, hindi) =>
        {
            var device = Screen(lab, hindi, LudoState.MORECOINSMENU);
            device.Run(1);
            device.Do(() => ZuvoGamesTavrine.CWaterfallAdModel.Instance.ShowAd(format, true));
            return device;
        }).Select(exhibit => exhibit with { Moments = [(end, device => device.Run(31))] });

    /// <summary>A new player's coins, short of the dearest room, which the stake's minus goes round to, as PLAY tells them.</summary>
    private static Device OverTheLobby(Lab lab, bool hindi)
    {
        var device = lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, coins: 600, player: hindi ? "मीरा" : "Meera")
            .InLudoLanguage(hindi);
        device.EnterLudo(LudoState.MULTIPLAYERMENU);
        device.WaitForLudoPage(LudoPage.MULTIPLAYERMENU_PAGE);
        device.Tap("lower stake");
        device.Tap(device.Get(static () => LudoMenuPage.Term("LobbyPlayText")));
        return device;
    }

    private static Device OnBoardsTab(Device device)
    {
        device.Do(static () => CGameFSM.S_FSM!.m_UIManager.Page<CMoreCoinsMenuPage>().SelectTab(CMoreCoinsMenuPage.BoardsTab));
        return device;
    }

    /// <summary>A copy on the server from a longer history than the device's.</summary>
    private static void ServerCopyAhead(Device device) => device.Do(static () =>
        CGameFSM.S_FSM!.DataManager.OfferRestore(new CPlayerProfile
        {
            m_strPlayerName = "Meera",
            m_Level = 11,
            m_XP = 6_120,
            m_Coins = 31_800,
            m_ProfilePictureID = 8,
        }));

    /// <summary>A player who bought the palace board and plays on it.</summary>
    private static void OwnsPalace(Device device) => device.Do(static () =>
    {
        var profile = CGameFSM.S_FSM!.DataManager.m_userProfile;
        profile.m_ownedBoardIds.Add("ludo_board_3");
        profile.Boardname = "ludo_board_3";
    });

    /// <summary>A player some days into the calendar.</summary>
    private static Action<Device> OnDay(int day) => device => device.Do(() =>
        SerializedSave.Save(CShephertzDataManager.DailyBonusFile, new CDaliyBonusData { BonusDay = day - 1 }));

    /// <summary>The second hourly bonus, of which the wait has some hours to run.</summary>
    private static void PaidAnHourAgo(Device device) => device.Do(static () =>
        SerializedSave.Save(CShephertzDataManager.HourlyBonusFile, new CHourlyBonusData
        {
            HRBonusID = 1,
            LastDeviceTime = Time.UtcNow.AddMinutes(-72).ToString("o", System.Globalization.CultureInfo.InvariantCulture),
        }));
}
