/*
 * Links support creeps to the allies they buff, in two lists that mirror each other: a support in
 * an ally's supportSrcList has that ally in its own supportTgtList. RefreshSupport, called by
 * CreepFunction once the cooldown is over, drops allies out of range and links new ones.
 * LeaveRoute calls DropSupportLinks, which cuts a creep's links in both directions.
 */
namespace Vantor;

public sealed partial class UnitCreep
{
    /// <summary>The creeps that this support creep buffs.</summary>
    [NotCopied] public readonly List<UnitCreep> supportTgtList = [];

    /// <summary>The support creeps that buff this one.</summary>
    [NotCopied] public readonly List<UnitCreep> supportSrcList = [];

    /// <summary>Takes this creep's buff from another, unless one more of its kind still gives it.</summary>
    public void ClearBuffOnTarget(UnitCreep target)
    {
        // Comes first, or the loop would find this creep itself and keep the buff. With two
        // supports of prefabID 7, the buff outlasts the first and ends with the second.
        target.supportSrcList.Remove(this);
        foreach (var other in target.supportSrcList)
        {
            if (other.prefabID == prefabID) return;
        }

        foreach (var effect in target.allEffectList)
        {
            // Runs the time out instead of removing the effect, which would change the list during
            // its own foreach.
            if (effect.FromCreep() && effect.srcPrefabID == prefabID) effect.durationRemain = 0;
        }
    }

    public void SupportClearAllTarget()
    {
        foreach (var ally in supportTgtList) ClearBuffOnTarget(ally);
        supportTgtList.Clear();
    }

    void RefreshSupport()
    {
        var range = GetAttackRange();
        for (var i = supportTgtList.Count - 1; i >= 0; i--)
        {
            if (DistanceTo(supportTgtList[i]) <= range) continue;
            ClearBuffOnTarget(supportTgtList[i]);
            supportTgtList.RemoveAt(i);
        }

        using var around = Borrowed<Unit>.List();
        SpawnManager.GetUnitsWithinRange(this, range, UnitTower._TargetGroup.All, around.Items);
        foreach (var unit in around.Items)
        {
            if (unit is not UnitCreep ally || ally.IsSupport() || supportTgtList.Contains(ally)) continue;
            GrantLastingEffects(ally);
            ally.supportSrcList.Add(this);
            supportTgtList.Add(ally);
        }

        cooldown = RescanDelay;
    }

    void DropSupportLinks()
    {
        SupportClearAllTarget();
        // A support that kept this entry could later strip buffs from the same pooled object in
        // its next life.
        foreach (var support in supportSrcList) support.supportTgtList.Remove(this);
        supportSrcList.Clear();
    }
}
