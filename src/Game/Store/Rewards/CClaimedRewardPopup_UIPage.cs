namespace ZuvoGamesTavrine;

// TODO(store): build this; the hub already calls these members.
/// <summary>Shows a reward that was paid.</summary>
public sealed class CClaimedRewardPopup_UIPage : UIPage
{
    public void SetUpRewardType(RewardType reward, int amount, string header, string animation) { }

    public void OnOkClick() => HidePage();
}
