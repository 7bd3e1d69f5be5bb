/*
 * Plays one battle per seed, each through Seeded.Play with a data folder, and sums the results up
 * as figures. Fight builds the game, times the scripted player, records the outcome and checks
 * that the purse reached storage. Run then repeats the first seed and demands an equal outcome, so
 * whatever goes into Outcome must depend on the seed and options alone; time and garbage are kept
 * outside it, in Battle.
 */
using System.Diagnostics;

namespace Vantor.Playtest;

/// <summary>A scripted player with a new save, or a well-played one, fights one battle for each seed.</summary>
public sealed class BattleVerb : IVerb
{
    const int Difficulties = 4;

    public string Usage => "battle (--stage N | --infinite D) --seeds A..B [--player idle|auto|careful] [--veteran]";

    public Figures Run(Options options, TextWriter output)
    {
        // Equal answers mean both options or neither; exactly one must be given.
        if (options.Has("stage") == options.Has("infinite")) throw new UsageException("Give --stage or --infinite.");

        var seeds = options.Seeds();
        List<Battle> battles = [];
        try
        {
            foreach (var seed in seeds)
            {
                battles.Add(Seeded.Play(seed, folder => Fight(seed, folder, options)));
                output.WriteLine($"seed {seed}: {battles[^1].Outcome}");
            }

            // The replay is only compared, not added to the battles, so it does not weigh on the
            // figures.
            Seeded.Play(seeds[0], folder =>
            {
                var replay = Fight(seeds[0], folder, options);
                Invariant.Equal(battles[0].Outcome, replay.Outcome, "the same seed's second outcome");
                return replay;
            });
        }
        catch (SeedFailedException failure)
        {
            // Rethrown with the same seed and cause, to carry the figures of the battles that
            // ended before the failure.
            throw new SeedFailedException(failure.Seed, failure.InnerException!) { SoFar = Summary(battles) };
        }

        return Summary(battles);
    }

    /// <summary>The last line's figures, of the battles that have ended.</summary>
    static Figures Summary(List<Battle> battles)
    {
        // A failure in the first battle leaves the list empty, and the medians and divisions below
        // need at least one entry.
        if (battles.Count == 0) return new() { { "battles", 0 }, { "wins", 0 } };
        var frames = battles.Sum(battle => (double)battle.Outcome.Frames);
        return new()
        {
            { "battles", battles.Count },
            { "wins", battles.Count(battle => battle.Outcome.Won) },
            { "median_wave", Figures.Median(battles.Select(battle => battle.Outcome.Wave)) },
            { "times_real_time", Math.Floor(frames * Driver.FrameSeconds / battles.Sum(battle => battle.WallSeconds)) },
            { "garbage_bytes_per_frame", Math.Ceiling(battles.Sum(battle => battle.GarbageBytes) / frames) },
        };
    }

    static Battle Fight(int seed, string dataFolder, Options options)
    {
        var game = new HeadlessGame((ulong)seed, new() { Storage = new FolderStorage(dataFolder) });
        if (options.Has("veteran"))
        {
            Veteran.Progress(game.Save);
            game = game.Restart();
        }

        // Stages are counted from 1 on the command line and from 0 in the game, so --stage 1
        // starts stage 0; --infinite takes 0 to 3 as it is.
        if (options.Has("infinite")) game.StartInfinite(options.Number("infinite", 0, Difficulties - 1));
        else game.StartStage(options.Number("stage", 1, GoogleDataManager.instance.roundInfoList.Count) - 1);

        var audit = new PayoutAudit();
        // Taken after the start of the battle, so that set-up is not measured. The allocation
        // counter covers this thread only.
        var (firstFrame, allocated, watch) = (Time.Frame, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.StartNew());
        BattlePlayer.Of(Player(options), game).Fight();
        var (seconds, garbage) = (watch.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // A wave counts as begun while it is still spawning or once it has spawned, so a battle
        // lost midway through wave 7 reports 7.
        var wavesBegun = SpawnManager.instance.waveList.Count(wave => wave.subSpawning > 0 || wave.spawned);
        var outcome = new Outcome(
            GameControl.HasPlayerWon(), wavesBegun,
            GameControl.GetLife(), RscManager.Gold, Time.Frame - firstFrame, audit.Check());

        game.LeaveBattle();
        var purse = Purse.Of(game.Save);
        // A second game on the same machine reads its save from the same storage, so a purse held
        // only in memory would show up as a difference.
        Invariant.Equal(purse, Purse.Of(new HeadlessGame((ulong)seed, game.Machine).Save), "the purse that was saved");
        return new(outcome, seconds, garbage);
    }

    /// <summary>
    /// TryParse also accepts bare numbers, even ones that name no kind; IsDefined turns those away.
    /// </summary>
    public static PlayerKind Player(Options options) =>
        !options.Has("player") ? PlayerKind.Auto
        : Enum.TryParse<PlayerKind>(options.Text("player"), ignoreCase: true, out var kind) && Enum.IsDefined(kind) ? kind
        : throw new UsageException("--player is idle, auto or careful.");

    /// <summary>All that a seed decides. <paramref name="Wave"/> is the last one begun, counted from 1.</summary>
    sealed record Outcome(bool Won, int Wave, int Life, int Gold, int Frames, Purse Paid)
    {
        public override string ToString() =>
            $"{(Won ? "won" : "lost")} in wave {Wave}, frame {Frames}, with {Life} life, {Gold} gold; paid {Paid}";
    }

    sealed record Battle(Outcome Outcome, double WallSeconds, long GarbageBytes);
}
