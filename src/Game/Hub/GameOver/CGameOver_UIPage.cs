namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>Tells the outcome over the game, then calls <see cref="CGameFSM.ShowResultScreen"/>.</summary>
public sealed class CGameOver_UIPage : UIPage
{
    public Label statusText = new("", new TextStyle(40));
    public Label reasonText = new("", new TextStyle(40));
}
