/*
 * Merges pairs of equal weapons, by chance or for diamonds, through the merge panel and through
 * WeaponMerge.TryMerge. TryMerge tells by its return value whether the attempt took place, and by
 * its out value whether a weapon came of it, so a failed attempt returns true with null.
 * PerkManager.weaponUpgradePercent shifts the chance, and the tests use it to force a failure.
 */
namespace Vantor.Tests;

public sealed class WeaponMergeTests : WeaponScreenTest
{
    /// <summary>
    /// The result goes to whichever copy's carrier exists; if both have one, the first copy's
    /// carrier keeps it.
    /// </summary>
    [Theory]
    [InlineData("orc1", "", "orc1")]
    [InlineData("", "elf1", "elf1")]
    [InlineData("orc1", "elf1", "orc1")]
    public void A_sure_merge_gives_the_next_grade_to_the_carrier(string ofOrigin, string ofResource, string heir)
    {
        Give(4, ofOrigin);
        Give(4, ofResource);
        Save.diamondCount = 2;
        OpenMerge(4);
        Assert.Equal(("50.0% chance", "X2"), (Widgets.TextOf("Chance"), Widgets.TextOf("MergeSure/Cost")));
        Assert.False(Game.CanTap("MergeFree"));

        // With this bonus a merge by chance fails, so a success here shows that the sure merge
        // does not roll.
        PerkManager.weaponUpgradePercent = -1;
        Game.Tap("MergeSure");

        var made = Assert.Single(Save.heroWeaponList);
        Assert.Equal((WeaponGrade.B, heir), (made.Grade(), made.heroIdx));
        Assert.Equal((0, 1, 1), (Save.diamondCount, Save.diaUseCount, Quest(QuestDef.WeaponMerge)));
        Assert.True(Widgets.IsShown("MergeResult"));
        Assert.False(Widgets.IsShown("MergePanel"));
    }

    [Fact]
    public void A_failure_costs_the_chosen_copy_and_the_panel_stays_while_copies_remain()
    {
        UserSaveWeaponHeroData[] copies = [Give(31), Give(31), Give(31)];
        PerkManager.weaponUpgradePercent = -1;
        OpenMerge(31);
        // Picking the last copy makes the third record the one at stake, which is why the first
        // two remain.
        Game.Tap(Widgets.Shown("Copies/31").Last().Owner);
        Game.Tap("MergeByChance");
        Game.Back();
        Assert.Equal(copies[..2], Save.heroWeaponList);

        // No copy is picked this time and the second one is lost. A single copy cannot merge, so
        // the panel closes, and both failures have counted for the quest.
        Game.Tap("MergeByChance");
        Game.Tap("MergeFailed/Ok");
        Assert.Equal(copies[..1], Save.heroWeaponList);
        Assert.Equal(2, Quest(QuestDef.WeaponMerge));
        Assert.False(Widgets.IsShown("MergePanel"));
    }

    [Theory]
    [InlineData(0, 0, 0.5)]
    [InlineData(55, 0.1f, 0.4)]
    public void The_chance_falls_with_the_grade_and_rises_with_the_treasure(int id, float bonus, double chance)
    {
        // At a chance of 0.5, 20,000 tries have a standard error of about 0.0035, so the tolerance
        // of 0.015 is more than four of them and a chance miss is rare.
        const int Tries = 20_000;
        PerkManager.weaponUpgradePercent = bonus;
        var successes = Enumerable.Range(0, Tries).Count(_ =>
        {
            Save.heroWeaponList.Clear();
            return WeaponMerge.TryMerge(Give(id), Give(id), WeaponMergeKind.ByChance, out var made) && made is not null;
        });

        Assert.Equal(chance, (double)successes / Tries, tolerance: 0.015);
    }

    [Fact]
    public void Nothing_changes_without_an_owned_pair_or_the_price()
    {
        var (origin, twin, sold) = (Give(10), Give(10), Give(10));
        // The variable still holds the sold record, which lets the test offer a weapon that is no
        // longer in the bag.
        WeaponBag.TrySell(sold);
        Save.diamondCount = 2;
        (UserSaveWeaponHeroData, UserSaveWeaponHeroData)[] misfits =
            [(origin, origin), (origin, Give(11)), (origin, sold), (sold, origin), (Give(60), Give(60))];

        foreach (var (first, second) in misfits)
            Assert.False(WeaponMerge.TryMerge(first, second, WeaponMergeKind.ByChance, out _));
        // This pair is valid, but the two diamonds that pay for weapon 4 do not cover weapon 10.
        Assert.False(WeaponMerge.TryMerge(origin, twin, WeaponMergeKind.Sure, out _));
        // The five are origin, twin, the 11 and the two 60s.
        Assert.Equal((5, 2, 0), (Owned.Count(), Save.diamondCount, Quest(QuestDef.WeaponMerge)));
    }

    void OpenMerge(int weaponIdx)
    {
        Open();
        Game.Tap($"List/{weaponIdx}");
        Game.Tap("LevelUpButton");
    }
}
