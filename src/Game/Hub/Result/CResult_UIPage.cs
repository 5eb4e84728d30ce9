namespace ZuvoGamesTavrine;

// TODO(menu): build this; the hub already calls these members.
/// <summary>The result of a match.</summary>
public sealed class CResult_UIPage : UIPage
{
    public bool SelfHasWonStatus;

    public void OnExitClick() { }

    public void HideWatchAdButton() { }

    public void UpdateAfterCoinsAnim() { }

    public void SetSelfPlayerMsg(bool readyToPlayAgain) { }

    public void SetOpponentPlayerMsg(bool readyToPlayAgain) { }

    public void SetRematchGameStartStatus(bool starting) { }

    public void OnGettingStateLBEntries(List<CStateGameLeaderboadEntryData> entries) { }

    public void OnNotGettingEntries() { }

    public void PresentAwards() { }
}
