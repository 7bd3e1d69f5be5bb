namespace Vantor;

// Creeps keep a little to one side of the route's line, so that a wave is a crowd and not a queue.
public sealed partial class UnitCreep
{
    public enum _PathOffsetMode { None, Simple, AlignToPath }

    /// <summary>How much farther from the line a lane lies in a square corner: √2 - 1.</summary>
    const float CornerStretch = 0.4142f;

    public _PathOffsetMode pathOffsetMode = _PathOffsetMode.AlignToPath;

    /// <summary>The signed distance of the creep's lane from the line.</summary>
    public float pathOffset;

    /// <summary>What is added to the point being walked to.</summary>
    public Vector3 pathOffsetV;

    void RollPathOffset(Path route)
    {
        pathOffset = 0;
        pathOffsetV = Vector3.Zero;
        if (pathOffsetMode == _PathOffsetMode.Simple)
        {
            pathOffsetV = new(Roll(), 0, Roll());
        }
        else if (pathOffsetMode == _PathOffsetMode.AlignToPath)
        {
            pathOffset = Roll();
            lastTargetPos = subPath.ElementAtOrDefault(subWpIdx);
            ResetPathOffset();
        }

        float Roll() => Rng.Rules.Range(-route.dynamicOffset, route.dynamicOffset);
    }

    void ResetPathOffset()
    {
        if (pathOffsetMode == _PathOffsetMode.AlignToPath && path is not null && subWpIdx < subPath.Count)
            pathOffsetV = GetPathOffset(path);
    }

    Vector3 GetPathOffset(Path current)
    {
        var point = subPath[subWpIdx];
        var following = (reverse ? PointBehind(current) : PointAhead(current)) ?? point;
        var wayIn = (point - lastTargetPos).Flattened().Normalized();
        var wayOut = (following - point).Flattened().Normalized();
        var mean = (wayIn + wayOut).Normalized();
        var stretch = 1 + CornerStretch * MathF.Min(1, Maths.Angle(wayIn, wayOut) / 90);
        return new Vector3(-mean.Z, 0, mean.X) * pathOffset * stretch;
    }

    Vector3? PointAhead(Path current)
    {
        if (subWpIdx + 1 < subPath.Count) return subPath[subWpIdx + 1];
        if (wpIdx + 1 < current.GetWPCount()) return FirstPointOf(current, wpIdx + 1);
        return current.IsEnd() ? null : FirstPointOf(NextPathAfter(current), 1);
    }

    Vector3? PointBehind(Path current)
    {
        if (subWpIdx >= 1) return subPath[subWpIdx - 1];
        if (wpIdx >= 1) return FirstPointOf(current, wpIdx - 1);
        return prevPathList is [.., var previous] && PointsOf(previous, previous.GetWPCount() - 1) is [.., var last]
            ? last
            : null;
    }
}
