/*
 * Plays random sessions, one new Monkey per seed, and sums them in a log that all seeds share. A
 * MonkeyException is counted and printed, and the next seed still runs; any other exception leaves
 * Run and ends the whole verb. The figures fail if any seed failed.
 */
namespace Vantor.Playtest;

/// <summary>Lets a monkey loose for each seed, for so many actions each. A failure ends its seed.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey --seeds A..B --actions N";

    public Figures Run(Options options, TextWriter output)
    {
        var (seeds, actions) = (options.Seeds(), options.Number("actions", min: 1));
        var (log, failures) = (new MonkeyLog(), 0);
        foreach (var seed in seeds)
        {
            try
            {
                new Monkey(seed, log).Play(actions);
            }
            catch (MonkeyException failure)
            {
                failures++;
                output.WriteLine($"seed {seed} failed: {failure.InnerException}\n{failure.Message}");
            }
        }

        // Screens known to the log but reached by no seed. It is printed for the reader and does
        // not fail the run.
        output.WriteLine($"never reached: {string.Join(", ", log.ScreensKnown.Except(log.ScreensReached))}");
        return new Figures
        {
            { "actions", log.Actions },
            { "screens", log.ScreensReached.Count },
            { "wins", log.Wins },
            { "losses", log.Losses },
            { "failures", failures },
        }.FailingIf(failures > 0);
    }
}
