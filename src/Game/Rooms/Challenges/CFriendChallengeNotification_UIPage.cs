/*
 * Runs the rival page's flow unchanged, but starts a CHALLENGE_FRIEND match, declines with the
 * friend's status and closes without the button sound.
 */
namespace ZuvoGamesTavrine;

/// <summary>Offers a friend's challenge.</summary>
public sealed class CFriendChallengeNotification_UIPage : CChallengeNotification_UIPage
{
    protected override GameType Mode => GameType.CHALLENGE_FRIEND;

    protected override TypesOfMatch Acceptance => TypesOfMatch.AcceptFromFriend;

    protected override void SendDecline() => CLumbraChatController.Instance.SendFriendlyMatchDecline();

    protected override void Close() => HidePage();
}
