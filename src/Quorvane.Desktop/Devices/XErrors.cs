using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Devices;

/// <summary>
/// Left to itself, Xlib ends the process at once when the X server goes away, or when a request fails, as every one
/// does on a window that another client has destroyed; the game would end without its last save. This takes both
/// over: a failed request ends the loop as closing the window does, and a lost server runs the last save before the
/// process ends, since nothing can be drawn or read without it.
/// </summary>
internal static unsafe class XErrors
{
    // Xlib's handlers carry no context. The host runs one world at a time.
    private static Action? lastSave;
    private static volatile bool requestFailed;

    public static bool RequestFailed => requestFailed;

    /// <summary>Where the window is an X11 one; GLFW has loaded Xlib by the time a window is open.</summary>
    public static void Listen(Action save)
    {
        lastSave = save;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;

        if (NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setErrorHandler))
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)setErrorHandler)(&OnRequestFailed);

        if (NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setLostHandler))
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)setLostHandler)(&OnServerLost);
    }

    public static void StopListening() => lastSave = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRequestFailed(nint display, nint error)
    {
        requestFailed = true;
        return 0;
    }

    /// <summary>Xlib ends the process if this returns.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnServerLost(nint display)
    {
        var save = lastSave;
        lastSave = null;
        save?.Invoke();
        Environment.Exit(1);
        return 0;
    }
}
