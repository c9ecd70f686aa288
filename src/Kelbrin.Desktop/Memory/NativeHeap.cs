using System.Runtime.InteropServices;

namespace Kelbrin.Desktop;

/// <summary>
/// How the C library under the painter, the renderer and the sound device keeps the memory they free, on Linux.
/// </summary>
/// <remarks>
/// Left alone, it raises its bar for handing a block back to the system each time a large picture is freed, and gives every
/// painting thread a heap of its own. A scene's art, painted on all cores, then leaves tens of megabytes that nothing uses
/// for as long as the game runs.
/// </remarks>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>Blocks from this size up are mapped on their own, and so go back whole when freed.</summary>
    private const int OwnMappingFrom = 32 * 1024;

    /// <summary>Free room at a heap's top beyond this is given back.</summary>
    private const int KeptFreeTop = 64 * 1024;

    private const int Arenas = 4;

    /// <summary>Early, before the painting threads start.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MapThreshold, OwnMappingFrom);
            mallopt(TrimThreshold, KeptFreeTop);
            mallopt(MostArenas, Arenas);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its memory its own way.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);
}
