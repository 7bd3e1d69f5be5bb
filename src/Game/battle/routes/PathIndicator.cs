namespace Vantor;

/// <summary>The line of arrows that runs along the way the creeps take now.</summary>
public sealed class PathIndicator : Component
{
    public static PathIndicator instance = null!;

    /// <summary>Where the drawn route starts.</summary>
    public Path path = null!;

    /// <summary>On an object of its own, which is switched off between battles.</summary>
    public LineView rend = null!;

    public float scrollSpeed = 0.3f;

    public void UpdatePath(UnitTower? tower = null) => StartRoutine(Redraw());

    public void OffRend()
    {
        StopRoutines();
        rend.Owner.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Vantor.onNewTowerE += UpdatePath;

    protected override void OnStart() => UpdatePath();

    protected override void OnFrame() => rend.PatternOffset = -Time.Now * scrollSpeed;

    protected override void OnDisable() => Vantor.onNewTowerE -= UpdatePath;

    // A maze is searched again one frame after it changes.
    IEnumerator<Wait> Redraw()
    {
        yield return Wait.Frames(2);
        var last = path;
        rend.Points.Clear();
        rend.Points.AddRange(last.GetAllWaypointList());
        while (!last.IsEnd() && last.GetNextShortestPath() is { } next)
        {
            rend.Points.AddRange(next.GetAllWaypointList());
            last = next;
        }

        if (last is { loop: true, warpToStart: false }) rend.Points.Add(last.GetFirstWP());
        rend.Owner.SetActive(true);
    }
}
