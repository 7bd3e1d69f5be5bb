/*
 * Supplies the components with which tests observe the engine from inside: one reports each hook
 * as "object.hook", the other runs a callback in the frame hook.
 */
namespace Vantor.Tests;

/// <summary>Writes each of its hooks into a shared journal.</summary>
class Probe : Component
{
    /// <summary>
    /// Does nothing by default, so a bare probe can serve as a plain component, for instance to own
    /// routines.
    /// </summary>
    public Action<string> Write { get; set; } = _ => { };

    /// <summary>
    /// The writer is set before the component is attached, so even the create hook reaches the
    /// journal. The object is not yet in a scene; the caller adds it.
    /// </summary>
    public static SceneObject On<T>(string name, List<string> journal) where T : Probe, new() =>
        new SceneObject(name).With(new T { Write = journal.Add });

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFixedStep() => Note("fixed");
    protected override void OnFrame() => Note("frame");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnBackground(bool inBackground) => Note(inBackground ? "away" : "back");
    protected override void OnQuit() => Note("quit");

    void Note(string hook) => Write($"{Owner.Name}.{hook}");
}

/// <summary>
/// Adds no behaviour; a type of its own lets a scene's order name it.
/// </summary>
sealed class EarlyProbe : Probe;

/// <summary>Runs a callback every frame.</summary>
sealed class EveryFrame(Action action) : Component
{
    protected override void OnFrame() => action();
}
