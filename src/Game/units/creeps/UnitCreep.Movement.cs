namespace Vantor;

public sealed partial class UnitCreep
{
    const float ArrivalDistance = 0.05f;

    /// <summary>The path being walked; null once the creep has died or arrived.</summary>
    public Path? path;

    /// <summary>The paths already left, oldest first.</summary>
    public List<Path> prevPathList = [];

    /// <summary>The section of <see cref="path"/>, whose points are <see cref="subPath"/>.</summary>
    public int wpIdx;
    public List<Vector3> subPath = [];
    public int subWpIdx;

    /// <summary>The point being walked to, with the creep's offset.</summary>
    public Vector3 targetPos;

    /// <summary>The point last reached, without the offset.</summary>
    public Vector3 lastTargetPos;
    public float currentSpeed;

    public bool faceTravelingDir = true;
    public bool snapToDir = true;
    public float rotateSpeed = 12;

    public override float GetPathDist() => path?.cachedDistToEnd ?? 0;
    public override int GetWPIdx() => wpIdx;
    public override int GetSubWPIdx() => subWpIdx;
    public override float GetDistToNextWP() => subWpIdx;
    public override float GetDistToTargetPos() => Vector3.Distance(GetPos(), targetPos);

    public Vector3 GetTargetPos() => targetPos;
    public Vector3 GetLastTargetPos() => lastTargetPos;

    /// <summary>The creep flies straight across mazes.</summary>
    public bool EnableBypass() => flying && AStar.EnableFlyingBypass();

    /// <summary>The heading of the stretch being walked, from 0 up to 360 degrees.</summary>
    public float GetMoveAngle() => Rotations.Look(targetPos - lastTargetPos).ToEuler().Y;

    void Move()
    {
        if (path is null) return;
        if (reverse && !EnableBypass() && path.hasValidDestination) ClearReverse();
        if (!HasPointToWalkTo()) return;

        targetPos = subPath[subWpIdx] + pathOffsetV;
        var way = targetPos - GetPos();
        var distance = way.Length();
        if (distance >= ArrivalDistance)
        {
            currentSpeed = stunFactorCur ? 0 : MathF.Max(GetSpeed(), 0) * MathF.Max(1 - slowFactorCur, 0);
            Owner.Position += way / distance * MathF.Min(currentSpeed * Time.FixedDelta, distance);
        }
        else
        {
            lastTargetPos = subPath[subWpIdx];
            if (reverse ? MoveReverseReachWaypoint(path) : StepForward(path)) ResetPathOffset();
            else currentSpeed = 0;
        }

        AnimPlayMove(currentSpeed);
    }

    bool HasPointToWalkTo()
    {
        if (subWpIdx < subPath.Count) return true;
        subWpIdx = Math.Max(subPath.Count - 1, 0);
        return false;
    }

    /// <summary>Takes aim at the next point of the route; false when there is none, or no open way to it.</summary>
    bool StepForward(Path current)
    {
        if (subWpIdx + 1 < subPath.Count)
        {
            subWpIdx++;
            return true;
        }

        var exit = Maze?.ExitUnder(this);
        if (exit < 0) return LookForWayOut();
        if (wpIdx + 1 < current.GetWPCount()) return TryEnterSection(current, wpIdx + 1);
        if (current.IsEnd()) return ReachDestination(current);
        if ((exit is { } taken ? current.nextPath[taken] : NextPathAfter(current)) is not { } next) return false;

        current.OnCreepExit(this);
        prevPathList.Add(current);
        Enter(next);
        return TryEnterSection(next, 0);
    }

    bool TryEnterSection(Path current, int section)
    {
        var points = PointsOf(current, section);
        if (points.Count == 0)
        {
            // Heroes have walled the section off: go back for another branch, or wait for a gap.
            if (!current.hasValidDestination && prevPathList.Count > 0) Reverse();
            return false;
        }

        (wpIdx, subPath, subWpIdx) = (section, points, 0);
        return true;
    }

    void Enter(Path next)
    {
        path = next;
        next.OnCreepEnter(this);
    }

    Path? NextPathAfter(Path current) =>
        EnableBypass() ? current.GetNextShortestPathFlying() : current.GetNextShortestPath();

    List<Vector3> PointsOf(Path route, int section) => route.GetWP(section, EnableBypass());

    Vector3? FirstPointOf(Path? route, int section) =>
        section < route?.GetWPCount() && PointsOf(route, section) is [var first, ..] ? first : null;

    void PlaceAtStart(Path route)
    {
        Owner.Position = route.GetSpawnPoint() + pathOffsetV;
        if (faceTravelingDir && FirstPointOf(route, 1) is { } ahead) Owner.LookAt(ahead + pathOffsetV);
    }

    void FaceTravelingDir()
    {
        var way = targetPos - GetPos();
        if (!faceTravelingDir || way.LengthSquared() < 1e-10f) return;
        var wanted = Rotations.Look(way);
        Owner.Rotation = snapToDir ? wanted : Rotations.Lerp(Owner.Rotation, wanted, rotateSpeed * Time.Delta);
    }
}
