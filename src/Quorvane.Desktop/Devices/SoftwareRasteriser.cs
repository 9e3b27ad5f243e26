using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Desktop.Devices;

/// <summary>
/// Mesa's software rasteriser starts a thread for every core, and each frame waits for the last of them to finish. On a
/// machine that is busy with other work, one of so many is nearly always put off, so fewer are asked for. A number that
/// the user has set stands.
/// </summary>
internal static unsafe class SoftwareRasteriser
{
    private const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Before the window's context is made, which is when the driver reads it.</summary>
    public static void LimitThreads()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ThreadsVariable) is not null)
            return;

        // The runtime keeps an environment of its own; the driver reads the C library's.
        var libc = NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;
        if (libc == 0 || !NativeLibrary.TryGetExport(libc, "setenv", out var put))
            return;

        var threads = Math.Clamp(Environment.ProcessorCount / 2, 2, 8).ToString(CultureInfo.InvariantCulture);
        fixed (byte* name = Encoding.ASCII.GetBytes(ThreadsVariable + '\0'))
        fixed (byte* value = Encoding.ASCII.GetBytes(threads + '\0'))
            ((delegate* unmanaged<byte*, byte*, int, int>)put)(name, value, 0);
    }
}
