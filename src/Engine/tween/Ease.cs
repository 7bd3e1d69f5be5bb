namespace Vantor.Engine;

/// <summary>The curve along which a tween runs.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InSine,
    InOutSine,
    OutBack,
    OutElastic,
}

/// <summary>Evaluates <see cref="Ease"/> curves.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>Maps progress from 0 to 1 onto a blend that starts at 0 and ends at exactly 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        _ => t,
    };
}
