/*
 * Compares gold, life, waves, creeps and heroes with one another through Invariant, which throws
 * at the first broken rule, so later ones go unchecked; BattlePlayer.Fight calls it after each
 * turn.
 */
namespace Vantor.Harness;

/// <summary>What holds between any two frames of a battle. Checking it makes no garbage.</summary>
public static class BattleInvariants
{
    public static void Check()
    {
        Invariant.Holds(RscManager.Gold >= 0);
        Invariant.Holds(GameControl.GetLife() >= 0 && GameControl.GetLife() <= GameControl.GetLifeCap());
        Invariant.Holds(GameControl.GetLife() > 0 || GameControl.IsGameOver());
        CheckCreeps();
        CheckHeroes();
    }

    static void CheckCreeps()
    {
        var creeps = SpawnManager.GetActiveUnitList();
        foreach (var creep in creeps) Invariant.Holds(creep.Owner.IsActive && creep.hp > 0);

        var counted = 0;
        foreach (var wave in SpawnManager.instance.waveList)
        {
            Invariant.Holds(!wave.cleared || wave is { activeUnitCount: 0, subSpawning: 0 });
            // A won battle leaves no wave uncleared; a lost one may.
            Invariant.Holds(wave.cleared || !GameControl.IsGameOver() || !GameControl.HasPlayerWon());
            counted += wave.activeUnitCount;
        }

        // Waves holding 3 and 2 creeps need exactly 5 in the active list.
        Invariant.Equal(creeps.Count, counted, "the waves' count of living creeps");
    }

    static void CheckHeroes()
    {
        // Hero and tile must point at each other; a hero without a platform fails, as null is not
        // the hero.
        foreach (var hero in TowerManager.GetActiveTowerList())
            Invariant.Holds(hero.IsAlive && hero.buildPlatform?.GetNode(hero.nodeID).GetTower() == hero);
    }
}
