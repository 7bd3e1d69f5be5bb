namespace Vantor.Engine;

/// <summary>
/// Work spread over frames, written as an iterator of <see cref="Wait"/>s. It ends early when its component's
/// object is deactivated or destroyed.
/// </summary>
public sealed class Routine : IWaitable
{
    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly int ownerEpoch;
    readonly IEnumerator<Wait> steps;
    bool ended;

    Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
        ended = !owner.Owner.IsActive;
    }

    /// <summary>How many routines are still waiting, for leak checks.</summary>
    public static int RunningCount => running.Count(routine => !routine.IsDone);

    public bool IsDone => ended || owner.RoutineEpoch != ownerEpoch;

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsDone) routine.Advance();
        running.Add(routine);
        return routine;
    }

    internal static void ResumeAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (!routine.IsDone && routine.steps.Current.IsOver) routine.Advance();
        }

        running.RemoveAll(static routine => routine.ReleaseIfDone());
    }

    /// <summary>A routine that was cut short still lets go of what it was using, such as a web request.</summary>
    bool ReleaseIfDone()
    {
        if (!IsDone) return false;

        steps.Dispose();
        return true;
    }

    void Advance()
    {
        try
        {
            if (!steps.MoveNext()) ended = true;
        }
        catch (Exception error) when (GameLoop.SurvivesErrors)
        {
            ended = true;
            Log.Exception(error, $"a routine of {owner}");
        }
    }
}
