/*
 * Drives the room and chat service in memory through a Lab, and checks what each client hears, in
 * order. Host, Guest and Connect build users that join the shared list, and Act does one step,
 * runs the lab for a moment and pumps everyone in that list. Calls made outside Act reach the
 * server but are heard only at the next pump, which several tests use to set the order of rival
 * requests. Actor numbers follow the order of joining, so the host of a room is 1 and its first
 * guest 2.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Tests;

public sealed class RoomServiceTests : IDisposable
{
    private readonly Lab lab = new();
    /// <summary>
    /// Act pumps just the users in here; one taken out keeps its connection but no longer reads
    /// from it.
    /// </summary>
    private readonly List<RoomUser> users = [];

    /// <summary>
    /// Each row is a frame, how often it is sent, and the cause expected. The large Echo carries
    /// FrameBytes of content, so its encoding exceeds that limit; the empty Echo is well formed and
    /// offends only by number, at twice the permitted burst.
    /// </summary>
    public static TheoryData<byte[], int, DisconnectCause> Abuses => new()
    {
        { [200, 1, 2, 3], 1, DisconnectCause.BadMessage },
        { new Message(MessageKind.Event, ["not a code"]).Encode(), 1, DisconnectCause.BadMessage },
        { new Message(MessageKind.Welcome, []).Encode(), 1, DisconnectCause.BadMessage },
        { new Message(MessageKind.Setting, [(byte)77, 1]).Encode(), 1, DisconnectCause.BadMessage },
        { new Message(MessageKind.Echo, [new byte[Limits.FrameBytes]]).Encode(), 1, DisconnectCause.BadMessage },
        { new Message(MessageKind.Echo, []).Encode(), 2 * Limits.MessageBurst, DisconnectCause.TooManyMessages },
    };

    /// <summary>How a connection in a room ends, and whose loss the room client then finds it to be.</summary>
    public static TheoryData<string, RoomLoss> Losses => new()
    {
        { "line cut for good", RoomLoss.OwnConnection },
        { "line back at once", RoomLoss.OwnConnection },
        { "server restarted", RoomLoss.Server },
        { "left on purpose", RoomLoss.None },
    };

    public void Dispose() => lab.Dispose();

    [Theory]
    [MemberData(nameof(Losses))]
    public void ARoomIsLostWithItsServerOnlyWhenAnotherServerAnswers(string loss, RoomLoss verdict)
    {
        var user = Host("room");
        Assert.Equal(RoomLoss.None, user.Client.LastLoss);
        switch (loss)
        {
            case "left on purpose":
                user.Client.Disconnect();
                break;
            // The line is restored only after the restart, so the client's next contact is with a
            // different server, which is what turns the verdict from OwnConnection to Server.
            case "server restarted":
                user.Line.Cut();
                lab.RestartServer();
                user.Line.Restore();
                break;
            // Takes both cut lines. Whether the line returns or not, no other server has answered,
            // so the loss stays the client's own.
            default:
                user.Line.Cut();
                if (loss == "line back at once")
                    user.Line.Restore();
                break;
        }
        // Two empty steps give the client time to notice the loss and to look for the server again
        // before the verdict is read.
        Act(() => { });
        Act(() => { });
        Assert.Equal(verdict, user.Client.LastLoss);
    }

    [Fact]
    public void RandomJoinsSkipWhatOnlyANameReachesAndFailuresCarryTheirCodes()
    {
        // Each room fails the random join for two players in one way: invisible, closed, of
        // another size, in another lobby, or with both seats taken.
        Host("hidden", new() { IsVisible = false, MaxPlayers = 2 });
        Host("closed", new() { IsOpen = false, MaxPlayers = 2 });
        Host("four", new() { MaxPlayers = 4 });
        Host("other lobby", new() { MaxPlayers = 2, Lobby = "elsewhere" });
        Host("full", new() { MaxPlayers = 2 });
        Guest("full");

        var seeker = Connect();
        Act(() => seeker.Client.JoinRandomRoom(expectedMaxPlayers: 2));
        Act(() => seeker.Client.JoinRandomRoom(filter: "1; DROP TABLE rooms"));
        Act(() => seeker.Client.CreateRoom("hidden", new()));
        // "hidden" comes last because that join succeeds: it adds no line to Heard and puts the
        // seeker in the room, as the final assertion checks.
        foreach (var name in (string[])["closed", "full", "nowhere", "hidden"])
            Act(() => seeker.Client.JoinRoom(name));

        Assert.Equal(["random 32760", $"random {RoomErrors.BadFilter}",
            "create 32766 A game with the specified id already exist.",
            "join 32764", "join 32765", "join 32758"], seeker.Heard);
        Assert.Equal("hidden", seeker.Room.Name);
    }

    [Fact]
    public void ListsShowOnlyLobbyKeysAndFollowTheirRooms()
    {
        var visitor = Connect();
        Act(() => visitor.Client.JoinLobby());
        var host = Host("r", new() { Properties = new() { ["C0"] = 0L, ["secret"] = 1 }, LobbyKeys = ["C0"] });
        // The filter names a property that is not among the LobbyKeys, so it matches nothing
        // although the room holds secret = 1; the answer is the second empty list below.
        Act(() => visitor.Client.RequestRoomList("", "secret = 1"));
        Act(() => host.Room.SetProperties(new() { ["C0"] = 1L }));
        Act(() => host.Client.LeaveRoom());

        // In order: the lobby while still empty, the room created, the filtered request, the
        // changed C0, and the removal when the last member leaves.
        Assert.Equal(["", "r {C0=0} False", "", "r {C0=1} False", "r {C0=1} True"],
            visitor.Lists.Select(list => string.Concat(list.Select(room => $"{room.Name} {room.Properties} {room.IsRemoved}"))));
        Assert.Equal(0, lab.Server.Rooms.RoomCount);
    }

    [Fact]
    public void ActorsAreNeverReusedAndTheMasterIsHandedOver()
    {
        var (first, second, third) = (Host("r"), Guest("r"), Guest("r"));
        // Actor 1 goes by a broken line and actor 2 by leaving; in both cases the others hear of
        // the new master before the departure. Actor 2 then returns as 4, and the mastership stays
        // with 3.
        Act(first.Line.Cut);
        Act(() => second.Client.LeaveRoom());
        Act(() => second.Client.JoinRoom("r"));

        Assert.Equal(["master 2", "left 1", "master 3", "left 2", "entered 4"], third.Heard);
        Assert.All([second, third], user => Assert.Equal([3, 4], user.Client.Players.Select(player => player.ActorNumber)));
        Assert.True(third.Client.IsMasterClient);
    }

    /// <summary>
    /// A room is shut only while it holds just the seats that its asker saw, held ones too: the member who fills the
    /// others' seats with bots must not do so around someone who came first.
    /// </summary>
    [Theory]
    [InlineData("alone", true)]
    [InlineData("a guest inside", false)]
    [InlineData("a guest's held seat", false)]
    [InlineData("a guest gone for good", true)]
    public void ARoomIsShutOnlyWhileItHoldsJustTheMembersThatItsAskerSaw(string guestIs, bool shut)
    {
        var host = Host("r", new() { MaxPlayers = 4, PlayerTtl = 5000 });
        var guest = guestIs == "alone" ? null : Connect();
        // Both guests join and leave, and differ only in becomeInactive: true holds the seat for
        // the PlayerTtl of 5000 ms, false gives it up.
        if (guestIs is "a guest's held seat" or "a guest gone for good")
        {
            Act(() => guest!.Client.JoinRoom("r"));
            Act(() => guest!.Client.LeaveRoom(becomeInactive: guestIs == "a guest's held seat"));
        }

        // A guest inside joined just before the ask, which the host had not heard of yet.
        Act(() =>
        {
            if (guestIs == "a guest inside")
                guest!.Client.JoinRoom("r");
            // The host has not been pumped since the guest's join, so it still counts one member
            // while the server already has two. A held seat is not in this count either, so in
            // both cases the server must refuse the ask.
            Assert.Equal(1, host.Room.PlayerCount);
            host.Room.ShutAsSeen();
        });

        Assert.Equal(shut ? "shut" : "not shut", host.Heard[^1]);
        // Shutting lowers MaxPlayers to the one seat taken, so the newcomer below is refused as by
        // a full room (32765); a refused ask leaves the limit at 4 and the newcomer gets in.
        Assert.Equal(shut ? 1 : 4, host.Room.MaxPlayers);
        Assert.Equal(shut ? "join 32765" : "", Guest("r").Heard.FirstOrDefault() ?? "");
    }

    [Fact]
    public void AHeldSeatCanOnlyBeRejoinedAndOnlyInTime()
    {
        var (host, guest) = (Host("r", new() { MaxPlayers = 2, PlayerTtl = 5000 }), Guest("r"));
        Act(() => host.Client.RaiseEvent(1, "seen", Receivers.Others, cached: true));
        Act(() => guest.Client.LeaveRoom(becomeInactive: true));
        Act(() => host.Client.RaiseEvent(1, "missed", Receivers.Others, cached: true));
        // A plain join does not reclaim the held seat (32749), and that seat still counts towards
        // MaxPlayers, so a stranger finds the room full (32765).
        Act(() => guest.Client.JoinRoom("r"));
        Assert.Equal(["join 32749"], guest.Heard);
        Assert.Equal(["join 32765"], Guest("r").Heard);

        Act(guest.Client.Disconnect);
        Act(() => guest.Client.ReconnectAndRejoin());
        Assert.Equal(2, guest.Client.LocalPlayer.ActorNumber);
        // The event raised during the absence arrives on the rejoin, and the one received before
        // it is not listed twice.
        Assert.Equal(["seen", "missed"], guest.Events.Select(each => each.Content));

        Act(guest.Client.Disconnect);
        // The seat is held for 5000 ms, so 5.1 seconds outlast it. The rejoin then fails, and the
        // freed seat admits a new guest, who gets both cached events.
        lab.Run(5.1);
        Act(() => guest.Client.ReconnectAndRejoin());
        Assert.Equal("join 32748", guest.Heard[^1]);
        Assert.Equal(["seen", "missed"], Guest("r").Events.Select(each => each.Content));
    }

    [Fact]
    public void AnEmptyRoomLastsItsTimeToLive()
    {
        Act(Host("r", new() { EmptyRoomTtl = 3000 }).Line.Cut);
        // The room's 3000 ms are not up after 2.5 seconds, and are up after one more.
        lab.Run(2.5);
        Assert.Equal(1, lab.Server.Rooms.RoomCount);
        lab.Run(1);
        Assert.Equal(0, lab.Server.Rooms.RoomCount);
    }

    [Fact]
    public void PropertiesMergeReachTheWriterAndRespectExpectedValues()
    {
        var host = Host("r", new() { Properties = new() { ["kept"] = (byte)2, ["owner"] = null } });
        var guest = NewUser();
        // Set before connecting, so the host must find both the name and the coins on the newly
        // entered player.
        guest.Client.NickName = "Meera";
        guest.Client.SetPlayerProperties(new() { ["coins"] = 5L });
        Act(() => guest.Client.Connect());
        Act(() => guest.Client.JoinRoom("r"));
        Assert.Equal(("Meera", 5L), (host.Client.Players[1].NickName, host.Client.Players[1].Properties["coins"]));

        // Sent outside Act, so the server takes it before the guest's write. Both expect owner to
        // be null, but by the guest's turn it is 1, and that write is refused.
        host.Room.SetProperties(new() { ["owner"] = 1 }, expected: new() { ["owner"] = null });
        Act(() => guest.Room.SetProperties(new() { ["owner"] = 2 }, expected: new() { ["owner"] = null }));
        Act(() => guest.Room.SetProperties(new() { ["huge"] = new byte[Limits.PropertyBytes] }, expected: []));

        Assert.Equal(["entered 2", "room {owner=1}"], host.Heard);
        Assert.Equal(["room {owner=1}", $"refused {RoomErrors.UnexpectedValues}", $"refused {RoomErrors.PropertiesTooLarge}"],
            guest.Heard);
        // The merge keeps "kept", which no write named, and neither refused write leaves a trace.
        Assert.Equal(new PropertyTable { ["kept"] = (byte)2, ["owner"] = 1 }, guest.Room.Properties);
    }

    [Fact]
    public void EventsComeInOneOrderToTheirReceiversAndNeverInsideTheCall()
    {
        var (master, sender, other) = (Host("r"), Guest("r"), Guest("r"));
        sender.Client.RaiseEvent(1, null, Receivers.All);
        other.Client.RaiseEvent(2, null, Receivers.All);
        sender.Client.RaiseEvent(3, null, Receivers.Others);
        sender.Client.RaiseEvent(4, null, Receivers.Master);
        // Receivers.All includes the sender, yet its own event waits for the next pump and is not
        // delivered within RaiseEvent.
        Assert.Empty(sender.Events);

        // A client that is connected but in no room gets false, and nobody receives code 5.
        Act(() => Assert.False(Connect().Client.RaiseEvent(5, null, Receivers.All)));
        // Entries read code/sender. The master, actor 1, gets all four; the sender misses its own
        // 3 and 4, and the other misses 4, which went to the master only.
        Assert.Equal(["1/2 2/3 3/2 4/2", "1/2 2/3", "1/2 2/3 3/2"],
            new[] { master, sender, other }
                .Select(user => string.Join(' ', user.Events.Select(each => $"{each.Code}/{each.Sender}"))));
    }

    [Theory]
    [MemberData(nameof(Abuses), DisableDiscoveryEnumeration = true)]
    public void AbuseEndsThatConnectionAlone(byte[] frame, int times, DisconnectCause cause)
    {
        var (host, guest) = (Host("r"), Guest("r"));
        // A raw connection sends frames that a RoomUser would not. It joins properly first, as
        // actor 3, so that its end shows to the others as "left 3".
        var abuser = host.Line.Open(ServiceKind.Rooms);
        abuser.Send(new Message(MessageKind.Hello, ["", "key"]).Encode());
        abuser.Send(new Message(MessageKind.Join, ["r"]).Encode());
        for (var sent = 0; sent < times; sent++)
            abuser.Send(frame);
        Act(() => host.Client.RaiseEvent(1, "still here", Receivers.Others));

        // The reason for the disconnection is the last frame sent, so everything before it is read
        // and dropped.
        byte[] last = [];
        while (abuser.TryReceive(out var received))
            last = received;
        Assert.Equal((byte)cause, Message.Decode(last).Get<byte>(0));
        Assert.Equal(["entered 3", "left 3"], guest.Heard);
        // The host's event still reaches the guest, which shows that the abuser's end disturbed no
        // one else.
        Assert.Single(guest.Events);
    }

    [Fact]
    public void ASilentOrSlowClientIsDroppedAndAnIdleOneIsNot()
    {
        var (host, silent, slow) = (Host("r"), Guest("r"), Guest("r"));
        silent.Line.IsMuted = true;
        Act(() => lab.Run(10));
        Assert.Equal("left 2", host.Heard[^1]);

        // Out of the list, the slow client is no longer pumped and leaves its frames unread.
        // Twenty events of half a frame each pile up ten times FrameBytes, sent a second apart.
        users.Remove(slow);
        for (var shots = 0; shots < 20; shots++)
            Act(() => host.Client.RaiseEvent(18, new byte[Limits.FrameBytes / 2], Receivers.Others), seconds: 1);
        Assert.Equal("left 3", host.Heard[^1]);
        Assert.True(host.Client.InRoom);
    }

    [Fact]
    public void ARejoinReplacesAConnectionThatTheServerStillBelievesIn()
    {
        var host = Host("r", new() { PlayerTtl = 5000 });
        var key = new Message(MessageKind.Hello, ["", "key"]).Encode();
        var (old, fresh) = (host.Line.Open(ServiceKind.Rooms), host.Line.Open(ServiceKind.Rooms));
        old.Send(key);
        old.Send(new Message(MessageKind.Join, ["r"]).Encode());
        fresh.Send(key);
        // Both connections give the same key, so the rejoin claims the seat that the old one still
        // occupies. The host hears the old one leave and the same actor number enter again.
        Act(() => fresh.Send(new Message(MessageKind.Rejoin, ["r"]).Encode()));

        Assert.Equal(["entered 2", "left 2", "entered 2"], host.Heard);
    }

    [Fact]
    public void ChatCarriesPresenceAndTheTrueSender()
    {
        var (asha, ben) = (new ChatUser(lab), new ChatUser(lab));
        // Set before connecting, the status is what ben sees once he adds her; a name that is not
        // online reads 0.
        asha.Client.SetStatus(2);
        asha.Client.Connect("asha");
        ben.Client.Connect("ben");
        ben.Client.AddFriends(["asha", "nobody"]);
        asha.Client.SendPrivateMessage("ben", "hello");
        asha.Client.SetStatus(6);
        asha.Client.Disconnect();
        // Removed before asha connects again, so ben hears nothing of her return.
        ben.Client.RemoveFriends(["asha"]);
        asha.Client.Connect("asha");
        ben.Line.Cut();
        asha.Client.Pump();
        ben.Client.Pump();

        // Asha was not pumped until now: her first connection ended before its "connected" could
        // be delivered, so only the second one's is heard. Ben gets all that was sent to him
        // before the cut, and the loss last.
        Assert.Equal(["ByClient", "connected"], asha.Heard);
        Assert.Equal(["connected", "asha is 2", "nobody is 0", "asha: hello", "asha is 6", "asha is 0", "ConnectionLost"],
            ben.Heard);
    }


    /// <summary>
    /// The server ticks for every frame of a lab's devices, and many times a second for its players: a tick with nothing
    /// due (no sweep of the book, no one quiet for long) makes no garbage, with members in a room and a chat open.
    /// </summary>
    [Fact]
    public void AServerTickWithNothingDueMakesNoGarbage()
    {
        Host("r");
        Guest("r");
        var chat = new ChatUser(lab);
        chat.Client.Connect("asha");
        Act(() => { });
        Assert.Equal((2, 1), (lab.Server.Rooms.SessionCount, lab.Server.Chat.SessionCount));

        // One tick goes unmeasured, so that what is allocated once on first use does not count.
        lab.Server.Tick();
        // The counter covers this thread alone, so the ticks must run on it, and nothing between
        // the two readings may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var tick = 0; tick < 100; tick++)
            lab.Server.Tick();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
    private RoomUser NewUser()
    {
        // The transport is handed a function, not the server itself, so that after RestartServer
        // it finds the new one.
        users.Add(new RoomUser(new MemoryTransport(() => lab.Server), lab.Clock));
        return users[^1];
    }

    private RoomUser Connect()
    {
        var user = NewUser();
        Act(() => user.Client.Connect());
        return user;
    }

    private RoomUser Host(string room, RoomOptions? options = null)
    {
        var user = Connect();
        Act(() => user.Client.CreateRoom(room, options ?? new()));
        return user;
    }

    /// <summary>
    /// Does not check that the join succeeded: a refused guest is returned as well, with the error
    /// code in Heard.
    /// </summary>
    private RoomUser Guest(string room)
    {
        var user = Connect();
        Act(() => user.Client.JoinRoom(room));
        return user;
    }

    /// <summary>Does something, then gives every client the two frames that an answer and its follow-up take.</summary>
    private void Act(Action action, double seconds = 0.02)
    {
        // The order matters: the action sends, the lab's time lets the server act on it, and only
        // then do the clients read. An exchange that needs more lab time takes another Act.
        action();
        lab.Run(seconds);
        for (var frame = 0; frame < 2; frame++)
            users.ForEach(user => user.Client.Pump());
    }

    /// <summary>
    /// Records chat callbacks as lines of text. It is not in the list of users, so a test must pump
    /// its Client itself.
    /// </summary>
    private sealed class ChatUser : IChatListener
    {
        public ChatUser(Lab lab)
        {
            Line = new MemoryTransport(() => lab.Server);
            Client = new ChatClient(Line);
            Client.AddListener(this);
        }

        public MemoryTransport Line { get; }
        public ChatClient Client { get; }
        public List<string> Heard { get; } = [];

        public void OnConnected() => Heard.Add("connected");

        public void OnDisconnected(DisconnectCause cause) => Heard.Add($"{cause}");

        public void OnPrivateMessage(string sender, string message) => Heard.Add($"{sender}: {message}");

        public void OnStatusUpdate(string userId, int status) => Heard.Add($"{userId} is {status}");
    }
}
