/*
 * Loops a rest and a punch on the owner's scale from start until disable, and puts the scale back
 * when it ends.
 */
namespace Vantor;

/// <summary>Makes a button pulse every two seconds, in real time.</summary>
public sealed class UIButtonScaleTime : Component
{
    const float RestSeconds = 1.5f, PunchSeconds = 0.5f, Strength = 0.2f;

    Tween? sequence;

    public void StartScale()
    {
        // Stopping the old loop first keeps a second call from running two tweens on one scale.
        EndScale();
        sequence = Tween.Sequence(Tween.Pause(Owner, RestSeconds), Tween.Punch(Owner, Strength, PunchSeconds))
            .Looped().Unscaled();
    }

    public void EndScale()
    {
        sequence?.Stop();
        // A punch stopped halfway would otherwise leave the button at an odd size.
        Owner.LocalScale = Vector3.One;
    }

    protected override void OnStart() => StartScale();

    protected override void OnDisable() => EndScale();
}
