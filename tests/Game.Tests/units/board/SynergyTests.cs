/*
 * Checks how many different heroes of a race reach a synergy tier, first on the bare rule and then
 * on a running board where heroes are built, sold and killed.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public class SynergyTests
{
    /// <summary>
    /// A threshold of -1 stands for no tier, and a result of -1 for none reached. The position in
    /// `tiers` is the number of kinds, so in the second row six kinds stay at tier 1.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 6, new[] { -1, -1, 0, 0, 1, 1, 2 })]
    [InlineData(2, 4, -1, new[] { -1, -1, 0, 0, 1, 1, 1 })]
    [InlineData(3, -1, -1, new[] { -1, -1, -1, 0, 0, 0, 0 })]
    [InlineData(-1, -1, -1, new[] { -1, -1, -1, -1, -1, -1, -1 })]
    public void ATierThatDoesNotExistIsNeverReached(int first, int second, int third, int[] tiers) =>
        Assert.Equal(tiers, tiers.Select((_, kinds) => SynergyTiers.Reached(kinds, [first, second, third])));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DifferentHeroesOfARaceRaiseItsBonusOnceAndASaleOrADeathTakesItAway(bool killed)
    {
        var game = new HeadlessGame();
        game.StartStage();
        var announced = 0;
        Vantor.onTextOverlaySynergyE += (_, _, _) => announced++;
        var (elf, orc) = (Build("elf1", 0), Build("orc1", 1));
        // A second elf1 is the same hero again, so the race still has one kind and no bonus.
        Build("elf1", 2);
        game.Step(3);
        Assert.Equal((0, 0), (announced, Bonus(elf)));

        var second = Build("elf2", 3);
        game.Step(3);
        // Three elves stand here and three announcements have come; checking again without a
        // change must not add more.
        TowerManager.CheckSynergy();
        Assert.Equal(3, announced);
        Assert.Equal((GoogleDataManager.instance.synergyValue[0][0], 0), (Bonus(elf), Bonus(orc)));

        if (killed) second.ApplyAttack(new AttackInfo(1e6f));
        else second.Sell();
        game.Step(3);
        Assert.Equal((3, 0), (announced, Bonus(elf)));

        static float Bonus(Unit hero) => hero.synergyValue[(int)SynergyType.ElfBoss];
    }
}
