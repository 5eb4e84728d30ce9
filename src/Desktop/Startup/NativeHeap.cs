using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>
/// Keeps the C library's allocator from holding on to memory that the app has given back. Pictures are rasterised on
/// every core, and the software renderer keeps each texture in memory of its own: left alone, the allocator gives each
/// rasterising thread a heap of its own and serves large blocks from those heaps, so the pixels of textures long deleted
/// stay resident as free gaps between live ones.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMaximum = -8, MapThreshold = -3;

    // Two heaps keep rasterising threads from waiting on one another's allocations.
    private const int Arenas = 2;

    // Blocks from a quarter of a megabyte, a picture of 256x256 pixels and more, are mapped alone and unmapped when freed.
    private const int MappedFrom = 256 << 10;

    /// <summary>Has effect only if called before the threads that rasterise first allocate.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(ArenaMaximum, Arenas);
            _ = SetOption(MapThreshold, MappedFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than GNU's has its own policy, and needs no tuning of this one's.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
