using static Carrom.Match;

namespace Carrom;

/// <summary>Moves the striker along the baseline: at once for the slider, smoothly for another device or the computer.</summary>
public sealed class CCarromStrikerPad
{
    private const float MovementSpeed = 10;
    private const float SearchStep = 0.25f;

    private float targetX;

    /// <summary>Where the slider's knob belongs. Its left is the screen's left, from whichever side the board is seen.</summary>
    public float SliderValue => IsViewFlipped ? -targetX : targetX;

    /// <summary>The free place nearest to the middle: to the right if there is one, else to the left.</summary>
    public static float FreePlace(CCarromPhysicsManager physics, Vector2 start)
    {
        foreach (var step in (ReadOnlySpan<float>)[SearchStep, -SearchStep])
        {
            for (var x = start.X; Math.Abs(x) <= Board.StrikerBounds; x += step)
            {
                if (!physics.GetIfTokenisCloseAndOverlappingwithStriker(start with { X = x }))
                    return x;
            }
        }
        return start.X;
    }

    public void BeginTurn()
    {
        targetX = Physics.Striker.Position.X;
        if (!IsPlayedHere)
            return;
        targetX = FreePlace(Physics, Physics.Striker.Position);
        Link.SendStrikerMoveData(targetX);
    }

    public void OnGettingSliderValue(float value)
    {
        if (!Game.ShootState.TakesInput)
            return;
        SetStrikerTargetPosition(IsViewFlipped ? -value : value);
        Link.SendStrikerMoveData(targetX);
        Game.CoinStack.DeInitRotationObject();
    }

    public void SetStrikerTargetPosition(float x) => targetX = Math.Clamp(x, -Board.StrikerBounds, Board.StrikerBounds);

    public void UpdatePosition()
    {
        var striker = Physics.Striker;
        striker.Position.X = float.Lerp(striker.Position.X, targetX, IsPlayedHere ? 1 : Follow(MovementSpeed));
        Game.isOverLapping = IsPlayedHere && Physics.GetIfTokenisCloseAndOverlappingwithStriker(striker.Position);
    }
}
