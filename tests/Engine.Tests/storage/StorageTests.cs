namespace Vantor.Tests;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mergehold-");
    readonly FakeMachine machine;

    public StorageTests()
    {
        machine = new() { Storage = new FolderStorage(folder.FullName) };
        Restart();
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Preferences_reach_the_disk_only_when_asked_in_the_background_or_at_quit()
    {
        Action[] moments = [() => { }, () => PreferenceStore.Save(), () => GameLoop.SetBackground(true), GameLoop.Quit];
        for (var i = 0; i < moments.Length; i++)
        {
            PreferenceStore.SetInt("count", i);
            PreferenceStore.SetFloat("volume", 0.1f);
            moments[i]();
            Restart();
            Assert.Equal(i == 0 ? -1 : i, PreferenceStore.GetInt("count", -1));
        }

        Assert.Equal((0.1f, "none"), (PreferenceStore.GetFloat("volume"), PreferenceStore.GetString("count", "none")));
        Assert.Equal([PreferenceStore.FileName], folder.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void Preferences_with_one_changed_digit_are_damaged_and_are_kept_under_another_name()
    {
        PreferenceStore.SetInt("count", 4321);
        PreferenceStore.Save();
        var damaged = machine.Storage.ReadText(PreferenceStore.FileName)!.Replace(":4321", ":4821");
        machine.Storage.WriteText(PreferenceStore.FileName, damaged);

        Restart();
        Assert.True(PreferenceStore.WasDamaged);
        PreferenceStore.SetInt("other", 1);
        PreferenceStore.Save();

        Assert.False(PreferenceStore.HasKey("count"));
        Assert.Equal(damaged, machine.Storage.ReadText($"{PreferenceStore.FileName}.damaged"));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("cache/../../escaped")]
    [InlineData("/escaped")]
    public void No_path_leads_out_of_the_folder(string path) =>
        Assert.Throws<IOException>(() => machine.Storage.WriteText(path, "x"));

    void Restart() => _ = new HeadlessEngine(machine: machine);
}
