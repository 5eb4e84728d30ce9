/*
 * Puts several devices in one lab and checks how challenges sent as private chat messages are
 * received, filtered and declined, and how a lost chat connection is taken up again. The Challenge
 * helper sends a real challenge through the hub, while the forging test writes its records
 * straight to the chat. Messages take lab time to arrive, so each check runs the lab for a moment
 * before it reads the other side.
 */
using Tavrine.LumbraHelper;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class ChallengeChatTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AChallengeLeadsItsReceiverIntoTheChallengersRoom()
    {
        var (challenger, friend) = (lab.AtMenu(), lab.AtMenu());
        Challenge(challenger, friend.UserId);

        var received = friend.Get(() => CGameFSM.S_FSM.dataRecievedFromChallenger)!;
        Assert.Equal((challenger.UserId, CChallengeData.FriendChallenge, SceneNames.Carrom),
            (received.SenderUserID, received.MatchStatus, received.SceneName));
        Assert.Equal(2, friend.Seek(TypesOfMatch.AcceptFromFriend).Rooms.Players.Count);
    }

    [Fact]
    public void ForgedStaleAndNegativeChallengesAreDropped()
    {
        var (sender, receiver) = (lab.AtMenu(), lab.AtMenu());
        var receiverId = receiver.UserId;
        // Each entry spoils one field of a record that is otherwise valid, so a record that gets
        // through points to the one check that failed.
        Action<CChallengeData>[] flaws =
        [
            record => record.SenderUserID = "someone else",
            record => record.ReceiverUserID = "someone else",
            record => record.MatchAmount = -100,
            record => record.SenderTime = "2020-01-01 00:00:00",
            record => record.SenderTime = "soon",
        ];
        sender.Chat.SendPrivateMessage(receiverId, "{ not a record");
        Assert.All(flaws, flaw => Assert.False(Arrives(flaw)));
        // The untouched record comes last. It proves that the channel delivers, so the refusals
        // above were not mere silence, and once it is stored the not-null test in Arrives could no
        // longer tell a drop.
        Assert.True(Arrives(_ => { }));

        bool Arrives(Action<CChallengeData> change)
        {
            var record = sender.Get(() => CChallengeData.To(receiverId, CChallengeData.RivalChallenge, "room", "scene"));
            change(record);
            sender.Chat.SendPrivateMessage(receiverId, Json.Write(record));
            lab.Run(0.2);
            return receiver.Get(() => CGameFSM.S_FSM.dataRecievedFromChallenger is not null);
        }
    }

    [Fact]
    public void OnlyTheChallengedPlayerCanDeclineAndOnlyBeforeTheOpponentIsFixed()
    {
        var (challenger, friend, stranger) = (lab.AtMenu(), lab.AtMenu(), lab.AtMenu());
        var challengerId = challenger.UserId;
        Challenge(challenger, friend.UserId);
        // The stranger is handed a record naming the challenger, so that its decline really goes
        // out and has to be turned down by the challenger's side.
        stranger.Do(() => CGameFSM.S_FSM.dataRecievedFromChallenger = new() { SenderUserID = challengerId });

        Assert.False(Declines(stranger, opponentFixed: false));
        Assert.False(Declines(friend, opponentFixed: true));
        // The decline that works must be last, since it takes the challenger out of the room,
        // which is what Declines reads.
        Assert.True(Declines(friend, opponentFixed: false));

        bool Declines(Device device, bool opponentFixed)
        {
            challenger.Do(() => CGameFSM.S_FSM.GetRequiredMatchMakingPage().gotOpponent = opponentFixed);
            device.Do(() => CLumbraChatController.Instance.SendFriendlyMatchDecline());
            lab.Run(0.2);
            return !challenger.Rooms.InRoom;
        }
    }

    [Fact]
    public void ALostChatIsRetriedWithPausesAndAnOwnDisconnectIsNot()
    {
        var device = lab.AtMenu();
        var before = device.Line.Attempts;
        device.DropRoomConnection();
        lab.Run(20);
        // At least 2 attempts in 20 seconds shows that it retries, and at most 6 that it pauses
        // between them.
        Assert.InRange(device.Line.Attempts - before, 2, 6);

        device.RestoreRoomConnection();
        lab.WaitUntil(() => device.Chat.CanChat, seconds: 17);
        device.Do(() => CLumbraChatController.Instance.Disconnect());
        lab.Run(20);
        Assert.False(device.Chat.IsConnected);
    }

    private static void Challenge(Device challenger, string friendId)
    {
        challenger.Do(() =>
        {
            // The game is selected first because SelectedGameData depends on it, and the friend's
            // id is set before the state change that starts the challenge.
            var hub = CGameFSM.S_FSM;
            hub.SetCurrentSelectedGame(GameIds.Carrom);
            hub.SelectedGameData.gameType = GameType.CHALLENGE_FRIEND;
            CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(2);
            UIManager.Page<CFriendsList_UIPage>().friendUserID = friendId;
            hub.ChangeToMatchMakingState(TypesOfMatch.ChallengeFriend);
        });
        challenger.Run(0.5);
    }
}
