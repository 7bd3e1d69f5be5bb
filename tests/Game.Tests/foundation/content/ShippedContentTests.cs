/*
 * Checks the balance and completeness of the shipped heroes and effects as loaded by a headless
 * game with a new player's save. Heroes are grouped by class, and the groups are compared in the
 * order in which the hero list brings them up.
 */
namespace Vantor.Tests;

/// <summary>What the design promises of the content, beyond what the game needs in order to run.</summary>
public class ShippedContentTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void Every_race_is_in_every_class_and_a_new_player_owns_five_of_each_class_but_the_last()
    {
        var classes = Tower_DB.GetList().GroupBy(hero => hero.towerLevel).ToList();

        // Sequences are compared in order, so each class must list every race once and in the
        // order of the enum.
        Assert.All(classes, heroes => Assert.Equal(Enum.GetValues<UnitType>(), heroes.Select(hero => hero.unitType)));
        Assert.Equal([5, 5, 5, 5, 5, 0],
            classes.Select(heroes => heroes.Count(hero => game.Save.GetTowerLv(hero.key) > 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_merge_is_worth_more_than_its_two_heroes(bool ownedOnly)
    {
        var damagePerSecond = Tower_DB.GetList()
            .Where(hero => !ownedOnly || game.Save.GetTowerLv(hero.key) > 0)
            .GroupBy(hero => hero.towerLevel, hero => hero.statsList[0])
            .Select(heroes => heroes.Average(stats => stats.damageMax / stats.cooldown))
            .ToList();

        // Each class is paired with the next: averages of 10, 21 and 43 would pass, 10 and 20
        // would not. Among owned heroes the last class drops out, because a new player has none of
        // it.
        Assert.All(damagePerSecond.Zip(damagePerSecond.Skip(1)), step => Assert.True(step.Second > 2 * step.First));
    }

    [Fact]
    public void An_effect_changes_only_what_its_entry_names()
    {
        var haste = Effect_DB.GetList().First(effect => effect.IsMultiplier()).stats;
        var burn = Effect_DB.GetList().First(effect => effect.stats.hpRate < 0).stats;

        // Stats that an entry leaves out must be neutral: 1 where the effect multiplies, 0 where
        // it adds.
        Assert.Equal((1, 1), (haste.hpRate, haste.damageMax));
        Assert.Equal((0, 0), (burn.speed, burn.effectOnHitChance));
    }
}
