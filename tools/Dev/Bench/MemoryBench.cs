using Zuvo.Desktop;
using ZuvoGamesTavrine;
using static Zuvo.Dev.Figures;

namespace Zuvo.Dev;

/// <summary>
/// Has one player meet bots in each game in turn, from the search to the result, and prints what stays in memory.
/// A match is ended after some seconds, and one frame in each second is drawn. Before a reading the menu is drawn for as
/// many frames as the renderer keeps what has gone unused, so that the meshes of the last games and the pictures of
/// their players, which a real window lets go of within a minute, do not pass for memory that stays.
/// </summary>
internal static class MemoryBench
{
    private const int SecondsPlayed = 10;
    private const int MatchesBetweenReadings = 10;

    // The renderer frees a mesh after 600 frames without it, and a picture's raster after a minute's frames.
    private const int FramesToForget = TextureCache.IdleFrames + 60;

    private static readonly int[] Games = [GameIds.Ludo, GameIds.Carrom, GameIds.Cricket];

    public static int Run(int matches, int seed)
    {
        using var window = FrameBench.OpenWindow();
        using var lab = new Lab(seed);
        var device = lab.AtMenu();
        for (var match = 1; match <= matches; match++)
        {
            Play(device, Games[match % Games.Length], won: match % 2 == 0, window);
            if (match % MatchesBetweenReadings != 0 && match != matches)
                continue;

            Forget(device, window);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Print($"heap_mb.after_{match}", GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
            Print($"textures_mb.after_{match}", window.Renderer.Textures.Bytes / Megabyte);
            Print($"rss_mb.after_{match}", Environment.WorkingSet / Megabyte);
        }

        return 0;
    }

    private static void Forget(Device device, Window window)
    {
        for (var frame = 0; frame < FramesToForget; frame++)
            window.Present(device.World);

        // The harness's records of every request and every line logged are no part of the app.
        device.Http.Sent.Clear();
        device.Logs.Clear();
    }

    private static void Play(Device device, int gameId, bool won, Window window)
    {
        device.WithWallet(5000, 25).PlayBot(gameId);
        for (var second = 0; second < SecondsPlayed; second++)
        {
            device.Run(1);
            window.Present(device.World);
        }

        device.EndMatch(won).ToResultButtons();
        window.Present(device.World);
        device.Tap("EXIT");
        device.Run(3);
        if (device.Shows("LOCAL PLACEHOLDER"))
            device.Tap("CONTINUE", seconds: 10);
        window.Present(device.ClearPopups().World);
    }
}
