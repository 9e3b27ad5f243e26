using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Quorvane.Desktop.Devices;

/// <summary>
/// Raylib tells of some failures only in its log. This keeps the log off the console, and listens for them.
/// </summary>
internal static unsafe class RaylibLog
{
    // The callback carries no context, and is called on the thread that called Raylib.
    [ThreadStatic]
    private static Action<string>? listener;

    /// <summary>Makes the call, and passes on each line that Raylib logs during it.</summary>
    public static void Listen(Action call, Action<string> onLine)
    {
        Raylib.SetTraceLogCallback(&OnLine);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        listener = onLine;
        call();
        listener = null;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    public static bool Mentions(string text, Action call)
    {
        var found = false;
        Listen(call, line => found |= line.Contains(text, StringComparison.Ordinal));
        return found;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* arguments) =>
        listener?.Invoke(Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments));
}
