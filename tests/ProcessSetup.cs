using System.Runtime.CompilerServices;

namespace Zuvo.Tests;

internal static class ProcessSetup
{
    /// <summary>Before any test: a null reference in the system's code ends the run with its evidence.</summary>
    [ModuleInitializer]
    internal static void ArmTheTripwire() => Tripwire.Arm();
}
