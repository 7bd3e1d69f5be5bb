namespace Vantor;

/// <summary>One tile of a <see cref="BuildPlatform"/>, and one vertex of the path search across it.</summary>
public sealed class NodeTD(int id, Vector3 position)
{
    public enum _ListStateTD { Unassigned, Open, Close }

    public readonly int ID = id;
    public readonly Vector3 pos = position;
    public NodeTD[] neighbourNode = [];
    public float[] neighbourCost = [];
    public bool walkable = true;
    public bool blockedForTower;

    public NodeTD? parent;
    public float scoreG, scoreH, scoreF;
    public _ListStateTD listState;

    /// <summary>The hero on the tile. Destroying a hero frees its tile.</summary>
    public UnitTower? occupiedTower { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>Walkable and empty.</summary>
    public bool IsFree => walkable && !IsOccupied();

    public Vector3 GetPos() => pos;

    public UnitTower? GetTower() => occupiedTower;

    public bool IsOccupied() => occupiedTower is not null;

    /// <summary>Whether creeps cannot cross the tile. They do walk over mines.</summary>
    public bool IsBlocked() => !walkable || occupiedTower?.IsMine() == false;

    public bool IsBlockedForTower() => !walkable || blockedForTower;

    public void SetTower(UnitTower tower) => occupiedTower = tower;

    public void ClearTower() => occupiedTower = null;

    public void SetNeighbour(IEnumerable<NodeTD> neighbours, IEnumerable<float> costs) =>
        (neighbourNode, neighbourCost) = ([.. neighbours], [.. costs]);

    /// <summary>Offers each neighbour the way through this tile, in a search towards a point.</summary>
    public void ProcessNeighbour(Vector3 target)
    {
        for (var i = 0; i < neighbourNode.Length; i++)
        {
            var next = neighbourNode[i];
            if (next.listState == _ListStateTD.Close || next.IsBlocked()) continue;

            var penalty = AStar.IsDiagonallyBlocked(this, next) ? 2 * TowerManager.GetGridSize() : 0;
            var cost = penalty + scoreG + neighbourCost[i];
            if (next.listState == _ListStateTD.Unassigned) next.scoreH = penalty + Vector3.Distance(next.pos, target);
            else if (cost >= next.scoreG) continue;

            (next.parent, next.scoreG, next.scoreF) = (this, cost, cost + next.scoreH);
        }
    }
}
