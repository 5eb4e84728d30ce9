/*
 * Lists the carrom scenes that can be staged, each as a name, a function that brings a device to a
 * starting state, and the moments that follow. The moments of one exhibit act on the same device
 * in order, so a later one builds on what an earlier one left: in carrom/queen, "pocket" lets go
 * of the pull that "aim" made. The private methods below come in two kinds: stagers, which take a
 * Lab and set up a match or a bare scene, and steps, which take a Device and play on. Stagers that
 * change how the carrom scene is built must do so before the match is begun.
 */
using Carrom;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Zuvo.Dev;

/// <summary>Carrom in each kind of match and each view.</summary>
internal sealed class CarromExhibits : IExhibits
{
    /// <summary>
    /// BreakAgain strikes anew at frames 0, 300, 600 and so on.
    /// </summary>
    private const int FramesPerBreak = 300;

    /// <summary>
    /// Disc id, x and y. The shot from -4.9 towards (5.12, 4.35), used by carrom/queen and by
    /// Shoot, is aimed close to disc 10 at (5.9, 5.3), so moving that entry spoils the exhibits
    /// that wait for a disc to fall.
    /// </summary>
    private static readonly (int, float, float)[] MidGame =
    [
        (1, -5.6f, 4.4f), (2, 3.1f, -1.2f), (3, 6.6f, 2.2f), (4, -2.4f, 0.6f), (5, 1.2f, 7.2f), (10, 5.9f, 5.3f),
        (11, -0.4f, 2.1f), (12, -7.1f, -2.6f), (13, 0.8f, 3.6f), (14, 7.4f, -4.1f), (15, -3.3f, 7.6f), (16, -4.2f, -1.9f),
    ];

