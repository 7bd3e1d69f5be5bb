namespace Vantor;

/// <summary>Restarts a marker's particles whenever it appears, turned as the marker is.</summary>
public sealed class SelectIndicator : Component
{
    protected override void OnEnable()
    {
        if (Owner.Get<ParticleEmitter>() is not { } particles) return;
        particles.StartRotation = Owner.Rotation.ToEuler().Y * Maths.DegToRad;
        particles.Play();
    }
}
