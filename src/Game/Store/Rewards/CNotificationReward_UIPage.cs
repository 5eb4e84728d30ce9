namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>A reward from the server; OK hides it and calls <see cref="CGameFSM.ClaimNotificationReward"/>.</summary>
public sealed class CNotificationReward_UIPage : UIPage
{
    public void SetUp(string id, int type, RewardStructure reward, bool isDebug) { }
}
