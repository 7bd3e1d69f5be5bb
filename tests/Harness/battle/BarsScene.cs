namespace Vantor.Harness;

/// <summary>The <see cref="MazeScene"/> with what the shipped stages leave off: the build bar and abilities.</summary>
public static class BarsScene
{
    public const int Meteor = 0, Blizzard = 1, Kindle = 2;

    const int BuildableKinds = 6;

    /// <summary>The width of ground that the meteor strikes, which its marker covers.</summary>
    static float MeteorReach => 2 * Ability_DB.GetPrefab(Meteor)!.stats.aoeRange;

    /// <summary>Loads the scene and starts a battle in it.</summary>
    public static void StartWithBars(this HeadlessGame game, Action<UIControl> setUpInput)
    {
        game.LoadMaze(roots =>
        {
            setUpInput(roots.Find<UIControl>());
            roots.Find<TowerManager>().unavailablePrefabIDList = [.. Tower_DB.GetPrefabIDList().Skip(BuildableKinds)];
            roots.Add(new SceneObject("Abilities").With(new AbilityManager
            {
                rscCap = 200,
                tgtSelectIndicator = new SceneObject("Aim").With(
                    new SpriteView { Sprite = Sprite.Load("fx/marker"), Facing = SpriteFacing.Ground, Size = MeteorReach }),
            }));
        });
        game.StartStage();
        game.WaitForCamera();
    }

    public static void OpenBuildBar(this Driver game, int tile)
    {
        SelectControl.SelectNode(MazeScene.Yard, tile);
        UIBuildButton.Show(new SelectInfo(MazeScene.Yard, tile));
        game.Step(2);
    }
}
