namespace Quorvane.Engine.Storage;

/// <summary>
/// Keeps a second process off a preferences file while this one holds the lock. The system lets go of it when the
/// process ends, however it ends, so a kill leaves no stale lock behind.
/// </summary>
public sealed class PreferencesLock : IDisposable
{
    private readonly FileStream? stream;

    private PreferencesLock(FileStream? stream) => this.stream = stream;

    /// <summary>Whether the lock is really held; a folder that cannot be written to has none to give.</summary>
    public bool IsHeld => stream is not null;

    /// <summary>
    /// Takes the lock of the preferences file, and clears the temporary files that killed processes left beside it.
    /// Answers nothing while another process holds it.
    /// </summary>
    public static PreferencesLock? TryTake(string preferencesPath)
    {
        var file = Path.GetFullPath(preferencesPath);
        FileStream stream;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            stream = new FileStream(file + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving will fail as well, and say so; there is nothing to share.
            return new PreferencesLock(null);
        }

        ClearTemporaryFiles(file);
        return new PreferencesLock(stream);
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
