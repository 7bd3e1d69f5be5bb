namespace Vantor.Engine;

/// <summary>
/// A file with a backup beside it, each replaced all at once, so that whatever befalls one the other is whole. A
/// damaged copy is moved aside under a name that nothing writes to, never overwritten.
/// </summary>
public sealed class BackedUpFile(string path)
{
    public string FilePath => path;

    public string BackupPath => $"{path}.bak";

    public bool HasFile => Device.Storage.Exists(FilePath);

    public bool HasBackup => Device.Storage.Exists(BackupPath);

    /// <summary>The file's text, or null when there is none.</summary>
    public string? ReadFile() => Device.Storage.ReadText(FilePath);

    /// <summary>The backup's text, or null when there is none.</summary>
    public string? ReadBackup() => Device.Storage.ReadText(BackupPath);

    public void WriteFile(string text) => Device.Storage.WriteText(FilePath, text);

    /// <summary>
    /// Writes the file and then its backup, both from the text given: a file read back could come back damaged, and
    /// copying that would put it over a good backup.
    /// </summary>
    public void WriteFileAndBackup(string text)
    {
        WriteFile(text);
        Device.Storage.WriteText(BackupPath, text);
    }

    /// <summary>Puts the backup, if there is one, in place of the file.</summary>
    public void RestoreBackup() => Copy(BackupPath, FilePath);

    public void SetFileAside() => Device.Storage.SetAside(FilePath);

    public void SetBackupAside() => Device.Storage.SetAside(BackupPath);

    static void Copy(string from, string to)
    {
        if (Device.Storage.Read(from) is { } bytes) Device.Storage.Write(to, bytes);
    }
}
