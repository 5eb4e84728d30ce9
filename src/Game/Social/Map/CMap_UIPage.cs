namespace ZuvoGamesTavrine;

// TODO(social): build this; the hub already calls these members.
/// <summary>The map of nearby players.</summary>
public sealed class CMap_UIPage : UIPage
{
    public string selectedOpponentUserID = "";
    public Widget EnableGPSObj = new() { Active = false };
    public Widget ChallengeRivalNoticeObj = new();
    public Widget DummyMap = new();
    public Widget NearByPlayers = new();
    public Widget NoPlayerFoundObj = new();
    public Widget selectRivalButton = new();
    public Label selectRivalText = new("", new TextStyle(40));
    public string selectedOpponentCustomizationData = "";
    public string selectedOpponentUserName = "";
    public string selectedOpponentUserStateName = "";
    public int selectedOpponentUserLevel;
    public bool isSelectedOpponentBot;

    public void OnCancelGPSPopupClick() { }

    public bool AreAllTutorialsOver() => true;
}
