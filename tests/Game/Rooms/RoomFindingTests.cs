/*
 * Checks which room a device lands in for each kind of match search, and what the room and player
 * records hold afterwards. The tests take devices from a shared `Lab` and mostly drive them
 * through `Seek`, which leaves any current room, sets game and mode, connects and lets time run.
 * Game state belongs to a device, so it is read and changed inside `Get` and `Do`. The host goes
 * first throughout, so that its room exists when the other device looks for one.
 */
using Tavrine.LumbraHelper;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.TypesOfMatch;

namespace Zuvo.Tests;

public sealed class RoomFindingTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void QuickPlayMeetsOnlyTheSameRulesAndNeverAJackpotRoom()
    {
        var (host, guest) = (lab.AtMenu(), lab.AtMenu());
        host.Seek(QuickPlay, GameIds.Carrom, GameType.JACKPOT);
        // The guest searches with the defaults of `Seek`, Carrom and QUICKMATCH, so the game is
        // equal and only the mode keeps the two apart.
        Assert.NotEqual(host.RoomName(), guest.Seek(QuickPlay).RoomName());

        host.Seek(QuickPlay, GameIds.Ludo);
        Assert.NotEqual(host.RoomName(), guest.Seek(QuickPlay, GameIds.Ludo, GameType.MULTIPLAYER).RoomName());
        // `Seek` leaves the room of the search above first, so the same guest can try again, now
        // with equal game and mode.
        Assert.Equal(host.RoomName(), guest.Seek(QuickPlay, GameIds.Ludo).RoomName());

        var room = host.Rooms.CurrentRoom!.Properties;
        // A boxed long 500 does not equal a boxed int 500, so the expected list spells out long,
        // int and byte.
        Assert.Equal([500L, 2, (byte)2, host.PlayerName, guest.PlayerName, guest.UserId],
            new[] { "C1", "g", "playerCount", "m", "o", "j" }.Select(key => room[key]));
    }

    [Fact]
    public void AStateBattleUsesTheStateThatThePlayerHasNow()
    {
        var (host, guest) = (lab.AtMenu(), lab.AtMenu());
        Battle(host, own: 1, against: 2);
        Battle(guest, own: 3, against: 1);
        Assert.NotEqual(host.RoomName(), guest.RoomName());

        // Mirrors the host's 1 against 2, so the two meet. State 3 from the guest's earlier search
        // must no longer count.
        Battle(guest, own: 2, against: 1);
        Assert.Equal(host.RoomName(), guest.RoomName());

        static void Battle(Device device, int own, int against)
        {
            device.Do(() =>
            {
                CNetworkManager.Instance.PlayerProfile.playerState = Teams.ById(own).Name;
                UIManager.Page<CLeague_UIPage>().opponentStateID = against;
            });
            device.Seek(LeagueExactTeams, mode: GameType.STATEBATTLE);
        }
    }

    [Fact]
    public void ATournamentPairingMeetsByNameInTwoSeats()
    {
        Device[] pair = [lab.AtMenu(), lab.AtMenu()];
        foreach (var device in pair)
        {
            device.Do(() =>
            {
                CZuvoGamesLumbraHelper.Instance.SetUpTournamentData("final", GameIds.Carrom);
                CGameFSM.S_FSM.InTournamentGame = true;
            });
            device.Seek(ZuvoTournament, mode: GameType.ZUVOTOURNAMENT);
        }

        // `Seek` sets no seat count for a tournament, so the 2 from `GetMaxPlayers` has to come
        // from elsewhere than the search step.
        Assert.All(pair, device => Assert.Equal(("final", 2, 2),
            (device.RoomName(), device.Rooms.Players.Count, device.Get(() => CZuvoGamesLumbraHelper.Instance.GetMaxPlayers()))));
    }

    [Fact]
    public void AFriendsCodeBringsTheHostsRulesAndAWrongOneOrNoServerSaysSo()
    {
        var (host, guest) = (lab.AtMenu(), lab.AtMenu());
        host.Seek(PlayWithFriendsCreate, GameIds.Ludo, GameType.PWF);
        var code = host.Get(() => CZuvoGamesLumbraHelper.Instance.shareableRoomCodePWF);

        // Each failure has one cause: first a wrong code on a working connection, then the right
        // code without one.
        Assert.True(JoinFails("17"));
        guest.DropRoomConnection();
        Assert.True(JoinFails(code));
        guest.RestoreRoomConnection();
        Assert.False(JoinFails(code));
        // The guest searched with QUICKMATCH, so reading PWF here shows that joining took over the
        // host's mode.
        Assert.Equal(("LUDO" + code, StateEvents.MATCHMAKING_STATE, GameType.PWF),
            (guest.RoomName(), guest.State, guest.Get(() => CGameFSM.S_FSM.SelectedGameData.gameType)));

        bool JoinFails(string typed)
        {
            guest.Do(() =>
            {
                // The flag is cleared before each attempt, or a failure left from the last one
                // would be read as this one's.
                var page = UIManager.Page<CGameDisplay_UIPage>();
                (page.roomCodeInputField.Text, page.PWFJoinFailedObj.Active) = (typed, false);
            });
            guest.Seek(PlayWithFriendsJoin, GameIds.Ludo, GameType.QUICKMATCH);
            return guest.Get(() => UIManager.Page<CGameDisplay_UIPage>().PWFJoinFailedObj.Active);
        }
    }

    [Fact]
    public void LeavingEmptiesThePlayerListButNotThatOfTheNextMatch()
    {
        var (host, guest) = lab.SeatedPair();
        host.Do(() => CZuvoGamesLumbraHelper.Instance.LeaveRoom());
        // The guest refills its list straight after leaving. The two seconds that follow give a
        // late clearing from the old room time to show up as a count of 0 instead of 1.
        guest.Seek(QuickPlay).Do(() => CZuvoGamesLumbraHelper.Instance.SetupPlayers());
        lab.Run(2);

        Assert.Equal([0, 1], new[] { host, guest }.Select(device => device.Get(() => CGameFSM.S_FSM.PlayersData.Count)));
    }

    [Fact]
    public void AMemberWithMissingOrMistypedPropertiesStillGetsARecord()
    {
        var host = lab.AtMenu().Seek(QuickPlay);
        var stranger = lab.NewDevice().Rooms;
        // The stranger uses the room client directly and skips `Seek`, so only these properties
        // are set: a word and a number where the other type is wanted, and digits as text.
        stranger.SetPlayerProperties(
            new() { [PlayerKeys.StateId] = "seven", [PlayerKeys.Avatar] = 3, [PlayerKeys.VoiceId] = "12" });
        stranger.Connect();
        lab.Run(0.2);
        stranger.JoinRoom(host.RoomName()!);
        lab.Run(0.2);

        host.Do(() => CZuvoGamesLumbraHelper.Instance.SetupPlayers());
        var record = host.Get(() => CGameFSM.S_FSM.PlayersData[1]);
        // "seven" falls back to 0 and the number 3 to an empty picture, while the text "12" is
        // still read as 12.
        Assert.Equal((0, "", 12u), (record.teamID, record.profilePic, record.agoraID));
    }
}
