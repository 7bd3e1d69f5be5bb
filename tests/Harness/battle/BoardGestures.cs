namespace Vantor.Harness;

/// <summary>Plays on the battlefield by pointer.</summary>
public static class BoardGestures
{
    /// <summary>The height at which a player presses a hero.</summary>
    const float Chest = 0.5f;

    /// <summary>The pixel that shows a point of the world.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>Where to press for a tile of the board, or for the hero on it.</summary>
    public static Vector2 OverTile(int tile) => Over(TowerManager.MainPlatform!.GetNode(tile).pos);

    public static Vector2 Over(Vector3 ground) => OnScreen(ground + Vector3.UnitY * Chest);

    public static UnitTower? HeroOn(int tile) => TowerManager.MainPlatform!.GetNode(tile).GetTower();

    /// <summary>Builds a hero of a kind on a tile, free of charge and without weapons.</summary>
    public static UnitTower Build(UnitTower kind, int tile, BuildPlatform? platform = null)
    {
        kind.weponHeroList.Clear();
        TowerManager.BuildTower(kind, platform ?? TowerManager.MainPlatform!, tile, useRsc: false);
        return TowerManager.GetActiveTowerList()[^1];
    }

    public static UnitTower Build(string key, int tile) =>
        Build(Tower_DB.GetList().Single(kind => kind.key == key), tile);

    public static void WaitForCamera(this Driver game) => game.RunUntil(() => !CameraMove.instance.isRotating);

    /// <summary>Drags from one tile to another, and waits until the battlefield listens again.</summary>
    public static void DragHero(this Driver game, int fromTile, int toTile)
    {
        game.Drag(OverTile(fromTile), OverTile(toTile));
        game.RunUntil(() => !TowerManager.InDragNDropPhase());
    }
}
