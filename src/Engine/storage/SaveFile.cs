namespace Vantor.Engine;

/// <summary>
/// A named save in its three places: a copy in the <see cref="PreferenceStore"/>, a file, and that file's backup.
/// Reading throws <see cref="InvalidDataException"/> for a damaged copy; the disk throws <see cref="IOException"/>.
/// </summary>
public sealed class SaveFile(string name)
{
    public string FilePath => $"{name}.sav";

    public string BackupPath => $"{FilePath}.bak";

    public bool HasPreferenceCopy => PreferenceStore.HasKey(name);

    public bool HasFile => Device.Storage.Exists(FilePath);

    public bool HasBackup => Device.Storage.Exists(BackupPath);

    /// <summary>The preference copy; an empty sheet when there is none.</summary>
    public SaveSheet ReadPreferenceCopy() =>
        HasPreferenceCopy ? SaveSheet.Parse(PreferenceStore.GetString(name)) : new();

    /// <summary>The file; an empty sheet when there is none.</summary>
    public SaveSheet ReadFile() => Read(FilePath);

    /// <summary>The backup; an empty sheet when there is none.</summary>
    public SaveSheet ReadBackup() => Read(BackupPath);

    public void WritePreferenceCopy(SaveSheet sheet)
    {
        PreferenceStore.SetString(name, sheet.ToText());
        if (!PreferenceStore.Save()) throw new IOException("The preferences could not be written.");
    }

    public void WriteFile(SaveSheet sheet) => Device.Storage.WriteText(FilePath, sheet.ToText());

    public void MakeBackup() => Copy(FilePath, BackupPath);

    /// <summary>Puts the backup, if there is one, in place of the file.</summary>
    public void RestoreBackup() => Copy(BackupPath, FilePath);

    /// <summary>Moves a damaged preference copy into a file that nothing will write to.</summary>
    public void SetPreferenceCopyAside()
    {
        if (!HasPreferenceCopy) return;
        Device.Storage.WriteText(Device.Storage.DamagedName($"{name}.copy"), PreferenceStore.GetString(name));
        PreferenceStore.Delete(name);
    }

    public void SetFileAside() => Device.Storage.SetAside(FilePath);

    public void SetBackupAside() => Device.Storage.SetAside(BackupPath);

    static SaveSheet Read(string path) => Device.Storage.ReadText(path) is { } text ? SaveSheet.Parse(text) : new();

    static void Copy(string from, string to)
    {
        if (Device.Storage.Read(from) is { } bytes) Device.Storage.Write(to, bytes);
    }
}
