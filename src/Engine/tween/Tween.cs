namespace Vantor.Engine;

/// <summary>
/// A change of an object over time. It plays from the moment it is made, in game time unless told otherwise, and
/// ends with its object. One that is kept and replayed makes no garbage however often it plays.
/// </summary>
public abstract class Tween : IWaitable
{
    static readonly List<Tween> playing = [];

    float elapsed;
    /// <summary>Whether it stands in the list of those that play.</summary>
    bool listed;
    bool unscaled;
    bool loops;
    Action? whenDone;

    private protected Tween(SceneObject target, float duration)
    {
        Target = target;
        Duration = duration;
        Enlist();
    }

    /// <summary>How many tweens are playing, for leak checks.</summary>
    public static int PlayingCount => playing.Count(tween => !tween.IsDone);

    public bool IsDone { get; private set; }

    internal float Duration { get; private set; }

    private protected SceneObject Target { get; }

    private protected Ease Curve { get; private set; }

    /// <summary>Scales from the present local scale.</summary>
    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        new VectorTween(target, to, seconds, static o => o.LocalScale, static (o, value) => o.LocalScale = value);

    /// <summary>Moves from the present local position.</summary>
    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        new VectorTween(target, to, seconds, static o => o.LocalPosition, static (o, value) => o.LocalPosition = value);

    /// <summary>Hands the eased blend, from 0 to 1, to <paramref name="apply"/> every frame.</summary>
    public static Tween Blend(SceneObject target, float seconds, Action<float> apply) =>
        new BlendTween(target, seconds, apply);

    /// <summary>Does nothing for a while; a step for a <see cref="Sequence"/>.</summary>
    public static Tween Pause(SceneObject target, float seconds) => new BlendTween(target, seconds, null);

    /// <summary>
    /// Swells the scale by <paramref name="strength"/> and lets it swing back. A running punch gives way first, and
    /// a stopped one puts the scale back, so punches never leave an object at another size.
    /// </summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far, from 0 to 1, the swings go below the resting scale.</param>
    public static Tween Punch(SceneObject target, float strength, float seconds, int vibrato = 2, float elasticity = 1)
    {
        StopPunches(target);
        return new PunchTween(target, strength, seconds, vibrato, elasticity);
    }

    /// <summary>Plays tweens one after another, on the sequence's clock and in place of their own.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        foreach (var step in steps)
        {
            playing.Remove(step);
            step.listed = false;
        }

        return new SequenceTween(steps[0].Target, steps);
    }

    public static void StopAll(SceneObject target)
    {
        foreach (var tween in playing)
        {
            if (tween.Target == target) tween.Stop();
        }
    }

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>Plays in real time, also while the game stands still.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Starts over whenever it ends, until it is stopped.</summary>
    public Tween Looped()
    {
        loops = true;
        return this;
    }

    /// <summary>Runs a callback when the tween has played to its end.</summary>
    public Tween Then(Action callback)
    {
        whenDone += callback;
        return this;
    }

    /// <summary>
    /// Plays again from the start, from wherever its object is now, as if just made, over <paramref name="seconds"/>
    /// if given. One that is playing stops first; a punch gives way as a new one would.
    /// </summary>
    public Tween Replay(float? seconds = null)
    {
        if (this is PunchTween) StopPunches(Target);
        Stop();
        OnReplay();
        (elapsed, IsDone) = (0, false);
        Duration = seconds ?? Duration;
        Enlist();
        return this;
    }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        OnStopped();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = playing.Count; i < count; i++) playing[i].Advance();

        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var tween = playing[i];
            if (tween.IsDone) tween.listed = false;
            else playing[kept++] = tween;
        }

        playing.RemoveRange(kept, playing.Count - kept);
    }

    /// <summary>Shows the state at so many seconds from the start.</summary>
    internal abstract void Show(float seconds);

    private protected virtual void OnStopped() { }

    /// <summary>Forgets what it took from its object when it first played.</summary>
    private protected virtual void OnReplay() { }

    /// <summary>Readies a step of a sequence to play again with it.</summary>
    private protected static void Rewind(Tween step)
    {
        step.OnReplay();
        step.IsDone = false;
    }

    static void StopPunches(SceneObject target)
    {
        foreach (var tween in playing)
        {
            if (tween is PunchTween && tween.Target == target) tween.Stop();
        }
    }

    void Enlist()
    {
        if (listed) return;
        playing.Add(this);
        listed = true;
    }

    private protected float ProgressAt(float seconds) => Duration > 0 ? Maths.Clamp01(seconds / Duration) : 1;

    void Advance()
    {
        IsDone |= !Target.IsAlive;
        if (IsDone) return;

        elapsed += unscaled ? Time.RealDelta : Time.Delta;
        Show(elapsed);
        if (elapsed < Duration) return;

        if (loops)
        {
            elapsed = Duration > 0 ? elapsed % Duration : 0;
            return;
        }

        IsDone = true;
        GameLoop.Guard(whenDone, "the end of a tween");
    }
}
