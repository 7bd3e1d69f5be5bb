/*
 * Turns the mix of heroes on the board into bonuses. CheckSynergy counts distinct heroes per race,
 * works out the new values in synergyValue, writes them into the heroes, and compares them with
 * synergyActive, which still holds the previous result, to find what to announce. Only then does
 * the new result replace the old one. IsSynergy recounts the races too, but leaves both sets of
 * values alone.
 */
namespace Vantor;

public sealed partial class TowerManager
{
    const int Synergies = GoogleDataManager.SynergyKinds;

    /// <summary>By <see cref="UnitType"/>, how many different heroes of the race stand on the board.</summary>
    public readonly int[] unitTypeCount = new int[Enum.GetValues<UnitType>().Length];

    /// <summary>By <see cref="SynergyType"/>, the bonus in force.</summary>
    public readonly float[] synergyActive = new float[Synergies];

    readonly float[] synergyValue = new float[Synergies];
    readonly HashSet<string> countedKeys = [];

    /// <summary>
    /// With the old values at zero, the next check treats each positive bonus as newly risen.
    /// </summary>
    public static void ClearSynergy()
    {
        Array.Clear(instance.synergyActive);
        Array.Clear(instance.synergyValue);
    }

    public static void CountSynergy()
    {
        Array.Clear(instance.unitTypeCount);
        instance.countedKeys.Clear();
        foreach (var hero in instance.activeTowerList)
        {
            // Add fails for a key already seen, so twins count once: keys a, a and b of one race
            // give 2.
            if (instance.countedKeys.Add(hero.key)) instance.unitTypeCount[(int)hero.unitType]++;
        }
    }

    /// <summary>Recounts the races, hands the heroes their bonuses, and announces every tier that has risen.</summary>
    public static void CheckSynergy()
    {
        CountSynergy();
        var (values, tables) = (instance.synergyValue, GoogleDataManager.instance);
        Array.Clear(values);
        for (var race = 0; race < instance.unitTypeCount.Length; race++)
        {
            var type = (int)SynergyTiers.TypeOf((UnitType)race);
            var tier = SynergyTiers.Reached(instance.unitTypeCount[race], tables.synergyCount[type]);
            values[type] = tier == SynergyTiers.None ? 0 : tables.synergyValue[type][tier];
        }

        foreach (var hero in instance.activeTowerList) HandOutBonuses(hero);

        var announced = false;
        for (var type = 0; type < Synergies; type++)
        {
            // Only a rise counts: 0.1 to 0.2 is announced, 0.2 to 0.1 is not. The |= still calls
            // Announce after an earlier success, so no risen synergy is skipped.
            if (values[type] > MathF.Max(instance.synergyActive[type], 0)) announced |= Announce((SynergyType)type);
        }

        values.CopyTo(instance.synergyActive, 0);
        if (announced) AudioManager.OnSynergyGet();
        UIMeterPanel.instance.UpdatePowerText();
    }

    /// <summary>Whether a hero's race keeps its tier with one kind fewer.</summary>
    public static bool IsSynergy(UnitTower unit)
    {
        // Heroes drawn or merged in this very frame have not been counted yet.
        CountSynergy();
        var kinds = instance.unitTypeCount[(int)unit.unitType];
        var thresholds = GoogleDataManager.instance.synergyCount[(int)SynergyTiers.TypeOf(unit.unitType)];
        var tier = SynergyTiers.Reached(kinds, thresholds);
        // With thresholds 2, 4 and 6, four kinds give false, because three would drop a tier; five
        // give true. Without a tier there is nothing to lose.
        return tier == SynergyTiers.None || kinds > thresholds[tier];
    }

    static void HandOutBonuses(UnitTower hero)
    {
        for (var type = 0; type < Synergies; type++)
        {
            var benefits = SynergyTiers.Benefits((SynergyType)type, hero.unitType);
            // Zero is written too, which takes back a bonus that has lapsed.
            hero.synergyValue[type] = benefits ? MathF.Max(instance.synergyValue[type], 0) : 0;
        }
    }

    static bool Announce(SynergyType type)
    {
        var icon = SynergyTiers.Icon(type);
        var reachedAnyone = false;
        foreach (var hero in instance.activeTowerList)
        {
            if (!SynergyTiers.Benefits(type, hero.unitType)) continue;
            Vantor.TextOverlaySynergy("", hero.Owner.Position, icon);
            hero.Pop(PopScale);
            reachedAnyone = true;
        }

        // A rise that benefits no hero on the board stays silent.
        if (reachedAnyone) Vantor.PopupMessage(Localization.Get("newSynergy"), icon, false);
        return reachedAnyone;
    }
}
