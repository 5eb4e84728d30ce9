using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// After the vote: a picture of the prediction is offered for sharing, and the first share is rewarded.
public sealed partial class CMelvikPoll_UIPage
{
    private const float ShareDelay = 0.1f;

    public CMelvikPollSuccessPopUP_UIPage PollPostSuccessPanel = new();

    /// <summary>What is left out of the picture.</summary>
    public Widget[] allTohide = [];
    public Image toDisplayOnScreenImage = null!;

    /// <summary>Shows and shares every picture as soon as it is taken.</summary>
    public bool shouldShowImmediate;

    /// <summary>How often this prediction has been shared; only the first time pays.</summary>
    private int ShareCount;
    private byte[] toCaptureScreenImage = [];

    public void OnSuccessPoll(CMelvikPostPollSuccessResponseStructure reply)
    {
        // The reply to a second tap on the submit button must not renew the bonus.
        if (Prefs.GetInt(AnsweredKey, -1) == m_pollElement.pollID)
            return;

        ShareCount = reply.shareCount;
        Prefs.SetInt(AnsweredKey, m_pollElement.pollID);
        Hub.SetUpdateProfileOnMenu();
        CAnalyticManager.Report("MELVIKPOLL_POLLSUBMIT");
        if (Active)
            takeScreenShot(() => Tween.Delay(ShareDelay, () => ShowResult(reply.success), Node));
    }

    public void OnError(string message) => PollPostSuccessPanel.OnError(message);

    public void OnShareScreenshotClick() => shareScreenShot();

    public void grabScreen() => takeScreenShot(null);

    public void showLastScreenShot()
    {
        (toDisplayOnScreenImage.Picture, toDisplayOnScreenImage.Active) = (Picture.Decode(toCaptureScreenImage), true);
        shareScreenShot();
    }

    private void shareScreenShot()
    {
        var file = $"ZG_{Net.GetCurrentTimeInDateTime():yyyy-MM-dd-HHmmss}.png";
        var path = DataFolder.Current.WriteBytes(file, toCaptureScreenImage) ? DataFolder.Current.PathOf(file) : "";
        Hub.DebugPageref.SetCustomDebugText("Screen shot share button click");
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        Phone.Share.Share(new ShareRequest("Predict and Vote", Tuning.MelvikPollShareText, Tuning.gI.u, path), OnShareResult);
    }

    private void takeScreenShot(Action? callbackAfterScreenShotSave)
    {
        HideSelectPlayerPopup();
        Array.ForEach(allTohide, widget => widget.Alpha = 0);
        Screen.Capture(png =>
        {
            toCaptureScreenImage = png;
            Array.ForEach(allTohide, widget => widget.Alpha = 1);
            if (shouldShowImmediate)
                showLastScreenShot();
            callbackAfterScreenShotSave?.Invoke();
        });
    }

    private void ShowResult(string message)
    {
        if (!Active)
            return;

        PollPostSuccessPanel.OnSuccess(message);
        shareScreenShot();
    }

    private void OnShareResult(ShareResult result)
    {
        Pages.HidePage(TRANSPARENT_LOADING_PAGE);
        Hub.DebugPageref.SetCustomDebugText($"Screen shot share result {result}");
        CAnalyticManager.Report(result == ShareResult.Shared ? "MELVIKPOLL_POLL_SHARED" : "MELVIKPOLL_POLL_NOT_SHARED");
        if (result == ShareResult.Shared && ShareCount++ == 0)
        {
            // Its popup's OK pays it; should the app end first, the next start does.
            OwedReward.Keep(OwedReward.PollShare, new OwedReward { Coins = ShareReward });
            Hub.ShowClaimedRewardPage(RewardType.COINS, ShareReward, "Share Bonus");
        }
    }
}
