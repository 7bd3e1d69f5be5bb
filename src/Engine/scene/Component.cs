namespace Vantor.Engine;

/// <summary>
/// A behaviour or property of a <see cref="SceneObject"/>. Its hooks run only once the object is in the scene.
/// </summary>
public abstract partial class Component
{
    [field: NotCopied]
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Switches the component's own hooks off without deactivating its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) RefreshRunning();
        }
    } = true;

    /// <summary>False once the component's object has been destroyed.</summary>
    public bool IsAlive => Owner.IsAlive;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    /// <summary>Routines begun under an earlier value have been stopped.</summary>
    [field: NotCopied]
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object enters the scene, whether it is active or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component begins running; never before all that came with it is created.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or fixed step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Every frame, after the fixed steps and the pointer events.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after frame hooks, routines and tweens have moved what they move.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>On running components, when the app goes to the background (true) or comes back (false).</summary>
    protected virtual void OnBackground(bool inBackground) { }

    /// <summary>On running components, when the app quits.</summary>
    protected virtual void OnQuit() { }

    /// <summary>A child of the object was added, removed, reordered, activated or deactivated.</summary>
    internal virtual void OnChildrenChanged() { }
}
