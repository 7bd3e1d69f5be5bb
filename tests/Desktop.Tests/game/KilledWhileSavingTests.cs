/*
 * Runs a saver process and kills it at a different point of a save in each round, then loads what
 * is left on disk. All rounds share one folder, so each saver goes on from the state that the
 * previous kill left. The kill points spread evenly over the length of one save.
 */
using System.Diagnostics;

namespace Vantor.Tests;

public sealed class KilledWhileSavingTests
{
    const int Kills = 50;

    [Fact]
    public void Every_load_after_a_kill_gives_the_old_state_or_the_new_one_whole()
    {
        using var data = new TempFolder();
        var killedMidway = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var lastFinished = KillDuringSave(data.Path, (double)kill / Kills);

            var machine = new FakeMachine { Storage = new FolderStorage(data.Path) };
            // A save mixed from two states would give two distinct numbers here.
            var number = Assert.Single(EndlessSaver.NumbersOf(EndlessSaver.Load(machine)).Distinct());
            // One more than the last reported number is right too: the kill can fall after the
            // save is on disk but before its line is printed.
            Assert.InRange(number, lastFinished, lastFinished + 1);
            Assert.Empty(machine.Log.Warnings);

            // The copies that the load did not need must be whole too.
            SaveSheet[] spares = [SaveDataManager.Store.ReadFile(), SaveDataManager.Store.ReadBackup()];
            var spareNumbers = Array.ConvertAll(spares, sheet => sheet.Get("myGoldCount", 0));
            Assert.All(spareNumbers, spare => Assert.InRange(spare, lastFinished, number));
            if (spareNumbers[^1] != number) killedMidway++;
        }

        TestContext.Current.TestOutputHelper!.WriteLine($"{killedMidway} kills fell between two copies.");
        // Without a kill between the two copies, the rounds above would have proved nothing about
        // that gap.
        Assert.NotEqual(0, killedMidway);
    }

    /// <summary>Kills the saver so far into a save, and answers the number of the last one that it finished.</summary>
    static int KillDuringSave(string folder, double share)
    {
        using var saver = new ChildProcess(GameProcess.TestProgram, [EndlessSaver.Option, folder]);
        saver.ReadUntil("saved");
        var watch = Stopwatch.StartNew();
        var last = saver.ReadUntil("saved");
        // The time between two reports is the length of one save. If it took 4 ms, a share of 0.5
        // sets the kill at 6 ms, halfway into the next save.
        var moment = watch.Elapsed * (1 + share);
        while (watch.Elapsed < moment) Thread.SpinWait(10);
        saver.Kill();
        // Saves reported after the second line count too; with none unread, that second line holds
        // the last number.
        return int.Parse(saver.UnreadOutput.LastOrDefault()?.Split(' ')[1] ?? last);
    }
}
