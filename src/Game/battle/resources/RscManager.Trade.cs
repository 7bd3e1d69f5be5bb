/*
 * Adds to and takes from the player's resources, one entry per resource with gold first. Every
 * gain ends in the GainRsc that takes floats, which applies perks, rounds, checks the gold
 * missions, lets auto play spend, and then announces the change. Spending checks the whole cost
 * before it takes anything. Lists whose length differs from the number of resources are refused.
 */
namespace Vantor;

public sealed partial class RscManager
{
    /// <summary>Where a gain comes from, which decides the perks that apply to it.</summary>
    public enum _GainType
    {
        Generic,
        CreepKilled,
        WaveCleared,
        RscTower,
    }

    /// <summary>The gold display, which bounces on a gain.</summary>
    public SceneObject? UIRsc1;

    public static void GainGold(int gold, _GainType type = _GainType.Generic)
    {
        using var gain = Borrowed<float>.List();
        gain.Items.Add(gold);
        // Pads the single gold entry with zeros for the other resources, as GainRsc ignores a list
        // of the wrong length.
        GainRsc(MatchRscList(gain.Items, 0), type);
    }

    public static void GainRsc(IReadOnlyList<int> list, _GainType type = _GainType.Generic)
    {
        // Works on a copy, so the perks' bonuses do not reach the caller's list.
        using var gain = BorrowAsFloats(list);
        GainRsc(gain.Items, type);
    }

    /// <summary>Adds a gain. The perks' bonuses are written into <paramref name="list"/> itself.</summary>
    public static void GainRsc(List<float> list, _GainType type = _GainType.Generic)
    {
        if (!VerifyRscList(list.Count)) return;
        var gain = type switch
        {
            _GainType.CreepKilled => PerkManager.ApplyRscGainCreepKilled(list),
            _GainType.WaveCleared => PerkManager.ApplyRscGainWaveCleared(list),
            _GainType.RscTower => PerkManager.ApplyRscGainRscTower(list),
            _ => PerkManager.ApplyRscGain(list),
        };
        // Rounds after the perks have been applied, so their fractions count towards the result.
        for (var i = 0; i < gain.Count; i++) instance.rscList[i] += Maths.RoundToInt(gain[i]);

        if (gain[0] > 0)
        {
            instance.BounceGoldDisplay();
            // Must follow the addition, as it compares the new gold total with the targets. It may
            // pay a mission, which runs a whole further gain before this one goes on.
            MissionManager.instance.CheckEnergy();
        }

        // Comes before the announcement, so the listeners receive the amounts left after any
        // automatic purchase.
        SpendOnAutoPlay();
        AudioManager.OngainEnergy();
        Vantor.OnRscChanged(instance.rscList);
        UnitManager.instance.UpdateGenButton();
    }

    public static bool HasSufficientRsc(IReadOnlyList<int> list)
    {
        using var cost = BorrowAsFloats(list);
        return HasSufficientRsc(cost.Items);
    }

    public static bool HasSufficientRsc(List<float> list)
    {
        if (!VerifyRscList(list.Count)) return false;
        for (var i = 0; i < list.Count; i++)
        {
            // One resource that falls short refuses the whole cost; an exact match is enough.
            if (list[i] > instance.rscList[i]) return false;
        }

        return true;
    }

    public static bool SpendRsc(IReadOnlyList<int> list)
    {
        using var cost = BorrowAsFloats(list);
        return SpendRsc(cost.Items);
    }

    /// <summary>Takes a cost if all of it can be paid, and answers whether it could.</summary>
    public static bool SpendRsc(List<float> list)
    {
        // Nothing is taken unless every entry can be paid. The check uses the unrounded cost: with
        // whole amounts in stock, a cost of 2.4 needs 3 and takes 2, so rounding cannot push a
        // resource below zero.
        if (!HasSufficientRsc(list)) return false;
        for (var i = 0; i < list.Count; i++) instance.rscList[i] -= Maths.RoundToInt(list[i]);
        Vantor.OnRscChanged(instance.rscList);
        return true;
    }

    public static bool VerifyRscList(int count) => count == instance.rscList.Count;

    static void SpendOnAutoPlay()
    {
        var director = GameManager.instance;
        // DrawWhilePossible does the drawing itself and must stay last, so that it runs only when
        // auto play is on and the gold covers a draw. If it answers false, there is nothing to
        // merge or refresh.
        if (!director.IsAuto(AutoOpt.AutoUnit) || Gold < UnitTower.DrawCost || !GameManager.DrawWhilePossible()) return;
        if (director.IsAuto(AutoOpt.AutoMerge)) UnitManager.instance.MergeAllUnit();
        UnitManager.instance.UpdateSelectScreen();
        UIMeterPanel.instance.UpdatePowerText();
    }

    void BounceGoldDisplay()
    {
        if (UIRsc1 is null) return;
        // Gains can follow each other within the half second, and two running tweens would both
        // set the scale.
        Tween.StopAll(UIRsc1);
        UIRsc1.LocalScale = new(0.8f);
        Tween.Scale(UIRsc1, Vector3.One, 0.5f).Eased(Ease.OutElastic);
    }
}
