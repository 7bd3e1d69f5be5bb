namespace Vantor;

/// <summary>Adds up the damage that each unit has dealt in the current wave.</summary>
public sealed class MeterManager : Component
{
    public static MeterManager instance = null!;

    /// <summary>A unit keeps its entry when it leaves the board.</summary>
    public readonly Dictionary<Unit, float> dicDamage = [];

    public void AddDamage(Unit unit, float dmg)
    {
        dicDamage[unit] = dicDamage.GetValueOrDefault(unit) + dmg;
        UIMeterPanel.instance.UpdateItems();
    }

    public void ClearMater()
    {
        dicDamage.Clear();
        UIMeterPanel.instance.ClearMeter();
    }

    protected override void OnCreate() => instance = this;
}
