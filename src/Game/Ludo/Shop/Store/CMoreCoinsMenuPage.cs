using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>
/// The store: coins for watching an ad, and rerolls for an ad or for coins. Its screens open it on one tab or the other;
/// an ad's reward is paid once the ad has been watched to its end, and then counts up on the main menu.
/// </summary>
public sealed class CMoreCoinsMenuPage : LudoMenuPage
{
    public const int CoinsTab = 0, RerollsTab = 1, BoardsTab = 2;

    /// <summary>What one reroll costs in coins.</summary>
    public const int RerollPrice = 100;

    /// <summary>The ad spot of the store's ads.</summary>
    public const string AdSpot = "ludo_double_reward";

    private const int CoinReward = 1, RerollReward = 2;
    private const string RewardTypeKey = "RewardType", RewardAmountKey = "RewardAmount";
    private const string LastCoinAdKey = "LastWatchAdTimecoin";

    /// <summary>The first row comes in this long after the page, and each next one this much later.</summary>
    private const float FirstRowDelay = 0.4f, RowDelay = 0.1f;

    /// <summary>Coins and rerolls for one ad watched to its end.</summary>
    public int m_frteeadReward_coin = 50;
    public int m_frteeadReward_reroll = 1;

    public TabStrip Tabs = null!;
    public Widget m_CoinPanelParent = null!, m_ReRollPanelParent = null!, m_BoardPanelParent = null!;

    /// <summary>The boards tab's rows, made from the layout's template.</summary>
    public Widget m_BoardParent = null!;
    public Func<CBoardScript> m_BoardRow = null!;
    public List<CBoardScript> BoardRows { get; private set; } = [];
    public readonly List<Widget> CoinRows = [], RerollRows = [];
    public Widget highlightReroll = null!, greyReroll = null!;
    public CurrencyPill m_Coins = null!, m_ReRoll = null!;
    public Label m_CoinRewardText = null!, m_RerollRewardText = null!;

    /// <summary>The confirm key has not yet greyed the reroll offer on this showing.</summary>
    public bool doOnceHighlight;

