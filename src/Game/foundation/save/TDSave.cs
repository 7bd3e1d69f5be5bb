namespace Vantor;

/// <summary>The battle framework's own progress, in plain preferences. The game itself uses <see cref="SaveDataManager"/>.</summary>
public static class TDSave
{
    const string RscCount = "Vantor_RscCount";
    const string RscPrefix = "Vantor_Rsc_";
    const string PerkRsc = "Vantor_PerkRsc";

    public static void SaveGeneralProgress()
    {
        PreferenceStore.SetInt("Vantor_HighestLvlID", GameControl.highestLevelID);
        PreferenceStore.SetInt(RscCount, RscManager.cachedList.Count);
        for (var i = 0; i < RscManager.cachedList.Count; i++) PreferenceStore.SetInt(RscPrefix + i, RscManager.cachedList[i]);
        PreferenceStore.SetInt(PerkRsc, PerkManager.cachedRsc);
    }

    public static List<int> LoadRsc() => LoadList(RscCount, RscPrefix);

    public static int LoadPerkRsc() => PreferenceStore.GetInt(PerkRsc);

    public static List<int> LoadPerk() => LoadList("Vantor_PerkCount", "Vantor_PerkID_");

    static List<int> LoadList(string countKey, string prefix) =>
        [.. Enumerable.Range(0, Math.Max(PreferenceStore.GetInt(countKey), 0)).Select(i => PreferenceStore.GetInt(prefix + i))];
}
