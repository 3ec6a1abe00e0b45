/*
 * Claims a game's data directory by creating it, holding a lock file in it open and unshared, and
 * then opening the log. The constructor completes all of this, or throws a StartupException that
 * Launcher can show the player. GameSession.Run holds the instance while the program runs.
 */
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.App;

/// <summary>One game's claim on its data directory. The system ends the claim with the process, however that ends.</summary>
internal sealed class DataDirectory : IDisposable
{
    private const string LockName = "game.lock";
    private const string LogName = "game.log";

    private readonly FileStream claim;

    /// <exception cref="StartupException">The directory cannot be written to, or another game is using it.</exception>
    public DataDirectory(string path)
    {
        LogPath = Path.Combine(path, LogName);
        try
        {
            Directory.CreateDirectory(path);
            // The open handle is the claim, not the file's presence, so a lock file left by an
            // ended run blocks nobody.
            claim = new FileStream(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Log = new LogFile(LogPath);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // Null if the lock was not taken; set if only the log failed, and then it must be
            // released.
            claim?.Dispose();
            throw new StartupException(IsHeldByAnother(failure)
                ? $"the data directory {path} is in use by another running game; close that one, or choose another --data-dir"
                : $"cannot write to the data directory {path}: {failure.Message}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameSession.Name);

    public string LogPath { get; }

    public LogFile Log { get; }

    public void Dispose()
    {
        // The log closes first, while the claim still keeps other games out.
        Log.Dispose();
        claim.Dispose();
    }

    private static bool IsHeldByAnother(Exception failure)
    {
        // Off Windows, .NET puts the bare errno into HResult.
        const int WindowsSharingViolation = unchecked((int)0x80070020), MacWouldBlock = 35, LinuxWouldBlock = 11;
        return failure.HResult ==
            (OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
    }
}
