namespace Vantor.Engine;

/// <summary>
/// A named save in its three places: a copy in the <see cref="PreferenceStore"/>, a file, and that file's backup.
/// Reading throws <see cref="InvalidDataException"/> for a damaged copy; the disk throws <see cref="IOException"/>.
/// </summary>
public sealed class SaveFile(string name)
{
    readonly BackedUpFile file = new($"{name}.sav");

    public string FilePath => file.FilePath;

    public string BackupPath => file.BackupPath;

    public bool HasPreferenceCopy => PreferenceStore.HasKey(name);

    public bool HasFile => file.HasFile;

    public bool HasBackup => file.HasBackup;

    /// <summary>The preference copy; an empty sheet when there is none.</summary>
    public SaveSheet ReadPreferenceCopy() =>
        HasPreferenceCopy ? SaveSheet.Parse(PreferenceStore.GetString(name)) : new();

    /// <summary>The file; an empty sheet when there is none.</summary>
    public SaveSheet ReadFile() => Parse(file.ReadFile());

    /// <summary>The backup; an empty sheet when there is none.</summary>
    public SaveSheet ReadBackup() => Parse(file.ReadBackup());

    public void WritePreferenceCopy(SaveSheet sheet)
    {
        PreferenceStore.SetString(name, sheet.ToText());
        if (!PreferenceStore.Save()) throw new IOException("The preferences could not be written.");
    }

    public void WriteFile(SaveSheet sheet) => file.WriteFile(sheet.ToText());

    /// <summary>Writes the file, and then its backup from the same text.</summary>
    public void WriteFileAndBackup(SaveSheet sheet) => file.WriteFileAndBackup(sheet.ToText());

    /// <summary>Puts the backup, if there is one, in place of the file.</summary>
    public void RestoreBackup() => file.RestoreBackup();

    /// <summary>Moves a damaged preference copy into a file that nothing will write to.</summary>
    public void SetPreferenceCopyAside()
    {
        if (!HasPreferenceCopy) return;
        Device.Storage.WriteText(Device.Storage.DamagedName($"{name}.copy"), PreferenceStore.GetString(name));
        PreferenceStore.Delete(name);
    }

    public void SetFileAside() => file.SetFileAside();

    public void SetBackupAside() => file.SetBackupAside();

    static SaveSheet Parse(string? text) => text is null ? new() : SaveSheet.Parse(text);
}
