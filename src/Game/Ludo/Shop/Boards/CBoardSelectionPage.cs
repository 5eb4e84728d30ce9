using static LudoBrixoPelgo.CBoardData;

namespace LudoBrixoPelgo;

/// <summary>The boards to choose from: the classic one, every free board and every board the player owns.</summary>
public sealed class CBoardSelectionPage : LudoMenuPage
{
    /// <summary>The catalogue's classic board, for which the classic row stands.</summary>
    public const string ClassicBoardId = "default_board";

    public Widget m_Parent = null!;

    /// <summary>New rows from the layout's templates: a board's, and the classic board's, whose names are empty.</summary>
    public Func<CBoardScript> m_BoardRow = null!, m_ClassicBoardobj = null!;

    public List<CBoardScript> Rows { get; private set; } = [];

    public override Action BackKey => CloseWindow;

    protected override void OnShow() => Rebuild();

    public override void DeInit()
    {
        m_Parent.DestroyChildren();
        Rows.Clear();
    }

    /// <summary>Lays out the rows afresh from the catalogue and the profile.</summary>
    public void Rebuild()
    {
        Rows = [];
        var profile = Profile;
        var classic = m_ClassicBoardobj();
        Add(classic);
        classic.Init(this, Term("ClassicBoardText"), "");
        classic.CoinBuyobj.Active = false;
        classic.m_ClassicFreeButtonCheckmar.Active = profile.Boardname.Length == 0;
        foreach (var board in Data.m_lstOfTotalBoardItem)
        {
            bool owned = profile.m_ownedBoardIds.Contains(board.ID);
            if (board.ID == ClassicBoardId || (board.boardPurchaseType != BoardPurchaseType.Free && !owned))
                continue;

            var row = m_BoardRow();
            (row.boardAssetBundleName, row.boardAssetName, row.boardID) = (board.AssetBundleName, board.AssetName, board.ID);
            Add(row);
            row.Init(this, board.BoardName, "");
            if (profile.Boardname.Length == 0)
            {
                row.m_FreeButtonCheckmar.Active = false;
                classic.m_ClassicFreeButtonCheckmar.Active = true;
            }
            else
            {
                row.m_FreeButtonCheckmar.Active = profile.Boardname == board.AssetName;
                classic.m_ClassicFreeButtonCheckmar.Active = false;
            }
            row.FreeButt.Active = row.m_SelectedBoard.Active = true;
            row.CoinBuyobj.Active = false;
        }
    }

    public void CloseWindow() => Leave(() =>
    {
        GameFSM.ChangeToMainMenu();
        Pages.HidePage(m_PageId);
    });

    private void Add(CBoardScript row)
    {
        m_Parent.Add(row.Row);
        Rows.Add(row);
    }
}
