namespace Vantor;

public sealed partial class AStar
{
    /// <summary>Half the width, in tiles, of the lane that a straightened walk must have free.</summary>
    const float LaneHalfWidth = 0.52f;

    /// <summary>How near, in tiles, a straightened walk may pass a hero; creeps stray a little to either side.</summary>
    const float HeroClearance = 0.95f;

    /// <summary>Cuts the corners of a walk over side-by-side tiles, where both tiles at the corner are free.</summary>
    public static List<Vector3> PathSmoothing(List<NodeTD> srcPath)
    {
        for (var i = 0; i < srcPath.Count - 2; i++)
        {
            var (from, to) = (srcPath[i], srcPath[i + 2]);
            if (!IsDiagonal(from.pos, to.pos)) continue;
            var shared = from.neighbourNode.Intersect(to.neighbourNode).ToList();
            if (shared.Count >= 2 && shared.TrueForAll(static node => node.IsFree)) srcPath.RemoveAt(i + 1);
        }

        return srcPath.ConvertAll(static node => node.pos);
    }

    /// <summary>Straightens a walk wherever nothing is in the way, from one end and then from the other.</summary>
    public static List<Vector3> PathSmoothingFree(List<Vector3> srcPath, bool reverse = false)
    {
        for (var i = 0; i < srcPath.Count - 2; i++)
        {
            var skipped = 0;
            while (i + 2 + skipped < srcPath.Count && IsLaneClear(srcPath[i], srcPath[i + 2 + skipped])) skipped++;
            srcPath.RemoveRange(i + 1, skipped);
        }

        var walk = ResamplePath([.. srcPath]);
        if (reverse) return walk;

        walk.Reverse();
        walk = PathSmoothingFree(walk, reverse: true);
        walk.Reverse();
        return walk;
    }

    /// <summary>Breaks long steps into pieces of little more than a tile, in place.</summary>
    public static List<Vector3> ResamplePath(List<Vector3> path)
    {
        var step = StraightReach * TowerManager.GetGridSize();
        for (var i = 1; i < path.Count; i++)
        {
            var way = path[i] - path[i - 1];
            if (way.Length() >= step) path.Insert(i, path[i - 1] + way.Normalized() * step);
        }

        return path;
    }

    /// <summary>Whether the straight way between two points comes too near a hero at a place.</summary>
    public static bool Grazes(Vector3 place, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var along = way == Vector3.Zero ? 0 : Vector3.Dot(place - from, way) / way.LengthSquared();
        return GetHorizontalDistance(place, Maths.Lerp(from, to, along)) < HeroClearance * TowerManager.GetGridSize();
    }

    // Heroes are asked for by place as well, since their colliders are only on while they can be targeted.
    static bool IsLaneClear(Vector3 from, Vector3 to)
    {
        var solid = Physics.Mask(Vantor.GetLayerTower(), Vantor.GetLayerObstacle());
        var side = Vector3.Cross(Vector3.UnitY, (to - from).Normalized()) * TowerManager.GetGridSize() * LaneHalfWidth;
        return !TowerManager.GetActiveTowerList().Exists(hero => !hero.IsMine() && Grazes(hero.GetPos(), from, to))
            && IsClear(Vector3.Zero) && IsClear(side) && IsClear(-side);

        bool IsClear(Vector3 offset) => !Physics.Linecast(from + offset, to + offset, out _, solid);
    }
}
