namespace Carrom;

/// <summary>
/// Moves the discs. A shot is computed ahead on the shooter's device and recorded; every device then replays the record.
/// </summary>
public sealed partial class CCarromPhysicsManager
{
    /// <summary>Seconds of board time in a frame, however long the real frame took.</summary>
    public const float manualDelta = 0.016f;

    /// <summary>The clearance that the striker needs from every coin before it may be struck.</summary>
    public const float MinimumDistanceforTakingShot = 0.02f;

    private const int repeatLoopCount = 4;
    private const float manualDeltaForRepeat = manualDelta / repeatLoopCount;

    /// <summary>A shot is over when no disc is faster than this.</summary>
    private const float RestSpeed = 1;
    private const float CloseGap = 0.1f;
    private const float PackedLoss = 0.85f;
    private const float PackedBreakGain = 1.5f;
    private const int Count = Board.DiscCount;

    // Both by pair of places in the processing list.
    private readonly float[] distanceBalls = new float[Count * Count];
    private readonly bool[] collisionChecked = new bool[Count * Count];

    /// <summary>The discs by their distance from the striker at the first shot, which holds for the match.</summary>
    private CCarromPhysicsObjects[] SerializedPhyObjs = [];
    private bool DoOnceForBreak;

    public CCarromPhysicsObjects[] PhyObj { get; } = [.. Enumerable.Range(0, Count).Select(id => new CCarromPhysicsObjects(id))];

    public CCarromPhysicsObjects Striker => PhyObj[Board.StrikerId];

    public CCarromPhysicsObjects Queen => PhyObj[Board.QueenId];

    public bool RealSimulationIsON { get; private set; }

    /// <summary>The board as it stood when the last shot was struck.</summary>
    public CResetShotData ResetData { get; private set; } = new([], []);

    /// <summary>Known only on the device that computed the last shot.</summary>
    public TargetCoin? Target { get; private set; }

    public Vector2 DirectionOfAim { get; private set; }

    /// <summary>Lays out the opening with every coin in play.</summary>
    public void SetTokensPosition()
    {
        foreach (var disc in PhyObj)
            (disc.Position, disc.m_IsPocketed) = (Board.OpeningPlace(disc.m_ID), false);
        SetAllTokensToRest();
    }

    public void SetAllTokensToRest()
    {
        foreach (var disc in PhyObj)
            disc.WhenAtRest();
    }

    public bool GetTokensAtRest()
    {
        foreach (var disc in PhyObj)
        {
            if (disc.VelocityMagnitude > RestSpeed && !disc.m_IsPocketed)
                return false;
        }
        return true;
    }

    public int CountPocketed(TokenType kind) => PhyObj.Count(disc => disc.m_IsPocketed && disc.CurrTokenType == kind);

    public CCarromPhysicsObjects? GetActiveTokenofType(TokenType kind) =>
        Array.Find(PhyObj, disc => !disc.m_IsPocketed && disc.CurrTokenType == kind);

    /// <summary>Whether a striker at this point would stand on a coin.</summary>
    public bool GetIfTokenisCloseAndOverlappingwithStriker(Vector2 point)
    {
        const float clearance = Board.StrikerRadius + Board.CoinRadius + MinimumDistanceforTakingShot;
        foreach (var disc in PhyObj)
        {
            if (!disc.IsStriker && !disc.m_IsPocketed && Vector2.Distance(point, disc.Position) <= clearance)
                return true;
        }
        return false;
    }

    public CResetShotData Snapshot() => new(
        Array.ConvertAll(PhyObj, disc => disc.Position.InWorld()), Array.ConvertAll(PhyObj, disc => disc.m_IsPocketed));

    /// <summary>Puts every disc at rest where the snapshot has it.</summary>
    public void Restore(CResetShotData board)
    {
        foreach (var disc in PhyObj)
            (disc.Position, disc.m_IsPocketed) = (board.Positions[disc.m_ID].XZ(), board.IsPocketed[disc.m_ID]);
        SetAllTokensToRest();
    }

    /// <summary>Puts the board back to before the last shot.</summary>
    public void ResetCoins() => Restore(ResetData);

    /// <summary>Strikes the striker. <see cref="Simulate"/> then computes the shot.</summary>
    public void Shoot(Vector2 velocity)
    {
        ResetSimData();
        RealSimulationIsON = true;
        DirectionOfAim = velocity.Normalised();
        if (SerializedPhyObjs.Length == 0)
            SerializedPhyObjs = [.. PhyObj.OrderBy(disc => Vector2.Distance(disc.Position, Striker.Position))];

        // Discs have been placed since the last shot, and a contact must not send one back to where it stood then.
        foreach (var disc in PhyObj)
        {
            (disc.prevPosition, disc.prevMagnitude) = (disc.Position, 0);
            foreach (var other in PhyObj)
                disc.PreviousDist[other.m_ID] = Vector2.Distance(disc.Position, other.Position);
        }
        SetVelocity(Striker, velocity);
    }

