/*
 * Copies battle values from their static caches into PreferenceStore and reads them back, keeping
 * a list as a count under one key and its items under numbered keys.
 */
namespace Vantor;

/// <summary>
/// What battles carry over, in plain preferences. The player's progress is <see cref="SaveDataManager"/>'s.
/// </summary>
public static class TDSave
{
    const string RscCount = "Vantor_RscCount";
    const string RscPrefix = "Vantor_Rsc_";
    const string PerkRsc = "Vantor_PerkRsc";

    public static void SaveGeneralProgress()
    {
        PreferenceStore.SetInt("Vantor_HighestLvlID", GameControl.highestLevelID);
        PreferenceStore.SetInt(RscCount, RscManager.cachedList.Count);
        // Amounts 5 and 8 are stored as a count of 2 with items 0 and 1. Items left from a longer
        // list are not read, because the count limits LoadList.
        foreach (var (i, amount) in RscManager.cachedList.Index()) PreferenceStore.SetInt(RscPrefix + i, amount);
        PreferenceStore.SetInt(PerkRsc, PerkManager.cachedRsc);
    }

    public static List<int> LoadRsc() => LoadList(RscCount, RscPrefix);

    public static int LoadPerkRsc() => PreferenceStore.GetInt(PerkRsc);

    public static List<int> LoadPerk() => LoadList("Vantor_PerkCount", "Vantor_PerkID_");

    static List<int> LoadList(string countKey, string prefix)
    {
        // Enumerable.Range throws on a negative count, so a bad value gives an empty list instead.
        var count = Math.Max(PreferenceStore.GetInt(countKey), 0);
        return [.. Enumerable.Range(0, count).Select(i => PreferenceStore.GetInt(prefix + i))];
    }
}
