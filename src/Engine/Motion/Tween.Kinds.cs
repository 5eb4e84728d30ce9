namespace Zuvo.Engine;

public sealed partial class Tween
{
    /// <summary>A delayed call. With an owner it can be cancelled through that node and dies with it.</summary>
    public static Tween Delay(float seconds, Action callback, Node? owner = null) => new Tween(owner, seconds, null).Then(callback);

    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Between(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween MoveInWorld(Node node, Vector3 to, float seconds) =>
        Between(node, () => node.WorldPosition, to, seconds, value => node.WorldPosition = value);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Between(node, () => node.Scale, to, seconds, value => node.Scale = value);

    public static Tween Scale(Node node, float to, float seconds) => Scale(node, new Vector3(to), seconds);

    /// <summary>Turns the short way round to the given Euler angles.</summary>
    public static Tween Rotate(Node node, Vector3 to, float seconds) => new(node, seconds, () =>
    {
        var (from, target) = (node.Rotation, Maths.Euler(to));
        return t => node.Rotation = Quaternion.Slerp(from, target, t);
    });

    /// <summary>Turns by any number of degrees about one of the parent's axes.</summary>
    public static Tween Spin(Node node, Vector3 axis, float degrees, float seconds) => new(node, seconds, () =>
    {
        var from = node.Rotation;
        return t => node.Rotation = Maths.AngleAxis(degrees * t, axis) * from;
    });

    public static Tween Fade(Node node, float to, float seconds) => new(node, seconds, () =>
    {
        var from = node.Alpha;
        return t => node.Alpha = float.Lerp(from, to, t);
    });

    public static Tween Tint<T>(T node, Color to, float seconds) where T : Node, ITinted => new(node, seconds, () =>
    {
        var from = node.Tint;
        return t => node.Tint = Color.Lerp(from, to, t);
    });

    /// <summary>Moves along the Bézier curve of these points: start, any control points, end.</summary>
    public static Tween Path(Node node, Vector3[] points, float seconds) =>
        new(node, seconds, () => t => node.Position = Maths.Bezier(points, t));

    public static void Cancel(Node owner) => World.Current.Tweens.Cancel(owner);

    public static bool IsRunning(Node owner) => World.Current.Tweens.Any(owner);

    public static void CancelAll() => World.Current.Tweens.ForEach(static tween => tween.Cancel());

    /// <summary>Freezes the tweens and delayed calls that exist now; later ones run.</summary>
    public static void PauseAll() => World.Current.Tweens.ForEach(static tween => tween.Paused = true);

    public static void ResumeAll() => World.Current.Tweens.ForEach(static tween => tween.Paused = false);

    private static Tween Between(Node node, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new(node, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });
}
