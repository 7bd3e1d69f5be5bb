namespace Vantor;

/// <summary>Swings a hero's body smoothly after its turret, which the rules turn at a stroke.</summary>
public sealed class FollowTurn : Component
{
    const float TurnRate = 18;

    /// <summary>A sibling whose rotation this object follows.</summary>
    public SceneObject leader = null!;

    protected override void OnLateFrame() =>
        Owner.LocalRotation = Rotations.Lerp(Owner.LocalRotation, leader.LocalRotation, TurnRate * Time.Delta);
}
