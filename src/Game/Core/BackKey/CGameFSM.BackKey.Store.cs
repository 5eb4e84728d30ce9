/*
 * Settles a back press in the store by precedence: the ad page or a store pop-up takes it first,
 * then the return to the inventory, then the store's own game selection, and only then the ways
 * out. Each of the two flags that steer it is cleared in the branch it opens, so it serves one
 * press.
 */
using static ZuvoGamesTavrine.StateEvents;

namespace ZuvoGamesTavrine;

// The back key in the store, which many screens open and which returns to each in its own way.
public sealed partial class CGameFSM
{
    private void BackInStore()
    {
        var store = Page<CStore_UIPage>();
        if (BacksOutOf(EUIPageId.WATCHAD_POPUP_PAGE) || store.ClosePopUp())
            return;

        if (shouldCustomBackToInventory)
            ReturnToInventory(store);
        else if (!store.GameSelectionpage.Active)
            store.InitPage();
        else if (ShouldCustomBackAfterInsufficientPagePopup)
            ReturnToStoreItems(store);
        else if (PreviousStateId == JACKPOT_STATE)
            ChangeToJackpotState(State<CJackpotState>().lastPageActiveID);
        else
            LeaveStore(store);
    }

    private void ReturnToInventory(CStore_UIPage store)
    {
        shouldCustomBackToInventory = false;
        ChangeToState(PreviousStateId);
        Page<CInventoryPage>().OnGameSelectionClick(store.LastSelectedGameInStore);
    }

    private void ReturnToStoreItems(CStore_UIPage store)
    {
        ShouldCustomBackAfterInsufficientPagePopup = false;
        // The flag is already spent here, so the next press goes on to the later cases of
        // BackInStore.
        if (m_UIManager.LastPageSelected != EUIPageId.STORE_PAGE)
            return;

        store.OnGameAssetsClick();
        store.OnGameSelectionClick(store.LastSelectedGameInStore);
    }

    private void LeaveStore(CStore_UIPage store)
    {
        if (store.showAdStatus)
            ShowGameOverAd();
        store.showAdStatus = false;
        ChangeToState(PreviousStateId);
    }
}
