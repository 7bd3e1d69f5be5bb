namespace Vantor.Harness;

/// <summary>
/// The game scene with a route that crosses the board. The creeps enter it from the west and branch there: north
/// over a small second platform, or east the long way round. Both branches meet before the keep.
/// </summary>
public static class MazeScene
{
    public const string Name = "Maze";

    public static BuildPlatform Yard => BuildPlatform.All[0];

    public static BuildPlatform Bridge => BuildPlatform.All[1];

    public static Path PathNamed(string name) => Path.individualPathList.Single(path => path.Owner.Name == name);

    /// <param name="adjust">Changes settings, or adds roots, while the scene is still dormant.</param>
    public static SceneRecipe Recipe(Action<List<SceneObject>>? adjust = null) => GameScene.Recipe with
    {
        Name = Name,
        Build = () =>
        {
            var roots = GameScene.Recipe.Build().ToList();
            LayRoutes(roots);
            adjust?.Invoke(roots);
            return roots;
        },
    };

    /// <summary>Loads the scene in place of the running one, and stands in its lobby.</summary>
    public static void LoadMaze(this Driver game, Action<List<SceneObject>>? adjust = null)
    {
        Scene.Register(Recipe(adjust));
        Scene.Load(Name);
        game.Step();
    }

    /// <summary>The first component of a type in a dormant scene.</summary>
    public static T Find<T>(this List<SceneObject> roots) where T : Component =>
        roots.Select(root => root.GetInChildren<T>()).First(found => found is not null)!;

    static void LayRoutes(List<SceneObject> roots)
    {
        var yard = roots.Find<BuildPlatform>().Owner;
        var bridge = BattlefieldScene.Platform("Bridge", new(1.5f, 0, 4), 3, 2);
        bridge.Require<BuildPlatform>().tileObj = new SceneObject("Tile").With(
            new SpriteView { Sprite = Sprite.Load("fx/marker"), Facing = SpriteFacing.Ground });
        bridge.SetParent(yard.Parent);

        var approach = BattlefieldScene.Route("Approach", At(-5.2f, -3), At(-5.2f, 0));
        var north = BattlefieldScene.Route("North", At(-1.5f, 3.4f), At(-0.8f, 3.5f), At(3.8f, 3.5f));
        var east = BattlefieldScene.Route("East", At(4.6f, -1), At(4.6f, 3));
        var last = BattlefieldScene.Route("Last", At(5.4f, 3.7f), At(5.4f, -3));
        approach.waypointTList.Add(yard);
        north.waypointTList.Insert(2, bridge);
        approach.nextPath = [north, east];
        north.nextPath = [last];
        east.nextPath = [last];

        roots.Remove(roots.Find<Path>().Owner);
        roots.AddRange(approach.Owner, north.Owner, east.Owner, last.Owner);
        roots.Find<PathIndicator>().path = approach;

        static Vector3 At(float x, float z) => new(x, 0, z);
    }
}
