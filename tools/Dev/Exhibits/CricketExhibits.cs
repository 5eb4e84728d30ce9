/*
 * Stages cricket for the gallery: quick matches, practice missions, two players on one device, a
 * spectated match and frame-by-frame strips of single shots. An entry's stage drives a device from
 * the menu to the wanted situation, and its moments then act on that same device in turn, so a
 * step starts from whatever the step before it left on screen. The small helpers hand the device
 * back so that they can be chained inside those lambdas. One entry is also a bench scene, where
 * input is fed per frame instead of by steps.
 */
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

internal sealed class CricketExhibits : IExhibits
{
    /// <summary>
    /// Runs to hit, ball by ball. The match exhibit bats the first seven (4, 1, 6, 0, 6, 2, 4) in
    /// its stage and the last two (2, 4) in its "result" step. The slice from index 10 throws if
    /// this array gets shorter than ten.
    /// </summary>
    private static readonly int[] Innings = [4, 1, 6, 0, 6, 2, 4, 3, 6, 1, 2, 4];

    /// <summary>
    /// One shot angle for each ball after the first, which the stage hits at 10. Nine angles
    /// therefore give the moments "2" to "10".
    /// </summary>
    private static readonly int[] Angles = [60, 100, 150, 200, 290, 320, 100, 290, 150];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("cricket/title", lab => lab.AtMenu().StartGame(GameIds.Cricket, GameType.QUICKMATCH, bots: 1))
        {
            Settle = 1.2,
            Moments = [("showcase", device => device.Run(2))],
        },
        new("cricket/match", lab => Match(lab).Bat(Innings[..7]).AwaitBall())
        {
            Settle = 0.5,
            Moments =
            [
                ("four", device => device.Swing(4, angle: 60).Run(2.9)),
                ("pause", device => device.Back()),
                ("super-six", device => Resume(device).Bat(6)),
                ("result", device => device.Bat(Innings[10..]).WaitForText("EXIT")),
            ],
        },
        new("cricket/missed", lab => Later(Match(lab).Swing(0), 1.2))
        {
            // The swing for 0 and the 1.2 seconds after it belong to the stage, so this step only
            // has to wait for the text.
            Moments = [("calculating", device => device.WaitForText("CALCULATING...", seconds: 70))],
        },
        new("cricket/practice", Practice)
        {
            Settle = 2,
            Moments =
            [
                ("ball", device => device.Tap("PLAY")),
                ("completed", device => PlayMission(device, runs: 6)),
                ("failed", device => PlayMission(NextMission(device), runs: 0)),
            ],
        },
        new("cricket/two-players", lab => lab.AtMenu().StartGame(GameIds.Cricket, GameType.LOCAL_MULTIPLAYER, 2).AwaitBall())
        {
            Settle = 0.7,
            Moments =
            [
                ("hit", BothSwing),
                ("end", device => device.WaitUntil(() => logicScript.Instance!.gameover, seconds: 90)),
            ],
        },
        new("cricket/spectator", Spectator) { Moments = [("result", device => device.WaitForText("HAS WON", seconds: 80))] },
        Strip("run-up", lab => Match(lab).Bat(2), 0.9, 0.3, 0.25, 0.15, 0.12, 0.12, 0.1, 0.07, 0.2, 0.3),
        Strip("drive", lab => Match(lab).Swing(4, angle: 60), 0.2, 0.15, 0.15, 0.1, 0.12, 0.2, 0.5, 0.7, 0.8, 0.8),
        Strip("six", lab => Match(lab).Swing(6, angle: 320), 0.55, 0.3, 0.4, 0.8, 0.9, 0.5, 0.3, 0.5, 0.9, 0.8),
        new("cricket-contact/six", lab => SixInSlowMotion(Match(lab), angle: 10))
        {
            // SixInSlowMotion has already run the time from swing to picture, so a settling time
            // would move every picture past the intended instant.
            Settle = 0,
            Moments = [.. Angles.Select((angle, ball) => Moment($"{ball + 2}", device => SixInSlowMotion(device, angle)))],
        },
        new("cricket/batting", lab => Match(lab).AwaitBall())
        {
            Settle = 0,
            BenchScene = "cricket",
            BenchInput = (device, _) => device.SwingWhenDue(CricketSteps.TimingFor(6), angle: 320),
        },
    ];

    /// <summary>
    /// Returns without waiting for a ball; callers go on with Bat, Swing or AwaitBall.
    /// </summary>
    private static Device Match(Lab lab) => lab.AtMenu().StartGame(GameIds.Cricket, GameType.QUICKMATCH, bots: 1);

    /// <summary>
    /// Waits for the mission's heading, because the first moment taps PLAY on that page.
    /// </summary>
    private static Device Practice(Lab lab)
    {
        var device = lab.AtMenu().StartGame(GameIds.Cricket);
        device.WaitForText("MISSION 1");
        return device;
    }

    /// <summary>
    /// Both players bat before the watcher joins from a device of its own, so there is a match
    /// under way to watch.
    /// </summary>
    private static Device Spectator(Lab lab)
    {
        var pair = lab.MeetInQuickPlay(GameIds.Cricket);
        pair[0].Bat(2, 3);
        pair[1].Bat(1, 3, 2);
        return Later(lab.AtMenu().WatchCricket(), 6);
    }

    /// <summary>
    /// Needed after the "pause" step, which leaves the match paused for the step that follows.
    /// </summary>
    private static Device Resume(Device device)
    {
        device.Tap("RESUME");
        return device;
    }

    /// <summary>
    /// Expects a finished mission on screen: NEXT leads on to the next mission, and PLAY starts it.
    /// </summary>
    private static Device NextMission(Device device)
    {
        device.Tap("NEXT");
        device.Tap("PLAY");
        return device;
    }

    /// <summary>
    /// Hits every ball for the same runs until the game reports its end, so the mission decides how
    /// many balls are bowled. With 6 it is completed, with 0 it fails. The state is read before
    /// each ball, so a game that is already over gets none.
    /// </summary>
    private static void PlayMission(Device device, int runs)
    {
        while (!device.Get(() => logicScript.Instance!.gameover))
            device.Bat(runs);
    }

    private static void BothSwing(Device device)
    {
        device.Swing(3).Press(Key.Up);
        device.Run(1);
    }

    /// <summary>Consecutive pictures of one movement, each so many seconds after the last.</summary>
    private static Exhibit Strip(string name, Func<Lab, Device> stage, params double[] gaps) =>
        new($"cricket-{name}/frame", lab => Later(stage(lab), gaps[0]))
        {
            // The gaps alone set the timing. The first runs in the stage and each later one in its
            // own moment, so ten gaps give "frame" and then "2" to "10". At least one gap is
            // required.
            Settle = 0,
            Moments = [.. gaps.Skip(1).Select((gap, index) => Moment($"{index + 2}", device => device.Run(gap)))],
        };

    /// <summary>
    /// Gives the tuple a declared type; a bare lambda in a tuple would leave Select with no type to
    /// infer.
    /// </summary>
    private static (string, Action<Device>) Moment(string name, Action<Device> step) => (name, step);

    private static Device SixInSlowMotion(Device device, float angle) => Later(device.Swing(6, angle), 2.8);

    /// <summary>
    /// Lets time pass and still yields the device, as a stage must return one.
    /// </summary>
    private static Device Later(Device device, double seconds)
    {
        device.Run(seconds);
        return device;
    }
}
