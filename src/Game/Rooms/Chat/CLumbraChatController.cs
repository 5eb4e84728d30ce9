/*
 * Keeps one chat connection and turns its events into actions of the hub. ConnectToLumbraChat and
 * Disconnect open and close it, and a connection that drops by itself schedules its own retry. A
 * challenge leaves as JSON through SendMatchRequest and arrives through OnPrivateMessage, which
 * puts it in Hub.dataRecievedFromChallenger. The notification page reads it there, and SendDecline
 * finds there whom to answer.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Tavrine.LumbraHelper;

/// <summary>Keeps the player signed in to chat while the hub shows, and carries presence and challenges.</summary>
public sealed class CLumbraChatController : Component, IChatListener
{
    // Seconds before reconnecting; the wait doubles with each failure.
    private const float FirstRetryDelay = 1;
    private const float LongestRetryDelay = 16;

    private float retryDelay = FirstRetryDelay;
    private Tween? retry;
    /// <summary>
    /// The receiver of the last challenge sent, so that OnDecline can ignore anyone else. It is not
    /// cleared when the wait ends, which is why OnDecline also checks the hub's state.
    /// </summary>
    private string? challengedUserId;

    public CLumbraChatController() => Instance = this;

    private static readonly WorldLocal<CLumbraChatController> instance = new();

    public static CLumbraChatController Instance { get => instance.Value; private set => instance.Value = value; }

    private static ChatClient chatClient => World.Service<ChatClient>();
    private static CGameFSM Hub => CGameFSM.S_FSM;
    private static CNetworkManager Net => CNetworkManager.Instance;

    public void ConnectToLumbraChat()
    {
        // A retry still waiting would otherwise connect a second time later.
        retry?.Cancel();
        var userId = Net.PlayerProfile.userID;

        // Signing in to another account changes the id under a running connection.
        if (chatClient.UserId != userId)
            chatClient.Disconnect();
        SetOnlineStatus();
        chatClient.Connect(userId);
    }

    /// <summary>Signs out for the length of a match.</summary>
    public void Disconnect()
    {
        // Without this, a retry left from an earlier drop would sign the player in again during
        // the match.
        retry?.Cancel();
        SetInGameStatus();
        chatClient.Disconnect();
    }

    public void SetOnlineStatus() => chatClient.SetStatus(Presence.Online);

    public void SetInGameStatus() => chatClient.SetStatus(Presence.InGame);

    public void SetOfflineStatus() => chatClient.SetStatus(Presence.Offline);

    public void SetLFGStatus() => chatClient.SetStatus(Presence.LookingForGroup);

    public void AddFriends(IEnumerable<string> userIds) => chatClient.AddFriends(userIds);

    public void RemoveFriend(IEnumerable<string> userIds) => chatClient.RemoveFriends(userIds);

    public void SendMatchRequest(CChallengeData challenge)
    {
        CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(2);
        challengedUserId = challenge.ReceiverUserID;
        SendDirectMessage(challenge.ReceiverUserID, Json.Write(challenge));
    }

    public void SendMatchDecline() => SendDecline(CChallengeData.RivalDecline);

    public void SendFriendlyMatchDecline() => SendDecline(CChallengeData.FriendDecline);

    public void SendDirectMessage(string userId, string text)
    {
        // A message that cannot go is logged and dropped: nothing here queues it, and the caller
        // gets no result.
        if (!chatClient.SendPrivateMessage(userId, text))
            CLog.Add($"The message to {userId} was not sent: chat is not connected.");
    }

    public void OnConnected() => retryDelay = FirstRetryDelay;

    public void OnDisconnected(DisconnectCause cause)
    {
        // A disconnect that the app asked for, as for a match, must not be undone by a retry.
        if (cause == DisconnectCause.ByClient)
            return;

        // Not through ConnectToLumbraChat: a player waiting in a tournament must come back with that status.
        retry = Tween.Delay(retryDelay, () => chatClient.Connect(Net.PlayerProfile.userID), Node).Unscaled();
        // Failures in a row wait 1, 2, 4, 8 and 16 seconds, then 16 each time, as the doubled 32
        // is cut. OnConnected goes back to 1.
        retryDelay = Math.Min(2 * retryDelay, LongestRetryDelay);
    }

    public void OnPrivateMessage(string sender, string message)
    {
        // The record is text that the peer wrote, so the sender it names must be the one that chat
        // reports, and its receiver must be this player.
        if (!Json.TryRead<CChallengeData>(message, out var record) || record.ReceiverUserID != Net.PlayerProfile.userID ||
            record.SenderUserID != sender)
            return;

        switch (record.MatchStatus)
        {
            case CChallengeData.RivalChallenge:
                OnChallenge(record, EUIPageId.CHALLENGE_NOTIFICATION_PAGE);
                break;
            case CChallengeData.FriendChallenge:
                OnChallenge(record, EUIPageId.FRIEND_CHALLENGE_NOTIFICATION_PAGE);
                break;
            case CChallengeData.RivalDecline or CChallengeData.FriendDecline:
                OnDecline(record);
                break;
        }
    }

    public void OnStatusUpdate(string userId, int status)
    {
        if (Hub.CurrentStateId == StateEvents.TOURNAMENT_STATE)
            UIManager.Page<CZuvoTournamentLeague_UIPage>().SetPlayerStatus(userId, status);
        else
            UIManager.Page<CFriendsList_UIPage>().SetFriendStatus(userId, status);
    }

    protected override void OnEnabled() => chatClient.AddListener(this);

    protected override void OnDisabled() => chatClient.RemoveListener(this);

    private static void OnChallenge(CChallengeData challenge, EUIPageId page)
    {
        var age = Net.GetCurrentTimeInDateTime() - Net.GetTimeFromString(challenge.SenderTime);
        // A challenge that has reached challengeMaxTime has run out. One of a kind whose page
        // already shows is dropped, so the offer on screen stands. The other kind still gets
        // through and replaces the record, so each page keeps its own copy.
        if (age.TotalSeconds >= Hub.challengeMaxTime || challenge.MatchAmount < 0 || UIManager.Instance.isShowingPage(page))
            return;

        // Set before the page shows, because its Init takes the challenge from here.
        Hub.dataRecievedFromChallenger = challenge;
        UIManager.Instance.ShowPage(page);
    }

    /// <summary>Only the player who is being challenged can end the wait, and only while it is a wait.</summary>
    private void OnDecline(CChallengeData decline)
    {
        // The last test also stops when there is no matchmaking page, and a decline that comes
        // after an opponent was found changes nothing.
        if (Hub.CurrentStateId != StateEvents.MATCHMAKING_STATE || decline.SenderUserID != challengedUserId ||
            Hub.currentTypeOfMatch is not (TypesOfMatch.ChallengeRival or TypesOfMatch.ChallengeFriend) ||
            Hub.GetRequiredMatchMakingPage() is not { gotOpponent: false } page)
            return;

        // The room is left even if the page is hidden; only the news of the decline needs it
        // active.
        CZuvoGamesLumbraHelper.Instance.LeaveRoom();
        if (page.Active)
            page.OnRivalDecline(decline.MatchStatus == CChallengeData.FriendDecline);
    }

    private void SendDecline(int status)
    {
        // With no challenge on record nothing is sent. The room and scene are mere fillers, since
        // OnDecline at the other end reads only the sender and the status.
        if (Hub.dataRecievedFromChallenger is { SenderUserID: var challenger })
            SendDirectMessage(challenger, Json.Write(CChallengeData.To(challenger, status, "NoRoom", "NoScene")));
    }
}