    /// <summary>Computes up to so many frames. At the shot's end it puts the board back, starts the replay and says so.</summary>
    public bool Simulate(int frames)
    {
        for (; RealSimulationIsON && frames > 0; frames--)
        {
            if (GetTokensAtRest())
            {
                FinishRecord();
                return true;
            }
            UpdatePhysicsSimulations();
        }
        return false;
    }

    private void UpdatePhysicsSimulations()
    {
        for (var step = 0; step < repeatLoopCount; step++)
            RepeatThis();
        RealFrameCount++;
        SeperateBalls();
    }

    /// <summary>One sub-step. A moving disc advances twice in it; the speeds of a shot are tuned to that.</summary>
    private void RepeatThis()
    {
        MeasureDistances();
        for (var place = 0; place < Count; place++)
        {
            var disc = SerializedPhyObjs[place];
            PhysicsMovement(disc, manualDeltaForRepeat);
            if (disc.m_IsPocketed || (disc.IsAtRest && place > 0))
                continue;
            if (CheckIfCoinsConnectedAndCantMove(disc))
            {
                disc.VelocityMagnitude *= DoOnceForBreak ? PackedLoss : PackedBreakGain;
                continue;
            }
            PhysicsMovement(disc, manualDeltaForRepeat);
            if (!disc.m_IsPocketed)
                ResolveContacts(place);
        }
        foreach (var disc in PhyObj)
            (disc.prevPosition, disc.prevMagnitude) = (disc.Position, disc.VelocityMagnitude);
        DoOnceForBreak = true;
    }

    private void MeasureDistances()
    {
        Array.Clear(collisionChecked);
        foreach (var disc in PhyObj)
        {
            disc.closeCoins.Clear();
            disc.WasStruck = false;
        }
        for (var i = 0; i < Count; i++)
        {
            var a = SerializedPhyObjs[i];
            for (var j = i + 1; j < Count && !a.m_IsPocketed; j++)
            {
                var b = SerializedPhyObjs[j];
                var distance = distanceBalls[i * Count + j] = distanceBalls[j * Count + i] = Gap(a, b);
                if (b.m_IsPocketed || distance >= a.Radius + b.Radius + CloseGap)
                    continue;
                a.closeCoins.Add(b);
                b.closeCoins.Add(a);
            }
        }
    }

    private void PhysicsMovement(CCarromPhysicsObjects disc, float seconds)
    {
        if (disc.m_IsPocketed || disc.VelocityMagnitude <= CCarromPhysicsObjects.StopSpeed)
        {
            if (!disc.IsAtRest)
                disc.WhenAtRest();
            return;
        }
        disc.VelocityMagnitude *= 1 - CCarromPhysicsObjects.DampnessFactor * seconds;
        disc.IsAtRest = false;
        if (CheckForPocket(disc))
            return;
        disc.Position += disc.VelocityDirection * (disc.VelocityMagnitude * seconds);
        var hasRebounded = disc.CheckForWallsCollision();
        if (!RealSimulationIsON)
            return;
        if (hasRebounded && Target?.Disc == disc)
            Target.ReboundCounter++;
        if (disc.FrameNumber != RealFrameCount)
            AddInSimulationData(disc);
    }

    private bool CheckForPocket(CCarromPhysicsObjects disc)
    {
        var pocket = Board.PocketAt(disc.Position);
        if (pocket < 0)
            return false;
        disc.m_IsPocketed = true;
        disc.WhenAtRest();
        if (RealSimulationIsON)
        {
            AddInSimulationData(disc);
            return true;
        }
        CurrentTurnPocketedList.Add(disc);
        Pocketed?.Invoke(disc, pocket);
        return true;
    }

    private void SetVelocity(CCarromPhysicsObjects disc, Vector2 velocity)
    {
        disc.Assign(velocity);
        if (Target is null && !disc.IsStriker)
            Target = new TargetCoin(disc, disc.Position, disc.VelocityDirection);
        disc.FrameNumber = RealFrameCount;
        AddInSimulationData(disc);
    }

    private static float Gap(CCarromPhysicsObjects a, CCarromPhysicsObjects b)
    {
        float x = a.Position.X - b.Position.X, y = a.Position.Y - b.Position.Y;
        return MathF.Sqrt(x * x + y * y);
    }
}
