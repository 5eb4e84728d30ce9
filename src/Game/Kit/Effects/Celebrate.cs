namespace Zuvo.Kit;

/// <summary>Confetti, bursts and flying coins over the whole UI. Points are on the canvas: <c>widget.CanvasPoint</c>.</summary>
public static class Celebrate
{
    private const int StageOrder = 30_000;

    /// <summary>The canvas above every page, which takes no taps and outlives scenes.</summary>
    internal static Canvas Stage => World.Shared<StageHolder>().Canvas;

    // Not the game's Rng: a celebration must not change the next roll of the die.
    private static Random Scatter => World.Shared<StageHolder>().Scatter;

    /// <summary>Coloured paper, shot from both bottom corners.</summary>
    public static void Confetti(int pieces = 90)
    {
        for (int i = 0; i < pieces; i++)
        {
            var paper = new Widget().Background(Skin.Solid(Palette.Festive[i % Palette.Festive.Count].Light))
                .Size(Between(16, 26), Between(26, 40));
            float side = i % 2;
            var speed = new Vector2(Between(0.1f, 1.5f) * (1 - 2 * side) * Screen.Width, Between(1.1f, 2.5f) * Screen.Height);
            Throw(paper, new Vector2(side * Screen.Width, Screen.Height * 0.15f), speed, Between(2.2f, 3.2f),
                fall: 420, tumble: 1);
        }
    }

    /// <summary>Sparkles, or copies of a picture, flung out from a point.</summary>
    public static void Burst(Vector2 point, Picture? picture = null, int pieces = 18)
    {
        for (int i = 0; i < pieces; i++)
        {
            var piece = Ui.Icon(picture ?? PartArt.Sparkle, 64).Scaled(Between(0.5f, 1));
            piece.Tint = picture == null && i % 3 > 0 ? Palette.Gold.Light : Color.White;
            Throw(piece, point, Heading(i, pieces) * Between(500, 1100), Between(0.6f, 1), fall: 200, tumble: 0);
        }
    }

    /// <summary>Copies of a picture that spread from one point and stream into another, such as a balance's icon.</summary>
    public static void Fly(Picture picture, Vector2 from, Vector2 to, Action? arrived = null, int pieces = 10)
    {
        for (int i = 0; i < pieces; i++)
        {
            var piece = Stage.Add(Ui.Icon(picture, 76).At(Anchor.BottomLeft, -38, -38).Alpha(0));
            Vector3[] path = [new(from, 0), new(from + Heading(i, pieces) * Between(220, 380), 0), new(to, 0)];
            var flight = Tween.Value(piece, 0, 1, 0.7f, t => (piece.Position, piece.Alpha) = (Maths.Bezier(path, t), t * 12))
                .Eased(Ease.InOutSine).After(i * 0.04f).Unscaled();
            flight.Then(i == pieces - 1 ? (Action)piece.Destroy + arrived : piece.Destroy);
        }
    }

    private static void Throw(Widget piece, Vector2 from, Vector2 speed, float seconds, float fall, float tumble)
    {
        const float Drag = 2.6f;
        var spin = new Vector3(tumble * Between(300, 700), tumble * Between(100, 400), Between(-240, 240));
        Stage.Add(piece.At(Anchor.BottomLeft, -piece.Width / 2 ?? 0, -piece.Height / 2 ?? 0)).Position = new Vector3(from, 0);
        Tween.Value(piece, 0, seconds, seconds, time =>
        {
            float coasted = (1 - MathF.Exp(-Drag * time)) / Drag;
            piece.Position = new Vector3(from + speed * coasted - Vector2.UnitY * fall * (time - coasted), 0);
            piece.EulerAngles = spin * time;
            piece.Alpha = Maths.Clamp01(3 * (1 - time / seconds));
        }).Unscaled().Then(piece.Destroy);
    }

    private static Vector2 Heading(int index, int count) =>
        Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(MathF.Tau * (index + Between(0, 0.8f)) / count));

    private static float Between(float low, float high) => float.Lerp(low, high, Scatter.NextSingle());

    private sealed class StageHolder
    {
        public Canvas Canvas { get; } = Scenes.Lasting.Add(new Canvas(StageOrder).Named("effects").Untouchable());
        public Random Scatter { get; } = new(1);
    }
}
