using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Engine.Storage;

/// <summary>
/// Keeps a second process off a preferences file while this one holds the lock. The system lets go of it when the
/// process ends, however it ends, so a kill leaves no stale lock behind. The lock is a file beside the preferences, or,
/// where that folder cannot be written to, one named after it in the user's runtime folder.
/// </summary>
public sealed class PreferencesLock : IDisposable
{
    private const int MaxLinks = 40;

    private readonly FileStream? stream;

    private PreferencesLock(FileStream? stream) => this.stream = stream;

    /// <summary>Whether the lock is really held; with no folder to be written to at all, there is none to give.</summary>
    public bool IsHeld => stream is not null;

    /// <summary>
    /// Takes the lock of the preferences file, and clears the temporary files that killed processes left beside it.
    /// Answers nothing while another process holds it.
    /// </summary>
    public static PreferencesLock? TryTake(string preferencesPath)
    {
        var file = Path.GetFullPath(preferencesPath);
        FileStream? stream;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            stream = Open(file + ".lock");
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving will fail as well, and say so, but two copies would still each think the other's progress lost.
            stream = TryOpenElsewhere(file, out var heldElsewhere);
            return heldElsewhere ? null : new PreferencesLock(stream);
        }

        ClearTemporaryFiles(file);
        return new PreferencesLock(stream);
    }

    /// <summary>Where the lock is taken for a folder that cannot be written to.</summary>
    public static string RuntimeLockPath(string preferencesPath)
    {
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
            ? runtime
            : Path.GetTempPath();
        var real = RealPath(Path.GetFullPath(preferencesPath));
        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(real)));
        return Path.Combine(folder, $"preferences-{name[..16].ToLowerInvariant()}.lock");
    }

    /// <summary>
    /// The path with every link along it followed, so that two ways to one folder take one lock. What does not exist
    /// yet is taken as it is written, and so is a link after the system's own number of them, which may be a loop.
    /// </summary>
    internal static string RealPath(string fullPath, int links = 0)
    {
        if (Path.GetDirectoryName(fullPath) is not { } parent)
            return fullPath;

        var real = Path.Combine(RealPath(parent, links), Path.GetFileName(fullPath));
        return links < MaxLinks && new FileInfo(real).LinkTarget is { } target
            ? RealPath(Path.GetFullPath(target, Path.GetDirectoryName(real)!), links + 1)
            : real;
    }

    private static FileStream Open(string lockPath) =>
        new(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private static FileStream? TryOpenElsewhere(string file, out bool heldElsewhere)
    {
        heldElsewhere = false;
        try
        {
            return Open(RuntimeLockPath(file));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => stream?.Dispose();

    /// <summary>A sharing or lock violation on Windows; on Unix, the lock would have had to wait (EAGAIN).</summary>
    private static bool IsHeldElsewhere(IOException e) =>
        (e.HResult & 0xFFFF) is 32 or 33 || (e.HResult == 11 && OperatingSystem.IsLinux())
        || (e.HResult == 35 && OperatingSystem.IsMacOS());

    private static void ClearTemporaryFiles(string file)
    {
        var folder = Path.GetDirectoryName(file)!;
        foreach (var leftover in Directory.EnumerateFiles(folder, Path.GetFileName(file) + ".*tmp"))
        {
            try
            {
                File.Delete(leftover);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // It does no harm where it is.
            }
        }
    }
}
