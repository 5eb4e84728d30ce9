/*
 * Redraws the aiming aids around the striker in every frame from the current Aim and shoot state.
 * OnLateFrame settles what is visible, has ShowStrikerMarks and DrawTrajectory place their marks,
 * and sizes the ring, arrow and band when there is a pull. The decals are created up front and
 * joined to the node on wake; from then on they are shown, hidden and moved, not rebuilt.
 */
using static Carrom.Match;

namespace Carrom;

/// <summary>Draws the aim in either view: the ring of power, the arrow, the dotted line, and the marks on the striker.</summary>
public sealed class AimMarks : Component
{
    private const int DotCount = 20;
    private const float DotSize = 0.42f;
    private const float FirstDotScale = 0.085f;
    private const float DotShrink = 0.1f;
    /// <summary>
    /// Compared with the counted pull, so the flat view, which counts 0.7 of it, needs a real pull
    /// above about 1.71 before dots appear.
    /// </summary>
    private const float LeastDottedPull = 1.2f;
    private const float GapPerPull = 1.55f;
    private const float ReachPerPull = 5;

    // In the flat view: the pixels from dot to dot, and the share of the pull that counts.
    private const float Dist2D_DotsValue = 50;
    private const float DotsMultiplier = 0.7f;

    private const float ArrowWidth = 1.15f;
    private const float MarkerDegreesPerSecond = 40;

    /// <summary>The ring stays green up to this share of full power, and is red at the end.</summary>
    private const float RedFrom = 0.9f;

    private static readonly Color PullGreen = Palette.Green.Body;
    private static readonly Color PullRed = Palette.Red.Body;

    private readonly Decal PullIndicator = new(MarkArt.PullRing, 1, Decal.Layers.UnderDiscs);
    private readonly Decal arrow = new(MarkArt.Arrow, 1, Decal.Layers.Aim) { Pivot = new(0.5f, 0) };
    private readonly Decal band = new(MarkArt.Band, 1, Decal.Layers.Aim) { Pivot = new(0.5f, 0), Tint = Palette.Orange.Body };
    private readonly Decal marker = new(MarkArt.Marker, 2.7f, Decal.Layers.UnderDiscs);
    private readonly Decal blocked =
        new(MarkArt.Blocked, 2 * Board.StrikerRadius * 1.15f, Decal.Layers.OverDiscs) { Billboard = true };
    private readonly Decal[] DotsTrajectoryArrowList =
        [.. Enumerable.Range(0, DotCount).Select(_ => new Decal(MarkArt.Dot, DotSize, Decal.Layers.Aim))];

    protected override void OnWake() => Node.Add([PullIndicator, arrow, band, marker, blocked, .. DotsTrajectoryArrowList]);

    protected override void OnLateFrame()
    {
        var (aim, striker) = (Game.Aim, Physics.Striker.Position);
        ShowStrikerMarks(aim, striker);
        // Set before the early return below, so a pull that drops to 0 takes the ring and band
        // away instead of leaving them at their last size.
        PullIndicator.Visible = band.Visible = aim.Pull > 0;
        arrow.Visible = aim.IsArmed;
        DrawTrajectory(aim, striker);
        if (aim.Pull <= 0)
            return;

        // Runs from 0 at 90% of full power to 1 at 100%: a pull of 95% gives 0.5, halfway from
        // green to red.
        var heat = Maths.InverseLerp(RedFrom, 1, aim.Pull / ShotPower.FullPull);
        PullIndicator.Tint = aim.IsArmed && !Game.isOverLapping ? Color.Lerp(PullGreen, PullRed, heat) : Palette.Grey.Body;
        PullIndicator.Place(striker, scale: 2 * Board.StrikerRadius + 1.15f * aim.Pull);
        arrow.Size = new Vector2(ArrowWidth, ArrowLength(aim));
        arrow.Place(striker, aim.Yaw);
        // The ring's decal is 1 wide, so its scale is a diameter. Half of 1.15 is 0.575, which
        // lets the band end at the ring's edge.
        band.Size = new Vector2(0.5f, Board.StrikerRadius + 0.575f * aim.Pull);
        band.Place(striker, aim.Yaw + 180);
    }

    private void ShowStrikerMarks(Aim aim, Vector2 striker)
    {
        blocked.Visible = Game.isOverLapping;
        blocked.Position = striker.InWorld(1);
        blocked.Alpha = 0.8f + 0.2f * MathF.Sin(Time.Elapsed * MathF.Tau);
        marker.Visible = Game.ShootState.TakesInput && !aim.mouseOnStriker && !Game.isOverLapping;
        if (!marker.Visible)
            return;
        var isHovered = Vector2.Distance(Cameras.ToScreen(striker), Input.PointerPosition) < ShotPower.GrabDistance;
        marker.Tint = isHovered ? Palette.Gold.Light : Palette.Green.Light;
        marker.Place(striker, Time.Elapsed * MarkerDegreesPerSecond, isHovered ? 1.15f : 1 + 0.05f * MathF.Sin(Time.Elapsed * 4));
    }

    /// <summary>The line starts past the arrow and grows with the pull. It is straight, and stops at the walls.</summary>
    private void DrawTrajectory(Aim aim, Vector2 striker)
    {
        var isFlat = Pages.IsPageOpen(CCarromPage.pages.Carrom2DPage);
        var pull = aim.IsArmed ? aim.Pull * (isFlat ? DotsMultiplier : 1) : 0;
        var step = aim.Direction * (isFlat ? Dist2D_DotsValue / CCarromCameraAndArrowManager.PixelsPerUnit : 1);
        // Dot i lies i steps from the striker, and those with 1.55 * pull < i < last may show.
        // With a counted pull of 2 and an ArrowDistance of 10, last is min(12, 10) = 10, so dots 4
        // to 9 appear.
        var last = Math.Min(pull + Game.ShootState.ArrowDistance, ReachPerPull * pull);
        var scale = Game.ShootState.ArrowDistance * FirstDotScale;
        for (var i = 0; i < DotsTrajectoryArrowList.Length; i++)
        {
            var point = striker + step * i;
            var isOnBoard = Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) < Board.Bounds + DotSize;
            DotsTrajectoryArrowList[i].Visible = pull > LeastDottedPull && i > GapPerPull * pull && i < last && isOnBoard;
            if (!DotsTrajectoryArrowList[i].Visible)
                continue;
            DotsTrajectoryArrowList[i].Place(point, scale: scale);
            // Reached for visible dots alone, so the first one shown has the full starting scale
            // however many were skipped.
            scale -= DotShrink;
        }
    }

    private static float ArrowLength(Aim aim) => Board.StrikerRadius + 0.8f * aim.Pull;
}
