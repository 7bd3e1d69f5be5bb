namespace Vantor;

/// <summary>A flat rectangle, cut into tiles that hold one hero each. Its own x and y axes lie on the ground.</summary>
public sealed partial class BuildPlatform : Component
{
    static readonly List<BuildPlatform> all = [];

    /// <summary>The kinds of hero that may not stand here.</summary>
    public List<int> unavailablePrefabIDList = [];

    /// <summary>Drawn once on every tile, for a platform whose tiles are not part of the scenery.</summary>
    public SceneObject? tileObj;

    /// <summary>Marks the free tiles while a hero is dragged in from the build bar.</summary>
    public SceneObject? selectSlotObj;

    /// <summary>Columns and rows.</summary>
    public Vector2 size;

    [NotCopied] public bool formatted;
    [NotCopied] public NodeTD[] nodeGraph = [];
    [NotCopied] public List<SceneObject> slotList = [];

    /// <summary>The platforms of the scene, oldest first.</summary>
    public static IReadOnlyList<BuildPlatform> All => all;

    public Vector3 GetPos() => Owner.Position;

    public Quaternion GetRot() => Owner.Rotation;

    /// <summary>The platform's turn about the vertical axis alone.</summary>
    public Quaternion Heading => Rotations.Yaw(Owner.Rotation.ToEuler().Y);

    public NodeTD GetNode(int idx) => nodeGraph[idx];

    public NodeTD GetFixPos(int posidx) => nodeGraph[posidx];

    public NodeTD[] GetNodeGraph() => nodeGraph;

    public void OverrideNodeGraph(NodeTD[] newGraph) => nodeGraph = newGraph;

    /// <summary>Makes the tiles anew, for the platform's present size.</summary>
    public void GenerateGraph(float gridSize) => nodeGraph = AStar.GenerateNode(this, gridSize);

    public NodeTD? GetNearestNode(Vector3 point, NodeFilter searchMode = NodeFilter.All) =>
        AStar.GetNearestNode(point, nodeGraph, searchMode);

    /// <summary>Lays the platform flat, rounds it to whole tiles and makes its nodes, once.</summary>
    public void Format(float gridSize, bool autoAdjustTextureToGrid)
    {
        if (formatted) return;
        formatted = true;

        Owner.Rotation = Rotations.Euler(90, Owner.Rotation.ToEuler().Y, 0);
        size = new(TileCount(Owner.WorldScale.X), TileCount(Owner.WorldScale.Y));
        Owner.LocalScale = new(size * gridSize, 1);
        nodeGraph = AStar.GenerateNode(this, gridSize);
        if (autoAdjustTextureToGrid) DrawTiles(gridSize);

        int TileCount(float length) => Math.Max(1, Maths.RoundToInt(length / gridSize));
    }

    /// <summary>Makes this a platform of one tile, right where it stands.</summary>
    public void SingleNodePlatform() => (formatted, size, nodeGraph) = (true, Vector2.One, [new(0, GetPos())]);

    public static Vector3 GetTilePos(BuildPlatform platform, Vector3 hitPos, float gridSize) =>
        platform.GetTilePos(hitPos, gridSize);

    /// <summary>The centre of the tile under a point, as if the grid had no edge.</summary>
    public Vector3 GetTilePos(Vector3 hitPos, float gridSize)
    {
        var heading = Heading;
        var local = Quaternion.Inverse(heading).Turn(hitPos - GetPos());
        return GetPos() + heading.Turn(new(Snap(local.X, size.X), 0, Snap(local.Z, size.Y)));

        float Snap(float along, float tiles)
        {
            var offset = tiles % 2 == 0 ? gridSize / 2 : 0;
            return Maths.RoundToInt((along + offset) / gridSize) * gridSize - offset;
        }
    }

    /// <summary>Whether no tile is left that a drawn hero may take.</summary>
    public bool IsTowerFull() => !Array.Exists(nodeGraph, MayTake);

    /// <summary>Any tile that a drawn hero may take, each as likely as the next; none on a full platform.</summary>
    public NodeTD? GetRandomNode()
    {
        if (IsTowerFull()) return null;
        while (true)
        {
            if (Rng.Rules.Pick(nodeGraph) is var node && MayTake(node)) return node;
        }
    }

    // Draws skip the route check of a pick, so on a maze a drawn hero could wall the creeps in for good.
    bool MayTake(NodeTD node) => node.IsFree && (!walkable || CheckForNode(node.ID));

    public void BuildTower(int nodeIdx, UnitTower tower)
    {
        nodeGraph[nodeIdx].SetTower(tower);
        UpdatePath(tower);
    }

    public void RemoveTower(int nodeIdx)
    {
        nodeGraph[nodeIdx].ClearTower();
        UpdatePath(null);
    }

    public void DrawBulidableNode()
    {
        DeleteBulidableNode();
        if (selectSlotObj is null) return;
        foreach (var node in nodeGraph)
        {
            if (node.IsFree) slotList.Add(Template.Instantiate(selectSlotObj, node.pos, Heading));
        }
    }

    public void DeleteBulidableNode()
    {
        foreach (var marker in slotList) marker.Destroy();
        slotList.Clear();
    }

    protected override void OnCreate()
    {
        Owner.Layer = Vantor.GetLayerPlatform();
        all.Add(this);
    }

    protected override void OnStart() => TowerManager.FormatPlatform(this);

    protected override void OnDestroy() => all.Remove(this);

    void DrawTiles(float gridSize)
    {
        if (tileObj is null) return;
        foreach (var node in nodeGraph)
        {
            var tile = Template.Instantiate(tileObj, node.pos, Heading);
            tile.LocalScale *= gridSize;
            tile.SetParent(Owner.Parent, keepWorldPose: true);
        }
    }
}
