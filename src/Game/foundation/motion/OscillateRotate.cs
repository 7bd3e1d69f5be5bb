namespace Vantor;

/// <summary>Swings its object to and fro about a world axis, with a pause at each end.</summary>
public sealed class OscillateRotate : Component
{
    public _Axis axis;

    /// <summary>Degrees per frame, not per second.</summary>
    public float speed = 1;
    public float rotateDuration = 2;
    public float cooldown = 1;

    float sign = 1;
    float currentCD = 0.5f;
    float currentTimer;

    protected override void OnStart()
    {
        sign = Rng.Looks.Chance(0.5f) ? 1 : -1;
        currentTimer = rotateDuration * 0.5f;
    }

    protected override void OnFrame()
    {
        currentCD -= Time.Delta;
        if (currentCD > 0) return;

        currentTimer -= Time.Delta;
        if (currentTimer <= 0) (currentCD, currentTimer, sign) = (cooldown, rotateDuration, -sign);
        Owner.Turn(axis.Direction(), speed * sign);
    }
}
