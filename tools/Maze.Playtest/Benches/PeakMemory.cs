using Maze.Playtest.Games;
using Quorvane.Desktop;

namespace Maze.Playtest.Benches;

/// <summary>
/// Follows the process's resident memory from frame to frame, and keeps what the renderer and the managed heap held at
/// its highest. Reading it allocates nothing, so that it doesn't show in the allocation figures.
/// </summary>
internal sealed class PeakMemory : IDisposable
{
    /// <summary>
    /// The light's working arrays outside the managed heap at their largest, in bytes a cell: the direct light's
    /// colour, and its direction, into which the directions to be put on the device are packed, both as packed floats,
    /// and what stops the light.
    /// </summary>
    private const int BakeBytesPerCell = 8 + 8 + 1;

    /// <summary>
    /// The process's own copy of the light, in bytes a cell: its amounts, and a bit for whether the cell is in a wall.
    /// </summary>
    private const double LightCopyBytesPerCell = 4 + 1 / 8.0;

    private readonly FileStream? statm = OperatingSystem.IsLinux() ? File.OpenRead("/proc/self/statm") : null;
    private readonly byte[] text = new byte[128];

    public double Megabytes { get; private set; }

    /// <summary>Of those, the pages mapped from files: libraries and the code in them.</summary>
    public double FileMegabytes { get; private set; }

    public HeldMemory Held { get; private set; }

    public bool WasBaking { get; private set; }

    /// <summary>What the game showed then.</summary>
    public string When { get; private set; } = "";

    public double ManagedMegabytes { get; private set; }

    /// <summary>What the last collection left, garbage between live objects included.</summary>
    public double ManagedLiveMegabytes { get; private set; }

    /// <summary>The C library's heaps: the driver's and the light bake's blocks, and what is free between them.</summary>
    public (double InUse, double Free) NativeHeapMegabytes { get; private set; }

    /// <summary>Made between one frame's drawing and the next one's step, where allocating is not counted.</summary>
    public void Sample(DrawStats stats, string play, Situation situation)
    {
        var (resident, shared) = Resident();
        if (resident <= Megabytes)
            return;

        (Megabytes, FileMegabytes, Held, WasBaking) = (resident, shared, stats.Memory, stats.Work.LightBaking);
        When = $"{play}, {situation}";
        var heap = GC.GetGCMemoryInfo();
        (ManagedMegabytes, ManagedLiveMegabytes) = (heap.TotalCommittedBytes / 1e6, heap.HeapSizeBytes / 1e6);
        NativeHeapMegabytes = CHeap.Read();
    }

    public void Write(double peakMegabytes, TextWriter output)
    {
        var (held, cells) = (Held, (double)Held.LightCells);
        var bake = WasBaking ? cells * BakeBytesPerCell / 1e6 : 0;
        (string What, double Megabytes)[] parts =
        [
            ("textures and their mips, on the device", held.Textures / 1e6),
            ("meshes, on the device", held.Meshes / 1e6),
            ("baked light, on the device", held.Light / 1e6),
            ("the light's working arrays, while baking", bake),
            ("framebuffers", held.Framebuffers / 1e6),
            ("managed heap, committed", ManagedMegabytes),
        ];
        output.WriteLine(
            $"At the most resident memory seen at a frame, {Megabytes:F0} MB of {peakMegabytes:F0} MB, in {When}:");
        foreach (var (what, megabytes) in parts)
            output.WriteLine($"  {what,-48}{megabytes,6:F1} MB");

        output.WriteLine($"    {"of which in use after the last collection",-46}{ManagedLiveMegabytes,6:F1} MB");
        output.WriteLine($"    {"of which the light's copy",-46}{cells * LightCopyBytesPerCell / 1e6,6:F1} MB");
        var rest = Megabytes - FileMegabytes - parts.Sum(part => part.Megabytes);
        output.WriteLine($"  {"libraries and code, mapped from files",-48}{FileMegabytes,6:F1} MB");
        output.WriteLine($"  {"the rest: the driver's and runtime's own heaps",-48}{rest,6:F1} MB");
        output.WriteLine($"    {"of which blocks of the C library's, in use",-46}{NativeHeapMegabytes.InUse,6:F1} MB");
        output.WriteLine($"    {"and free between them, at most",-46}{NativeHeapMegabytes.Free,6:F1} MB");
    }

    public void Dispose() => statm?.Dispose();

    /// <summary>In megabytes: the second and third numbers in the file count resident pages, and file pages.</summary>
    private (double All, double Shared) Resident()
    {
        if (statm is null)
            return (Environment.WorkingSet / 1e6, 0);

        statm.Position = 0;
        var length = statm.Read(text);
        Span<long> pages = stackalloc long[3];
        for (var (i, field) = (0, 0); i < length && field < pages.Length; i++)
        {
            if (text[i] == ' ')
                field++;
            else
                pages[field] = pages[field] * 10 + (text[i] - '0');
        }

        var megabytesPerPage = Environment.SystemPageSize / 1e6;
        return (pages[1] * megabytesPerPage, pages[2] * megabytesPerPage);
    }
}
