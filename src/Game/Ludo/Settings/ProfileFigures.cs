namespace LudoBrixoPelgo;

/// <summary>What the profile page works out from the profile: the experience bar, and wins and losses by kind.</summary>
public sealed record ProfileFigures(CPlayerProfile Profile, IReadOnlyList<CLevelData> Levels)
{
    /// <summary>The level as players count it, from 1.</summary>
    public int ShownLevel => Profile.m_Level + 1;

    /// <summary>The bar's fill and its "xp/next" line; null at the top level, where the bar keeps what it showed.</summary>
    public (float Fill, string Text)? Experience => ExperienceAt(Profile.m_XP);

    /// <summary>The same for another amount of experience within the level held, such as the one before a match.</summary>
    public (float Fill, string Text)? ExperienceAt(int xp)
    {
        int level = Profile.m_Level;
        if (level < 0 || level >= Levels.Count)
            return null;

        float next = Levels[level].XP;
        float previous = level == 0 ? 0 : Levels[level - 1].XP;
        float fill = next > previous ? (xp - previous) / (next - previous) : 1;
        return (Math.Clamp(fill, 0, 1), $"{xp}/{next:0.##}");
    }

    public int ComputerWins => Profile.m_ComputerMatchs_CL_Win + Profile.m_ComputerMatchs_SL_Win;
    public int ComputerMatches => Profile.m_ComputerMatchs_CL + Profile.m_ComputerMatchs_SL;

    /// <summary>Matches of every kind but the tournament's, which keeps its own count.</summary>
    public int Wins => ComputerWins + Profile.m_PlayWithFriendsMatchs_CL_Win + Profile.m_PlayWithFriendsMatchs_SL_Win +
        Profile.m_MultiPlayerMatchs_CL_Win + Profile.m_MultiPlayerMatchs_SL_Win;

    public int Losses => ComputerMatches + Profile.m_PlayWithFriendsMatchs_CL + Profile.m_PlayWithFriendsMatchs_SL +
        Profile.m_MultiPlayerMatchs_CL + Profile.m_MultiPlayerMatchs_SL - Wins;

    /// <summary>Won and lost for each kind of match, classic then speed.</summary>
    public IReadOnlyList<(string Key, int ClassicWon, int ClassicLost, int SpeedWon, int SpeedLost)> ByKind =>
    [
        ("VsComputerText", Profile.m_ComputerMatchs_CL_Win, Profile.m_ComputerMatchs_CL - Profile.m_ComputerMatchs_CL_Win,
            Profile.m_ComputerMatchs_SL_Win, Profile.m_ComputerMatchs_SL - Profile.m_ComputerMatchs_SL_Win),
        ("VsPlayWithFriendText", Profile.m_PlayWithFriendsMatchs_CL_Win,
            Profile.m_PlayWithFriendsMatchs_CL - Profile.m_PlayWithFriendsMatchs_CL_Win, Profile.m_PlayWithFriendsMatchs_SL_Win,
            Profile.m_PlayWithFriendsMatchs_SL - Profile.m_PlayWithFriendsMatchs_SL_Win),
        ("Vs MultiplayerText", Profile.m_MultiPlayerMatchs_CL_Win,
            Profile.m_MultiPlayerMatchs_CL - Profile.m_MultiPlayerMatchs_CL_Win, Profile.m_MultiPlayerMatchs_SL_Win,
            Profile.m_MultiPlayerMatchs_SL - Profile.m_MultiPlayerMatchs_SL_Win),
    ];
}
