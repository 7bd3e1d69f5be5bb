namespace Vantor;

// How a creep answers when heroes change the maze that it is crossing.
public sealed partial class UnitCreep
{
    /// <summary>The creep walks the route backwards, in search of an open branch.</summary>
    public bool reverse;

    /// <summary>The walk that the next <see cref="ForceAltPath"/> takes, in place of searching for one.</summary>
    public List<Vector3> altPath = [];

    public void SetAlternatePath(List<Vector3> list) => altPath = [.. list];

    public void Reverse()
    {
        if (reverse || path is null) return;
        reverse = true;
        if (subWpIdx < subPath.Count) lastTargetPos = subPath[subWpIdx];
        pathOffset = -pathOffset;
        StepBack(path);
    }

    public void ClearReverse()
    {
        reverse = false;
        if (path?.GetWpSec(wpIdx) is { isPlatform: true } section)
            (subPath, subWpIdx) = (section.GetPathForUnit(this, true, -1), 0);
        ResetPathOffset();
    }

    /// <summary>Plans the walk through the present platform anew, from where the creep stands.</summary>
    public void ForceAltPath()
    {
        if (EnableBypass() || path?.GetWpSec(wpIdx) is not { isPlatform: true } section) return;
        if (altPath.Count == 0) altPath = section.GetPathForUnit(this, !reverse, -1);
        if (altPath.Count > 0)
        {
            var skipsFirstPoint = subWpIdx > 1 && altPath.Count > 1
                && Vector3.Distance(GetPos(), altPath[1]) <= TowerManager.GetGridSize();
            subPath = altPath;
            subWpIdx = skipsFirstPoint ? 1 : 0;

            // A creep in reverse counts its points down.
            if (reverse)
            {
                subPath.Reverse();
                subWpIdx = subPath.Count - 1 - subWpIdx;
            }
        }

        altPath = [];
    }

    /// <summary>Takes aim at the point before; false at the very start of the route.</summary>
    bool StepBack(Path current)
    {
        if (subWpIdx > 0)
        {
            subWpIdx--;
            return true;
        }

        if (wpIdx > 0) subPath = PointsOf(current, --wpIdx);
        else if (prevPathList.Count > 0) ReturnToPreviousPath(current);
        else return false;

        subWpIdx = Math.Max(0, subPath.Count - 1);
        return true;
    }

    void ReturnToPreviousPath(Path current)
    {
        var previous = prevPathList[^1];
        prevPathList.RemoveAt(prevPathList.Count - 1);
        current.OnCreepExit(this);
        Enter(previous);
        wpIdx = previous.GetWPCount() - 1;

        if (previous.HasBranchingPlatformEnd())
        {
            subPath = previous.GetWpSec(wpIdx).GetPathForUnit(this, false, -1);
            subPath.Reverse();
        }
        else
        {
            subPath = PointsOf(previous, wpIdx);
        }
    }
}
