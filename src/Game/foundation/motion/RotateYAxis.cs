namespace Vantor;

/// <summary>Spins its object about the vertical.</summary>
public sealed class RotateYAxis : Component
{
    const float DegreesPerSecondAtSpeedOne = 35;

    public float speed = 5;

    protected override void OnFrame() => Owner.Turn(Vector3.UnitY, speed * Time.Delta * DegreesPerSecondAtSpeedOne);
}
