using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The paid choice to play on one's own board, or the reason why there is none to share.</summary>
public sealed class BoardSharingOption : Column
{
    private readonly Toggle tick;
    private readonly Label header = Heading().FontSize(38);
    private readonly Label cost = Figure().FontSize(42);
    private readonly Label notice = Caption().Wrapped().Left();

    public BoardSharingOption()
    {
        tick = Checkbox("", changed: _ => OnShareBoardClick()).Named("share board");
        this.With(ListRow(tick, Lines(header, notice), Amount(Icons.Coin, cost)));
    }

    /// <summary>Only a board other than the standard one can be shared.</summary>
    public bool HasBoardToShare => tick.Active;

    private static CGameFSM Hub => CGameFSM.S_FSM;

    /// <summary>Shows the choice for the selected game. Cricket and the quiz have no board, so there it hides.</summary>
    public void Refresh()
    {
        var gameId = Hub.SelectedGameData.gameID;
        var thing = gameId == GameIds.Pool ? "TABLE" : "BOARD";
        Active = gameId is not (GameIds.Cricket or GameIds.Quiz);
        header.Text = $"SHARE {thing}";
        // Without a skin the classic board is equipped, which every player has, so there is nothing to share.
        notice.Text = $"EVERYONE HAS THE CLASSIC {thing}. EQUIP ANOTHER SKIN TO SHARE IT.";
        notice.Active = Hub.IsDefaultBoardSelected();
        tick.Active = !notice.Active;
        tick.IsOn = Hub.IsSelfSharingBoard;
        cost.Text = $"{Stakes.BoardSharing:n0}";
    }

    /// <summary>Takes the choice away, and with it the charge.</summary>
    public void Withdraw() => Active = tick.IsOn = Hub.IsSelfSharingBoard = false;

    private void OnShareBoardClick()
    {
        HubSounds.SmallButton();
        tick.IsOn = Hub.IsSelfSharingBoard = !Hub.IsSelfSharingBoard && !Hub.CheckForInsufficientCoins(Stakes.BoardSharing);
    }
}
