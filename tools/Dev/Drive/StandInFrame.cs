using System.Diagnostics;

namespace Zuvo.Dev;

/// <summary>
/// Plays the part that a window manager plays for frames, which the bare virtual display lacks: once this process's
/// window is mapped, it publishes the frame's extents on it, so that the program reads a frame as it would on a desktop.
/// </summary>
internal static class StandInFrame
{
    /// <summary>Left, right, top and bottom, in pixels: a thin border under a title bar, each side its own width.</summary>
    public const string Extents = "3,5,28,4";

    private const float SecondsToBeMapped = 30;

    public static IEnumerator<Wait> Publish()
    {
        // A real window manager publishes its own frames.
        var manager = new List<string>();
        yield return Wait.For(Run("xprop", manager, "-root", "_NET_SUPPORTING_WM_CHECK"));
        if (manager is [var answer, ..] && answer.Contains("window id", StringComparison.Ordinal))
            yield break;

        var found = new List<string>();
        for (var deadline = Time.Real + SecondsToBeMapped; found.Count == 0 && Time.Real < deadline;)
        {
            yield return Wait.For(Run("xdotool", found, "search", "--onlyvisible", "--pid", $"{Environment.ProcessId}", "--name", "."));
            if (found.Count == 0)
                yield return Wait.RealSeconds(0.1f);
        }

        foreach (var window in found)
            yield return Wait.For(Run("xprop", [], "-id", window, "-f", "_NET_FRAME_EXTENTS", "32c", "-set", "_NET_FRAME_EXTENTS", Extents));
    }

    /// <summary>Runs a program to its end without holding up the frames, and keeps the lines that it printed.</summary>
    private static IEnumerator<Wait> Run(string program, List<string> printed, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        yield return Wait.Until(() => process.HasExited && output.IsCompleted);
        printed.AddRange(output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
