/*
 * Sets up a battle on the maze scene for route tests and offers the moves they are made of:
 * walling tiles, selling heroes, releasing creeps and running time quickly. The constructor loads
 * the scene with the wanted search, starts a stage and prepares one hero and one creep template.
 * From then on a watch component fails the test whenever a creep stands inside a hero.
 */
using static Vantor.Harness.MazeScene;

namespace Vantor.Tests;

/// <summary>A battle on the maze scene, with heroes that only stand in the way and creeps that do no harm.</summary>
sealed class MazeFixture : HeadlessGame
{
    /// <summary>
    /// The first three are tiles of the yard, the last two tiles of the bridge.
    /// </summary>
    public const int Entry = 16, NorthExit = 34, EastExit = 15, BridgeEntry = 0, BridgeExit = 2;

    readonly UnitTower wall;
    readonly UnitCreep walker;

    public MazeFixture(AStar? search = null)
    {
        this.LoadMaze(roots => roots.Add(new SceneObject("Search").With(search ?? new())));
        StartStage();
        wall = Tower_DB.GetList()[0];
        wall.towerType = UnitTower._TowerType.Block;
        walker = UnitTemplates.Creep("walker");
        // Arriving creeps cost no lives, so long runs are not cut short by a defeat.
        walker.lifeLostOnDestination = 0;
        Scene.Add("Watch", new TrespassWatch());
    }

    public static List<Unit> Creeps => SpawnManager.GetActiveUnitList();

    public bool Accepts(BuildPlatform platform, int tile) =>
        new SelectInfo(platform, tile).CanBuildTower(wall.prefabID);

    /// <summary>Puts heroes on tiles without asking, as draws do, and lets the routes take notice.</summary>
    public void Wall(BuildPlatform platform, params int[] tiles)
    {
        foreach (var tile in tiles) BoardGestures.Build(wall, tile, platform);
        Step(2);
    }

    public void Sell(BuildPlatform platform, int tile)
    {
        // The tile must hold a hero. It isn't freed at once by the sale, hence the wait below.
        var hero = platform.GetNode(tile).GetTower()!;
        hero.Sell();
        RunUntil(() => platform.GetNode(tile).IsFree);
        Step(2);
    }

    public UnitCreep Release(float speed, bool flying = false)
    {
        var creep = ObjectPoolManager.Spawn(walker, Vector3.Zero, Quaternion.Identity);
        // Set on each release, because a pooled creep may have been a flyer before.
        creep.flying = flying;
        creep.SetHP(1);
        creep.SetSpeed(speed);
        creep.Init(0, PathNamed("Approach"));
        SpawnManager.SubUnitSpawned(creep);
        return creep;
    }

    /// <summary>Lets a fifth of a second of game time pass in each frame.</summary>
    public void RunFast(int frames)
    {
        Time.Scale = 12;
        Step(frames);
        Time.Scale = 1;
    }

    public void RunUntilAllHaveArrived()
    {
        // At a fifth of a second per frame, 300 frames allow a minute of game time.
        for (var frame = 0; frame < 300 && Creeps.Count > 0; frame++) RunFast(1);
        // Comparing texts instead of counting puts the places of stuck creeps into the failure
        // message.
        Assert.Empty(Creeps.Select(creep => $"stuck at {creep.GetPos()}"));
    }

    sealed class TrespassWatch : Component
    {
        /// <summary>
        /// Checking on the fixed step also catches trespasses between frames when RunFast stretches
        /// them.
        /// </summary>
        protected override void OnFixedStep()
        {
            foreach (var creep in Creeps)
            {
                if (creep.GetCreep()!.EnableBypass()) continue;
                foreach (var hero in TowerManager.GetActiveTowerList())
                {
                    var gap = Vector3.Abs(creep.GetPos() - hero.GetPos());
                    // A creep is inside only if it is closer than 0.4 on both axes; a gap of 0.5
                    // by 0.1 merely passes alongside. Height is ignored.
                    if (gap.X >= 0.4f || gap.Z >= 0.4f) continue;
                    var walk = string.Join(" ", creep.GetCreep()!.subPath);
                    Assert.Fail($"At {creep.GetPos()}, a creep is in the hero at {hero.GetPos()}. Its walk: {walk}");
                }
            }
        }
    }
}
