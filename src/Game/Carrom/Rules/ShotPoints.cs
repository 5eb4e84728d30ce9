/*
 * Lists the awards of one shot by walking the discs it pocketed and comparing each with the
 * shooter's colour, then adds the queen's award from the verdict. Being an iterator, it reads the
 * shot only as the caller enumerates, so that state must still stand then.
 */
using ZuvoGamesTavrine;

namespace Carrom;

/// <summary>The points that a shot earns towards a jackpot.</summary>
public static class ShotPoints
{
    private const int Steps = 5;

    /// <summary>Each award in turn, since the running score is held at 0 after every one.</summary>
    public static IEnumerable<int> Of(CCarromPhysicsManager shot, CPlayer shooter, Verdict verdict, CCarromPointsData values)
    {
        foreach (var disc in shot.CurrentTurnPocketedList)
        {
            if (disc.IsStriker)
                yield return values.st;
            else if (disc.CurrTokenType == shooter.CurrPlayerTokenType)
                yield return values.pot + (shot.Target?.Disc == disc ? ForSkill(shot.Target, shot.DirectionOfAim, values) : 0);
            else if (disc.CurrTokenType != TokenType.RED)
                yield return values.w;
        }
        // A red disc earns nothing in the loop; only a cover pays for the queen.
        if (verdict.QueenCovered)
            yield return values.qs;
    }

    public static int ForDistance(float distance, CCarromPointsData values) =>
        Stepped(distance, firstThreshold: 3, spacing: 2, values.dmi, values.dmx);

    public static int ForAngle(float degrees, CCarromPointsData values) =>
        Stepped(degrees, firstThreshold: 15, spacing: 10, values.scmi, values.Scma);

    private static int ForSkill(TargetCoin target, Vector2 aim, CCarromPointsData values) =>
        ForDistance(Vector2.Distance(target.StartPosition, target.Disc.Position), values)
        + ForAngle(Board.Angle(aim, target.StartDirection), values)
        + (target.ReboundCounter > 0 ? values.r : 0);

    /// <summary>
    /// Climbs from least in equal steps, a begun step counting whole. With least 10 and most 60, a
    /// distance of 3 gives 10, 4 gives 20, and anything above 11 gives 60. The division is between
    /// integers, so a step is cut to a whole number.
    /// </summary>
    private static int Stepped(float measure, float firstThreshold, float spacing, int least, int most) =>
        least + (most - least) / Steps * Math.Clamp((int)MathF.Ceiling((measure - firstThreshold) / spacing), 0, Steps);
}
