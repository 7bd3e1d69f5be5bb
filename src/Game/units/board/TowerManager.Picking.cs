namespace Vantor;

public sealed partial class TowerManager
{
    const string NoPlatform = "No platform has been found";

    /// <summary>A pick beside the platforms still says where on the terrain it fell.</summary>
    public bool raycastForTerrain = true;

    static int lastSelectID = -1;

    static int TerrainMask => Physics.Mask(Vantor.GetLayerTerrain());

    public static bool RaycastForTerrain() => instance.raycastForTerrain;

    /// <summary>What lies on the battlefield under a screen point.</summary>
    /// <param name="ID">The drag that asks, if any: while it stays on one tile it gets the same answer.</param>
    /// <param name="towerSize">In free-form mode, the radius that must be clear.</param>
    public static SelectInfo GetSelectInfo(Vector2 pointer, int ID = -1, float towerSize = 1)
    {
        if (CameraControl.GetMainCam() is not { } camera) return new(NoPlatform);
        var ray = camera.ScreenRay(pointer);
        return instance is { freeFormMode: true, dndTower: { } dragged }
            ? PickPoint(ray, dragged, towerSize)
            : PickTile(ray, ID);
    }

    static SelectInfo PickTile(Ray ray, int dragID)
    {
        var mask = Physics.Mask(Vantor.GetLayerPlatform()) | (RaycastForTerrain() ? TerrainMask : 0);
        if (!Physics.Raycast(ray, out var hit, mask)) return new(NoPlatform);
        if (hit.Object.Get<BuildPlatform>() is not { } platform)
            return RaycastForTerrain() ? new(NoPlatform, hit.Point) : new(NoPlatform);

        var node = platform.GetNearestNode(platform.GetTilePos(hit.Point, instance.gridSize))!;
        if (dragID > 0)
        {
            if (dragID == lastSelectID && sInfo?.Node == node) return sInfo;
            lastSelectID = dragID;
        }

        return new(platform, node.ID);
    }

    static SelectInfo PickPoint(Ray ray, UnitTower dragged, float towerSize)
    {
        if (!Physics.Raycast(ray, out var hit, TerrainMask)) return new("No valid build-point has been found");
        var inTheWay = Physics.OverlapSphere(hit.Point, towerSize, ~TerrainMask);
        return inTheWay.TrueForAll(collider => collider.Owner.IsWithin(dragged.Owner))
            ? new(hit.Point)
            : new("Invalid build-point!", hit.Point);
    }
}
