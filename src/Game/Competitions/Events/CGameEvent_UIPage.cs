namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>The quiz events.</summary>
public sealed class CGameEvent_UIPage : UIPage
{
    public void SetUp(List<CQuizEventDataFromServer> events) { }

    public void CheckViewRewardStatus() { }
}
