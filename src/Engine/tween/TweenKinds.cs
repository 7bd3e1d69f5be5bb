namespace Vantor.Engine;

/// <summary>Blends a vector of the object's pose from wherever it is when the tween first plays.</summary>
internal sealed class VectorTween(
    SceneObject target, Vector3 to, float duration, Func<SceneObject, Vector3> read, Action<SceneObject, Vector3> write)
    : Tween(target, duration)
{
    Vector3? from;

    internal override void Show(float seconds)
    {
        from ??= read(Target);
        var blend = Curve.At(ProgressAt(seconds));
        write(Target, blend == 1 ? to : Vector3.Lerp(from.Value, to, blend));
    }

    private protected override void OnReplay() => from = null;
}

/// <summary>Hands its blend to a callback.</summary>
internal sealed class BlendTween(SceneObject target, float duration, Action<float>? apply) : Tween(target, duration)
{
    internal override void Show(float seconds)
    {
        try
        {
            apply?.Invoke(Curve.At(ProgressAt(seconds)));
        }
        catch (Exception error) when (GameLoop.SurvivesErrors)
        {
            Stop();
            Log.Exception(error, $"a tween of {Target}");
        }
    }
}

/// <summary>Swings the scale about its resting value, less each time.</summary>
internal sealed class PunchTween(SceneObject target, float strength, float duration, int vibrato, float elasticity)
    : Tween(target, duration)
{
    Vector3? rest;

    int Swings => Math.Max(2, (int)(vibrato * Duration));

    internal override void Show(float seconds)
    {
        rest ??= Target.LocalScale;

        // Swing n lasts n times as long as the first, so the punch lands hard and settles slowly.
        var time = ProgressAt(seconds) * Swings * (Swings + 1) / 2;
        var swing = 1;
        for (; swing < Swings && time > swing; swing++) time -= swing;
        var swell = Maths.Lerp(Peak(swing - 1), Peak(swing), Curve.At(time / swing));
        Target.LocalScale = rest.Value + new Vector3(swell);
    }

    private protected override void OnStopped()
    {
        if (rest is { } scale) Target.LocalScale = scale;
    }

    private protected override void OnReplay() => rest = null;

    float Peak(int swing)
    {
        if (swing == 0 || swing == Swings) return 0;
        var size = strength * (1 - (swing - 1f) / Swings);
        return swing % 2 == 1 ? size : -size * elasticity;
    }
}

/// <summary>Plays other tweens in turn.</summary>
internal sealed class SequenceTween(SceneObject target, Tween[] steps) : Tween(target, steps.Sum(step => step.Duration))
{
    internal override void Show(float seconds)
    {
        foreach (var step in steps)
        {
            if (seconds < 0) return;
            step.Show(seconds);
            seconds -= step.Duration;
        }
    }

    private protected override void OnStopped()
    {
        foreach (var step in steps) step.Stop();
    }

    private protected override void OnReplay()
    {
        foreach (var step in steps) Rewind(step);
    }
}
