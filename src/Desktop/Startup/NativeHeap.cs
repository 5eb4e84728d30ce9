using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>
/// Keeps the C library's allocator from holding on to memory that the app has given back. Pictures are rasterised on
/// every core, and left alone the allocator gives each rasterising thread a heap of its own, up to eight a core; and
/// the pixels of the pictures that a page has rasterised and uploaded stay resident as free gaps in those heaps.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMaximum = -8;

    // Two heaps keep rasterising threads from waiting on one another's allocations. Mapping large blocks on their own
    // would give back a little more, but costs the software renderer time in every frame of a 3D scene.
    private const int Arenas = 2;

    private static int givingBack;

    /// <summary>Has effect only on threads that have not allocated yet. It may be called more than once.</summary>
    public static void Configure() => Call(() => SetOption(ArenaMaximum, Arenas));

    /// <summary>
    /// Returns the free pages inside the heaps to the system, on a spare thread: a millisecond or two for each time.
    /// </summary>
    public static void GiveBack()
    {
        if (Interlocked.Exchange(ref givingBack, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ =>
            {
                Call(() => Trim(0));
                Volatile.Write(ref givingBack, 0);
            }, null);
        }
    }

    private static void Call(Func<int> tune)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = tune();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than GNU's has its own policy, and needs no tuning of this one's.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint leftAtTop);
}