    public int SelectedTab { get; private set; } = CoinsTab;

    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        doOnceHighlight = true;
        highlightReroll.Active = true;
        greyReroll.Active = false;
        Write(m_CoinRewardText, $"+{m_frteeadReward_coin}");
        Write(m_RerollRewardText, $"+{m_frteeadReward_reroll}");
        ShowBalances();
        ShowBoards();
    }

    public override void DeInit()
    {
        m_BoardParent.DestroyChildren();
        BoardRows.Clear();
    }

    /// <summary>
    /// The boards tab: each board but the classic one, to choose where it is free or owned, or else to buy for its price
    /// or to win with an ad. Boards paid for with real money are not sold here.
    /// </summary>
    public void ShowBoards()
    {
        DeInit();
        BoardRows = [];
        foreach (var board in Data.m_lstOfTotalBoardItem)
        {
            var type = board.boardPurchaseType;
            bool owned = type == CBoardData.BoardPurchaseType.Free || Profile.m_ownedBoardIds.Contains(board.ID);
            bool forCoins = !owned && type == CBoardData.BoardPurchaseType.Coins;
            bool forAd = !owned && type == CBoardData.BoardPurchaseType.Ads;
            if (board.ID == CBoardSelectionPage.ClassicBoardId || !(owned || forCoins || forAd))
                continue;

            var row = m_BoardRow();
            (row.boardAssetBundleName, row.boardAssetName, row.boardID, row.page) =
                (board.AssetBundleName, board.AssetName, board.ID, this);
            row.Price = forCoins && int.TryParse(board.ItemPrice, out int price) ? price : 0;
            row.Init(this, board.BoardName, $"{row.Price}");
            row.FreeButt.Active = owned;
            row.CoinBuyobj.Active = forCoins;
            row.WatchAd.Active = forAd;
            row.m_FreeButtonCheckmar.Active = owned && Profile.Boardname == board.AssetName;
            m_BoardParent.Add(row.Row);
            BoardRows.Add(row);
        }
    }

    /// <summary>The boards that the player can choose from.</summary>
    public void OnMyBoardsClick() => Leave(GameFSM.ChangeToBoardsSelectionMenu);

    public override void OnGameUpdate(float deltaTime)
    {
        ShowBalances();
        if (MenuKeys.Confirm && doOnceHighlight)
        {
            doOnceHighlight = false;
            highlightReroll.Active = false;
            greyReroll.Active = true;
        }
    }

    /// <summary>Coins or rerolls; any other tab leaves the page as it is.</summary>
    public void SelectTab(int tab)
    {
        if (tab is not (CoinsTab or RerollsTab or BoardsTab))
            return;

        SelectedTab = tab;
        Tabs.Selected = tab;
        m_CoinPanelParent.Active = tab == CoinsTab;
        m_ReRollPanelParent.Active = tab == RerollsTab;
        m_BoardPanelParent.Active = tab == BoardsTab;
    }

    /// <summary>The coin offers come in one after another; the reroll offers are simply there.</summary>
    public void PlayStoreItemAnimation() => Stagger(CoinRows, RerollRows);

    public void PlayReRollItemAnimation() => Stagger(RerollRows, CoinRows);

    public void OnClickWatchAd_coins()
    {
        PlayButtonSound();
        RequestReward(CoinReward, m_frteeadReward_coin);
        Prefs.SetString(LastCoinAdKey, Prefs.GetString(CShephertzDataManager.ServerTimeKey));
        Data.displayAd(AdSpot);
    }

    public void OnClickWatchAd_reroll()
    {
        PlayButtonSound();
        RequestReward(RerollReward, m_frteeadReward_reroll);
        Data.displayAd(AdSpot);
    }

    /// <summary>Buys one reroll, or opens the not-enough-coins page when the coins fall short.</summary>
    public void OnClickforone_Reroll()
    {
        PlayButtonSound();
        if (Profile.m_Coins < RerollPrice)
        {
            Pages.ShowPage(EUIPageId.NOT_SUFFICIENT_COIN_Page);
            return;
        }

        Profile.setUserCurrency(-RerollPrice);
        Profile.setUserRerolls(1);

        // Rerolls bought before the menu has counted the last ones in are counted with them, from the balance before all.
        GameFSM.currentMacthRewardForCoinAnim = GameFSM.rerollanim ? GameFSM.currentMacthRewardForCoinAnim + 1 : 1;
        GameFSM.rerollanim = true;
        Data.SaveProfile();
        Data.UploadUserProfile();
    }

    /// <summary>Back to the screen that the store was opened for, by the game mode; the menus' store to the main menu.</summary>
    public void OnBackClick() => Leave(() =>
    {
        var back = GameFSM.m_currentGameMode switch
        {
            EGameMode.COMPUTER => CGameState.StateEvents.COMPUTERMENU,
            EGameMode.LOCAL_PLAYER => CGameState.StateEvents.LOCALPLAYERMENU,
            EGameMode.MULTI_PLAYER => CGameState.StateEvents.MULTIPLAYERMENU,
            EGameMode.PLAY_WITH_FRIEND => CGameState.StateEvents.PLAYWITHFRIENDMENU,
            EGameMode.TOURNAMENT => CGameState.StateEvents.WEEKTOURMENU,
            _ => CGameState.StateEvents.MAINMENU,
        };

        // A screen that the scene lacks would leave the store up with no way out: the main menu takes its place.
        if (back == CGameState.StateEvents.MAINMENU || GameFSM.GetStateByStateEvents(back) is null)
        {
            Pages.HidePage(m_PageId);
            GameFSM.ChangeToMainMenu();
        }
        else
        {
            GameFSM.TransitionTo(back);
        }
    });

    /// <summary>
    /// The reward that the ad pays once watched. The count-up starts from nothing, since paying the ad adds its amount to
    /// the one to count; counting it here as well would count the reward twice.
    /// </summary>
    private void RequestReward(int type, int amount)
    {
        Prefs.SetInt(RewardTypeKey, type);
        Prefs.SetInt(RewardAmountKey, amount);
        GameFSM.currentMacthRewardForCoinAnim = 0;
        Data.SaveProfile();
        Data.UploadUserProfile();
    }

    private void Stagger(List<Widget> staggered, List<Widget> atOnce)
    {
        atOnce.ForEach(row => row.Active = true);
        for (int i = 0; i < staggered.Count; i++)
        {
            var row = staggered[i];
            row.Active = false;
            GameFSM.After(FirstRowDelay + RowDelay * i, () => row.Active = true);
        }
    }

    private void ShowBalances()
    {
        m_Coins.Jump(Profile.m_Coins);
        m_ReRoll.Jump(Profile.m_noOfReroll);
    }
}
