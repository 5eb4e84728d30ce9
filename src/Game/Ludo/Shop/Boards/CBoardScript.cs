namespace LudoBrixoPelgo;

/// <summary>
/// One board's row, on the board selection page or on the store's boards tab: choosing it makes it the board of the
/// next match, and buying it for its price in coins adds it to the boards the player owns.
/// </summary>
public sealed class CBoardScript
{
    public required Widget Row { get; init; }
    public required Label m_Board, m_BuyBoard;
    public required Widget m_FreeButtonCheckmar, m_ClassicFreeButtonCheckmar, m_SelectedBoard;
    public required Button FreeButt, CoinBuyobj, WatchAd;
    public required Image Preview;

    /// <summary>The server time of the last ad watched for the store's coins or boards.</summary>
    private const string LastAdKey = "LastWatchAdTimecoin";

    public string boardID = "", boardAssetName = "", boardAssetBundleName = "";

    /// <summary>The coins that the board costs; nothing for a board that is free or owned.</summary>
    public int Price;

    /// <summary>The store, for the row that it lists.</summary>
    public CMoreCoinsMenuPage? page;

    private static CGameFSM GameFSM => CGameFSM.S_FSM!;
    private static CShephertzDataManager Data => GameFSM.DataManager;
    private static CPlayerProfile Profile => Data.m_userProfile;

    /// <summary>The row's texts, and the picture of its board; an empty or unknown name is the classic board.</summary>
    public void Init(LudoMenuPage owner, string board, string buyText)
    {
        Preview.Picture = ZuvoGamesTavrine.LudoBoardArt.Board(ZuvoGamesTavrine.SkinLists.OrDefault(ZuvoGamesTavrine.LudoSkins.Boards, boardAssetName),
            ZuvoGamesTavrine.LudoColour.Red);
        FreeButt.Named($"use {board}");
        CoinBuyobj.Named($"buy {board}");
        WatchAd.Named($"watch for {board}");
        owner.Write(m_Board, ShopTerms.BoardName(board));
        owner.Write(FreeButt.Label!, LudoMenuPage.Term("UseText"));
        owner.Write(WatchAd.Label!, LudoMenuPage.Term("WatchAdText"));
        owner.Write(m_BuyBoard, buyText, alwaysEnglish: true);
    }

    public void OnFreeClick()
    {
        m_FreeButtonCheckmar.Active = true;
        OnBoardClick();
    }

    public void On_Classic_FreeClick()
    {
        m_FreeButtonCheckmar.Active = false;
        m_ClassicFreeButtonCheckmar.Active = true;
        OnBoardClick();
    }

    /// <summary>Buys the board for its price, or shows that the coins fall short; the chosen board stays as it was.</summary>
    public void OnBuyClick()
    {
        if (Profile.m_Coins < Price)
        {
            GameFSM.m_UIManager.ShowPage(EUIPageId.NOT_SUFFICIENT_COIN_Page);
            return;
        }

        Profile.setUserCurrency(-Price);
        Profile.m_ownedBoardIds.Add(boardID);
        MarkPending();
        page?.ShowBoards();
    }

    /// <summary>
    /// Unlocks a board that is paid for with an ad: once the ad has been watched to its end, the board is the player's
    /// and becomes the chosen one. An ad closed early, or none to show, leaves the row as it was.
    /// </summary>
    public void OnWatchAdClick() =>
        ZuvoGamesTavrine.CWaterfallAdModel.Instance.ShowRewardedAdAt(CMoreCoinsMenuPage.AdSpot, () =>
        {
            FreeButt.Active = true;
            WatchAd.Active = false;
            Prefs.SetString(LastAdKey, Prefs.GetString(CShephertzDataManager.ServerTimeKey));
            if (!Profile.m_ownedBoardIds.Contains(boardID))
                Profile.m_ownedBoardIds.Add(boardID);
            OnBoardClick();
        });

    /// <summary>The choice itself: stored in the profile, and the rows' checkmarks follow it.</summary>
    public void OnBoardClick()
    {
        Profile.Boardname = boardAssetName;
        Profile.Bundleassetname = boardAssetBundleName;
        MarkPending();

        // A hidden selection page is rebuilt on its next show; rebuilding it now would leave its rows there twice.
        if (GameFSM.m_UIManager.GetPagebyID(EUIPageId.BOARD_SELECTION_PAGE) is CBoardSelectionPage { Active: true } selection)
        {
            selection.DeInit();
            selection.Rebuild();
        }
        page?.ShowBoards();
        GameFSM.currentSelectedBoardAssetName = boardAssetName;
    }

    private static void MarkPending()
    {
        Data.SaveProfile();
        Data.ProfileStatus = CShephertzDataManager.profileStatus.Pending;
        Data.UploadUserProfile();
    }
}
