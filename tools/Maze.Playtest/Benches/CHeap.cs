using System.Runtime.InteropServices;

namespace Maze.Playtest.Benches;

/// <summary>What glibc's heaps hold, in use and free. With any other C library, nothing is known.</summary>
internal static partial class CHeap
{
    private static readonly bool IsKnown = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "mallinfo2", out _);

    /// <summary>In megabytes: the blocks in use, large ones included, and the free pages still held between them.</summary>
    public static (double InUse, double Free) Read()
    {
        if (!IsKnown)
            return (0, 0);

        var info = MallInfo2();
        return ((double)(info.InUse + info.Mapped) / 1e6, (double)info.Free / 1e6);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Info MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena, Chunks, FastChunks, MappedChunks, Mapped, MaxUsed, FastFree, InUse, Free, TopFree;
    }
}
