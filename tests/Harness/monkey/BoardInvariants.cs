namespace Vantor.Harness;

/// <summary>The board, its tiles and its counters must tell the same story, in a battle and in the lobby.</summary>
public static class BoardInvariants
{
    public static void Check()
    {
        var heroes = TowerManager.GetActiveTowerList();
        var board = TowerManager.instance;
        var tiles = TowerManager.MainPlatform!.nodeGraph;
        Invariant.Equal(heroes.Count, tiles.Count(tile => tile.IsOccupied()), "the number of taken tiles");

        foreach (var body in Scene.Roots.Select(root => root.Get<UnitTower>()).OfType<UnitTower>())
            Invariant.Holds(body == board.dndTower || heroes.Contains(body), "a hero is in the scene but not listed");
        Invariant.Holds(board.dndTower is null || Input.IsHeld(Key.Primary), "a drag outlives its press");

        if (!GameManager.instance.playUI.IsActive)
        {
            Invariant.Equal(0, heroes.Count + SpawnManager.GetActiveUnitList().Count, "the units behind the lobby");
            return;
        }

        BattleInvariants.Check();
        foreach (var hero in heroes)
        {
            Invariant.Holds(hero.Owner.IsActive != (hero == board.originalTower), "only a dragged hero is hidden");
            Invariant.Holds(Vector3.Distance(hero.Owner.Position, tiles[hero.nodeID].pos) < 0.01f);
        }

        foreach (var race in Enum.GetValues<UnitType>())
        {
            var kinds = heroes.Where(hero => hero.unitType == race).DistinctBy(hero => hero.key).Count();
            Invariant.Equal(kinds, board.unitTypeCount[(int)race], "a race's count of kinds");
        }
    }
}
