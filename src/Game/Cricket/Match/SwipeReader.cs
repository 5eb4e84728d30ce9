using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>Whose touches a <see cref="SwipeReader"/> follows.</summary>
public enum SwipeSide { WholeScreen, Left, Right }

/// <summary>
/// Follows one player's press until it is a swipe. On a shared desktop the mouse is the left player and the keys the right.
/// </summary>
public sealed class SwipeReader(SwipeSide side)
{
    /// <summary>A share of the screen's width.</summary>
    private const float SwipeLength = 0.1f;

    /// <summary>The right player's shot is chosen this long after the press, however far the finger has moved.</summary>
    private const float RightPlayerSeconds = 0.1f;

    private static readonly ImmutableArray<(Key Key, Vector2 Way)> Arrows =
        [(Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX)];

    private int? finger;
    private Vector2 firstPos, swipe;
    private float swipeTimer;
    private bool keyed;

    public void Forget() => (finger, keyed) = (null, false);

    /// <summary>The angle of the swipe as its player sees it, once there is one.</summary>
    public float? Read()
    {
        FollowTouches();
        if (side != SwipeSide.Right)
            return finger is not null && swipe.Length() >= SwipeLength * Screen.Width ? ShotTable.getSwipeAngle(swipe) : null;

        FollowKeys();
        swipeTimer += Time.Delta;
        var isDue = (keyed || finger is not null) && swipeTimer >= RightPlayerSeconds;
        return isDue ? (ShotTable.getSwipeAngle(swipe) + 180) % 360 : null;
    }

    private void FollowTouches()
    {
        var stillDown = false;
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began && !stillDown && Owns(touch))
                (finger, firstPos, swipeTimer) = (touch.Id, touch.Position, 0);
            if (touch.Id == finger)
                (stillDown, swipe) = (true, touch.Position - firstPos);
        }
        if (!stillDown)
            finger = null;
    }

    /// <summary>Arrows pressed together make a diagonal.</summary>
    private void FollowKeys()
    {
        foreach (var (key, way) in Arrows)
        {
            if (!Input.WasPressed(key))
                continue;
            if (!keyed)
                (keyed, swipe, swipeTimer) = (true, Vector2.Zero, 0);
            swipe += way;
        }
    }

    private bool Owns(in Touch touch) =>
        side == SwipeSide.WholeScreen
        || side == (touch.Id == InputState.Mouse || touch.Position.X <= Screen.Width / 2 ? SwipeSide.Left : SwipeSide.Right);
}
