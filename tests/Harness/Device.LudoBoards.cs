using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Harness;

// The Ludo app's board catalogue, as an operator may publish it.
public sealed partial class Device
{
    /// <summary>Republishes one board of the catalogue as won by watching an ad rather than bought.</summary>
    public Device OffersBoardForAnAd(string id)
    {
        Do(() =>
        {
            var boards = Ludo.S_FSM!.DataManager.m_lstOfTotalBoardItem;
            int index = boards.FindIndex(board => board.ID == id);
            var board = boards[index].Item;
            boards[index] = new(new CBoardItem
            {
                ID = id,
                BoardName = board.BoardName,
                CurrencyTypeAndroid = $"{(int)CBoardData.BoardPurchaseType.Ads}",
                AssetBundleNameAndroid = board.AssetBundleNameAndroid,
                AssetNameAndroid = board.AssetNameAndroid,
            }, false);
        });
        return this;
    }
}
