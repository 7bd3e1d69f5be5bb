/*
 * Starts the shipped program with neither an X11 nor a Wayland display in its environment, and
 * checks its exit code, its output and what it leaves in the data folder. Each case must end by
 * itself, since the tests wait for the exit before they read anything.
 */
namespace Vantor.Tests;

/// <summary>The shipped program where it must answer without a window.</summary>
public sealed class CommandLineTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--help", "Usage: mergehold")]
    [InlineData("--version", "Mergehold 1.")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        using var program = Start(option, "--data-dir", data.Path);

        Assert.Equal(0, program.WaitForExit());
        Assert.StartsWith(answer, program.UnreadOutput[0]);
        // Answering a question must not create anything, even in a data folder that was named.
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Theory]
    [InlineData("--fullscreen", 2, "unknown option \"--fullscreen\"")]
    [InlineData("--data-dir", 2, "needs a folder")]
    [InlineData("--data-dir={0}/file/below", 1, "cannot write to the data folder")]
    [InlineData("--data-dir={0}", 1, "no display")]
    public void A_bad_start_is_one_clear_line(string option, int exitCode, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || complaint != "no display", "Only Linux runs without a display.");
        // A plain file stands where the third case needs a folder, so "file/below" cannot be
        // created.
        File.WriteAllText(data.PathOf("file"), "");
        // Options without a {0} pass through the formatting unchanged.
        using var program = Start(string.Format(option, data.Path));

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Contains(complaint, Assert.Single(program.Errors));
    }

    [Fact]
    public void A_second_copy_says_so_and_touches_nothing()
    {
        // The test itself holds the claim and so plays the first copy.
        using var first = DataFolder.Claim(data.Path);
        // Taken after the claim, so whatever claiming writes is part of the comparison. The
        // folder's own write time is included, which reveals a file that was added and removed
        // again.
        var before = Files();
        using var second = Start("--data-dir", data.Path);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        Assert.Equal(before, Files());
    }

    static ChildProcess Start(params string[] args) =>
        new(GameProcess.ShippedProgram, args, ("DISPLAY", null), ("WAYLAND_DISPLAY", null));

    (string, DateTime)[] Files() =>
        [.. Directory.GetFiles(data.Path).Append(data.Path).Select(file => (file, File.GetLastWriteTimeUtc(file)))];
}
