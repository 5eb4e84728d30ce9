namespace ZuvoGamesTavrine;

// TODO(social): build this; the server calls already use these members.
/// <summary>The prediction poll.</summary>
public sealed class CMelvikPoll_UIPage : UIPage
{
    public void SetUp(CMelvikPollList polls, bool replaceSaved) { }

    public void OnSuccessPoll(CMelvikPostPollSuccessResponseStructure reply) { }

    public void RefreshPolls(bool silently) { }

    public override void OnBackClick() => Hub.ChangeToMenuState();
}
