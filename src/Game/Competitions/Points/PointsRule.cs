/*
 * Turns a game's point values into the lines that the points page lists, in the order written
 * here. Ludo and carrom take their numbers from CPointsData, so a changed value shows up by
 * itself. The wording and cricket's numbers are fixed here and must be kept in step by hand.
 */
namespace ZuvoGamesTavrine;

/// <summary>One line of a game's scoring, as the points page explains it.</summary>
/// <param name="Most">The top of the range, for points that come in steps.</param>
public sealed record PointsRule(Picture Icon, string Name, string Detail, int Points, int? Most = null)
{
    /// <summary>
    /// A null id or a game without a table, such as pool, gives an empty array rather than null, so
    /// the caller can list it unchecked. In cricket a six, a four and three singles come to 6 + 4 +
    /// 3 = 13, the same as the runs.
    /// </summary>
    public static PointsRule[] Of(int? gameId, CPointsData values) => gameId switch
    {
        GameIds.Ludo => Ludo(values.LudoPoints),
        GameIds.Carrom => Carrom(values.CarromPoints),
        GameIds.Cricket =>
        [
            new(Icons.Rocket, "Six", "Over the rope on the full", 6),
            new(Icons.Ball, "Four", "Along the ground to the rope", 4),
            new(Icons.Bat, "Every other run", "Your innings' total is your score", 1),
        ],
        _ => [],
    };

    /// <summary>
    /// With the default values the lines run from the highest reward, 100, down to the heaviest
    /// penalty, -20. Nothing sorts them, so a changed value may call for moving its line.
    /// </summary>
    private static PointsRule[] Ludo(CLudoPointsData points) =>
    [
        new(Icons.Trophy, "Home", "Bring a pawn all the way", points.rh),
        new(Icons.Target, "Capture", "Send a rival's pawn back", points.ko),
        new(Icons.Flame, "Revenge", "Answer a rival's first capture", points.rv),
        new(Icons.MedalGold, "First strike", "Make the match's first capture", points.fs),
        new(Icons.PawnGreen, "Home stretch", "Turn into your home column", points.rhl),
        new(Icons.Shield, "Safe", "End a move on a safe square", points.rs),
        new(Icons.Bolt, "Overtake", "Pass a rival's pawn", points.ps),
        new(Icons.Warning, "First to fall", "A rival makes the first capture", points.df),
        new(Icons.Die, "Reroll", "Roll the die again", points.rr),
        new(Icons.PawnRed, "Captured", "A rival makes a capture", points.gk),
    ];

    /// <summary>
    /// Long shot and Cut alone pass a most, since their points depend on distance or angle; the
    /// others show a single number.
    /// </summary>
    private static PointsRule[] Carrom(CCarromPointsData points) =>
    [
        new(Icons.DiscQueen, "Queen", "Pocket the queen and cover her", points.qs),
        new(Icons.DiscWhite, "Pot", "Pocket a coin of your colour", points.pot),
        new(Icons.Bolt, "Rebound", "Pocket it off the frame", points.r),
        new(Icons.Rocket, "Long shot", "The farther, the more", points.dmi, points.dmx),
        new(Icons.Target, "Cut", "The finer the angle, the more", points.scmi, points.Scma),
        new(Icons.Hourglass, "Reshot", "Take a shot again", points.rs),
        new(Icons.DiscBlack, "Wrong coin", "Pocket one of your rival's", points.w),
        new(Icons.Striker, "Foul", "Pocket the striker", points.st),
        new(Icons.Crown, "Queen lost", "Your rival covers the queen", points.fqs),
    ];
}
