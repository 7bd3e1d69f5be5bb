namespace Vantor;

/// <summary>The dormant pieces of the battlefield that the rules need. The place's model draws the scenery.</summary>
public static partial class BattlefieldScene
{
    /// <summary>
    /// Tiles are picked at a hero's waist instead of at its feet: from a slanting view, its head then still lies
    /// over its own tile, and not over the one behind.
    /// </summary>
    const float PickHeight = 0.42f;

    const float TerrainSize = 200;

    static readonly Vector3[] Road = [new(-5.2f, 0, -3), new(-5.2f, 0, 3.7f), new(5.2f, 0, 3.7f), new(5.2f, 0, -3)];

    /// <summary>The board and the rosters, the terrain, and the tiles as the child "Platform".</summary>
    public static SceneObject Board() => Board(Platform("Platform", Vector3.Zero, 8, 5));

    /// <summary>A board of other platforms. Draws land on the first.</summary>
    public static SceneObject Board(params ReadOnlySpan<SceneObject> platforms) =>
        new SceneObject("Board")
            .With(new TowerManager(), new UnitManager { defaultTowerEffect = Particles("merge") })
            .WithChildren(platforms)
            .WithChildren(new SceneObject("Terrain") { Layer = Vantor.GetLayerTerrain() }
                .With(new BoxCollider { Size = new(TerrainSize, 0, TerrainSize) }));

    // A platform lies on its back, so its own z axis points into the ground.
    public static SceneObject Platform(string name, Vector3 centre, int columns, int rows) =>
        new SceneObject(name) { LocalScale = new(columns, rows, 1) }.At(centre).With(
            new BuildPlatform { selectSlotObj = Marker("Free tile") },
            new BoxCollider { Size = new(1, 1, PickHeight), Center = new(0, 0, -PickHeight / 2) });

    /// <summary>The road from the gate to the keep.</summary>
    public static SceneObject Route() => Route("Route", Road).Owner;

    /// <summary>A path through plain waypoints, on an object of its own.</summary>
    public static Path Route(string name, params Vector3[] waypoints)
    {
        var path = new Path { dynamicOffset = 0.25f };
        path.waypointTList = [.. waypoints.Select((point, i) => new SceneObject($"Waypoint {i}").At(point))];
        new SceneObject(name).With(path).WithChildren([.. path.waypointTList]);
        return path;
    }

    public static SceneObject RouteLine(SceneObject route)
    {
        var line = new LineView
        {
            Pattern = Sprite.Load("fx/route"),
            PatternLength = 0.8f,
            StartWidth = 0.4f,
            StartColor = Color.White.WithAlpha(0.55f),
            Flat = true,
        };
        return new SceneObject("Route line")
            .With(new PathIndicator { path = route.Require<Path>(), rend = line, scrollSpeed = 0.8f })
            .WithChildren(new SceneObject("Line").With(line).Inactive());
    }

    /// <summary>The range ring and the tile marker.</summary>
    public static SceneObject Selection()
    {
        var ring = new SceneObject("Range ring").With(
            new RangeIndicator(),
            new LineView { Pattern = Sprite.Load("fx/range"), StartColor = Color.Hex(0x4db8ff), Flat = true });
        var marker = Marker("Tile marker").With(new ParticleEmitter { Effect = "select" }, new SelectIndicator());
        return new SceneObject("Selection")
            .With(new SelectControl { rIndicator = ring.Require<RangeIndicator>(), nIndicator = marker })
            .WithChildren(ring, marker.Inactive());
    }

    public static SceneObject Input() => new SceneObject("Input").With(new UIControl { showTextOverlay = true });

    static SceneObject Marker(string name) =>
        new SceneObject(name).With(new SpriteView
        {
            Sprite = Sprite.Load("fx/marker"),
            Color = Color.Hex(0xffc233),
            Facing = SpriteFacing.Ground,
        });

    static SceneObject Particles(string effect) =>
        new SceneObject(effect).With(new ParticleEmitter { Effect = effect });
}
