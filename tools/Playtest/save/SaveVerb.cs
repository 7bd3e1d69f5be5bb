namespace Vantor.Playtest;

/// <summary>
/// Writes a new player's data folder in which every tutorial counts as seen, so that a script can play the real
/// program by pointer without being led through them.
/// </summary>
public sealed class SaveVerb : IVerb
{
    public string Usage => "save DIR";

    public Figures Run(Options options, TextWriter output)
    {
        var folder = Directory.CreateDirectory(options.Subject).FullName;
        if (Directory.EnumerateFileSystemEntries(folder).Any()) throw new UsageException($"{folder} is not empty.");

        Write(folder);
        output.WriteLine($"saved in {folder}");
        return new() { { "files", Directory.GetFiles(folder).Length } };
    }

    /// <summary>Writes a new player's data into an empty folder.</summary>
    public static void Write(string folder)
    {
        var machine = new FakeMachine { Storage = new FolderStorage(folder) };
        machine.Clock.Now = DateTimeOffset.UtcNow;
        _ = new HeadlessGame(machine: machine);
        GameLoop.Quit();
    }
}
