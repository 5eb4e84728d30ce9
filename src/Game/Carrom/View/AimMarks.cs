using static Carrom.Match;

namespace Carrom;

/// <summary>Draws the aim in either view: the ring of power, the arrow, the dotted line, and the marks on the striker.</summary>
public sealed class AimMarks : Component
{
    private const int DotCount = 20;
    private const float DotSize = 0.36f;
    private const float DotSpacing = 0.62f;
    private const float DotsMultiplier = 0.7f;
    private const float ReachPerPull = 5;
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
    private readonly Decal[] dots =
        [.. Enumerable.Range(0, DotCount).Select(_ => new Decal(MarkArt.Dot, DotSize, Decal.Layers.Aim))];

    protected override void OnWake() => Node.Add([PullIndicator, arrow, band, marker, blocked, .. dots]);

    protected override void OnLateFrame()
    {
        var (aim, striker) = (Game.Aim, Physics.Striker.Position);
        ShowStrikerMarks(aim, striker);
        PullIndicator.Visible = band.Visible = aim.Pull > 0;
        arrow.Visible = aim.IsArmed;
        DrawTrajectory(aim, striker);
        if (aim.Pull <= 0)
            return;

        var heat = Maths.InverseLerp(RedFrom, 1, aim.Pull / ShotPower.FullPull);
        PullIndicator.Tint = aim.IsArmed && !Game.isOverLapping ? PowerColour(heat) : Palette.Grey.Body;
        PullIndicator.Place(striker, scale: 2 * Board.StrikerRadius + 1.15f * aim.Pull);
        arrow.Size = new Vector2(ArrowWidth, ArrowLength(aim));
        arrow.Place(striker, aim.Yaw);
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
        var reach = aim.Pull * DotsMultiplier;
        var (first, last) = (ArrowLength(aim), Math.Min(reach + Game.ShootState.ArrowDistance, ReachPerPull * reach));
        for (var i = 0; i < dots.Length; i++)
        {
            var distance = first + (i + 0.6f) * DotSpacing;
            var point = striker + aim.Direction * distance;
            var isOnBoard = Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) < Board.Bounds + DotSize;
            dots[i].Visible = aim.IsArmed && distance < last && isOnBoard;
            if (dots[i].Visible)
                dots[i].Place(point, scale: float.Lerp(1, 0.6f, (float)i / DotCount));
        }
    }

    /// <summary>By way of gold: green and red would mix to mud.</summary>
    private static Color PowerColour(float heat) =>
        heat < 0.5f ? Color.Lerp(PullGreen, Palette.Gold.Body, 2 * heat) : Color.Lerp(Palette.Gold.Body, PullRed, 2 * heat - 1);

    private static float ArrowLength(Aim aim) => Board.StrikerRadius + 0.8f * aim.Pull;
}
