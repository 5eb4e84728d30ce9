using static Carrom.AIPocketData;

namespace Carrom;

/// <summary>Chooses a player's best shot by trying every disc, pocket and place on the baseline.</summary>
public sealed class ShotSearch(CCarromPhysicsManager physics, CPlayer player)
{
    private const float PlaceStep = 0.25f;
    private const float StrikerSweep = 0.8f;
    private const float WidestCut = 90;
    private const int CoinsBeforeQueen = 3;

    /// <summary>With more coins than this in the pockets, the queen is tried however badly it lies.</summary>
    private const int CoinsWhenQueenIsUrgent = 6;
    private const float FallbackPower = 12;

    private AIPocketData? clear, clearQueen, blockedTowardsPocket, blockedFromStriker;

    public AIPocketData Choose()
    {
        clear = clearQueen = blockedTowardsPocket = blockedFromStriker = null;
        var places = FreePlaces();
        foreach (var disc in physics.PhyObj.Where(IsEligible))
        {
            foreach (var place in places)
            {
                foreach (var pocket in Board.Pockets)
                    Consider(disc, place, pocket);
            }
        }
        return ForQueen(places) ?? clear ?? blockedTowardsPocket ?? blockedFromStriker ?? Fallback(places);
    }

    private bool IsEligible(CCarromPhysicsObjects disc) =>
        !disc.m_IsPocketed && (disc.CurrTokenType == TokenType.RED || disc.CurrTokenType == player.CurrPlayerTokenType);

    private List<Vector2> FreePlaces()
    {
        var places = new List<Vector2>();
        for (var x = -Board.StrikerBounds; x < Board.StrikerBounds; x += PlaceStep)
        {
            var place = player.StrikerReferencePosition with { X = x };
            if (!physics.GetIfTokenisCloseAndOverlappingwithStriker(place))
                places.Add(place);
        }
        return places.Count > 0 ? places : [player.StrikerReferencePosition];
    }

    private void Consider(CCarromPhysicsObjects disc, Vector2 place, Vector2 pocket)
    {
        var toPocket = (pocket - disc.Position).Normalised();
        var contact = disc.Position - toPocket * (Board.StrikerRadius + Board.CoinRadius);
        var aim = (contact - place).Normalised();
        var angle = Board.Angle(aim, toPocket);

        // The striker cannot get behind a disc whose far side is beyond a wall.
        if (angle > WidestCut || Math.Max(Math.Abs(contact.X), Math.Abs(contact.Y)) > Board.Bounds)
            return;
        var toGo = Vector2.Distance(pocket, contact);
        var shot = new AIPocketData(disc.m_ID, place, aim, angle, Vector2.Distance(place, disc.Position) + toGo)
        {
            CurrShotLevel = CCarromAIRegions.GetAIShotLevelFromRegions(place.Y < 0 ? contact : -contact, angle),
            DistanceFromPockets = toGo,
            DistanceFromWB = Vector2.Distance(place, contact),
            IsObstructionFromPocket = IsBlocked(disc, disc.Position, pocket, disc.Radius),
            IsObstructionFromWhiteBall = IsBlocked(disc, contact, place, StrikerSweep),
        };
        File(shot);
    }

    private void File(in AIPocketData shot)
    {
        if (shot.IsObstructionFromWhiteBall)
            KeepStraighter(ref blockedFromStriker, shot);
        if (shot.IsObstructionFromPocket)
            KeepStraighter(ref blockedTowardsPocket, shot);
        if (shot.IsObstructionFromWhiteBall || shot.IsObstructionFromPocket)
            return;
        KeepStraighter(ref clear, shot);
        if (shot.BallId == Board.QueenId)
            KeepStraighter(ref clearQueen, shot);
    }

    private static void KeepStraighter(ref AIPocketData? best, in AIPocketData shot)
    {
        if (best is not { } known || shot.Angle < known.Angle)
            best = shot;
    }

    /// <summary>Whether a disc of this radius, slid between two points, would touch a coin other than the target.</summary>
    private bool IsBlocked(CCarromPhysicsObjects target, Vector2 from, Vector2 to, float radius)
    {
        var (direction, length) = ((to - from).Normalised(), Vector2.Distance(from, to));
        foreach (var disc in physics.PhyObj)
        {
            if (disc == target || disc.IsStriker || disc.m_IsPocketed)
                continue;
            var nearest = from + direction * Math.Clamp(Vector2.Dot(disc.Position - from, direction), 0, length);
            if (Vector2.Distance(nearest, disc.Position) < radius + disc.Radius)
                return true;
        }
        return false;
    }

    /// <summary>The queen comes first while an easy coin is at hand to cover it with.</summary>
    private AIPocketData? ForQueen(List<Vector2> places)
    {
        if (physics.Queen.m_IsPocketed || player.TotalTokensPocketed < CoinsBeforeQueen
            || clear is not { CurrShotLevel: ShotLevel.Easy or ShotLevel.Medium })
            return null;
        return clearQueen
            ?? (player.TotalTokensPocketed > CoinsWhenQueenIsUrgent ? StraightAt(physics.Queen.Position, places) : null);
    }

    /// <summary>With nothing to pocket, a firm hit on a disc at least changes the board.</summary>
    private AIPocketData Fallback(List<Vector2> places) =>
        StraightAt((physics.GetActiveTokenofType(player.CurrPlayerTokenType) ?? physics.Queen).Position, places);

    private static AIPocketData StraightAt(Vector2 point, List<Vector2> places)
    {
        // From the far end of the baseline the disc comes off its wall at a slant instead of straight back.
        var place = places.MaxBy(place => Vector2.Distance(place, point));
        return new AIPocketData(-1, place, (point - place).Normalised(), WidestCut, FallbackPower);
    }
}
