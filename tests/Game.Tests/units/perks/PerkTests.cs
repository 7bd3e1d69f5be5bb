/*
 * Checks how owned perks turn into totals, resource gains, stat changes, prices and purchase
 * conditions. Most tests call Grant, which puts a perk into the manager's list and records its
 * levels in the save, and then read PerkManager's static totals or getters. Those statics are
 * shared, so each test starts from the new HeadlessGame that xUnit's fresh instance creates. Perks
 * whose effType is Modifier add; those that leave it at its default multiply where both kinds
 * apply.
 */
using static Vantor.Perk._EffType;
using _Status = Vantor.Perk._Status;

namespace Vantor.Tests;

public sealed class PerkTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void Totals_follow_the_saved_levels_however_often_they_are_worked_out()
    {
        Grant(new() { type = _PerkType.StunTime, gain = 0.5f }, level: 3);
        Grant(new() { type = _PerkType.CountRandomUnit, gain = 0.5f }, level: 3);
        Grant(new() { type = _PerkType.AbilityRscGainWaveCleared, effType = Modifier, gain = 0.5f }, level: 5);
        // This saved record has an ID that no perk in the list carries, and it must not raise the
        // purchased count.
        game.Save.perkList.Add(new() { prefabID = 999, level = 1 });
        // Working the totals out again must rebuild them from the saved levels, not add to what is
        // already there.
        PerkManager.instance.UpdatePerkValue();

        // Both perks come to 3 * 0.5 = 1.5. The count drops the fraction of the sum; cutting each
        // level's 0.5 would give 0, and rounding would give 2.
        Assert.Equal((1.5f, 1), (PerkManager.StunTime, PerkManager.countRandomUnit));
        // Five levels add 5 * 0.5 = 2.5 to the 10, and the 12.5 comes out as 12.
        Assert.Equal(12, PerkManager.GetAbRscGainOnWaveCleared(10));
        // Perks are counted, not levels, so eleven levels of three perks make 3.
        Assert.Equal(3, PerkManager.GetPurchasedPerkCount());
    }

    [Fact]
    public void Each_kind_that_counts_feeds_its_own_total_whole_or_not()
    {
        (_PerkType kind, Func<float> total, float expected)[] kinds =
        [
            (_PerkType.LifeCap, () => PerkManager.lifeGainAtStart, 2),
            (_PerkType.GainRscAtStart, () => PerkManager.rscGainGoldAtStart, 2),
            (_PerkType.CountRandomUnit, () => PerkManager.countRandomUnit, 2),
            (_PerkType.CountRandomWeapon, () => PerkManager.countRandomWeapon, 2),
            (_PerkType.CountRandomMission, () => PerkManager.countRandomMision, 2),
            (_PerkType.AdRewardEnergy, () => PerkManager.AdRewardEnergy, 2.5f),
            (_PerkType.RoundGoldReward, () => PerkManager.RoundGoldReward, 2.5f),
            (_PerkType.MissionReward, () => PerkManager.MissionReward, 2.5f),
            (_PerkType.LevelUpPercent, () => PerkManager.LevelUpPercent, 2.5f),
            (_PerkType.RandomLevelUpPercent, () => PerkManager.RandomLevelUpPercent, 2.5f),
            (_PerkType.MergeLevelUpPercent, () => PerkManager.MergeLevelUpPercent, 2.5f),
            (_PerkType.StunTime, () => PerkManager.StunTime, 2.5f),
            (_PerkType.SlowPercent, () => PerkManager.SlowPercent, 2.5f),
            (_PerkType.CriticalDmg, () => PerkManager.CriticalDmg, 2.5f),
            (_PerkType.BossDmg, () => PerkManager.BossDmg, 2.5f),
            (_PerkType.RandomGoldAfterWave, () => PerkManager.RandomGoldAfterWave, 2),
            (_PerkType.RedPreasentPercent, () => PerkManager.RedPreasentPercent, 2.5f),
            (_PerkType.BluePreasentPercent, () => PerkManager.BluePreasentPercent, 2.5f),
            (_PerkType.BossReward, () => PerkManager.BossReward, 2.5f),
            (_PerkType.WeaponCount, () => PerkManager.weaponEquipCount, 2),
            (_PerkType.WeaponUpgradePercent, () => PerkManager.weaponUpgradePercent, 2.5f),
        ];
        foreach (var (kind, _, _) in kinds) Grant(new() { type = kind, gain = 1.25f }, level: 2);

        // The kind stands on both sides of the comparison so that a failure says which one is
        // wrong.
        Assert.All(kinds, entry => Assert.Equal((entry.kind, entry.expected), (entry.kind, entry.total())));
    }

    [Fact]
    public void A_gain_takes_the_general_bonus_and_that_of_its_source_sums_first()
    {
        Grant(new() { type = _PerkType.RscGain, effType = Modifier, gain = 1 });
        Grant(new() { type = _PerkType.RscGain, gain = 2 });
        Grant(new() { type = _PerkType.RscGainCreepDestroyed, effType = Modifier, gain = 1, gainList = [1.9f] });
        Grant(new() { type = _PerkType.RscGainCreepDestroyed, gain = 1.5f });

        // The additions come first and lose their fraction before the multiplication: 10 + 1 + 1 +
        // 1.9 = 13.9 counts as 13, and 13 * 2 * 1.5 = 39.
        Assert.Equal([39], PerkManager.ApplyRscGainCreepKilled([10]));
        // Only the general perks apply to a cleared wave: (10 + 1) * 2 = 22.
        Assert.Equal([22], PerkManager.ApplyRscGainWaveCleared([10]));
    }

    /// <summary>
    /// Where the perk applies, gain and gainList both count: (10 + 1 + 2) * 2 * 3 = 78. The general
    /// kind reaches every source, the others only their own, and 10 means untouched.
    /// </summary>
    [Theory]
    [InlineData(_PerkType.RscGain, 78, 78, 78, 78)]
    [InlineData(_PerkType.RscGainCreepDestroyed, 10, 78, 10, 10)]
    [InlineData(_PerkType.RscGainWaveCleared, 10, 10, 78, 10)]
    [InlineData(_PerkType.RscGainResourceTower, 10, 10, 10, 78)]
    public void A_gain_perk_feeds_its_own_source(_PerkType type, float other, float kill, float wave, float tower)
    {
        Grant(new() { type = type, effType = Modifier, gain = 1, gainList = [2] });
        Grant(new() { type = type, gain = 2, gainList = [3] });

        Assert.Equal([other], PerkManager.ApplyRscGain([10]));
        Assert.Equal([kill], PerkManager.ApplyRscGainCreepKilled([10]));
        Assert.Equal([wave], PerkManager.ApplyRscGainWaveCleared([10]));
        Assert.Equal([tower], PerkManager.ApplyRscGainRscTower([10]));
    }

    [Fact]
    public void Life_for_a_wave_is_rounded_to_even_and_interval_perks_skip_the_first_wave()
    {
        Grant(new() { type = _PerkType.LifeGainWaveCleared, gain = 0.5f });
        Grant(new() { type = _PerkType.LifeGainWaveClearedPerWave, gain = 10, perWave = 1 });
        Grant(new() { type = _PerkType.LifeGainWaveClearedPerWave, gain = 100, perWave = 5 });

        // The first perk makes 5 * 0.5 = 2.5, which ends as 2. Intervals count waves from one, so
        // index 4 is wave 5 and earns 10 + 100 more, while index 5 is wave 6 and earns only the
        // 10. Index 0 earns neither, although its interval of 1 would fit.
        Assert.Equal((2, 112, 12), (LifeAfterWave(0), LifeAfterWave(4), LifeAfterWave(5)));

        static int LifeAfterWave(int index)
        {
            SpawnManager.instance.currentWaveIdx = index;
            return PerkManager.GetLifeGainOnWaveCleared(5);
        }
    }

    [Fact]
    public void Each_stat_getter_uses_its_own_stat_list_and_fold()
    {
        // Every stat has a different number, so a getter that reads the wrong field gives a wrong
        // answer.
        var effect = new Effect { stats = { dmgReduc = 2, critReduc = 3, cost = [4], rscGain = [5] } };
        effect.stats.effectOnHitChance = 6;
        foreach (var effType in Enum.GetValues<Perk._EffType>())
        {
            Grant(new() { type = _PerkType.ModifyTower, effType = effType, towerPIDList = [7], effect = effect });
            Grant(new() { type = _PerkType.ModifyAbility, effType = effType, abilityPIDList = [8], effect = effect });
        }

        Assert.Equal((3, 3), (PerkManager.GetModUnitCritReduc(7), PerkManager.GetMulUnitCritReduc(7)));
        // An ID that no tower perk lists gets the neutral values, 0 to add and 1 to multiply.
        Assert.Equal((0, 1), (PerkManager.GetModUnitCritReduc(8), PerkManager.GetMulUnitCritReduc(8)));
        Assert.Equal((5, 5), (PerkManager.GetModUnitRscGain(7)[0], PerkManager.GetMulUnitRscGain(7)[0]));
        Assert.Equal([1], PerkManager.GetMulUnitRscGain(8));
        Assert.Equal((4, 0), (PerkManager.GetModAbilityCostRsc(8)[0], PerkManager.GetModAbilityCostRsc(7)[0]));
        Assert.Equal(6, PerkManager.GetModAbilityEffOnHitChance(8));
    }

    [Fact]
    public void Effect_perks_add_before_they_multiply()
    {
        // The multiplier is granted before the modifier, yet the result must be (10 + 2) * 1.5 =
        // 18. Applying the perks in list order would give 17.
        Grant(new() { type = _PerkType.ModifyEffect, applyToAll = true, effect = { stats = { damageMax = 1.5f } } });
        var plusTwo = new Effect { stats = { damageMax = 2 } };
        Grant(new() { type = _PerkType.ModifyEffect, effType = Modifier, effectPIDList = [3], effect = plusTwo });

        Assert.Equal(18, new Effect { prefabID = 3, stats = { damageMax = 10 } }.ModifyWithPerk().stats.damageMax);
    }

    /// <summary>
    /// Each row adds one more unmet condition, and its text replaces the one before. An empty text
    /// must go together with being available.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(3, 0, 0, "available in later game")]
    [InlineData(3, 5, 0, "available after wave 5")]
    [InlineData(3, 5, 1, "available after 1 perks has been purchased")]
    public void The_last_unmet_condition_is_the_one_given(int minLevel, int minWave, int minPerkCount, string text)
    {
        var perk = new Perk { minLevel = minLevel, minWave = minWave, minPerkCount = minPerkCount };

        Assert.Equal((text == "", text), (perk.IsAvailable(), perk.GetDespUnavailable()));
    }

    [Fact]
    public void A_perk_with_a_prerequisite_waits_for_it_by_name_until_it_is_bought()
    {
        var perk = new Perk { minLevel = 3, minWave = 5, prereq = [0, 1] };
        var names = string.Join(", ", Perk_DB.GetList().Take(2).Select(first => Localization.Get(first.name)));
        // The unmet level and wave are not mentioned: the missing prerequisites take precedence in
        // the text.
        Assert.Equal((false, "require " + names), (perk.IsAvailable(), perk.GetDespUnavailable()));

        // This buys the perk itself, not its prerequisites. Once it is purchased, the unmet
        // conditions no longer give a text.
        perk.Purchase(1, useRsc: false);
        Assert.Equal((_Status.Purchased, ""), (perk.UpdateStatus(), perk.GetDespUnavailable()));
    }

    [Fact]
    public void A_purchase_needs_its_price_and_takes_it()
    {
        var perk = PerkManager.GetPerkFromList(1);
        perk.cost = 4;
        Assert.False(PerkManager.PurchasePerk(1, 2));
        // A refused purchase changes nothing: the level stays at 1, which is also the level of a
        // perk that was never bought.
        Assert.Equal((1, false), (perk.level, perk.IsPurchased()));

        PerkManager.GainRsc(5);
        Assert.True(PerkManager.PurchasePerk(1, 2));
        // The price of 4 is taken from the 5 gained, which leaves 1.
        Assert.Equal((2, true, 1), (perk.level, perk.IsPurchased(), PerkManager.GetRsc()));
    }

    [Fact]
    public void A_perk_on_prices_leaves_them_as_authored()
    {
        Grant(new() { type = _PerkType.ModifyPerkCost, applyToAll = true, costMul = 0.5f, effType = Modifier });
        var perk = PerkManager.GetPerkFromList(1);
        (perk.cost, perk.costRsc) = (5, [7]);

        Assert.Equal((5, 5f), (perk.GetPurchaseCost(), PerkManager.GetPerkCostMul(perk.prefabID, 5)));
        // The getter hands out the perk's own list and not a copy, so a caller that changes it
        // changes the perk's price.
        Assert.Same(perk.costRsc, perk.GetPurchaseCostRsc());
        Assert.Equal([7], perk.costRsc);
    }

    [Fact]
    public void Each_kind_answers_the_kind_questions_by_its_place_in_the_list()
    {
        // These are positions in the enum, so inserting or moving a kind breaks the test. A kind
        // added after the last one is checked as well, and is expected to answer no to all but
        // SupportModNMul.
        int[] stats = [2, 3, 4], rscGain = [13, 14, 15, 16], gainList = [11, 12, 13, 14, 15, 16];
        int[] gainValue = [.. Enumerable.Range(6, 18).Except([11, 12])], noModNMul = [0, 1, 6, 11];
        foreach (var kind in Enum.GetValues<_PerkType>())
        {
            var perk = new Perk { type = kind };
            var n = (int)kind;
            Assert.Equal(
                (kind, stats.Contains(n), gainValue.Contains(n), rscGain.Contains(n), gainList.Contains(n), n == 5),
                (kind, perk.UseStats(), perk.UseGainValue(), perk.IsRscGain(), perk.UseGainList(), perk.IsForPerk()));
            Assert.Equal((kind, !noModNMul.Contains(n)), (kind, perk.SupportModNMul()));
        }
    }

    [Fact]
    public void Adding_an_item_by_id_counts_up_only_the_purchases_of_that_perk()
    {
        Grant(new() { type = _PerkType.StunTime, gain = 0.5f });
        Grant(new() { type = _PerkType.SlowPercent, gain = 0.5f });
        PerkManager.instance.UpdatePerkValue();
        // The two perks were appended last and have consecutive IDs, so the second is first + 1.
        var first = PerkManager.GetPerkList()[^2].prefabID;

        PerkManager.instance.AddPerkItemWithID(first);
        PerkManager.instance.AddPerkItemWithID(first);
        PerkManager.instance.AddPerkItemWithID(999);

        // The first perk goes from one purchase to 1 + 2 = 3 and the second stays at 1. The filter
        // would let 999 through, so its absence shows that an unknown ID leaves no record.
        Assert.Equal(
            [(first, 3), (first + 1, 1)],
            PerkManager.GetPurchasedPrefabIDList().Where(record => record.prefabID >= first)
                .Select(record => (record.prefabID, record.count)).Order());
    }

    /// <summary>
    /// Adds a perk to the list and buys it as many times as the level says. Each AddPerkItem call
    /// counts as one level.
    /// </summary>
    void Grant(Perk perk, int level = 1)
    {
        // The ID is the position the perk is about to take, so it must be set before the perk is
        // added.
        perk.prefabID = PerkManager.GetPerkList().Count;
        PerkManager.GetPerkList().Add(perk);
        for (var i = 0; i < level; i++) game.Save.AddPerkItem(perk.prefabID);
    }
}
