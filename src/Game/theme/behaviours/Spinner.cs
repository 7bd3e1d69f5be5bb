namespace Vantor;

/// <summary>Turns a widget slowly clockwise, in real time.</summary>
public sealed class Spinner : Component
{
    const float RadiansPerSecond = 0.4f;

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -RadiansPerSecond * Time.RealNow);
}
