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

        // A sold hero stays for its last animation.
        var bodies = Scene.Roots.Select(root => root.Get<UnitTower>()).Where(body => body is { hp: > 0 });
        Invariant.Holds(bodies.All(body => body == board.dndTower || heroes.Contains(body!)), "every hero is listed");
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

        Invariant.Holds(!AwaitsRecount(), "the races' counters agree with the board");
    }

    /// <summary>The races are counted when a new hero has got ready, a frame or two after it was placed.</summary>
    public static bool AwaitsRecount() =>
        GameManager.instance.playUI.IsActive && TowerManager.instance.originalTower is null
        && Enum.GetValues<UnitType>().Any(race => KindsOf(race) != TowerManager.instance.unitTypeCount[(int)race]);

    static int KindsOf(UnitType race) =>
        TowerManager.GetActiveTowerList().Where(hero => hero.unitType == race).DistinctBy(hero => hero.key).Count();
}
