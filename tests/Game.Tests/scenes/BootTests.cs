/*
 * Starts a game whose battle settings hold three faults and expects a single exception that names
 * them all, with the storage still empty.
 */
namespace Vantor.Tests;

public sealed class BootTests
{
    [Fact]
    public void Bad_battle_settings_stop_the_start_with_every_fault_and_nothing_written()
    {
        var storage = new MemoryStorage();
        var content = new PatchedContent().With(
            "db/BattleDB.json",
            """{ "director": { "randomUnitCount": 0 }, "rewards": { "chestFactor": 0 }, "control": { "lives": 3 } }""");

        var machine = new FakeMachine { Content = content, Storage = storage };
        var refusal = Assert.Throws<ContentException>(() => new HeadlessGame(1, machine));

        // Sorting by field name keeps the order in which the faults are found out of the test.
        Assert.Equal(
            ["control.lives", "director.randomUnitCount", "rewards.chestFactor"],
            refusal.Faults.Select(fault => fault.Field).Order());
        Assert.Empty(storage.Files);
    }
}
