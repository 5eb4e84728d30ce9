/*
 * Both handlers end in Answer; OnClickEmail composes the mail before that.
 */
namespace ZuvoGamesTavrine;

/// <summary>Asks for feedback by mail.</summary>
public sealed class CRatings_TellUsMore_UIPage : RatingPopup
{
    public void OnClickEmail()
    {
        FeedbackMail.Compose();
        Answer();
    }

    public void MaybeLaterClick() => Answer();
}
