using System.Collections.Immutable;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Zuvo.Harness;

/// <summary>
/// Ends the process at once when the system's own code meets a null reference: none of it expects one, so one that does
/// has read memory that is not what the code wrote, and the stacks of that moment are the evidence. Ended this way, the
/// runtime leaves a dump of the process with the faulting frames still on its thread.
/// </summary>
public static class Tripwire
{
    // The harness that plays the devices is the system's too: its referee once met a null inside Enumerable.Sum over the
    // seats of a match, which no seat can make, and the test only failed.
    private static readonly ImmutableArray<string> SystemAssemblies =
        ["Zuvo.Engine", "Zuvo.Game", "Zuvo.Platform", "Zuvo.Protocol", "Zuvo.Server", "Zuvo.Desktop", "Zuvo.Harness"];

    private static int armed;

    [ThreadStatic]
    private static bool looking;

    /// <summary>Arms the wire once a process.</summary>
    public static void Arm()
    {
        if (Interlocked.Exchange(ref armed, 1) == 1)
            return;
        AppDomain.CurrentDomain.FirstChanceException += Trip;
    }

    private static void Trip(object? sender, FirstChanceExceptionEventArgs args)
    {
        if (args.Exception is not NullReferenceException || looking)
            return;
        looking = true;
        try
        {
            // The handler runs before the stack unwinds, so the frames that met the null are below this one. The first that
            // is not the runtime's own library, which may have met it on the caller's behalf, is the code that met it.
            var met = new StackTrace(1, false).GetFrames().Select(frame => frame.GetMethod())
                .FirstOrDefault(method => method?.Module.Assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == false);
            if (met?.Module.Assembly.GetName().Name is { } name && SystemAssemblies.Contains(name))
                Environment.FailFast($"A null reference was met in {met.DeclaringType}.{met.Name}, which never expects one:\n"
                    + new StackTrace(1, true), args.Exception);
        }
        finally
        {
            looking = false;
        }
    }
}
