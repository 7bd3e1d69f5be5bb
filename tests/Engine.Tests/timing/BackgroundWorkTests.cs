/*
 * Checks that BackgroundWork counts a task as in flight until it ends, in success or failure.
 */
namespace Vantor.Tests;

public sealed class BackgroundWorkTests
{
    /// <summary>Only a hung task takes this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Work_is_in_flight_until_it_ends_whether_or_not_it_fails(bool fails)
    {
        // Holds the work back, so that it can't end before the first check.
        using var release = new ManualResetEventSlim();
        var work = BackgroundWork.Run(() =>
        {
            release.Wait();
            if (fails) throw new InvalidDataException("A damaged file.");
        });
        Assert.True(BackgroundWork.InFlight);

        release.Set();
        // Waiting on the handle doesn't rethrow the task's exception, as Wait would.
        Assert.True(((IAsyncResult)work).AsyncWaitHandle.WaitOne(Patience), "The work never ended.");
        Assert.Equal((fails, false), (work.IsFaulted, BackgroundWork.InFlight));
    }
}
