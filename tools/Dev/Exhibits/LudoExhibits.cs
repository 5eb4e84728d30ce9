/*
 * Stages Ludo for the gallery: matches in progress, single events such as a capture cut into timed
 * frames, modes, spectating, a replay and the popups. Most stages go through Player and then
 * MidGame, which places the pawns so that a known roll has a known result. Rolls are forced with
 * RollLudo, and Begun starts an event and returns at once so that the following moments can step
 * through it. The stages for the app's own menu begin from LudoMenuStage instead and come in both
 * languages.
 */
using LudoBrixoPelgo;
using ZuvoGamesTavrine;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Dev;

/// <summary>Ludo's matches, their events frame by frame, and the pages over them.</summary>
internal sealed class LudoExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("ludo/classic", MidGame)
        {
            // The forced 4 offers more than one move, and no pawn is tapped, so the next step lets
            // nine seconds of the turn run down.
            Moments = [("choice", device => device.RollLudo(4)), ("hurry", device => device.Run(9))],
        },
        new("ludo/speed", lab => Player(lab).PlayBot(GameIds.Ludo).AtLudoTable()),
        new("ludo/bots", lab => MidGame(lab).AutoPlayLudo()) { BenchScene = "ludo", Settle = 6 },
        new("ludo/entry", lab => Player(lab).PlayBot(GameIds.Ludo, classic: true, seats: 4))
        {
            Settle = 0,
            Moments = [("0", device => device.Run(2.6)), .. Frames(6, 0.25)],
        },
        new("ludo/title", lab => Player(lab).PlayBot(GameIds.Ludo)) { Settle = 1 },
        new("ludo/roll", lab => Begun(MidGame(lab), device => device.Tap("die"))) { Settle = 0, Moments = Frames(11, 0.06) },
        new("ludo/capture", lab => Begun(MidGame(lab).RollLudo(4), device => device.TapLudoPawn(0)))
        {
            // Settling would add time between frames. Four steps of 0.23 reach 0.92 seconds, and
            // seven of 0.33 go on to 3.23; starting the second set at 5 keeps the names running
            // from "01" to "11".
            Settle = 0,
            Moments = [.. Frames(4, 0.23), .. Frames(7, 0.33, from: 5)],
        },
        new("ludo/home", lab => Begun(MidGame(lab).RollLudo(4), device => device.TapLudoPawn(3)))
        {
            // Pawn 3 stands on 52, so the 4 takes it to 56, the home position; seven steps of 0.3
            // follow it for 2.1 seconds.
            Settle = 0,
            Moments = Frames(7, 0.3),
        },
        new("ludo/reroll", lab =>
            Begun(MidGame(lab, gems: 25), device => device.Do(static () => Ludo.S_FSM!.InGameFSM.Rerolls.NoteOpponentRoll()))
            .RollLudo(2)),
        .. LudoMenuStage.InBoth("ludo/reroll-app", RerollInApp, 0.5),
        .. LudoMenuStage.InBoth("ludo/menu-app", MenuInApp, 0.5),
        new("ludo/chat", MidGame)
        {
            Moments =
            [
                ("words", device => device.Tap("chat")), ("said", device => device.Tap("Good luck!")),
                ("throw", device => device.Tap("throw 2")),
                ("thrown", device => device.Tap(device.Captions().First(caption => caption == "10"))),
                ("emoji", device => device.Tap("emoji")), ("menu", device => { device.Back(); device.Back(); }),
            ],
        },
        new("ludo/skins", lab => Dressed(lab, "ludo_board_4", "ludo_pawn_6", "ludo_dice_2"))
        {
            Moments = [("shared", device => device.Tap("YOUR BOARD"))],
        },
        new("ludo/spectator", Spectator),
        new("ludo/time-up", lab => Begun(MidGame(lab), device => device.WaitForText("TIME UP!"))) { Settle = 0.4 },
        new("ludo/places", Places) { Settle = 3.5 },
        new("ludo/pass-and-play",
            lab => Begun(Player(lab).PassAndPlay(GameIds.Ludo, players: 4).AtLudoTable(), device => device.Tap("OK")))
        {
            // Each step depends on the page the last one left open. "paused" must first resume to
            // leave the player list, and "quit" must close the rules with OK before QUIT can be
            // reached.
            Moments =
            [
                ("players", device => device.Tap("remove a player")), ("remove", device => device.Tap("REMOVE")),
                ("removed", device => device.Tap("YES")), ("paused", device => { device.Tap("RESUME"); device.Tap("pause"); }),
                ("rules", device => device.Tap("RULES")), ("quit", device => { device.Tap("OK"); device.Tap("QUIT"); }),
            ],
        },
        new("ludo/double-dice", lab => Player(lab).StartLudoMode(EGameMode.DOUBLE_DICE).PlaceLudoPawns([3, 17], [8, 30])),
        new("ludo/replay", Replay) { Moments = [("running", device => { device.Tap("Play"); device.Run(20); })] },
        Page("speed-rules", LudoPage.SPEED_LUDO_POPUP_PAGE), Page("speed-set-up", LudoPage.SPEEDLUDOMENU_PAGE),
        Page("tip", LudoPage.INGAME_FTUV_POPUP_PAGE), Page("load-match", LudoPage.LOADDATA_PAGE),
        Page("back", LudoPage.POPUP_BACK_PAGE),
    ];

    /// <summary>
    /// Fixes the wallet so that the amounts in the pictures do not vary. Gems default to none; the
    /// reroll exhibit asks for 25.
    /// </summary>
    private static Device Player(Lab lab, int gems = 0) => lab.AtMenu().WithWallet(5000, gems);

    /// <summary>
    /// An overload and not an optional parameter, because a method with an extra optional parameter
    /// cannot be passed directly as a stage.
    /// </summary>
    private static Device MidGame(Lab lab) => MidGame(lab, gems: 0);

    /// <summary>A 4 would capture with the first pawn and bring the last one home.</summary>
    private static Device MidGame(Lab lab, int gems) =>
        Player(lab, gems).PlayBot(GameIds.Ludo, classic: true, seats: 4).AtLudoTable()
        .PlaceLudoPawns([15, 8, 8, 52], [6, 21, -1, 56], [8, 8, 34, -1], [47, 4, -1, -1]);

    /// <summary>The offer in a match of the app's own, after its first top-up of rerolls.</summary>
    private static Device RerollInApp(Lab lab, bool hindi)
    {
        // The player's language also decides the caption that the last menu tap must look for.
        var device = LudoMenuStage.Player(lab, hindi);
        device.LudoTaps("classic", "computer", hindi ? "खेलें" : "PLAY");
        device.WaitForLudoMatch();
        device.AtLudoTable().PlaceLudoPawns([5]);
        // The opponent's roll is noted only once it is this player's turn, and before the forced
        // 2, so that the offer has a roll to refer to.
        device.WaitForLudoTurn();
        device.Do(static () => Ludo.S_FSM!.InGameFSM.Rerolls.NoteOpponentRoll());
        return device.RollLudo(2);
    }

    /// <summary>The match's menu over one of the app's own matches, opened by the back key.</summary>
    private static Device MenuInApp(Lab lab, bool hindi)
    {
        var device = LudoMenuStage.Player(lab, hindi);
        device.LudoTaps("classic", "computer", hindi ? "खेलें" : "PLAY");
        device.WaitForLudoMatch();
        device.AtLudoTable().Back();
        // Waits for the menu page itself, so the picture cannot be taken before it is up.
        device.WaitForLudoPage(LudoPage.PausePanel);
        return device;
    }

    /// <summary>
    /// Lets the stage rest for half a second before the step. No time is added after it, so the
    /// picture is timed from the step by the exhibit's Settle and moments alone.
    /// </summary>
    private static Device Begun(Device device, Action<Device> step)
    {
        device.Run(0.5);
        step(device);
        return device;
    }

    /// <summary>
    /// Each frame advances by the same time, so frame n of a set falls n times that after its
    /// start. Two-digit names keep them in order when sorted. The cast is needed because a lambda
    /// in a tuple has no type for Select to infer.
    /// </summary>
    private static (string, Action<Device>)[] Frames(int count, double seconds, int from = 1) =>
        [.. Enumerable.Range(from, count).Select(frame => ($"{frame:00}", (Action<Device>)(device => device.Run(seconds))))];

    /// <summary>
    /// Opens the page directly through the UI manager, over a running match against the computer,
    /// so no play is needed to bring it up.
    /// </summary>
    private static Exhibit Page(string name, LudoPage page) => new($"ludo/{name}", lab =>
        Begun(Player(lab).StartLudoMode(EGameMode.COMPUTER), device => device.Do(() => Ludo.S_FSM!.m_UIManager.ShowPage(page))));

    private static Device Dressed(Lab lab, string board, string pawn, string die)
    {
        var device = Player(lab).StartGame(GameIds.Ludo, GameType.MULTIPLAYER, bots: 1);
        // One JSON text goes to both the hub and the local player's match data, so the two agree
        // on board, pawns and dice. This comes before the table is awaited and the pawns are
        // placed.
        device.Do(() => Ludo.Hub.GetLocalUserGamePlayerData()!.equippedData = Ludo.Hub.equippedGameData =
            new CLudoEquipData { boardID = board, pawnID = pawn, diceID = die }.ToJson());
        return device.AtLudoTable().PlaceLudoPawns([4, 22, 56, 56], [12, 44]);
    }

    private static Device Spectator(Lab lab)
    {
        var watcher = lab.AtMenu();
        var players = lab.MeetInQuickPlay(GameIds.Ludo, classic: true);
        // Both players' devices get the same pawns and play on by themselves, so the match keeps
        // moving while the watcher joins the first of them.
        Array.ForEach(players, player => player.AtLudoTable().PlaceLudoPawns([12, 30, 56], [4, 41, 53]).AutoPlayLudo());
        return watcher.WatchLudo(players[0]).AtLudoTable();
    }

    private static Device Places(Lab lab)
    {
        // Three pawns are home at 56 and the last is one short, so the roll of 1 below finishes
        // this player's game.
        var device = MidGame(lab).PlaceLudoPawns([56, 56, 56, 55]);
        // Drops the fourth player before the final roll, so the places page also has somebody who
        // left.
        device.Do(static () => Ludo.S_FSM!.SetPlayerDisconnected(Ludo.S_FSM.Players[3].exactLumbraId));
        return device.RollLudo(1);
    }

    private static Device Replay(Lab lab)
    {
        var device = Player(lab).StartLudoMode(EGameMode.COMPUTER, players: 4).AutoPlayLudo();
        // Plays until at least 120 moves are recorded, which leaves the replay enough to run for
        // the 20 seconds of its "running" step.
        device.WaitUntil(static () => Ludo.S_FSM!.m_matchData.totalMoves >= 120, 600);
        // The record is turned into JSON on the device first, and the replay is then started from
        // that text.
        return device.ReplayLudo(device.Get(static () => Json.Write(Ludo.S_FSM!.m_matchData)));
    }
}
