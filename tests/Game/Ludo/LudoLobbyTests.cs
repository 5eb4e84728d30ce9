/*
 * Plays rooms made by the Ludo scene itself, with several devices in one lab. InLobby brings each
 * device to the Ludo menu with a live connection, Gather puts them into one friends' room by its
 * code, and Start takes them from there to the table; they have to be called in that order.
 * Strangers and bot matches share InLobby but begin through the network manager. After that the
 * tests compare what each device sees of the same match.
 */
using LudoBrixoPelgo;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests.Ludo;

/// <summary>The rooms that the Ludo scene finds and creates by itself.</summary>
public sealed class LudoLobbyTests : IDisposable
{
    private readonly Lab lab = new();

    /// <summary>
    /// Read this only inside a device's Do, Get or WaitUntil: each device has its own scene, and
    /// the same expression gives another table on another device.
    /// </summary>
    private static LudoFSM Game => LudoFSM.S_FSM!;

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ThreeFriendsMeetByCodeAndSeeOneTableFromTheirOwnSeats()
    {
        Device[] friends = [InLobby(), InLobby(), InLobby()];
        Gather(friends);
        Start(friends);
        Array.ForEach(friends, friend => friend.PlaceLudoPawns([15], [4], [20]));

        friends[0].RollLudo(2).RollLudo(1);
        friends[1].RollLudo(3);
        friends[2].RollLudo(5);
        friends[0].WaitForLudoTurn();
        // Each device puts its own player first, at corner 0, and turns the others with it. For
        // the second friend, seats 1, 2 and 0 become corners 0, 1 and 3.
        Assert.Equal(["012", "013", "023"],
            friends.Select(friend => friend.Get(static () => string.Concat(Game.Players.Select(each => each.m_myside.Corner)))));
        // The first friend's 2 goes from 15 to 17, which is the second friend's 4 seen 13 squares
        // further round. The capture gives another throw, and the 1 makes 18. The second friend
        // then has no pawn out to move by 3, and the third goes from 20 to 25.
        Assert.All(friends, friend => Assert.Equal("18 -1 -1 -1 | -1 -1 -1 -1 | 25 -1 -1 -1", friend.LudoPosition));

        friends[1].DropRoomConnection();
        friends[0].RollLudo(1);
        friends[2].WaitForLudoTurn(5);
        // Places is ordered by rank and holds seat numbers, with 0 for a rank still open. The last
        // rank has gone to seat 2, the friend who dropped out.
        Assert.Equal([0, 0, 2], friends[0].LudoReport.Places);
    }

    [Fact]
    public void AFriendWhoLeftTheRoomGetsNoSeatAndTheFifthLostLifeRemovesTheRightPlayer()
    {
        var (host, leaver, idler) = (InLobby(), InLobby(), InLobby());
        Gather(host, leaver, idler);
        leaver.Do(static () => Game.lumbraNetworkManager.LeaveRoom());
        Start(host, idler);
        // The idler joined third but plays as the second: lumbraId closes the gap that the leaver
        // made, while exactLumbraId keeps the number from the room.
        Assert.Equal((2, 3), idler.Get(static () => (Game.Players[0].lumbraId, Game.Players[0].exactLumbraId)));

        // Four lives are gone on both devices, so the one turn that the idler lets run out is the
        // fifth.
        Array.ForEach([host, idler], device => device.Do(static () => Game.GetPlayerBySeat(2)!.numberOfRedDots = 4));
        host.RollLudo(1);

        // The room was the scene's own, so the match ends on the scene's own result screen.
        lab.WaitUntil(() => host.ShowsLudo(LudoBrixoPelgo.EUIPageId.RESULT_PAGE) && idler.ShowsLudo(LudoBrixoPelgo.EUIPageId.RESULT_PAGE));
        Assert.All([host, idler], device => Assert.Equal([1, 2], device.LudoReport.Places));
    }

    [Fact]
    public void BotsMovesThatQueueUpOnASlowDeviceArePlayedForTheBots()
    {
        Device[] devices = [InLobby(), InLobby()];
        Gather(devices);
        devices[0].Do(static () =>
        {
            Game.m_lstOfBots.Clear();
            Game.m_lstOfBots.AddRange([new BotData("Ann"), new BotData("Bo")]);
            Game.lumbraNetworkManager.StartOnlineMultiplayerBotGame();
        });
        // The guest may enter the match only once the host's start has reached it.
        devices[1].WaitUntil(static () => Game.startOnlineBotGame);
        Array.ForEach(devices, device => device.Do(static () => Game.ChangeToInGameState()));
        Array.ForEach(devices, device => device.AtLudoTable().PlaceLudoPawns([3], [3], [3], [3]));
        // The two people hold seats 1 and 2, so the first bot is in seat 3. Its name was set on
        // the host alone and must have travelled to the guest.
        Assert.Equal("Ann", devices[1].Get(static () => Game.GetPlayerBySeat(3)!.name));

        devices[0].RollLudo(1);
        // The guest stands still while the host plays on through both bots' turns. Their moves
        // pile up and are worked off after the pause, and the positions must then agree.
        devices[1].RollLudo(1).Do(static () => Game.PauseGame = true);
        devices[0].WaitForLudoTurn();
        devices[1].Do(static () => Game.PauseGame = false);
        devices[1].WaitUntil(static () => Game.InGameFSM.CurrentPlayer.lumbraId == 1);

        Assert.Equal(devices[0].LudoPosition, devices[1].LudoPosition);
    }

