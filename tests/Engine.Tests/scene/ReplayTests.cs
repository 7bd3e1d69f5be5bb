namespace Vantor.Tests;

/// <summary>The engine without a window, as a replay needs it: the same seed and the same input, the same end.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void One_seed_and_one_input_script_end_in_one_state()
    {
        var (first, again, other) = (Play(3), Play(3), Play(4));

        Assert.Null(first.Save.FirstDifferenceTo(again.Save));
        Assert.Equal(first.World, again.World);
        Assert.NotEqual(first.World, other.World);
    }

    /// <summary>Plays the first stage by pointer alone for a while, and reads the progress and the board.</summary>
    static (SavedState Save, string World) Play(ulong seed)
    {
        var game = new HeadlessGame(seed);
        var player = new PointerPlayer(game);
        player.StartStage();
        player.PlayUntil(() => SpawnManager.GetCurrentWaveIndex() >= 2 && SpawnManager.GetActiveUnitList().Count > 0);

        var heroes = TowerManager.GetActiveTowerList().Select(hero => $"{hero.key}@{hero.nodeID}");
        var creeps = SpawnManager.GetActiveUnitList().Select(creep => $"{creep.GetPos():f4}");
        var world = string.Join(' ',
            [$"{Time.Frame} {Time.Now:f4} {RscManager.Gold} {Rng.Rules.Value()} {Rng.Looks.Value()}", .. heroes, .. creeps]);
        var save = new SavedState(game.Save);
        GameLoop.Quit();
        return (save, world);
    }
}
