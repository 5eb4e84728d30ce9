using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Fetches the prediction polls.</summary>
public sealed class CNetwork_MelvikPoll() : CNetworkCall(eNetworkCall.MelvikPoll, ApiPaths.Polls)
{
    public void ListMelvikPolls() => Exchange(Get(), reply =>
    {
        HideLoading();
        var page = UIManager.Page<CMelvikPoll_UIPage>();
        if (!IsRefusal(reply))
            return Read<CMelvikPollList>(reply, polls => page.SetUp(polls, true));
        page.ShowNoPollsAvailablePopup(alreadyAnswered: false);
        return true;
    }, onFailure: HideLoading);
}

/// <summary>Posts the player's answer to a poll.</summary>
public sealed class CNetwork_MelvikPollPostScore() : CNetworkCall(eNetworkCall.MelvikPollPostScore, ApiPaths.PollVote)
{
    /// <summary>An answer names its poll by the listed id less this.</summary>
    private const int PollIdOffset = 2;

    public void PostScore(int pollId, int playerId)
    {
        var answer = new CMelvikPollPostScoreObject
        {
            pollID = pollId - PollIdOffset,
            playerName = Prefs.GetString(CPollRegistration_UIPanel.NameKey),
            playerFBID = Profile.playerFBID,
            pollResult = playerId,
            playerProfileURL = $"{ApiPaths.SocialPictures}{Uri.EscapeDataString(Profile.playerFBID)}/picture?width=9999",
            playerPhoneNumber = Prefs.GetString(CPollRegistration_UIPanel.NumberKey),
        };
        ShowDebugText($"MelvikPollPostScore UTC {Net.GetCurrentTimeInString()}");
        var page = UIManager.Page<CMelvikPoll_UIPage>();
        Exchange(Post(Uid, ("upo", Json.Write(answer))), reply => IsRefusal(reply)
            ? Read<CMelvikPostPollErrorResponseStructure>(reply, refusal => page.OnError(refusal.error))
            : IsSuccess(reply) && Read<CMelvikPostPollSuccessResponseStructure>(reply, page.OnSuccessPoll));
    }
}
