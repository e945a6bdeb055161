using System.Runtime.InteropServices;

namespace Quelmar.Desktop;

/// <summary>
/// Keeps the GNU allocator from hoarding: by default each thread that has painted a backdrop holds on to its megabytes.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Does nothing where the C library is another.</summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 256 << 10);
        set(TrimThreshold, 4 << 20);
        set(MostArenas, 2);
    }

    /// <summary>
    /// Hands the pages that the allocator holds free, inside its heaps as well as at their ends, back to the system.
    /// It takes a couple of milliseconds, and does nothing where the C library is another.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "malloc_trim", out var address)) return;

        ((delegate* unmanaged<nuint, int>)address)(0);
    }
}
