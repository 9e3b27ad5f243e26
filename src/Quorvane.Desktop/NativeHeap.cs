using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// Has glibc give back to the system what the light baker and the graphics driver have freed. With any other C library
/// it does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3, ArenasSetting = -8;
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Left to itself, glibc gives each thread that allocates while another does a heap of its own, up to eight a core,
    /// and the rasteriser's threads and the driver's compiler leave each of them partly empty.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// Left to itself, glibc keeps large freed blocks for each thread that used one, so every level's bake would leave
    /// the process larger.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (!TryFind("mallopt", out var setOption))
            return;

        ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdSetting, LargeBlock);
        ((delegate* unmanaged<int, int, int>)setOption)(ArenasSetting, Arenas);
    }

    /// <summary>Returns the free pages between small blocks too, which takes some milliseconds.</summary>
    public static void Trim()
    {
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, function, out address);
    }
}
