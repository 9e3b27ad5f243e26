using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Left to itself, glibc keeps large freed blocks for each thread that used one, so every level's bake would leave
    /// the process larger. This has it give them back to the system.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdSetting, LargeBlock);
        }
    }
}
