namespace ZuvoGamesTavrine;

/// <summary>Promotes the items of the game just played.</summary>
public sealed class CInfo_GameItem_UIPage : PromotionPage
{
    /// <summary>The pictures to show, by game id.</summary>
    public Dictionary<int, Widget> Items = [];

    public bool HasItems() => Items.ContainsKey(Hub.SelectedGameData.gameID);

    public override void Init()
    {
        foreach (var (gameId, pictures) in Items)
            pictures.Active = gameId == Hub.SelectedGameData.gameID;
    }

    public void OnStoreClick() =>
        OpenStore().OnGameSelectionClick(Hub.SelectedGameData.gameID switch { GameIds.Pool => 1, GameIds.Ludo => 2, _ => 0 });
}
