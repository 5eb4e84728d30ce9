/*
 * Shows a CDice as a moving picture. Follow turns the die's status and timer into a pose
 * (attitude, lift, rock, isTumbling), and Draw paints the pose set last. Apart from the number,
 * which is kept when the die has none, Follow works the pose out afresh, so frames may be skipped
 * or repeated. Draw then paints either one flat face or a cube, whose visible sides DrawSide
 * projects one by one.
 */
using System.Collections.Immutable;
using ZuvoGamesTavrine;
using static LudoBrixoPelgo.CDice.DiceStatus;

namespace LudoBrixoPelgo;

/// <summary>A die. While rolled it jumps and tumbles as a cube of six sides; at rest it is one clean face.</summary>
public sealed class DieCube : Widget
{
    private const float SettleSeconds = 0.26f;
    private const float TumbleRadians = 9;

    /// <summary>The picture of a face is this much wider than the die in it.</summary>
    private const float FaceMargin = 1.2f;

    /// <summary>A smaller, plain cube inside fills the gaps between the sides' rounded corners.</summary>
    private const float CoreShare = 0.86f;

    private static readonly Vector3 Light = Vector3.Normalize(new(-0.25f, 0.45f, 1));

    /// <summary>Turns the front side to where each number's side lies.</summary>
    private static readonly ImmutableArray<Quaternion> Sides =
    [
        Quaternion.Identity, Turn(Vector3.UnitX, -MathF.PI / 2), Turn(Vector3.UnitY, MathF.PI / 2),
        Turn(Vector3.UnitY, -MathF.PI / 2), Turn(Vector3.UnitX, MathF.PI / 2), Turn(Vector3.UnitY, MathF.PI),
    ];

    private readonly Picture[] pictures;
    private readonly Picture[] faces;
    private readonly Color core;
    private readonly Vector3 tumbleAxis;
    private Quaternion attitude;
    private int number;
    private bool isTumbling;
    private float rock;

    /// <summary>How high it is in the air, in its own sides.</summary>
    private float lift;

    public DieCube(LudoDieSkin skin, float side, int startNumber)
    {
        pictures = [.. Enumerable.Range(1, Track.Six).Select(face => LudoDieArt.Side(skin, face))];
        faces = [.. Enumerable.Range(1, Track.Six).Select(face => LudoDieArt.Face(skin, face))];
        core = skin.Body.Dark(0.2f);
        number = startNumber;
        tumbleAxis = Vector3.Normalize(new(1, startNumber % 2 == 0 ? 0.75f : -0.75f, 0.4f));
        attitude = Resting;
        this.Size(side);
    }

    /// <summary>
    /// Undoes the turn of the number's own side, so that attitude * Sides[number - 1] is the
    /// identity and that side faces the viewer. The constructor must therefore set number, 1 to 6,
    /// before reading this.
    /// </summary>
    private Quaternion Resting => Quaternion.Inverse(Sides[number - 1]);

    /// <param name="isWaitingForTap">It then hops on the spot.</param>
    public void Follow(CDice die, bool isWaitingForTap)
    {
        // A diceNo of 0 or less keeps the last number, which stays valid as an index.
        number = die.diceNo > 0 ? die.diceNo : number;
        (attitude, lift, rock) = (Resting, 0, 0);
        isTumbling = die.m_DiceStatus == Animating || (die.m_DiceStatus == Stop && die.timer < SettleSeconds);
        if (die.m_DiceStatus == Animating)
        {
            float progress = Maths.Clamp01(die.timer / CDice.stoptimer);
            // The rightmost turn applies first: from its resting pose the cube tumbles up to 9
            // radians about its axis, then swings up to 2 radians in the picture plane.
            attitude = Turn(Vector3.UnitZ, 2 * progress) * Turn(tumbleAxis, TumbleRadians * progress) * attitude;
            lift = 0.62f * MathF.Sin(progress * MathF.PI);
        }
        else if (die.m_DiceStatus == Stop)
        {
            float progress = Maths.Clamp01(die.timer / SettleSeconds);
            // Runs from 2 radians away back to the resting pose; OutBack overshoots it slightly
            // before coming to rest.
            attitude = Turn(tumbleAxis, 2 * (Ease.OutBack.At(progress) - 1)) * attitude;
            lift = 0.16f * MathF.Sin(progress * MathF.PI);
        }
        else if (die.m_DiceStatus == Idle && isWaitingForTap)
        {
            float beat = MathF.Sin(die.timer * 6);
            rock = 0.13f * beat;
            lift = 0.08f * Math.Abs(beat);
        }
    }

    protected override void Draw(IPainter painter, Color tint)
    {
        var size = Area.Size;
        var shadow = Rect.Around(Area.Centre - new Vector2(0, 0.56f * size.Y), size * new Vector2(1.7f, 0.6f) / (1 + lift));
        painter.DrawPart(TableArt.Shadow, Rect.Unit, shadow, tint);

        // Maps the cube's -1 to 1 onto the die's area. At the top of a throw, with a lift of 0.62,
        // it is about 1.25 times as large. This takes in painter.Transform before the code below
        // replaces it.
        var toCanvas = Matrix3x2.CreateScale(size / 2 * (1 + 0.4f * lift)) *
            Matrix3x2.CreateTranslation(Area.Centre + new Vector2(0, lift * size.Y)) * painter.Transform;
        if (!isTumbling)
        {
            painter.Transform = Matrix3x2.CreateScale(2 / size.X) * Matrix3x2.CreateRotation(rock) * toCanvas;
            painter.Draw(faces[number - 1], Rect.Around(Vector2.Zero, size * FaceMargin), tint);
            return;
        }
        // The whole core goes first so that the sides cover it. No sorting by depth is needed,
        // since the sides of a cube that face the viewer never overlap.
        for (int side = 0; side < Sides.Length; side++)
            DrawSide(painter, side, TableArt.Square14, Matrix3x2.CreateScale(CoreShare) * toCanvas, core * tint);
        for (int side = 0; side < Sides.Length; side++)
            DrawSide(painter, side, pictures[side], toCanvas, tint);
    }

    private static Quaternion Turn(Vector3 axis, float radians) => Quaternion.CreateFromAxisAngle(axis, radians);

    private void DrawSide(IPainter painter, int side, Picture picture, Matrix3x2 toCanvas, Color tint)
    {
        var axes = Matrix4x4.CreateFromQuaternion(attitude * Sides[side]);
        var normal = new Vector3(axes.M31, axes.M32, axes.M33);
        if (normal.Z < 0.02f)
            return;

        float light = Math.Min(1, 0.7f + 0.42f * Vector3.Dot(normal, Light));
        // Drops the depth: the rows are where the side's X and Y axes end up, and the normal, one
        // unit long, gives the side's centre.
        painter.Transform = new Matrix3x2(axes.M11, axes.M12, axes.M21, axes.M22, normal.X, normal.Y) * toCanvas;
        painter.DrawPart(picture, Rect.Unit, new Rect(-1, -1, 2, 2), tint * new Color(light, light, Math.Min(1, light + 0.07f)));
    }
}
