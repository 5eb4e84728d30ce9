using static Carrom.Match;

namespace Carrom;

/// <summary>Turns the coin stack before the break: once at random, and then as the player who breaks drags it round.</summary>
public sealed class CCarromRotateCoinsStackManager
{
    private const int RandomTurn = 50;
    private const float NoTurn = -100;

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
        var arm = touch.Position - Cameras.ToScreen(Vector2.Zero);
        TurnAndSend(Maths.DeltaAngle(Board.Yaw(arm - touch.Delta), Board.Yaw(arm)));
        Hud.TutorialData.MoveOnToNextTutorial(CTutorialsGamesData.TurnStack);
    }

    /// <summary>Turns are relative, so a drag ends with the places themselves.</summary>
    public void OnEndDrag(Touch touch)
    {
        if (!CanTurn || touch.Position == touch.Start)
            return;
        Send(new CCoinsRotationData { RotationValue = NoTurn, CoinsPositions = Physics.Snapshot().Positions });
        Close();
    }

    /// <summary>Ends the turning for this match.</summary>
    public void Close() => HasDeInitedRotation = true;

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
            Close();
        }
    }

    private void TurnAndSend(float degrees)
    {
        OnRotate(degrees);
        Send(new CCoinsRotationData { RotationValue = degrees, ShouldRotate = true });
    }

    private static void Send(CCoinsRotationData turn)
    {
        turn.ActorNumber = Seats.LocalPlayer.playerId;
        Link.SendData([Json.Write(turn)], CLumbraCodes.CARROM_CoinsStackRotationData);
    }
}
