using System.Runtime.InteropServices;

namespace Zuvo.Server;

/// <summary>
/// How many files, sockets among them, the process may hold open. Many systems start a process with a soft limit of
/// 1,024 beneath a far higher hard one; the server raises the soft limit to the hard one where it may, and sizes its
/// connections by what it then has.
/// </summary>
public static class FileLimit
{
    /// <summary>What is assumed where the system keeps no such limit for a process, or it cannot be read.</summary>
    public const int Assumed = 65_536;

    private const int LinuxNoFile = 7, MacNoFile = 8;

    private static readonly Lazy<long> Raised = new(RaiseToHard);

    /// <summary>The process's soft limit, once raised as far as the system allows.</summary>
    public static long Current => Raised.Value;

    private static long RaiseToHard()
    {
        if (!Environment.Is64BitProcess)
            return Assumed;
        try
        {
            if (OperatingSystem.IsLinux())
                return Raise(LinuxNoFile, mayRaise: true);
            // A hard limit of "unlimited" there is refused as a soft one, so the soft limit is only read.
            if (OperatingSystem.IsMacOS())
                return Raise(MacNoFile, mayRaise: false);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return Assumed;
    }

    private static long Raise(int resource, bool mayRaise)
    {
        if (GetLimit(resource, out var limit) != 0)
            return Assumed;
        if (mayRaise && limit.Soft < limit.Hard)
        {
            var raised = limit with { Soft = limit.Hard };
            if (SetLimit(resource, in raised) == 0)
                limit = raised;
        }
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    /// <summary>The system's pair of limits, each an unsigned 64-bit count on a 64-bit process.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Soft, ulong Hard);

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static extern int GetLimit(int resource, out Limits limits);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, in Limits limits);
}
