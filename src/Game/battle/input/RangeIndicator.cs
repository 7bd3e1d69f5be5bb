namespace Vantor;

/// <summary>The ring, or the arc, that shows how far the selected hero reaches.</summary>
public sealed class RangeIndicator : Component
{
    /// <summary>The ring's width as a share of the range.</summary>
    const float Width = 0.25f;

    public int maxSegmentCount = 50;
    public LineView line = null!;

    LifeRef<Unit> activeUnit;
    bool refreshEveryFrame;

    public void Show(Unit unit)
    {
        activeUnit = unit;
        refreshEveryFrame = unit.IsPreview();
        CreatePoints(unit);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>Lays the line around a unit so that its outer edge lies on the attack range.</summary>
    public void CreatePoints(Unit unit)
    {
        var (segments, fov, angle) = (maxSegmentCount, 360f, 0f);
        if (unit.UseDirectionalTargeting())
        {
            fov = unit.targetingFov;
            segments = (int)MathF.Ceiling(fov * maxSegmentCount / 360);
            angle = (unit.Owner.Rotation * Rotations.Yaw(unit.targetingDir)).ToEuler().Y - fov / 2;
        }

        var radius = unit.GetAttackRange();
        Owner.Position = unit.Owner.Position;
        line.StartWidth = radius * Width;
        line.Points.Clear();
        var spoke = Vector3.UnitZ * (radius - line.StartWidth / 2);
        for (var k = 0; k <= segments; k++)
            line.Points.Add(Owner.Position + Rotations.Yaw(angle + k * fov / segments).Turn(spoke));
    }

    protected override void OnCreate()
    {
        line = Owner.Require<LineView>();
        Hide();
    }

    protected override void OnFrame()
    {
        if (activeUnit.Current is not { } unit) Hide();
        else if (refreshEveryFrame) CreatePoints(unit);
    }
}
