using static Carrom.Match;

namespace Carrom;

/// <summary>Sinks pocketed discs into their pockets, and tells both views where and how to show each disc.</summary>
public sealed class CCarromPocketManager
{
    private const float SlideRate = 10;
    private const float SinkSeconds = 0.25f;
    private const float RestSeconds = 3;
    private const float FadeSeconds = 0.5f;

    /// <summary>Between turns the striker fades over this stretch beyond the walls.</summary>
    private const float FadeDistance = 2.5f;

    private readonly PocketCoinAnim?[] PocketedList = new PocketCoinAnim?[Board.DiscCount];

    public void InitAfterPocketAnim(CCarromPhysicsObjects disc, int pocket) =>
        PocketedList[disc.m_ID] = new PocketCoinAnim(Board.Pockets[pocket]) { Position = disc.Position };

    public void UpdatePocketAnim()
    {
        // While a shot is being computed the discs are far ahead of what is seen.
        if (Physics.RealSimulationIsON)
            return;
        foreach (var disc in Physics.PhyObj)
        {
            if (!disc.m_IsPocketed)
                PocketedList[disc.m_ID] = null;
            if (PocketedList[disc.m_ID] is not { } sinking)
                continue;
            sinking.AnimTimer += Time.Delta;
            sinking.Position = Vector2.Lerp(sinking.Position, sinking.TargetPocketPosition, Follow(SlideRate));
        }
    }

    public DiscPose PoseOf(CCarromPhysicsObjects disc)
    {
        var (place, isPocketed) = Physics.RealSimulationIsON
            ? (Physics.ResetData.Positions[disc.m_ID].XZ(), Physics.ResetData.IsPocketed[disc.m_ID])
            : (Game.CutScenes.Smoothed(disc), disc.m_IsPocketed);
        if (!isPocketed)
            return new DiscPose(place, 0, 1 - Maths.Clamp01((Math.Abs(place.Y) - Board.Bounds) / FadeDistance));
        if (PocketedList[disc.m_ID] is not { AnimTimer: var age } sinking)
            return new DiscPose(place, 1, 0);
        return new DiscPose(sinking.Position, Maths.Clamp01(age / SinkSeconds), Maths.Clamp01((RestSeconds - age) / FadeSeconds));
    }

    private sealed record PocketCoinAnim(Vector2 TargetPocketPosition)
    {
        public Vector2 Position { get; set; }
        public float AnimTimer { get; set; }
    }
}

/// <summary>How a disc is shown in this frame.</summary>
/// <param name="Sunk">From 0 on the board to 1 at the bottom of a pocket.</param>
public readonly record struct DiscPose(Vector2 Position, float Sunk, float Alpha);
