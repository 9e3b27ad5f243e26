using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Devices;

/// <summary>
/// Raylib keeps only a mouse button's last state, so it loses a click that begins and ends within one frame, as a tap
/// on a touchpad may. Under X11 such a click can be seen in the event queue, just before Raylib empties it.
/// </summary>
internal sealed unsafe class BriefClicks
{
    private const int ButtonPress = 4;

    private readonly delegate* unmanaged<nint, void*, delegate* unmanaged<nint, ButtonEvent*, int*, int>, int*, int>
        checkIfEvent;

    private readonly nint display;

    public BriefClicks()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out var gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return;
        }

        display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        checkIfEvent = (delegate* unmanaged<nint, void*, delegate* unmanaged<nint, ButtonEvent*, int*, int>, int*, int>)
            NativeLibrary.GetExport(x11, "XCheckIfEvent");
    }

    /// <summary>The buttons whose press is waiting in the queue: bit 1 left, bit 2 middle, bit 3 right.</summary>
    public int Peek()
    {
        var buttons = 0;
        var unusedEvent = stackalloc long[24];
        if (display != 0)
            checkIfEvent(display, unusedEvent, &Note, &buttons);

        return buttons;
    }

    /// <summary>Answers no for each event, which leaves them all in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* next, int* buttons)
    {
        if (next->Type == ButtonPress && next->Button <= 3)
            *buttons |= 1 << next->Button;

        return 0;
    }

    /// <summary>The two fields of X11's button event that matter here, as a 64-bit process has them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(84)] public readonly int Button;
    }
}
