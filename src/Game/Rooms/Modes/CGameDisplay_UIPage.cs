namespace ZuvoGamesTavrine;

// TODO(matchmaking): build this; the hub already calls these members.
/// <summary>The modes of the selected game.</summary>
public sealed class CGameDisplay_UIPage : UIPage
{
    public Widget PWFJoinFailedObj = new() { Active = false };
    public InputField roomCodeInputField = Zuvo.Kit.Ui.Field("");
    public Widget PWFObj = new() { Active = false };

    public void OnClosePWFPopupClick() { }
}
