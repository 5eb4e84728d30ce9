namespace LudoBrixoPelgo;

/// <summary>The boards that the game offers, to look at from the menus.</summary>
public sealed class CMoreBoardsMenuPage : LudoMenuPage
{
    public ListView Boards = null!;

    public override Action BackKey => OnBackClick;

    protected override void OnShow() =>
        Boards.Show(Data.m_lstOfTotalBoardItem.Select(SimplePagesLayout.BoardRow));

    public void OnBackClick() => Leave(GameFSM.ChangeToMainMenu);
}
