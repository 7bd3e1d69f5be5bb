using static System.Environment;

namespace Vantor.Desktop;

/// <summary>The folder of the player's files, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds the file.</summary>
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream claim;

    DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;

        // The system lets go of the lock however the process ends, so the file itself can stay.
        claim = new(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        File.Create(PathOf("write-check"), 1, FileOptions.DeleteOnClose).Dispose();
    }

    /// <summary>The game's place in the user's standard data folder.</summary>
    public static string Standard => System.IO.Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), Product.Command);

    public string Path { get; }

    public string LogFile => PathOf($"{Product.Command}.log");

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new(path);
        }
        catch (IOException error) when (HeldByAnother.Contains(error.HResult))
        {
            throw new StartupException($"the game is already running with the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the data folder {path} ({error.Message})");
        }
    }

    public void Dispose() => claim.Dispose();

    string PathOf(string name) => System.IO.Path.Combine(Path, name);
}
