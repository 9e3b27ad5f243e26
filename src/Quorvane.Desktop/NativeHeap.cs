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
        if (TryFind("mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdSetting, LargeBlock);
    }

    /// <summary>Gives back the gaps that small blocks leave, such as the driver's copies of meshes.</summary>
    public static void Trim()
    {
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool TryFind(string name, out nint function)
    {
        function = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, name, out function);
    }
}
