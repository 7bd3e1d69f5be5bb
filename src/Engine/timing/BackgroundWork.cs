namespace Vantor.Engine;

/// <summary>
/// Work that the engine hands to the thread pool so that it is ready before it is needed, such as the art and the
/// portraits read while the game starts, and the pictures read while it runs.
/// </summary>
[ProcessWide]
public static class BackgroundWork
{
    static readonly List<Task> running = [];

    /// <summary>Whether any of that work is still under way, keeping threads of the pool busy.</summary>
    public static bool InFlight
    {
        get
        {
            lock (running)
            {
                running.RemoveAll(static task => task.IsCompleted);
                return running.Count > 0;
            }
        }
    }

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    static T Track<T>(T task)
        where T : Task
    {
        lock (running) running.Add(task);
        return task;
    }
}
