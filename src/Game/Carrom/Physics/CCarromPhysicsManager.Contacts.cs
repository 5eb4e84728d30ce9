/*
 * Decides which discs touch while a shot is computed, and what velocities they take from it. In a
 * sub-step, a moving disc hemmed in by others passes its push on and ends its turn; otherwise it
 * advances again and its contacts are resolved, nearest first. Both paths rely on the distances,
 * close neighbours and cleared marks that MeasureDistances prepares beforehand. New velocities go
 * through SetVelocity, which also records them, and overlaps that remain are eased apart once a
 * frame.
 */
using System.Collections.Immutable;

namespace Carrom;

// What happens when discs touch.
public sealed partial class CCarromPhysicsManager
{
    private const float RightAngle = 90;
    private const float GrazingGap = 0.06f;
    private const float CorrectionMargin = 0.1f;
    private const float FullCorrection = 0.94f;
    private const float OverlongCosine = 0.8f;
    private const float PushableSpeed = 2;
    private const float StrikerKeepsInPack = 0.3f;
    private const float SeparationStep = 0.01f;
    private const int SeparationPushes = 41;
    private const float GlancingShare = 0.7f;
    private const float CoinPassesOn = 0.7f;
    private const float StrikingKeeps = 0.2f;

    /// <summary>The share of its speed that the striking disc keeps: the fuller the hit, the less.</summary>
    private static readonly ImmutableArray<(float Cosine, float Share)> KeptShares =
        [(0.97f, 0.1f), (0.95f, 0.25f), (0.9f, 0.5f), (0.85f, 0.55f), (0.8f, 0.6f), (0.7f, 0.65f)];

    /// <summary>The striking disc follows through, where the other type glances off at a wide angle.</summary>
    public bool IsPhysicsType1 { get; set; } = true;

    /// <summary>A struck disc's own heading bends the direction that a contact gives it.</summary>
    public bool firstCoinCollision { get; set; }

    /// <summary>Resolves one disc's contacts outside a sub-step, moving each struck disc on at once.</summary>
    public void OnCheckCollision(CCarromPhysicsObjects disc)
    {
        foreach (var other in PhyObj)
        {
            if (other == disc || other.m_IsPocketed || !CheckForCollision(disc, other))
                continue;
            OnCollisionPool(disc, other);
            PhysicsMovement(other, manualDeltaForRepeat);
        }
    }

    /// <summary>A plainer response than the one that shots use: it takes no account of how full the hit is.</summary>
    public void OnCollision(CCarromPhysicsObjects striking, CCarromPhysicsObjects struck)
    {
        var (centres, speed) = ((struck.Position - striking.Position).Normalised(), striking.VelocityMagnitude);
        SetVelocity(struck, (centres + struck.VelocityDirection) * speed * (striking.IsStriker ? 1 : CoinPassesOn));
        SetVelocity(striking, (striking.VelocityDirection - centres) * speed * StrikingKeeps);
    }

    private void ResolveContacts(int place)
    {
        var disc = SerializedPhyObjs[place];
        // Nearest first, because a contact shifts the disc and changes its velocity, and farther
        // discs are then tested from the new place.
        SortByDistance(disc.distanceList, place * Count);
        foreach (var otherPlace in disc.distanceList)
        {
            var other = SerializedPhyObjs[otherPlace];
            if (other == disc || other.m_IsPocketed || collisionChecked[place * Count + otherPlace])
                continue;
            if (!CheckForCollision(disc, other))
                continue;
            // Marked both ways, so that the pair is not resolved again when the struck disc has
            // its turn in this sub-step.
            collisionChecked[place * Count + otherPlace] = collisionChecked[otherPlace * Count + place] = true;
            OnCollisionPool(disc, other);
            other.Wake();
            other.WasStruck = true;
            PushNeighbours(other, except: disc);
        }
    }

    private void SortByDistance(int[] places, int row)
    {
        for (var i = 1; i < places.Length; i++)
        {
            var (place, at) = (places[i], i);
            for (; at > 0 && distanceBalls[row + places[at - 1]] > distanceBalls[row + place]; at--)
                places[at] = places[at - 1];
            places[at] = place;
        }
    }

    /// <summary>Whether the moving disc touches the other; if so it is first moved back to about where they met.</summary>
    private static bool CheckForCollision(CCarromPhysicsObjects moving, CCarromPhysicsObjects other)
    {
        var (distance, contact) = (Gap(moving, other), moving.Radius + other.Radius);
        var touches = distance <= contact;
        if (touches)
        {
            var before = moving.PreviousDist[other.m_ID];
            // How far the disc had to go to touch, and how far it went. Two coins touch at 0.98;
            // if the gap shrank from 1.10 to 0.94, needed is 0.12 and closed 0.16, so a quarter of
            // the way was too far. The factor is then 0.25 + 0.1 = 0.35, which takes back 0.35 *
            // 0.016 = 0.0056 seconds of travel.
            var (needed, closed) = (before - contact, before - distance);
            var overshoot = closed == 0 ? 0 : 1 - needed / closed;
            CorrectPositions(moving, needed < 0 ? -1 : needed > GrazingGap ? overshoot + CorrectionMargin : 1);
            distance = Gap(moving, other);
        }
        moving.PreviousDist[other.m_ID] = distance;
        return touches;
    }

