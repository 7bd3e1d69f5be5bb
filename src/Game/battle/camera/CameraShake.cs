namespace Vantor;

/// <summary>A brief random jolt, which <see cref="CameraMove"/> applies to the camera.</summary>
public sealed class CameraShake : Component
{
    public static CameraShake? instance;

    /// <summary>The real seconds that are left.</summary>
    public float shake;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;

    /// <summary>Shakes along all three axes, not only sideways.</summary>
    public bool yShake;

    /// <summary>This frame's offset.</summary>
    public Vector3 distance;

    public void SetShake(float startShake, float amount, bool y) =>
        (shake, shakeAmount, yShake, distance) = (startShake, amount, y, Vector3.Zero);

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (shake <= 0)
        {
            (shake, distance) = (0, Vector3.Zero);
            return;
        }

        distance = Rng.Looks.InsideUnitSphere() * shakeAmount * (yShake ? Vector3.One : Vector3.UnitX);
        shake -= Time.RealDelta * decreaseFactor;
    }
}
