using System.Diagnostics;

namespace Zuvo.Dev;

/// <summary>What the benches measure with, and how they print it: a line of <c>name value</c> each.</summary>
internal static class Figures
{
    public const double Megabyte = 1024 * 1024;

    public static double PeakMegabytes => Read(process => process.PeakWorkingSet64 / Megabyte);

    public static double MillisecondsSinceStart => Read(process => (DateTime.Now - process.StartTime).TotalMilliseconds);

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    private static double Read(Func<Process, double> figure)
    {
        using var process = Process.GetCurrentProcess();
        return figure(process);
    }
}
