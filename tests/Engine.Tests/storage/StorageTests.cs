/*
 * Runs the preference store against a real temporary folder and checks when it writes, how it
 * recovers from damage and that paths stay inside. Restart builds a new engine on the same
 * machine, so what was held in memory is lost and what reached the folder is read again. Each test
 * gets its own folder, which Dispose deletes.
 */
using System.Text;

namespace Vantor.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The main file comes first and the backup second; the tests pair damages with copies by this
    /// order.
    /// </summary>
    static readonly string[] copies = [PreferenceStore.FileName, $"{PreferenceStore.FileName}.bak"];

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
        // The first moment does nothing, so its value must be lost and the default -1 returned.
        // The others each have to save by themselves.
        Action[] moments = [() => { }, () => PreferenceStore.Save(), () => GameLoop.SetBackground(true), GameLoop.Quit];
        for (var i = 0; i < moments.Length; i++)
        {
            // A different number each round, so a value left from an earlier round can't pass for
            // a saved one.
            PreferenceStore.SetInt("count", i);
            PreferenceStore.SetFloat("volume", 0.1f);
            moments[i]();
            Restart();
            Assert.Equal(i == 0 ? -1 : i, PreferenceStore.GetInt("count", -1));
        }

        Assert.Equal((0.1f, "none"), (PreferenceStore.GetFloat("volume"), PreferenceStore.GetString("count", "none")));
        Assert.Equal(copies, folder.GetFiles().Select(file => file.Name).Order());
    }

    [Theory]
    [InlineData("digit", "")]
    [InlineData("noise", "")]
    [InlineData("deleted", "")]
    [InlineData("", "noise")]
    [InlineData("", "deleted")]
    [InlineData("digit", "noise")]
    [InlineData("noise", "deleted")]
    public void Preferences_come_back_from_either_whole_copy_and_a_damaged_one_is_kept_under_another_name(
        string fileDamage, string backupDamage)
    {
        PreferenceStore.SetInt("count", 4321);
        PreferenceStore.Save();
        // ToList matters: Zip is lazy, and the damage must be done before the restart reads the
        // files.
        var damaged = copies.Zip(new[] { fileDamage, backupDamage }, Damage).ToList();

        Restart();
        // Null means left whole, so the values are lost only when both copies were hit.
        var isLost = damaged.All(copy => copy is not null);
        Assert.Equal((isLost ? -1 : 4321, isLost), (PreferenceStore.GetInt("count", -1), PreferenceStore.WasDamaged));
        PreferenceStore.SetInt("other", 1);
        PreferenceStore.Save();

        // Skips copies left whole and deleted ones, which have no bytes to keep.
        foreach (var (copy, bytes) in copies.Zip(damaged).Where(pair => pair.Second is { Length: > 0 }))
        {
            // The backup is read only if the main file fails, so a damaged backup behind a whole
            // file goes unnoticed and gets no ".damaged" copy.
            var wasRead = copy == copies[0] || fileDamage != "";
            Assert.Equal(wasRead ? bytes : null, machine.Storage.Read($"{copy}.damaged"));
        }

        // The save above must have made both copies whole again. Each is now tested as the sole
        // survivor, with both restored first because the previous round ruined one.
        var whole = copies.Select(machine.Storage.Read).ToList();
        foreach (var survivor in copies)
        {
            foreach (var (copy, bytes) in copies.Zip(whole)) machine.Storage.Write(copy, bytes);
            Damage(copies.Single(copy => copy != survivor), "noise");
            Restart();
            Assert.Equal((isLost ? -1 : 4321, 1), (PreferenceStore.GetInt("count", -1), PreferenceStore.GetInt("other")));
        }
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("cache/../../escaped")]
    [InlineData("/escaped")]
    public void No_path_leads_out_of_the_folder(string path) =>
        Assert.Throws<IOException>(() => machine.Storage.WriteText(path, "x"));

    void Restart() => _ = new HeadlessEngine(machine: machine);

    /// <summary>What the copy holds after the damage, empty when deleted; null when it was left whole.</summary>
    byte[]? Damage(string copy, string how)
    {
        var bytes = machine.Storage.Read(copy)!;
        var noise = new Rng(7);
        // The changed digit leaves well-formed text with a wrong number, 4821, so being readable
        // is not enough to pass as whole. The noise has a fixed seed and is the same in each run.
        byte[]? damaged = how switch
        {
            "digit" => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace(":4321", ":4821")),
            "noise" => Array.ConvertAll(bytes, _ => (byte)noise.Range(0, 256)),
            "deleted" => [],
            _ => null,
        };
        if (how == "deleted") machine.Storage.Delete(copy);
        else if (damaged is not null) machine.Storage.Write(copy, damaged);
        return damaged;
    }
}
