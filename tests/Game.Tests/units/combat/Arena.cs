namespace Vantor.Tests;

/// <summary>A battle under way in the real game scene, with only the units that a test makes up.</summary>
public sealed class Arena : HeadlessGame
{
    int nextPrefabID = 9000;

    public Arena()
    {
        StartStage();
        GameControl.StartGame();
        GameManager.instance.auto = false;
        (SavedHero.level, SavedHero.upgradeLevel) = (1, 1);
        Route = Path.GetAllStartingPath()[0];
    }

    /// <summary>The path on which new creeps start.</summary>
    public Path Route { get; private set; }

    /// <summary>The saved record that all made-up heroes share.</summary>
    public UserSaveTowerData SavedHero => Save.towerList[0];

    public static int Gold => RscManager.GetResourceList()[0];

    public static Path MakePath(params Vector3[] points)
    {
        var path = new Path { waypointTList = [.. points.Select(point => new SceneObject("Waypoint").At(point))] };
        Scene.Add(new SceneObject("Path").With(path).WithChildren([.. path.waypointTList]));
        return path;
    }

    /// <summary>Adds an effect that changes nothing yet to the database, and answers it.</summary>
    public Effect NewEffect(Effect._EffType type, float duration = 1)
    {
        var effect = new Effect { prefabID = nextPrefabID++, effType = type };
        effect.Reset();
        effect.duration = duration;
        Effect_DB.GetList().Add(effect);
        return effect;
    }

    /// <summary>Puts the paths that the test has made in place of the scene's route.</summary>
    public void Reroute(Path start)
    {
        Route.Owner.Destroy();
        Path.Init();
        Route = start;
    }

    /// <summary>A hero who deals exactly 10 once a second within 3 tiles, with a shot that lands at once.</summary>
    public UnitTower HeroKind(UnitTower._TowerType type = UnitTower._TowerType.Turret)
    {
        var hero = UnitTemplates.Hero(SavedHero.key, UnitTower._TowerLevel.Lv1);
        (hero.towerType, hero.dbidx) = (type, 0);
        Arm(hero, new() { damageMin = 10, damageMax = 10, attackRange = 3, sellValue = [7] });
        return hero;
    }

    /// <summary>A creep of 100 hit points that pays 4 gold and stands still unless it is given a speed.</summary>
    public UnitCreep CreepKind(float speed = 0, UnitCreep._CreepType type = UnitCreep._CreepType.Default)
    {
        var creep = UnitTemplates.Creep("goblin");
        (creep.creepType, creep.rscGainOnDestroyed, creep.pathOffsetMode) = (type, [4], UnitCreep._PathOffsetMode.None);
        Arm(creep, new() { hp = 100, speed = speed, attackRange = 3 });
        return creep;
    }

    /// <summary>Builds a hero on a free tile, stands it at a point and lets it get ready.</summary>
    public UnitTower Place(UnitTower kind, Vector3 at = default)
    {
        var platform = TowerManager.MainPlatform!;
        TowerManager.BuildTower(kind, platform, platform.GetRandomNode()!.ID, useRsc: false);
        var hero = TowerManager.GetActiveTowerList()[^1];
        UnitTower.RemoveTower(hero);
        hero.supportTgtList.Clear();
        hero.Owner.Position = at;
        UnitTower.NewTower(hero);
        hero.StopPop();
        Step(3);
        return hero;
    }

    /// <summary>A hero who never attacks unless the test rolls an attack for it.</summary>
    public UnitTower Bystander(Action<Stats>? tune = null)
    {
        var kind = HeroKind(UnitTower._TowerType.Block);
        tune?.Invoke(kind.BaseStats);
        return Place(kind);
    }

    /// <summary>Takes a creep from the pool into the first wave, at the start of the route or at a point.</summary>
    public UnitCreep Spawn(UnitCreep kind, Vector3? at = null)
    {
        var creep = ObjectPoolManager.Spawn(kind, at ?? Vector3.Zero, Quaternion.Identity);
        creep.Init(0, Route, resetPos: at is null);
        SpawnManager.SubUnitSpawned(creep);
        return creep;
    }

    /// <summary>A creep that stands still on the x axis.</summary>
    public UnitCreep Dummy(float x = 1, Action<Stats>? tune = null)
    {
        var kind = CreepKind();
        tune?.Invoke(kind.BaseStats);
        return Spawn(kind, new(x, 0, 0));
    }

    /// <summary>Lets a dead creep go back to the pool, and spawns its kind until that object comes out.</summary>
    public void Reincarnate(UnitCreep creep, UnitCreep kind, Vector3 at)
    {
        RunUntil(() => !creep.Owner.IsActive, withinSeconds: 2);
        while (!creep.Owner.IsActive) Spawn(kind, at);
    }

    public static void Strike(Unit attacker, Unit victim) => victim.ApplyAttack(new(attacker, victim));

    public static void Kill(Unit victim) => victim.ApplyAttack(new(1e6f));

    void Arm(Unit unit, Stats stats)
    {
        (unit.prefabID, unit.statsList) = (nextPrefabID++, [stats]);
        unit.shootObject = ShotTemplates.Create("Shot", ShootObject._Type.Effect, Color.White);
        unit.shootObject.effectDuration = 0;
    }
}
