namespace ZuvoGamesTavrine;

/// <summary>Lists the maker's other games, all at once or one at a time between two arrows.</summary>
public sealed class CMoreGame_UIPage : UIPage
{
    public ListView Content = null!;
    public Widget LeftArrow = null!;
    public Widget RightArrow = null!;

    /// <summary>True for one game at a time.</summary>
    public bool UseScrollForMovement;

    private List<CMoreGames_individualUIElement> GamesList = [];
    private int counter;

    public override void Init()
    {
        // Built on every show, for the reply and its pictures may arrive after the first.
        GamesList = Hub.m_Banner?.m_banners.ConvertAll(banner => new CMoreGames_individualUIElement(banner)) ?? [];
        Content.Show(GamesList).ScrollPosition = 0;
        ShowGame(0);
    }

    public void OnLeftArrowClick() => ShowGame(counter - 1);

    public void OnRightArrowClick() => ShowGame(counter + 1);

    private void ShowGame(int index)
    {
        counter = Math.Clamp(index, 0, Math.Max(GamesList.Count - 1, 0));
        foreach (var (position, row) in GamesList.Index())
            row.Active = !UseScrollForMovement || position == counter;
        LeftArrow.Active = UseScrollForMovement && counter > 0;
        RightArrow.Active = UseScrollForMovement && counter < GamesList.Count - 1;
    }
}
