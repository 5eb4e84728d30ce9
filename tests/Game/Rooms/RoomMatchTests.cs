/*
 * Follows a room after its players have met: loading, start, rematch, lost connections, watching,
 * emojis and the passing of turns. Tests mostly begin with a seated or playing pair from
 * `RoomSteps` or with `BotMatch`, act on one device and check what the other one shows or stores.
 * Time has to run between an action and its check, through `Run` or one of the waiting calls,
 * because events need it to reach the other device. The host enters first, which makes it actor 1
 * and the guest actor 2.
 */
using Tavrine.LumbraHelper;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class RoomMatchTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheMatchStartsWhenBothHaveLoadedAndARematchWhenBothAsk()
    {
        var (host, guest) = lab.SeatedPair();
        host.Load();
        lab.Run(1);
        Assert.False(host.HasStarted());

        guest.Load();
        lab.Run(6);
        Assert.True(host.HasStarted() && guest.HasStarted());
        // Compares what the guest has equipped with what the host holds about its opponent, so the
        // data must have crossed between them by the start.
        Assert.Equal(guest.Get(() => CGameFSM.S_FSM.GetEquippedData()), host.Get(() => CGameFSM.S_FSM.GetOpponentEquippedData()));

        host.Raise(CLumbraCodes.LumbraSendRematch, "Rematch");
        // Any other text is no request, so the host's stands alone and the room stays open for
        // spectators until the guest asks properly below.
        guest.Raise(CLumbraCodes.LumbraSendRematch, "maybe");
        Assert.Equal(CZuvoGamesLumbraHelper.OpenForSpectators, guest.Rooms.CurrentRoom!.Properties[RoomKeys.BattleState]);
        guest.Do(() => CZuvoGamesLumbraHelper.Instance.SendRematchRequest());
        lab.Run(0.2);
        Assert.Equal(CZuvoGamesLumbraHelper.ClosedForAll, guest.Rooms.CurrentRoom!.Properties[RoomKeys.BattleState]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADropAroundLoadingEndsTheLoadingOnBothDevices(bool beforeTheHostLoads)
    {
        var (host, guest) = lab.SeatedPair();
        // In the true case the guest is already gone when the host loads, and the drop further
        // down repeats on a lost connection. In the false case it falls between the two loads.
        if (beforeTheHostLoads)
            guest.DropRoomConnection();
        host.Load();
        lab.Run(0.2);
        guest.DropRoomConnection();
        guest.Load();
        lab.Run(0.2);

        // The host names actor 2, the guest, as the one who dropped, and not itself. The guest
        // reports itself, with 0 as the actor.
        Assert.Equal(["2 False", "0 True"], new[] { host, guest }.Select(device => device.Get(() =>
            CGameFSM.S_FSM.GetLoadGameAndDeclareWinnerStatus(out var actor, out var self) ? $"{actor} {self}" : "no drop")));
    }

    [Fact]
    public void TheBallPresetIsOneDigitFromTheMaster()
    {
        var (host, guest) = lab.SeatedPair(GameIds.Cricket);
        // Well formed, but it comes from the guest, who is not the master, so it must not set the
        // preset.
        guest.ReportLoaded("XV~~4");
        // Each text departs in one way from the accepted form `XV~~7`: another prefix, a value
        // above 9, a value below 0, and no value.
        foreach (var text in (string[])["??~~4", "XV~~10", "XV~~-1", "XV"])
            host.ReportLoaded(text);
        Assert.Equal(CGameFSM.NoCricketPreset, guest.Get(() => CGameFSM.S_FSM.cricketBallsPresetValue));

        host.ReportLoaded("XV~~7");
        Assert.Equal(7, guest.Get(() => CGameFSM.S_FSM.cricketBallsPresetValue));
    }

    [Theory]
    [InlineData(2.5, true)]
    [InlineData(7, false)]
    public void ABotMatchOutlastsAShortLossAndReportsALongOneOnce(double offlineSeconds, bool rejoins)
    {
        var (device, losses) = BotMatch();
        device.DropRoomConnection();
        lab.Run(offlineSeconds);
        device.RestoreRoomConnection();
        // Ten more seconds would reveal a late rejoin or a second report of the same loss.
        lab.Run(10);

        // A loss of 2.5 seconds ends in the room with no report; one of 7 seconds ends outside it
        // with exactly one.
        Assert.Equal((rejoins, rejoins ? 0 : 1), (device.Rooms.InRoom, losses.Count));
    }

    [Fact]
    public void LeavingABotMatchDoesNotRejoinIt()
    {
        var (device, _) = BotMatch();
        device.Do(() => CZuvoGamesLumbraHelper.Instance.LeaveRoom());
        // Waits as long as the long loss above, so that a rejoin set off by leaving would have had
        // time to connect.
        lab.Run(7);

        Assert.False(device.Rooms.IsConnected);
    }

    [Fact]
    public void AWatcherGetsTheBoardFromTheMasterAloneAndLearnsOfAnEndedMatch()
    {
        var (host, guest) = lab.PlayingPair();
        var watcher = lab.AtMenu().Seek(TypesOfMatch.ViewRoomList);
        List<string> asked = [];
        // Both players record requests, so an answer from the guest as well would show up as a
        // second entry.
        host.Do(() => CSpectatorData.BoardRequested += actor => asked.Add($"host {actor}"));
        guest.Do(() => CSpectatorData.BoardRequested += actor => asked.Add($"guest {actor}"));
        lab.Run(6);

        Watch(watcher, "gone");
        // A room that does not exist must leave neither the loading page open nor the spectator
        // flag set, or the real attempt below would start from a wrong state.
        Assert.False(watcher.Shows(EUIPageId.POTRAIT_LOADING_PAGE) || watcher.Get(() => CSpectatorData.Instance.IsUserSpectator));

        Watch(watcher, host.RoomName()!);
        lab.WaitUntil(watcher.HasStarted);
        lab.Run(0.2);
        // The watcher enters after host and guest, hence actor 3.
        Assert.Equal(["host 3"], asked);

        var players = host.Get(() => CSpectatorData.Instance.GetPlayerDataToSpectator());
        // The host's data is handed over directly, not sent as an event, so this checks only that
        // the watcher can read what the host builds.
        watcher.Do(() => CSpectatorData.Instance.OnReceivedSpectatorPlayerData(players));
        Assert.Equal(guest.PlayerName, watcher.Get(() => CGameFSM.S_FSM.GetOpponentName()));

        guest.Do(() => CZuvoGamesLumbraHelper.Instance.SetGameHasEnded());
        watcher.WaitForText("MATCH OVER");
        watcher.EndMatch(won: false).Taps("OK").WaitForState(StateEvents.LIVE_MATCH_STATE);
        Assert.False(watcher.Shows(EUIPageId.GAMEOVER_DISCLAIMER_PAGE));

        static void Watch(Device device, string room)
        {
            device.Do(() => CZuvoGamesLumbraHelper.Instance.WatchRoom(room, GameIds.Carrom));
            device.Run(0.2);
        }
    }

    [Fact]
    public void APickedEmojiShowsOnceOnEachDeviceAndABadOneNowhere()
    {
        var (host, guest) = lab.PlayingPair();
        List<string> shown = [];
        host.Do(() => CEmojiController.OnEmojiRecievedDelegate += (index, actor) => shown.Add($"host sees {index} from {actor}"));
        guest.Do(() =>
        {
            CEmojiController.OnEmojiRecievedDelegate += (index, actor) => shown.Add($"guest sees {index} from {actor}");
            // The picker is toggled once as it is added, so that its emojis can be tapped.
            Scenes.Lasting.Add(new Canvas().With(new EmojiPicker().Also(picker => picker.Toggle())));
        });

        guest.Tap("cool");
        // These skip the picker and go out as raw events: two indexes out of range, a text and
        // null. The text "3" matches the index of the real pick, so parsing it would add entries
        // that look genuine.
        foreach (var content in (object?[])[-1, 999, "3", null])
            guest.Raise(CEmojiController.EmojiMsgCode, content);

        // The sender's own entry comes first, then the host's.
        Assert.Equal(["guest sees 3 from 2", "host sees 3 from 2"], shown);
        // Only the pick counts as sent; the four raw events leave the count at 1.
        Assert.Equal(1, guest.Get(() => Prefs.GetInt(CEmojiController.SentCountKey)));
        Assert.False(guest.CanTap("cool"));
    }

    [Fact]
    public void TurnsPassByFinishingAndByTheClockInTheTestScene()
    {
        var (host, guest) = (lab.AtMenu(), lab.AtMenu());
        foreach (var device in lab.Devices)
            device.Do(() => Scenes.LoadBeside(RoomTestScene.Name));
        host.Fill("New room", "demo");
        host.Tap("CREATE");
        guest.Fill("Room to join", "demo");
        guest.Tap("JOIN");
        // Both devices finish one step before either begins the next.
        foreach (var step in (string[])["SET UP PLAYERS", "LOAD COMPLETE"])
        {
            guest.Tap(step);
            host.Tap(step);
        }

        host.Tap("START GAME");
        lab.Run(0.2);
        Assert.True(host.Shows("Your Turn !") && guest.Shows("Player 1 Turn !"));

        // Finishing passes the turn at once.
        host.Tap("FINISH");
        guest.WaitForText("Your Turn !", seconds: 1);
        host.WaitForText("Player 2 Turn !", seconds: 1);

        // Doing nothing, the clock passes it once the turn's 20 seconds are out, and not before.
        lab.Run(18);
        Assert.True(guest.Shows("Your Turn !") && host.Shows("Player 2 Turn !"));
        // 18 seconds have run since the turn passed, so this wait of up to 3 spans the 20-second
        // mark.
        host.WaitForText("Your Turn !", seconds: 3);
        guest.WaitForText("Player 1 Turn !", seconds: 1);

        // A move stops the clock: the turn stays until it is finished.
        host.Tap("MOVE");
        lab.Run(25);
        Assert.True(guest.Shows("Move Received !") && guest.Shows("Player 1 Turn !") && host.Shows("Your Turn !"));
        host.Tap("FINISH");
        guest.WaitForText("Your Turn !", seconds: 1);
    }

    /// <summary>
    /// Gives one device in a started bot match, with a list that grows by one entry for each
    /// reported disconnect. No second device loads, so the start must not wait for one.
    /// </summary>
    private (Device Device, List<bool> Losses) BotMatch()
    {
        var device = lab.AtMenu().Seek(TypesOfMatch.QuickPlay);
        List<bool> losses = [];
        device.Do(() =>
        {
            CGameFSM.S_FSM.IsBotEnabled = true;
            // Called after the bot flag is set and before loading, so that it sees a bot match.
            CZuvoGamesLumbraHelper.Instance.SetPlayerTTLValue();
            CGameFSM.playerDisconnectedDelegate += () => losses.Add(true);
        });
        device.Load();
        lab.WaitUntil(device.HasStarted);
        return (device, losses);
    }
}
