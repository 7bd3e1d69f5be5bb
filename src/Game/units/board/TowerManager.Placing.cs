namespace Vantor;

public sealed partial class TowerManager
{
    const string OwnPlatformName = "platform";

    /// <summary>Places a new hero on a tile; with <paramref name="useRsc"/>, only if it can be paid for.</summary>
    public static void BuildTower(UnitTower template, BuildPlatform platform, int nodeID, bool useRsc = true)
    {
        if (useRsc && !TryPayFor(template)) return;
        var hero = Template.Instantiate(template, platform.GetNode(nodeID).pos, Facing);

        // A platform of a hero's own goes with the hero whom this one replaces.
        if (platform.IsAlive && !IsOwnPlatform(platform)) AddTower(hero, platform, nodeID);
        else AddOnOwnPlatform(hero);
        UnitManager.instance.UpdateSelectScreen();
    }

    /// <summary>Places a hero, free of charge and with its saved weapon, unless the board is full.</summary>
    /// <param name="fixPos">The tile; any free one when it is -1 or taken.</param>
    public static void CreateTowerRandomPosition(UnitTower template, int fixPos = -1)
    {
        if (MainPlatform is not { } platform || platform.IsTowerFull()) return;
        GameManager.instance.isFinishUnitAdd = true;
        var wanted = fixPos >= 0 ? platform.GetFixPos(fixPos) : null;
        var node = wanted is { IsFree: true } ? wanted : platform.GetRandomNode()!;

        template.CarryOnlySavedWeapon();
        BuildTower(template, platform, node.ID, useRsc: false);
        MissionManager.instance.CheckMission();
    }

    public static void AddTower(UnitTower unit, BuildPlatform? platform, int nodeID)
    {
        unit.instanceID = instance.towerCounter++;
        instance.activeTowerList.Add(unit);
        if (unit.IsSupport()) instance.supportTowerList.Add(unit);
        MoveTower(unit, platform, nodeID);
    }

    /// <summary>Settles a hero that is on the board already on a tile.</summary>
    public static void MoveTower(UnitTower unit, BuildPlatform? platform, int nodeID)
    {
        HideFreeTiles();
        unit.isPreview = false;
        if (platform is not null && nodeID >= 0)
        {
            unit.SetBuildPoint(platform, nodeID);
            platform.BuildTower(nodeID, unit);
        }

        UnitTower.NewTower(unit);
        unit.Pop(PopScale);
        Vantor.OnNewTower(unit);
    }

    /// <summary>Takes a hero off the board's lists. Its tile is free once the hero is destroyed.</summary>
    public static void RemoveTower(UnitTower unit)
    {
        if (unit == instance.originalTower) CancelDrag();
        instance.activeTowerList.Remove(unit);
        instance.supportTowerList.Remove(unit);
        UnitTower.RemoveTower(unit);
        Vantor.OnNewTower(null);
    }

    /// <summary>Destroys every hero, at the end of a battle.</summary>
    public static void ClearBoard()
    {
        CancelDrag();
        UIControl.EndTargetModes();
        foreach (var hero in instance.activeTowerList) Dismiss(hero);
        instance.activeTowerList.Clear();
        instance.supportTowerList.Clear();
    }

    /// <summary>Takes in a hero that the scene began with: onto the tile under it, or one of its own.</summary>
    public static void PreBuildTower(UnitTower unit)
    {
        var (place, reach) = (unit.Owner.Position, instance.gridSize);
        foreach (var collider in Physics.OverlapSphere(place, reach, Physics.Mask(Vantor.GetLayerPlatform())))
        {
            if (collider.Owner.Get<BuildPlatform>() is not { } platform) continue;
            if (platform.GetNearestNode(place) is not { } node || node.IsOccupied()) continue;
            if (Vector3.Distance(node.pos, place) >= reach) continue;

            unit.Owner.Position = node.pos;
            AddTower(unit, platform, node.ID);
            return;
        }

        AddOnOwnPlatform(unit);
    }

    public static BuildPlatform CreatePlatformForTower(UnitTower unit, float size)
    {
        var platform = new BuildPlatform();
        new SceneObject(OwnPlatformName).With(new SphereCollider { Radius = size / 2 }, platform).SetParent(unit.Owner);
        platform.SingleNodePlatform();
        return platform;
    }

    static bool IsOwnPlatform(BuildPlatform platform) => platform.Owner.GetInParents<UnitTower>() is not null;

    static void AddOnOwnPlatform(UnitTower unit) => AddTower(unit, CreatePlatformForTower(unit, instance.gridSize), 0);

    /// <summary>Spends what a hero costs, if the player has it.</summary>
    public static bool TryPayFor(UnitTower hero) => RscManager.SpendRsc(hero.GetCost());

    // Going through the platform lets a maze that the hero was part of open again.
    static void Dismiss(UnitTower hero)
    {
        hero.buildPlatform?.RemoveTower(hero.nodeID);
        hero.Owner.Destroy();
    }

    static void HideFreeTiles()
    {
        foreach (var platform in BuildPlatform.All) platform.DeleteBulidableNode();
    }
}
