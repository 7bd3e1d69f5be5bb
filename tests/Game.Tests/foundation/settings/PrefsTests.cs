/*
 * Checks that preferences outlast a restart, that a damaged entry falls back to its default, and
 * that a settings file overrides values. Restart builds a second engine on the same machine, so
 * what reached its storage is all that carries over.
 */
namespace Vantor.Tests;

public sealed class PrefsTests
{
    readonly HeadlessEngine engine = new();

    [Fact]
    public void Values_of_each_type_survive_a_crash_once_a_text_was_set_and_read_as_default_once_deleted()
    {
        Prefs.Initialize();
        Prefs.SetInt(PrefsKeys.isFirstPlay, 0);
        Prefs.SetFloat(PrefsKeys.Size, 0.1f);
        // The Boolean is kept as text and is set last; no save is asked for before the restart.
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        Restart();

        // The default of 3 differs from both stored values, so a lost entry cannot pass for a kept
        // one.
        Assert.Equal((0, 0.1f), (Prefs.GetInt(PrefsKeys.isFirstPlay, 3), Prefs.GetFloat(PrefsKeys.Size, 3)));
        Assert.True(Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false));
        Assert.Matches("^[0-9a-f]{32}$", PreferenceStore.GetString("isAgreeGDPR_encryption_check"));
        Prefs.Delete(PrefsKeys.isFirstPlay);
        Assert.Equal(3, Prefs.GetInt(PrefsKeys.isFirstPlay, 3));
    }

    [Theory]
    [InlineData("value")]
    [InlineData("slot")]
    [InlineData("private text")]
    public void An_entry_whose_check_fails_is_replaced_by_the_default(string changed)
    {
        Prefs.Initialize();
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        if (changed == "private text")
            engine.Machine.Storage.WriteText(Settings.FileName, """{"prefsPrivateText": "x"}""");
        // The private text has to change before the restart so that the new engine works with it.
        // The other two cases alter the stored entry afterwards, behind the back of Prefs.
        Restart();
        if (changed == "value") PreferenceStore.SetString("isAgreeGDPR", "TRUE");
        if (changed == "slot") PreferenceStore.SetInt("isAgreeGDPR_used_key", 5);

        Assert.False(Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false));
        // The second read has another default, yet gives "False": the failed check has written the
        // first default into the entry.
        Assert.Equal("False", Prefs.GetString(PrefsKeys.isAgreeGDPR, "unchecked"));
    }

    /// <summary>
    /// A misspelt name costs one warning and leaves its neighbours valid; broken JSON also costs
    /// one warning and leaves the country empty.
    /// </summary>
    [Theory]
    [InlineData("""{"country": "de"}""", "de", 0)]
    [InlineData("""{"country": "de", "cuontry": "fr"}""", "de", 1)]
    [InlineData("""{"country": """, "", 1)]
    public void The_data_folder_overrides_settings_and_its_mistakes_are_only_warned_of(
        string json, string country, int warnings)
    {
        engine.Machine.Storage.WriteText(Settings.FileName, json);

        Assert.Equal((country, warnings), (Settings.Get("country"), engine.Machine.Log.Warnings.Count));
    }

    void Restart()
    {
        _ = new HeadlessEngine(machine: engine.Machine);
        Prefs.Initialize();
    }
}
