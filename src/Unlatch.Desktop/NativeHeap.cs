using System.Runtime.InteropServices;

namespace Unlatch.Desktop;

/// <summary>The heap in which Skia keeps its pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlock = 64 << 10;

    // Pictures are decoded on a handful of workers, and their pixels are in blocks of their own in any case, so
    // a few pools share the small blocks with little waiting.
    private const int Arenas = 4;

    private static int trimming;

    /// <summary>
    /// Has every picture's memory go back to the system when the picture is dropped. Left alone, Linux's allocator
    /// keeps it in a pool for each thread that ever decoded one.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
            ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, Arenas);
        }
    }

    /// <summary>
    /// Hands the free pages inside every pool back to the system, on a worker. Without it, what was freed between
    /// blocks still in use stays counted against the game.
    /// </summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref trimming, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
        }
    }

    private static void Trim()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }

        Volatile.Write(ref trimming, 0);
    }
}
