namespace LudoBrixoPelgo;

/// <summary>
/// The wins and losses that the result screen shows for the mode just played, classic and speed side by side. Local
/// matches keep no counters of their own, so they show those against the computer.
/// </summary>
public sealed record ModeCounters(string? WinTitle, string? LoseTitle, (int Won, int Lost) Classic, (int Won, int Lost) Speed)
{
    /// <summary>Null in a mode whose panels keep what they showed.</summary>
    public static ModeCounters? For(EGameMode mode, CPlayerProfile profile)
    {
        var computer = (Pair(profile.m_ComputerMatchs_CL, profile.m_ComputerMatchs_CL_Win),
            Pair(profile.m_ComputerMatchs_SL, profile.m_ComputerMatchs_SL_Win));
        return mode switch
        {
            EGameMode.COMPUTER => new("VsComputerText", "VsComputerText", computer.Item1, computer.Item2),
            EGameMode.LOCAL_PLAYER => new(null, "VsLocalMultiplayerText", computer.Item1, computer.Item2),
            EGameMode.MULTI_PLAYER => new("Vs MultiplayerText", "Vs MultiplayerText",
                Pair(profile.m_MultiPlayerMatchs_CL, profile.m_MultiPlayerMatchs_CL_Win),
                Pair(profile.m_MultiPlayerMatchs_SL, profile.m_MultiPlayerMatchs_SL_Win)),
            EGameMode.PLAY_WITH_FRIEND => new("VsPlayWithFriendText", "VsPlayWithFriendText",
                Pair(profile.m_PlayWithFriendsMatchs_CL, profile.m_PlayWithFriendsMatchs_CL_Win),
                Pair(profile.m_PlayWithFriendsMatchs_SL, profile.m_PlayWithFriendsMatchs_SL_Win)),
            _ => null,
        };
    }

    /// <summary>The counters of the variant that was played.</summary>
    public (int Won, int Lost) Of(bool isSpeed) => isSpeed ? Speed : Classic;

    private static (int, int) Pair(int matches, int wins) => (wins, matches - wins);
}
