/*
 * The constructor sets up the save and launches the game; Play then repeats one action, a restart
 * if the game asked to quit, and a check. Watched wraps that loop, so anything thrown comes out as
 * a MonkeyException with the latest notes and the open screens. Step moves the machine's clock and
 * the game loop on by the same time.
 */
namespace Vantor.Harness;

/// <summary>
/// Plays the whole game at random, through the real input pipeline, and checks it after every action. The seed
/// decides everything: the save, the machine and each action.
/// </summary>
public sealed partial class Monkey
{
    const int TrailLength = 16;

    readonly ulong seed;
    readonly Rng dice;
    readonly MonkeyLog log;
    readonly FakeMachine machine = new();
    readonly View view = new();
    readonly Queue<string> trail = [];
    int actionsDone;

    public Monkey(int seed, MonkeyLog log)
    {
        (this.seed, this.log, dice) = ((ulong)seed, log, new(~(ulong)seed));
        // Six seeds in a row cover all four pairings: 0 has services and a well-played save, 3
        // only services, 2 and 4 only the save, 1 and 5 neither.
        if (seed % 3 == 0) ConnectServices();
        PrepareSave(wellPlayed: seed % 2 == 0);
        Launch();
    }

    static bool InGame => Scene.Name == GameScene.Name;

    static bool InBattle => InGame && GameManager.instance.playUI.IsActive;

    /// <exception cref="MonkeyException">The game is at fault.</exception>
    public void Play(int actions) => Watched(() =>
    {
        for (var i = 0; i < actions; i++)
        {
            // Counted before Act, so that a note made during the first action carries number 1.
            actionsDone++;
            log.Actions++;
            Act();
            if (GameLoop.QuitRequested) Restart();
            Check();
        }
    });

    void Watched(Action play)
    {
        try
        {
            play();
        }
        catch (Exception fault)
        {
            var open = string.Join(", ", view.Screens.Select(View.NameOf));
            throw new MonkeyException($"{string.Join('\n', trail)}\nOpen: {open}", fault);
        }
    }

    void Note(string action)
    {
        if (trail.Count == TrailLength) trail.Dequeue();
        trail.Enqueue($"{actionsDone,8}  {action}");
    }

    void Step(int frames = 1, float seconds = Driver.FrameSeconds)
    {
        for (var i = 0; i < frames && !GameLoop.QuitRequested; i++)
        {
            // Read before the step, which may itself load a scene or stop time; a frame that
            // starts stopped is excused from the check.
            var (scene, before, wasStopped) = (Scene.Name, Time.Now, Time.IsStopped);
            machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
            GameLoop.Step(seconds);
            Invariant.Holds(wasStopped || Time.Now > before, "game time runs");
            if (Scene.Name != scene) OnSceneLoaded();
        }
    }
}
