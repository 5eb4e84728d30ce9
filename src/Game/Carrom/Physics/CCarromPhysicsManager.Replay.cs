namespace Carrom;

// Writing a shot's record, and playing one back. Only the replay is seen, heard and ruled on.
public sealed partial class CCarromPhysicsManager
{
    /// <summary>What damping leaves of a speed from one recorded frame to the next.</summary>
    private const float FrameDecay = 1 - 2 * manualDelta * CCarromPhysicsObjects.DampnessFactor;
    private const float FaintestKnock = 0.8f;

    /// <summary>A wall changes the heading alone, so a knock that changes the speed by more than this share was a disc.</summary>
    private const float WallTolerance = 0.04f;

    private readonly int[] nextEntry = new int[Count];
    private int RealFrameCount;

    /// <summary>A disc of the replay fell into the pocket with this index.</summary>
    public event Action<CCarromPhysicsObjects, int>? Pocketed;

    /// <summary>A disc of the replay met a wall, at this speed.</summary>
    public event Action<CCarromPhysicsObjects, float>? HitWall;

    /// <summary>A disc of the replay met another, which changed its velocity by this much.</summary>
    public event Action<CCarromPhysicsObjects, float>? HitDisc;

    public CSimulationData m_SimData { get; private set; } = new();

    public bool FakeSimulationIsOn { get; private set; }

    public int FakeSimulationCounter { get; private set; }

    public bool IsShotRunning => RealSimulationIsON || FakeSimulationIsOn;

    /// <summary>What the last shot pocketed, in the order of falling.</summary>
    public List<CCarromPhysicsObjects> CurrentTurnPocketedList { get; } = [];

    /// <summary>Starts the replay of a shot that another device computed.</summary>
    public void SetSimulationData(CSimulationData shot, Vector2 strikerPosition)
    {
        Striker.Position = strikerPosition;
        ResetSimData();
        m_SimData = shot;
        FakeSimulationIsOn = true;
    }

    /// <summary>Plays one recorded frame. The last puts every disc on its final place, the same on every device.</summary>
    public void UpdateFakeSimulation()
    {
        if (!FakeSimulationIsOn)
            return;
        foreach (var disc in PhyObj)
        {
            PhysicsMovement(disc, manualDelta);
            var (entries, index) = (m_SimData.SD[disc.m_ID].SV, nextEntry[disc.m_ID]);
            if (disc.m_IsPocketed || index == entries.Count || entries[index].FI != FakeSimulationCounter)
                continue;
            nextEntry[disc.m_ID]++;
            Apply(disc, entries[index], before: index > 0 ? entries[index - 1].S : Vector2.Zero);
        }
        if (++FakeSimulationCounter <= m_SimData.TFC)
            return;
        FakeSimulationIsOn = false;
        SetAllTokensToRest();
    }

    private void Apply(CCarromPhysicsObjects disc, CSimulationVariables entry, Vector2 before)
    {
        disc.Position = entry.P;
        disc.Assign(entry.S);
        if (entry.S == Vector2.Zero)
            CheckForPocket(disc);
        else
            ReportKnock(disc, before * FrameDecay);
    }

    /// <summary>The record holds no contacts, but a sudden change of velocity gives each one away.</summary>
    private void ReportKnock(CCarromPhysicsObjects disc, Vector2 expected)
    {
        var (change, speed) = (Vector2.Distance(disc.GetCurrentVelocity(), expected), disc.VelocityMagnitude);
        if (change < Math.Max(FaintestKnock, speed * WallTolerance))
            return;
        if (Math.Abs(speed - expected.Length()) < speed * WallTolerance)
            HitWall?.Invoke(disc, speed);
        else
            HitDisc?.Invoke(disc, change);
    }

    private void ResetSimData()
    {
        SetAllTokensToRest();
        ResetData = Snapshot();
        m_SimData.Clear();
        CurrentTurnPocketedList.Clear();
        Array.Clear(nextEntry);
        (RealFrameCount, FakeSimulationCounter, Target) = (0, 0, null);
        (RealSimulationIsON, FakeSimulationIsOn) = (false, false);
    }

    private void AddInSimulationData(CCarromPhysicsObjects disc) =>
        m_SimData.SD[disc.m_ID].Write(RealFrameCount, disc.Position, disc.GetCurrentVelocity());

    private void FinishRecord()
    {
        StoreLastFrameData();
        m_SimData.TFC = RealFrameCount;
        ResetCoins();
        (RealSimulationIsON, FakeSimulationIsOn) = (false, true);
    }

    private void StoreLastFrameData()
    {
        foreach (var disc in PhyObj)
        {
            disc.WhenAtRest();
            disc.Position = Vector2.Clamp(disc.Position, new(-Board.Bounds), new(Board.Bounds));
            AddInSimulationData(disc);
        }
    }
}
