/*
 * Shows the shop, avatar and reward screens of a player who is already past the start. Nearly all
 * exhibits begin at the menu through Stage, which runs code inside the device to set up purchases,
 * preferences or popups, and then enter a state or show a page. Shopper and Wearing add owned
 * items on top of Stage. Taps and Then let plain steps be chained as expressions. Moments are
 * played one after another on the same device, so their order matters.
 */
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Dev;

/// <summary>The store, the inventory, the avatar editor and the rewards.</summary>
internal sealed class StoreExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("store/games", lab => Shopper(lab).Enter(STORE_STATE)) { Moments = [("coins", Taps("COINS & GEMS"))] },
        new("store/ludo", lab => Then(Shopper(lab).Enter(STORE_STATE), Taps("LUDO")))
        {
            BenchScene = "store",
            BenchInput = ScrollUpAndDown,
            Moments =
            [
                ("preview", Taps("preview ludo_board_2")),
                ("confirm", Taps("buy ludo_board_2")),
                ("bought", Taps("YES")),
                ("failed", device => device.Taps("OK", "buy ludo_dice_5", "YES").Run(3)),
                ("short", device => device.Taps("OK", "NO").WithWallet(100, 0).Taps("buy ludo_dice_1", "YES")),
            ],
        },
        new("store/carrom", lab => Then(Shopper(lab).Enter(STORE_STATE), Taps("CARROM")))
        {
            Moments = [("packs", device => device.Do(static () => ShelfPage.Current.Rows.Progress = 1))],
        },
        new("store/cricket", lab => Then(Shopper(lab).Enter(STORE_STATE), Taps("CRICKET"))),
        new("store/inventory", lab => Shopper(lab).Enter(INVENTORY_STATE)) { Moments = [("ludo", Taps("LUDO"))] },
        new("store/offer", lab => Stage(lab, static () =>
        {
            // The check on the next line takes no argument, so the game has to be selected first.
            CGameFSM.S_FSM.SetCurrentSelectedGame(GameIds.Carrom);
            CGameFSM.S_FSM.CheckStoreElementsAndShowOnGameOver();
        })),
        new("editor/avatar", lab => Shopper(lab).Enter(CHARACTER_CUSTOMIZATION_STATE))
        {
            Moments =
            [
                ("helmets", Taps("HELMET", "item 5")),
                ("purchase", Taps("buy")),
                ("picker", Taps("NO", "HAIR", "custom colour", "hue", "shade")),
                ("skin", Taps("OK", "SKIN TONE", "colour 3")),
            ],
        },
        new("rewards/wheel", lab => lab.AtMenu().Enter(SPIN_STATE))
        {
            Moments =
            [
                ("turning", device => Then(device, Taps("FREE SPIN")).Run(3)),
                ("won", device => device.WaitForPage(CLAIMED_REWARD_POPUP_PAGE)),
                ("again", Taps("OK")),
                ("waiting", device => device.Enter(MENU_STATE).Show(SPIN_POPUP_PAGE)),
            ],
        },
        new("rewards/wheel-spent", lab => Stage(lab, static () =>
        {
            // The stored step and the spin time are written before SPIN_STATE is entered, so the
            // wheel opens on a spin already taken.
            Prefs.SetInt(spinWheelScript.StepKey, SpinRules.AdStep + 1);
            CNetworkManager.Instance.SetLastSpinTime();
        }).Enter(SPIN_STATE))
        {
            Moments = [("offer", device => device.Do(static () => UIManager.Page<spinWheelScript>().hideSpinRewardPopup()))],
        },
        new("store/in-carrom", lab => Wearing(lab, "carrom_striker_4", "carrom_board_3", "carrom_coin_3").PlayBot(GameIds.Carrom))
        {
            Settle = 8,
        },
        new("store/in-cricket", lab => Wearing(lab, "cricket_jersey_3", "cricket_bat_4").PlayBot(GameIds.Cricket)) { Settle = 7 },
        new("rewards/spin-prompt", lab => lab.AtMenu().Show(SPIN_WHEEL_PROMPT_POPUP_PAGE)),
        new("rewards/spin-ready", lab => lab.AtMenu().Show(SPIN_POPUP_PAGE)),
        new("rewards/daily", lab => OnDay(lab, 3)),
        new("rewards/seventh-day", lab => Then(OnDay(lab, CDailyBonusSystem.LastDay), Taps("CLAIM"))),
        new("rewards/mystery-box", lab => Stage(lab, static () =>
        {
            // The progress is stored before the page is shown and set up, so the page can start
            // from it.
            Prefs.SetInt(CDuplicateDB_Reward_UIPopUp.ProgressKey, 45);
            UIManager.Instance.ShowPage(DUPLICATE_DB_CLAIMEDREWARD);
            // The item must exist in the store: the lookup may give null, and the mark only
            // silences the compiler.
            UIManager.Page<CDuplicateDB_Reward_UIPopUp>().SetUp(CStoreAttributes.Instance.GetStoreObject("Ludo", "ludo_dice_4")!);
        })) { Moments = [("open", device => device.Run(3))] },
        new("rewards/ad", lab => lab.AtMenu().Show(WATCHAD_POPUP_PAGE))
        {
            Moments = [("waiting", Taps("WATCH AD", "COLLECT", "OK", "CONTINUE"))],
        },
        new("rewards/ad-hint", lab => lab.AtMenu().Show(WATCH_AD_PROMPT_POPUP_PAGE)),
        new("rewards/doubled", lab => Stage(lab, static () =>
            CGameFSM.S_FSM.ShowClaimedRewardPage(RewardType.COINS, 400, "CLAIMED", "2X"))),
        new("rewards/partner-points", lab => Stage(lab, static () =>
            CGameFSM.S_FSM.ShowClaimedRewardPage(RewardType.ZORBE, 50, "FACEBOOK LOGIN REWARD"))),
        new("rewards/rank", lab => Stage(lab, static () =>
            CGameFSM.S_FSM.SetUpNotificationReward("1", 1, new(2500, 10, 50, "3", "CARROM", "Daily Leaderboard", 1), true))),
        new("rewards/achievement-queued", lab => Stage(lab, static () => CGameFSM.S_FSM.ShowAchievementRewardPage(
            RewardType.ZORBE, 50, "ACHIEVEMENT UNLOCKED", CGameFSM.ZorbeQueuedText))),
        new("rewards/gift", lab => Stage(lab, static () =>
            CGameFSM.S_FSM.SetUpNotificationReward("2", 2, new(0, 25, 0, "Thanks for playing.", "", "Happy Diwali!", 0), true))),
    ];

    /// <summary>
    /// A player with four items bought and counted as new, one item partly paid for with ads, and a
    /// wallet of 12,450 and 48. The items that the store moments buy, ludo_board_2, ludo_dice_5 and
    /// ludo_dice_1, are kept out of the purchases; adding one here would break those taps.
    /// </summary>
    private static Device Shopper(Lab lab) => Stage(lab, static () =>
    {
        foreach (string id in (string[])["ludo_board_1", "ludo_pawn_3", "ludo_pawn_1", "carrom_striker_2"])
        {
            CGameFSM.S_FSM.AddInPurchaseData(CStoreAttributes.GetGameNameFromID(id), id);
            CInventoryPage.CountNewItem(CStoreAttributes.GetGameNameFromID(id));
        }
        CGameFSM.S_FSM.AddInWatchAdData("Ludo", "ludo_board_2");
    }).WithWallet(12_450, 48);

    /// <summary>
    /// Records the ids as bought, each under the game worked out from the id itself. The caller
    /// starts the bot match afterwards, so the purchases are there when the match is built.
    /// </summary>
    private static Device Wearing(Lab lab, params string[] ids) => Stage(lab, () =>
        Array.ForEach(ids, id => CGameFSM.S_FSM.AddInPurchaseData(CStoreAttributes.GetGameNameFromID(id), id)));

    /// <summary>
    /// Scrolls one way for 60 frames and back for the next 60. Frames 0 to 59 give 0 and scroll by
    /// -0.15; frames 60 to 119 give 1 and scroll by 0.15. The sums, -9 and 9, cancel, so a long run
    /// keeps to the same stretch of the list.
    /// </summary>
    private static void ScrollUpAndDown(Device device, int frame)
    {
        const int FramesEachWay = 60;
        device.World.Input.Move(new(10, 1600));
        device.World.Input.Scroll(frame / FramesEachWay % 2 == 0 ? -0.15f : 0.15f);
    }

    /// <summary>
    /// The day is stored before the page is shown, because the page is given no day by the call.
    /// </summary>
    private static Device OnDay(Lab lab, int day) =>
        Stage(lab, () => Prefs.SetInt(CDailyBonus_UIPage.DayKey, day)).Show(DAILY_BONUS_PAGE);

    /// <summary>
    /// Runs the code through the device's Do, since it reaches singletons such as S_FSM that name
    /// no device.
    /// </summary>
    private static Device Stage(Lab lab, Action code) => Then(lab.AtMenu(), device => device.Do(code));

    /// <summary>
    /// Taps nothing yet: it returns a step for a moment or for Then to run later.
    /// </summary>
    private static Action<Device> Taps(params string[] captions) => device => device.Taps(captions);

    /// <summary>
    /// Gives the device back after a step that returns nothing, so that the step fits in the middle
    /// of a chain.
    /// </summary>
    private static Device Then(Device device, Action<Device> step)
    {
        step(device);
        return device;
    }
}
