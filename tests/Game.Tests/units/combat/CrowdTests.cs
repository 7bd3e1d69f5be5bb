/*
 * Fills the board with heroes, sends 240 creeps down the road and limits the memory allocated per
 * frame to 1024 bytes.
 */
namespace Vantor.Tests;

public sealed class CrowdTests
{
    readonly Arena arena = new();

    [Fact]
    public void AFullBoardFightingTwoHundredAndFortyCreepsMakesLittleGarbage()
    {
        // A million hit points keep the creeps alive, so the measured frames hold fighting and not
        // deaths.
        var (heroKind, creepKind) = (arena.HeroKind(), arena.CreepKind(speed: 0.5f));
        (heroKind.BaseStats.slowTime, creepKind.BaseStats.hp) = (1, 1e6f);
        while (!TowerManager.IsFull) TowerManager.CreateTowerRandomPosition(heroKind);
        for (var i = 0; i < 240; i++)
        {
            arena.Spawn(creepKind);
            arena.Step(6);
        }

        const int frames = 300;
        var before = GC.GetAllocatedBytesForCurrentThread();
        arena.Step(frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 1024);
        // Proves that creeps were really being hit.
        Assert.Contains(SpawnManager.GetActiveUnitList(), creep => creep.GetHPRatio() < 1);
    }
}