    [Fact]
    public void TwoStrangersAreMatchedAndTheirRoomCloses()
    {
        Device[] strangers = [InLobby(), InLobby()];
        foreach (var (index, device) in strangers.Index())
        {
            device.Do(() =>
            {
                Prefs.SetString(LobbyRooms.PlayerIdKey, $"1234567{index}");
                (Game.m_currentGameMode, Game.OnMultiplayerSelected) = (EGameMode.MULTI_PLAYER, true);
                Game.lumbraNetworkManager.JoinRoomOnlineMultiplayer();
            });
            // The second stranger starts to look only when the first is already in a room, so that
            // there is one to be found.
            lab.WaitUntil(() => device.Rooms.InRoom);
        }
        lab.Run(1);

        Assert.All(strangers, device => Assert.True(device.Get(static () => Game.lumbraNetworkManager.loadGame)));
        Assert.Equal([1, 0, 0, 0], strangers[1].Get(static () => Game.lumbraNetworkManager.idListDisplay));
        Assert.False(strangers[0].Rooms.CurrentRoom!.IsOpen);
    }

    [Fact]
    public void AFriendsRoomWhoseCodeIsTakenDrawsAnotherAndFiltersTakeOnlyNumbers()
    {
        var (rival, host) = (lab.AtMenu(), InLobby());
        rival.Rooms.CreateRoom("XV1", new RoomOptions());
        lab.WaitUntil(() => rival.Rooms.InRoom);

        host.Do(static () =>
        {
            Game.m_currentGameMode = EGameMode.PLAY_WITH_FRIEND;
            Game.lumbraNetworkManager.CreateRoomPlayWithFriends("XV1");
        });
        lab.WaitUntil(() => host.Rooms.InRoom);
        // The code asked for belongs to the rival's room, so the name has to follow the code that
        // was drawn instead.
        Assert.Equal("XV" + host.Get(static () => Game.RoomCode), host.Rooms.CurrentRoom!.Name);

        host.Do(static () => Prefs.SetString(LobbyRooms.PlayerIdKey, "1 OR C0 = 2"));
        // The stored id is not a number, and none of its text may appear in the filter.
        Assert.StartsWith("C0 != 44448888  AND C0 !=  44448888 AND C1 = \"SL\"",
            host.Get(static () => LobbyRooms.OnlineFilter(true, 0)));
    }

    /// <summary>
    /// Takes a gathered room to the table, host first. Pass only those still in the room: the host
    /// waits until its player count equals the number of devices given, and a guest enters after
    /// the host's start has arrived.
    /// </summary>
    private static void Start(params Device[] friends)
    {
        int count = friends.Length;
        friends[0].WaitUntil(() => Game.CanStartWithFriends && Game.numberOfPlayersPWF == count, 2);
        friends[0].Do(static () => Game.LUDO_StartPlayWithFriend());
        foreach (var guest in friends[1..])
        {
            guest.WaitUntil(static () => Game.startPlayWithFriend);
            guest.Do(static () => Game.ChangeToInGameState());
        }
        Array.ForEach(friends, friend => friend.AtLudoTable());
    }

    private void Gather(params Device[] friends)
    {
        friends[0].Do(static () => Game.OnPlayWithFriend_Create_Click());
        lab.WaitUntil(() => friends[0].Rooms.InRoom);
        // Read after the room exists, since a code that is taken is replaced while the room is
        // being created.
        string code = friends[0].Get(static () => Game.RoomCode);
        foreach (var guest in friends[1..])
        {
            guest.Do(() => Game.OnPlayWithFriend_Join_Click(code));
            // Joining one by one fixes the order of the seats.
            lab.WaitUntil(() => guest.Rooms.InRoom);
        }
    }

    private Device InLobby()
    {
        var device = lab.AtMenu().WithWallet(0, 0).StartLudoMode(EGameMode.COMPUTER);
        device.Do(static () =>
        {
            // The mode was started only to load the scene, so its match is taken down before the
            // menu and the connection come up.
            Game.Node.Get<LudoReferee>()!.Destroy();
            Prefs.SetInt(LudoBrixoPelgo.CGameFSM.ShowLanguageKey, 1);
            Game.ChangeToMainMenu();
            Game.lumbraNetworkManager.ConnectToLumbra();
        });
        lab.WaitUntil(() => device.Rooms.IsConnectedAndReady);
        return device;
    }
}
