using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Engine.Storage;

internal enum FileKind
{
    Missing,

    /// <summary>A file, or a link whose end cannot be reached, which opening says more of.</summary>
    File,

    Folder,

    /// <summary>A FIFO, a socket or a device: no save, and a FIFO opened for reading waits for a writer.</summary>
    Special,
}

/// <summary>What is at a path, asked of the system without opening it.</summary>
internal static class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const uint TypeWanted = 1;
    private const int StatusSize = 256, ModeOffset = 28;
    private const int TypeBits = 0xF000, RegularType = 0x8000, FolderType = 0x4000;

    public static FileKind Of(string path)
    {
        // Elsewhere nothing but a file or a folder is met where a save is kept.
        if (!OperatingSystem.IsLinux())
            return File.Exists(path) ? FileKind.File : Directory.Exists(path) ? FileKind.Folder : FileKind.Missing;

        var status = new byte[StatusSize];
        if (StatusOf(AtCurrentFolder, [.. Encoding.UTF8.GetBytes(path), 0], 0, TypeWanted, status) != 0)
            return File.Exists(path) ? FileKind.File : FileKind.Missing;

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            RegularType => FileKind.File,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

    /// <summary>The path ends in a 0. The status has the same layout on every architecture, unlike stat's.</summary>
    [DllImport("libc", EntryPoint = "statx")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int StatusOf(
        int folder, byte[] path, int flags, uint mask, [Out] byte[] status);
}
