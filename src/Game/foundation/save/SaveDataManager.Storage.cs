namespace Vantor;

/// <summary>What went wrong with the save that the player should hear of.</summary>
public enum SaveTrouble
{
    /// <summary>No copy could be read; the damaged ones were kept and the game started afresh.</summary>
    StartedAfresh,

    CouldNotWrite,
}

public sealed partial class SaveDataManager
{
    readonly List<Action> damageToSetAside = [];
    bool isLoaded;

    public static SaveFile Store { get; } = new("SaveData");

    /// <summary>Trouble that the player has not been told of yet.</summary>
    public SaveTrouble? UntoldTrouble { get; set; }

    /// <summary>Writes the preference copy, the file and its backup. A failure keeps the earlier files.</summary>
    public void SaveDataFile()
    {
        // Before the load the fields are blank, and writing them would wipe the player's progress.
        if (!isLoaded) return;
        try
        {
            damageToSetAside.SetAllAside();
            SaveRegister();
            Store.WriteFileAndBackup(SaveKeys.Write(this));
        }
        catch (IOException error)
        {
            Log.Warning($"The game could not be saved: {error.Message}");
            UntoldTrouble = SaveTrouble.CouldNotWrite;
        }
    }

    public void SaveRegister() => Store.WritePreferenceCopy(SaveKeys.Write(this));

    public void LoadRegister() => LoadFrom(Store.ReadPreferenceCopy());

    public void LoadFileData() => LoadFrom(Store.ReadFile());

    void Load()
    {
        var hadSave = Store.HasPreferenceCopy || Store.HasFile || Store.HasBackup || PreferenceStore.WasDamaged;
        if (Store.HasPreferenceCopy && TryLoad("preference copy", LoadRegister, Store.SetPreferenceCopyAside)) return;
        if (Store.HasFile && TryLoad("file", LoadFileData, Store.SetFileAside)) return;
        if (Store.HasBackup && TryLoad("backup", LoadBackup, Store.SetBackupAside)) return;

        LoadFrom(new());
        if (!hadSave) return;
        SaveDataFile();
        UntoldTrouble = SaveTrouble.StartedAfresh;
    }

    void LoadBackup()
    {
        LoadFrom(Store.ReadBackup());
        try
        {
            damageToSetAside.SetAllAside();
            Store.RestoreBackup();
        }
        catch (IOException error)
        {
            Log.Warning($"The save file could not be restored from its backup: {error.Message}");
        }
    }

    bool TryLoad(string copy, Action load, Action setAside)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"The save's {copy} could not be loaded: {error.Message}");
            damageToSetAside.Add(setAside);
            return false;
        }
    }

    void LoadFrom(SaveSheet sheet)
    {
        SaveKeys.Read(sheet, this);
        isLoaded = true;
        OnUpdateDB();
    }

}
