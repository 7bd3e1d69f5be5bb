namespace Vantor;

/// <summary>Makes its widget pulse, also while the game is paused.</summary>
public sealed class UI_AnimateScale : Component
{
    public float magnitude = 0.5f;

    Vector3 defaultScale;

    protected override void OnStart() => defaultScale = Owner.LocalScale;

    protected override void OnFrame() =>
        Owner.LocalScale = defaultScale + new Vector3(magnitude * (0.5f + 0.5f * MathF.Sin(10 * Time.RealNow)));
}
