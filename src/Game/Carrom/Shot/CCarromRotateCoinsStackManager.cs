using static Carrom.Match;

namespace Carrom;

/// <summary>Turns the coin stack before the break: once at random, and then as the player who breaks drags it round.</summary>
public sealed class CCarromRotateCoinsStackManager
{
    private const int RandomTurn = 50;
    private const float NoTurn = -100;

    /// <summary>Degrees for each pixel that the pointer travels.</summary>
    private const float RotationSpeed = 0.4f;
    private const float LeastMove = 1;
    private const float LeastFirstMove = 2;

    private bool HasDeInitedRotation;
    private bool hasTurned;

    /// <summary>This device may turn the stack.</summary>
    public bool CanTurn => hasTurned && !HasDeInitedRotation && Seats.LocalPlayer.isMasterClient && !IsSpectator;

    /// <summary>The degrees by which it has been turned in all.</summary>
    public float Angle { get; private set; }

    public void InitCoins()
    {
        if (Seats.LocalPlayer.isMasterClient)
            TurnAndSend(Rng.Range(-RandomTurn, RandomTurn));
    }

    public void OnRotate(float degrees)
    {
        foreach (var disc in Physics.PhyObj.AsSpan(1))
            disc.Position = disc.Position.Turned(degrees);
        Angle += degrees;
        hasTurned = true;
    }

    public void OnDrag(Touch touch)
    {
        if (!CanTurn)
            return;
        TurnAndSend(Swept(touch));
        Hud.TutorialData.MoveOnToNextTutorial(CTutorialsGamesData.TurnStack);
    }

    /// <summary>The other way to drag: by the pointer's travel, not the angle it sweeps, so alike at any radius.</summary>
    public void OnTouchMove(Touch touch)
    {
        if (!CanTurn || touch.Delta.Length() < LeastMove || Vector2.Distance(touch.Position, touch.Start) < LeastFirstMove)
            return;
        TurnAndSend(touch.Delta.Length() * Math.Sign(Swept(touch)) * RotationSpeed);
    }

    /// <summary>Turns are relative, so a drag ends with the places themselves.</summary>
    public void OnEndDrag(Touch touch)
    {
        if (!CanTurn || touch.Position == touch.Start)
            return;
        SendRotationData(new CCoinsRotationData { RotationValue = NoTurn, CoinsPositions = Physics.Snapshot().Positions });
        DeInitRotationObject();
    }

    /// <summary>Ends the turning for this match.</summary>
    public void DeInitRotationObject() => HasDeInitedRotation = true;

    public void OnReceiveData(string json)
    {
        if (HasDeInitedRotation || !Json.TryRead<CCoinsRotationData>(json, out var turn))
            return;
        if (turn.ShouldRotate && float.IsFinite(turn.RotationValue))
        {
            OnRotate(turn.RotationValue);
        }
        else if (CResetShotData.ArePlaces(turn.CoinsPositions, Board.DiscCount))
        {
            foreach (var disc in Physics.PhyObj.AsSpan(1))
                disc.Position = turn.CoinsPositions[disc.m_ID].XZ();
            DeInitRotationObject();
        }
    }

    /// <summary>The degrees round the centre of the board that the pointer has just moved through.</summary>
    private static float Swept(Touch touch)
    {
        var arm = touch.Position - Cameras.ToScreen(Vector2.Zero);
        return Maths.DeltaAngle(Board.Yaw(arm - touch.Delta), Board.Yaw(arm));
    }

    private void TurnAndSend(float degrees)
    {
        OnRotate(degrees);
        SendRotationData(new CCoinsRotationData { RotationValue = degrees, ShouldRotate = true });
    }

    private static void SendRotationData(CCoinsRotationData turn)
    {
        turn.ActorNumber = Seats.LocalPlayer.playerId;
        Link.SendData([Json.Write(turn)], CLumbraCodes.CARROM_CoinsStackRotationData);
    }
}