    /// <summary>
    /// The list is built anew at each read, but that costs little: the staging functions are merely
    /// stored here, and no device is launched until one of them is called.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("carrom/tutorial", AgainstBot)
        {
            // AgainstBot does not mark the tutorial hints as seen, which is what sets this exhibit
            // apart from those that start with Taught.
            Settle = 1.3,
            Moments = [("aim", device => device.PlaceStriker(2))],
        },
        new("carrom/break", Taught)
        {
            Settle = 0,
            Moments =
            [
                ("aim", device => device.PullBack(Vector2.Zero, CarromPlay.Smash)),
                ("hit", device => LetGo(device, seconds: 0.12)),
                ("scatter", device => device.Run(0.15)),
                ("slide", device => device.Run(0.5)),
                ("rest", device => device.WaitUntil(() => !Physics.IsShotRunning)),
                ("reshot", device => Miss(device.WaitToStrike()).WaitForText("RESHOT")),
                ("offer", device => device.Run(0.5)),
                ("computer", device => device.WaitUntil(() => Game.Aim.Pull > 1.7f)),
            ],
        },
        new("carrom/queen", lab => Taught(lab).ArrangeCarrom(MidGame))
        {
            Settle = 0.02,
            Moments =
            [
                ("aim", device => device.PlaceStriker(-4.9f).PullBack(new(5.12f, 4.35f), 150)),
                ("pocket", device => Pot(device).Run(0.15)),
                ("cover", device => device.WaitToStrike()),
                ("foul", device => Foul(device).Run(0.4)),
            ],
        },
        new("carrom/blocked", lab => Taught(lab).ArrangeCarrom([.. MidGame, (6, 2.4f, -5.6f)]).PlaceStriker(2))
        {
            // Disc 6 is added at x 2.4, close to the striker, which is put at 2. The moments then
            // tap through the emoji in turn, so their order matters.
            Moments =
            [
                ("emoji", device => device.Tap("EMOJI")),
                ("sent", device => device.Tap("laughing")),
                ("leave", device => device.Back()),
            ],
        },
        new("carrom/pass-and-play", lab => lab.AtMenu().PassAndPlay(GameIds.Carrom).WaitToStrike().ArrangeCarrom(MidGame))
        {
            Moments = [("second", device => Miss(device).WaitToStrike().LineUpBestShot())],
        },
        new("carrom/online", lab => Online(lab)[1].WaitToStrike()) { Moments = [("aim", device => device.LineUpBestShot())] },
        new("carrom/spectator", lab => Online(lab)[0].AddCarromSpectator()),
        new("carrom/long-names", lab => Watched(lab, "Cyberdemons", "Cyberdemons of Chandni Chowk")) { Moments = [("result", Crowned)] },
        new("carrom/long-names-hi", lab => Watched(lab, "साइबरडेमन्स", "चाँदनी चौक के साइबरडेमन्स")) { Moments = [("result", Crowned)] },
        new("carrom/jackpot", lab => Jackpot(lab).WaitToStrike().ArrangeCarrom([.. MidGame, (6, 5.9f, 5.3f), (10, 0, 5)]))
        {
            // Disc 6 takes the place at (5.9, 5.3) that MidGame gives to disc 10, so it is the one
            // that Shoot aims at. Disc 10 is listed a second time, at (0, 5), and this relies on
            // the later entry for an id winning.
            Settle = 0.4,
            Moments = [("points", device => Shoot(device).WaitToStrike().Run(0.1))],
        },
        new("carrom/3d", Solid)
        {
            Moments =
            [
                ("above", device => device.WaitToStrike().ArrangeCarrom(MidGame)),
                ("behind", device => ToBehind(device).Run(1.5)),
                ("aim", device => device.PlaceStriker(-4.9f).Run(2)),
            ],
        },
        new("carrom/cut-scene", lab => Solid(lab).WaitToStrike().ArrangeCarrom(MidGame))
        {
            Settle = 0.1,
            Moments =
            [
                ("follow", device => Shoot(device).WaitUntil(() => Cameras.IsCutSceneShown)),
                ("pocket", device => device.WaitUntil(() => Physics.Queen.m_IsPocketed)),
            ],
        },
        new("carrom/debug", WithDebugControls) { Moments = [("leave", device => device.Back())] },
        new("carrom/orbit", Orbit),
        new("carrom/zoom", Zoom) { Moments = [("in", device => device.Scroll(new(700, 1100), 5))] },
        new("carrom/alone", Alone) { Moments = [("practice", device => device.Tap("SINGLE PLAYER"))] },
        new("carrom/alone-online", AloneOnline),
        new("carrom/bench", Taught) { BenchScene = "carrom", BenchInput = BreakAgain },
    ];

    /// <summary>
    /// Returns once the device has the turn, so that a caller can place the striker or arrange the
    /// discs at once.
    /// </summary>
    private static Device AgainstBot(Lab lab) => lab.AtMenu().PlayBot(GameIds.Carrom).WaitToStrike();

    /// <summary>
    /// A match against the computer with each tutorial hint marked as seen. The marks are set after
    /// the match has begun, because the list of hints is read from the match's own Hud, and the
    /// match then runs on for 1.2 seconds.
    /// </summary>
    private static Device Taught(Lab lab)
    {
        var device = AgainstBot(lab);
        device.Do(static () => Hud.TutorialData.TutorialsDataList.ForEach(hint => Prefs.SetBool(hint.TutorialID, true)));
        device.Run(1.2);
        return device;
    }

    /// <summary>Two players with items of their own, after a break that missed.</summary>
    private static Device[] Online(Lab lab)
    {
        // Index 0 is the player who strikes first and index 1 the one who ends up with the turn;
        // callers pick by that order.
        Device[] players = [lab.AtMenu(), lab.AtMenu()];
        foreach (var (seat, player) in players.Index())
        {
            // Seat 0 gets board 1, coin 1 and striker 3; seat 1 gets board 4, coin 3 and striker
            // 6, so the two share no item.
            var items = new CCarromEquipData
            {
                boardID = $"carrom_board_{3 * seat + 1}",
                coinID = $"carrom_coin_{2 * seat + 1}",
                strikerID = $"carrom_striker_{3 * seat + 3}",
            }.ToJson();
            // Each entry of the equipped data is overwritten with the same carrom items and just
            // the number of entries is kept. This comes before the search for a match, so that the
            // player enters it with these items.
            player.Do(() => CGameFSM.S_FSM.SetGamesEquippedData([.. CGameFSM.S_FSM.GetGamesEquippedData().Select(_ => items)]));
            player.SeekQuickPlay(GameIds.Carrom);
        }
        // The opening shot may leave the turn with the first player. If the second cannot strike
        // within 8 seconds, the first plays a deliberate miss, and this repeats until the turn has
        // passed.
        players[0].WaitForMatch().WaitToStrike().Strike(new(0.4f, 0), CarromPlay.Firm);
        while (!lab.RunUntil(() => players[1].CanStrike, 8))
            Miss(players[0].WaitToStrike());
        return players;
    }

    /// <summary>A spectator of two players with these names.</summary>
    private static Device Watched(Lab lab, params string[] names)
    {
        // One device is launched for each name. Both callers give two, which fills the match, and
        // Crowned reads the second seat.
        Device[] players = [.. names.Select(name => lab.AtMenu())];
        foreach (var (player, name) in players.Zip(names))
        {
            // The name has to be in the profile before the search begins, as the opponent and the
            // spectator learn it through the match.
            player.Do(() => CNetworkManager.Instance.PlayerProfile.playerName = name);
            player.SeekQuickPlay(GameIds.Carrom);
        }
        // The players stay in the lab, although the spectator alone is returned.
        return players[0].WaitForMatch().WaitToStrike().AddCarromSpectator();
    }

    /// <summary>The match is over, won by its second player, as the spectator's game hands it to the hub.</summary>
    private static void Crowned(Device spectator) =>
        spectator.Do(static () => Hub!.TriggerGameOver(CGameFSM.REASON_WIN_GAME, Seats.PlayerList[1].PlayerName));

    /// <summary>
    /// Defines the carrom scene again so that it does not start flat, which has to happen before
    /// PlayBot loads it. Unlike AgainstBot it does not wait for the turn, so callers that need to
    /// strike wait for it themselves.
    /// </summary>
    private static Device Solid(Lab lab)
    {
        var device = lab.AtMenu();
        device.Do(static () => Scenes.Define(SceneNames.Carrom, root => CarromScene.Build(root, startsFlat: false)));
        return device.PlayBot(GameIds.Carrom);
    }

    /// <summary>
    /// A match against the computer that is turned into a jackpot. It returns without waiting for
    /// the turn.
    /// </summary>
    private static Device Jackpot(Lab lab)
    {
        var device = lab.AtMenu();
        device.Do(static () => Scenes.Define(SceneNames.Carrom, root =>
        {
            // The type is set inside the scene's builder, after PlayBot has begun the match and
            // just before Build reads the selected game.
            Hub!.SelectedGameData.gameType = GameType.JACKPOT;
            CarromScene.Build(root);
        }));
        return device.PlayBot(GameIds.Carrom);
    }

    /// <summary>
    /// The setting is stored before the match starts, so that it is already there when the carrom
    /// scene is built.
    /// </summary>
    private static Device WithDebugControls(Lab lab)
    {
        var device = lab.AtMenu();
        device.Do(static () => Prefs.SetBool("AllDebugsEnabled", true));
        return device.PlayBot(GameIds.Carrom).WaitToStrike();
    }

    /// <summary>
    /// Holds the cut-scene camera on a circling path round the board. The clock is stopped and the
    /// hints are hidden so that neither changes the picture meanwhile.
    /// </summary>
    private static Device Orbit(Lab lab)
    {
        var device = Solid(lab).WaitToStrike().ArrangeCarrom(MidGame);
        device.Do(static () =>
        {
            Cameras.IsCutSceneShown = true;
            Cameras.CutSceneCamera.Position = new(16, 20, -24);
            Cameras.CutSceneCamera.Attach(new COrbitAroundCameraScript(Game.Node));
            Hud.Clock.Stop();
            Hud.TutorialData.Hide();
        });
        return device;
    }

    /// <summary>
    /// Needs no menu and no match: a bare device shows a camera and one board picture, and the zoom
    /// component on the picture is handed the camera that it works on.
    /// </summary>
    private static Device Zoom(Lab lab)
    {
        var device = lab.NewDevice();
        device.Do(static () =>
        {
            var camera = Scenes.Lasting.Add(new Camera { Orthographic = true, OrthographicSize = 19, Position = new(0, 0, -10) });
            camera.Background = Zuvo.Kit.Palette.Lagoon.Edge;
            Scenes.Lasting.Add(new Sprite(CarromSkins.Boards[2].Icon) { Size = new(2 * CarromBoardArt.Half) })
                .Attach(new CCarromPinchZoom(camera));
        });
        return device;
    }

    /// <summary>
    /// Loads the carrom scene directly, without going through the menu, so the scene offers its own
    /// choice of SINGLE PLAYER or MULTIPLAYER. The scene must be defined before it is loaded.
    /// </summary>
    private static Device Alone(Lab lab)
    {
        var device = lab.NewDevice();
        device.Do(static () =>
        {
            Scenes.Define(SceneNames.Carrom, CarromScene.Build);
            Scenes.Load(SceneNames.Carrom);
        });
        return device;
    }

    /// <summary>
    /// Takes the other choice that Alone leaves open.
    /// </summary>
    private static Device AloneOnline(Lab lab)
    {
        var device = Alone(lab);
        device.Tap("MULTIPLAYER");
        return device;
    }

    /// <summary>
    /// Keeps a break running for the benchmark. Frame 0 counts too, so the first break starts at
    /// once.
    /// </summary>
    private static void BreakAgain(Device device, int frame)
    {
        if (frame % FramesPerBreak != 0)
            return;
        device.Do(static () =>
        {
            // The order matters: the reset sets up the discs, then the striker goes to its opening
            // place, and the shot starts from there.
            Game.GameReset();
            Physics.Striker.Position = Board.OpeningPlace(Board.StrikerId);
            Game.ShootState.Shoot3D(Vector2.UnitY * ShotPower.SpeedFor(ShotPower.FullPull, isBreak: true));
        });
    }

    /// <summary>
    /// Releases the pointer where it already is, so a PullBack must have come before. The time to
    /// run decides how far into the shot the picture is taken.
    /// </summary>
    private static void LetGo(Device device, double seconds)
    {
        device.Release(device.World.Input.Pointer);
        device.Run(seconds);
    }

    /// <summary>
    /// Lets go of a shot that is already aimed, then waits up to 5 seconds for a disc to be
    /// pocketed while the shot is still being played out.
    /// </summary>
    private static Device Pot(Device device)
    {
        LetGo(device, 0);
        device.WaitUntil(static () => Physics.FakeSimulationIsOn && Physics.CurrentTurnPocketedList.Count > 0, 5);
        return device;
    }

    /// <summary>
    /// The same shot as in carrom/queen, aimed and struck in one step. It expects the discs to lie
    /// as in MidGame.
    /// </summary>
    private static Device Shoot(Device device)
    {
        device.PlaceStriker(-4.9f).Strike(new(5.12f, 4.35f), 150);
        return device;
    }

    /// <summary>
    /// The single number fills both coordinates, so the striker is sent towards the corner at
    /// (-Bounds, -Bounds). Waiting for the word makes the exhibit fail if no foul comes of it.
    /// </summary>
    private static Device Foul(Device device)
    {
        device.PlaceStriker(-3).Strike(new(-Board.Bounds), CarromPlay.Firm);
        device.WaitForText("Foul");
        return device;
    }

    /// <summary>
    /// Spends a turn with a shot of Touch strength. The device must have the turn already, and the
    /// half second that follows does not wait for the next one.
    /// </summary>
    private static Device Miss(Device device)
    {
        device.Strike(new(0, -9), CarromPlay.Touch);
        device.Run(0.5);
        return device;
    }

    /// <summary>
    /// Expects a match staged by Solid, and leaves it to the caller to run on while the view
    /// changes.
    /// </summary>
    private static Device ToBehind(Device device)
    {
        device.Tap("3D");
        return device;
    }
}