    private static void CorrectPositions(CCarromPhysicsObjects disc, float factor) => disc.Position =
        factor < FullCorrection ? disc.Position - disc.GetCurrentVelocity() * (factor * manualDelta) : disc.prevPosition;

    private void OnCollisionPool(CCarromPhysicsObjects striking, CCarromPhysicsObjects struck)
    {
        var (heading, speed) = (striking.VelocityDirection, striking.VelocityMagnitude);
        var centres = (struck.Position - striking.Position).Normalised();
        var push = firstCoinCollision ? centres + struck.VelocityDirection : centres;
        var cosine = Vector2.Dot(heading, push);

        // Rounding takes a dead-straight hit a hair above 1, which must not count as a bent one.
        cosine = cosine > 1 ? (firstCoinCollision ? OverlongCosine : 1) : Math.Abs(cosine);
        SetVelocity(struck, push.Normalised() * speed * cosine);

        var away = (striking.prevMagnitude == 0 ? heading : heading - centres).Normalised();
        var kept = speed * KeptShare(cosine);
        // Take a disc already in motion that hits 30 degrees off centre: the cosine is 0.866 and
        // the kept share 0.55. Type 1 adds two unit directions, whose sum here is 1.587 long, and
        // leaves 1.587 * 0.866 * 0.55 = 0.756 of the speed. The other type leaves 0.55.
        SetVelocity(striking, IsPhysicsType1 ? (away + heading) * cosine * kept * away.Length() : away * kept);
    }

    private static float KeptShare(float cosine)
    {
        // The first match wins, so the table must run from high to low. A cosine of exactly 0.97
        // fails the first test and gets 0.25.
        foreach (var (least, share) in KeptShares)
        {
            if (cosine > least)
                return share;
        }
        return GlancingShare;
    }

    /// <summary>A disc with two or more close neighbours ahead cannot slide, and passes its push on through them.</summary>
    private bool CheckIfCoinsConnectedAndCantMove(CCarromPhysicsObjects disc)
    {
        var ahead = 0;
        foreach (var neighbour in disc.closeCoins)
            ahead += IsAhead(disc, neighbour) ? 1 : 0;
        if (ahead < 2)
            return false;
        // A disc struck in this sub-step has already pushed its neighbours in ResolveContacts, and
        // must not do so twice.
        if (!disc.WasStruck)
            PushNeighbours(disc, except: null);
        foreach (var neighbour in disc.closeCoins)
        {
            if (IsAhead(disc, neighbour))
                PushNeighbours(neighbour, except: disc);
        }
        return true;
    }

    private static bool IsAhead(CCarromPhysicsObjects disc, CCarromPhysicsObjects neighbour) =>
        Board.Angle(neighbour.Position - disc.Position, disc.VelocityDirection) < RightAngle;

    private void PushNeighbours(CCarromPhysicsObjects disc, CCarromPhysicsObjects? except)
    {
        foreach (var neighbour in disc.closeCoins)
        {
            // Either disc may have been pocketed since the neighbours were listed.
            if (neighbour != except && !neighbour.m_IsPocketed && !disc.m_IsPocketed)
                OnCollisionClosedCoins(disc, neighbour);
        }
    }

    private void OnCollisionClosedCoins(CCarromPhysicsObjects pusher, CCarromPhysicsObjects neighbour)
    {
        var direction = (neighbour.Position - pusher.Position).Normalised();
        var angle = Board.Angle(direction, pusher.VelocityDirection);
        if (angle >= RightAngle)
            return;
        if (neighbour.VelocityMagnitude <= PushableSpeed)
        {
            // The push fades with the angle: at 30 degrees the neighbour gets 1 - 30 / 90, two
            // thirds of the pusher's speed.
            SetVelocity(neighbour, direction * pusher.VelocityMagnitude * (1 - angle / RightAngle));
            neighbour.Wake();
        }
        // Applied for each neighbour ahead, so the losses multiply: after two, the striker keeps
        // 0.3 * 0.3 = 0.09 of its speed, and the second is pushed with what the first left.
        if (pusher.IsStriker)
            SetVelocity(pusher, pusher.GetCurrentVelocity() * StrikerKeepsInPack);
    }

    /// <summary>Nudges overlapping discs apart, at the end of each frame.</summary>
    private void SeperateBalls()
    {
        for (var i = 0; i < Count; i++)
        {
            var a = PhyObj[i];
            for (var j = i + 1; j < Count && !a.m_IsPocketed; j++)
            {
                var b = PhyObj[j];
                // Each push widens the gap by 0.02, so two coins 0.95 apart need two and end at
                // 0.99. The limit of 41 opens a pair by at most 0.82.
                for (var push = 0; push < SeparationPushes && !b.m_IsPocketed && Gap(a, b) < 2 * Board.CoinRadius; push++)
                {
                    var nudge = (b.Position - a.Position).Normalised() * SeparationStep;
                    a.Position -= nudge;
                    b.Position += nudge;
                }
            }
            // Later rounds move only discs further on, so this place is final for the frame.
            // Without this line a contact in the next sub-step could send the disc back into the
            // overlap.
            a.prevPosition = a.Position;
        }
    }
}
