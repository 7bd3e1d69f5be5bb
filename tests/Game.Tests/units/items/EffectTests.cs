/*
 * Checks how effects and their stats are combined, cloned, repaired, reset and marked with their
 * source. The constructor starts a fresh headless engine before each test, and the tests then work
 * on plain objects without stepping a frame. Many expectations name the fields that an operation
 * must leave alone as well as those it changes.
 */
namespace Vantor.Tests;

public class EffectTests
{
    public EffectTests() => _ = new HeadlessEngine();

    [Fact]
    public void Bonuses_add_and_then_multiply_and_leave_the_rest_alone()
    {
        var effect = new Effect { duration = 4, stats = { damageMax = 10, chain = 0.5f } };
        Effect modifier = new(), multiplier = new();
        modifier.SetAsModifier(reset: true);
        multiplier.SetAsMultiplier(reset: true);
        (modifier.stats.damageMax, modifier.stats.chain, modifier.stun) = (2, 9, true);
        (multiplier.stats.damageMax, multiplier.duration) = (1.5f, 2);

        // The order matters: (10 + 2) * 1.5 = 18, while multiplying first would give 17. The
        // duration is only multiplied, 4 * 2 = 8.
        effect.ApplyModifier(modifier);
        effect.ApplyMultiplier(multiplier);

        Assert.Equal((18, 8, true), (effect.stats.damageMax, effect.duration, effect.stun));
        // The modifier's chain of 9 has no effect, so chain is not among the stats that a modifier
        // adds to.
        Assert.Equal((0.5f, 3), (effect.stats.chain, effect.stats.speed));
        // The resets leave neutral values, 0 for adding and 1 for multiplying, so fields that are
        // not set change nothing.
        Assert.Equal([0, 1], modifier.stats.rscGain.Concat(multiplier.stats.rscGain));
    }

    [Fact]
    public void A_clone_is_the_same_effect_but_shares_no_list_and_no_running_time()
    {
        var effect =
            new Effect { prefabID = 4, ID = 2, duration = 9, durationRemain = 5, stats = { effectOnHitIDList = [1] } };

        var clone = effect.Clone();

        Assert.True(Effect.FromSimilarSource(effect, clone));
        // The clone keeps the full duration of 9, but its remaining time is 1 and not the 5 of its
        // source.
        Assert.Equal((4, 9, 1), (clone.prefabID, clone.duration, clone.durationRemain));
        Assert.Equivalent(effect.stats, clone.stats, strict: true);
        // Reflection covers each public field of a reference type, so a list added to Stats later
        // is checked too. Such a field must not be null here, since two nulls count as the same.
        Assert.All(typeof(Stats).GetFields().Where(field => !field.FieldType.IsValueType),
            field => Assert.NotSame(field.GetValue(effect.stats), field.GetValue(clone.stats)));
    }

    [Fact]
    public void Only_the_base_stats_asked_for_are_repaired()
    {
        var stats = new Stats { hp = 0, cooldown = -1, hit = 0, cost = [5, 6] };

        stats.VerifyBaseStats(checkHP: true, checkCD: false, checkHit: true);

        // The cooldown of -1 stays because its check is off. The cost is cut to its first entry,
        // though no flag asks for that.
        Assert.Equal((1, -1, 1), (stats.hp, stats.cooldown, stats.hit));
        Assert.Equal([5], stats.cost);
    }

    [Fact]
    public void A_base_stat_reset_zeroes_the_rest_but_leaves_one_of_each_of_the_core_stats()
    {
        var stats = new Stats { hp = 9, buildDuration = 4, critChance = 0.3f, chain = 0.5f, cost = [5, 6], sellValue = [2] };

        stats.ResetAsBaseStat();

        Assert.Equal(
            (1f, 1f, 1f, 1f, 1f, 1f, 1f),
            (stats.hit, stats.damageMin, stats.damageMax, stats.attackRange, stats.speed, stats.hp, stats.cooldown));
        // Chain is left out of the reset and keeps its 0.5, as sellValue keeps its 2 below.
        Assert.Equal((0f, 0f, 0f, 0.5f), (stats.buildDuration, stats.critChance, stats.aoeRange, stats.chain));
        Assert.Equal([0f], stats.cost);
        Assert.Equal([2f], stats.sellValue);
    }

    [Fact]
    public void An_effect_from_an_ability_is_marked_as_such()
    {
        var (effect, ability) = (new Effect(), new Ability { prefabID = 7 });

        effect.SetType(3, ability);

        // The comparison with an effect filled in by hand shows what SetType must write: the ID,
        // the source type and the ability's prefabID.
        Assert.True(Effect.FromSimilarSource(effect, new Effect { ID = 3, srcType = Effect._SrcType.Ability, srcPrefabID = 7 }));
        Assert.False(effect.FromTower() || effect.FromCreep());
    }

    [Fact]
    public void The_copier_takes_plain_records_only()
    {
        var effect = new Effect();
        Assert.NotSame(effect.stats.cost, ObjectCopier.Clone(effect).stats.cost);
        Assert.Null(ObjectCopier.Clone<Stats>(null));
        // A plain object is refused with an exception that names the parameter, whereas null
        // simply comes back as null.
        Assert.Equal("source", Assert.Throws<ArgumentException>(() => ObjectCopier.Clone(new object())).ParamName);
    }
}
