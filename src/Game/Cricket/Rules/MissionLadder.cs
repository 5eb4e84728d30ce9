namespace ZuvoGamesCricket;

public enum MissionKind { Fours = 1, Sixes, SixesAndFours, Target }

/// <summary>What a practice mission asks for; 0 where it asks nothing.</summary>
public sealed record Mission(MissionKind Kind, int Balls, int missionScore = 0, int missionFours = 0, int missionSixes = 0)
{
    public string Name => this switch
    {
        { Kind: MissionKind.Fours, missionFours: 1 } => "HIT Four in Limited Balls",
        { Kind: MissionKind.Sixes, missionSixes: 1 } => "SMASH Six in Limited Balls",
        _ => NameOf(Kind),
    };

    public static string NameOf(MissionKind kind) => kind switch
    {
        MissionKind.Fours => "HIT Fours in Limited Balls",
        MissionKind.Sixes => "SMASH Sixes in Limited Balls",
        MissionKind.SixesAndFours => "SMASH Sixes & Fours in Limited Balls",
        _ => "Reach TARGET in Limited Balls",
    };

    public bool IsMet(int runs, int fours, int sixes) => runs >= missionScore && fours >= missionFours && sixes >= missionSixes;
}

/// <summary>The endless run of missions: a cycle of ten that gets harder each time round.</summary>
public sealed class MissionLadder(int completed)
{
    public const int Cycle = 10;

    private int MissionCounter = completed % Cycle;
    private int level = (completed - 1) / Cycle;

    public MissionKind NextKind => KindAt(MissionCounter);

    public static MissionKind KindAt(int position) => position switch
    {
        3 => MissionKind.Fours,
        6 => MissionKind.Sixes,
        9 => MissionKind.SixesAndFours,
        _ => MissionKind.Target,
    };

    /// <summary>Draws the next mission. The last of a cycle already has the next level's allowance of balls.</summary>
    public Mission setupMission(Random random)
    {
        var mission = NextKind switch
        {
            MissionKind.Fours => new Mission(NextKind, 0, missionFours: random.Next(1 + 3 * level, 3 + 4 * level)),
            MissionKind.Sixes => new Mission(NextKind, 0, missionSixes: random.Next(1 + 2 * level, 2 + 3 * level)),
            MissionKind.SixesAndFours => new Mission(NextKind, 0, missionFours: 1 + level, missionSixes: 1 + level),
            _ => new Mission(NextKind, 0, missionScore: random.Next(6 + 2 * level, 15 + 5 * level)),
        };
        if (++MissionCounter == Cycle)
            (MissionCounter, level) = (0, level + 1);
        return mission with { Balls = 6 + 5 * level };
    }

    /// <summary>Makes the last mission's kind and level come again.</summary>
    public void StepBack()
    {
        if (--MissionCounter < 0)
            (MissionCounter, level) = (Cycle - 1, level - 1);
    }
}
