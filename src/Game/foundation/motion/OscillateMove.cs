namespace Vantor;

/// <summary>Sways its object along an axis about the place where it started.</summary>
public sealed class OscillateMove : Component
{
    public _Axis axis;
    public float speed = 5;
    public float magnitude = 0.5f;

    Vector3 startingPos;

    protected override void OnStart() => startingPos = Owner.LocalPosition;

    protected override void OnFrame() =>
        Owner.LocalPosition = startingPos + axis.Direction() * magnitude * MathF.Sin(speed * Time.Now);
}
