namespace Vantor;

/// <summary>The language that the player has picked, kept from one run to the next.</summary>
public static class LanguageChoice
{
    public const string Korean = "Korea";

    const string Key = "Language";

    /// <summary>Sets the language picked in an earlier run or, failing that, the device's.</summary>
    public static void Restore()
    {
        if (Region.IsKorean) Localization.SetLanguage(Korean);
        Localization.SetLanguage(PreferenceStore.GetString(Key));
    }

    /// <summary>A region, as in "English (Canada)", is passed over; an unknown name does nothing.</summary>
    public static void Choose(string name)
    {
        var language = Localization.HasLanguage(name) ? name : name.Split('(')[0].TrimEnd();
        if (!Localization.HasLanguage(language)) return;

        Localization.SetLanguage(language);
        GoogleDataManager.instance.ChangeLanguage();
        PreferenceStore.SetString(Key, language);
        PreferenceStore.Save();
    }

    /// <summary>What a language calls itself.</summary>
    public static string OwnName(string language) =>
        Localization.TermsOf(language).GetValueOrDefault("LanguageName", language);
}
