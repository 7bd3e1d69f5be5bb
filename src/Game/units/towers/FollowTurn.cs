namespace Vantor;

/// <summary>
/// Swings a hero's body smoothly after its turret, which the rules turn at a stroke. It turns only half of the way
/// from the camera to its target: most of the road lies behind the board, and heroes are told apart by their fronts.
/// </summary>
public sealed class FollowTurn : Component
{
    const float TurnRate = 18;

    /// <summary>A sibling whose rotation this object follows.</summary>
    public SceneObject leader = null!;

    protected override void OnLateFrame()
    {
        var toCamera = -(Camera.Main?.Owner.Forward ?? default).Flattened().Normalized();
        var halfway = Rotations.Look(leader.Forward + toCamera);
        Owner.Rotation = Rotations.Lerp(Owner.Rotation, halfway, TurnRate * Time.Delta);
    }
}
