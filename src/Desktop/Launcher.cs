namespace Vantor.Desktop;

/// <summary>The program from its command line to its exit code.</summary>
public static class Launcher
{
    const int Success = 0;
    const int Failure = 1;
    const int BadUsage = 2;

    /// <param name="launch">Loads the first scene into the freshly started engine.</param>
    /// <param name="firstPlace">The model of the place that the first scene shows, if it shows one.</param>
    public static int Run(string[] args, Action launch, string? firstPlace = null)
    {
        if (!Options.TryParse(args, out var options, out var problem))
            return Refuse($"{problem} Try --help.", BadUsage);

        if (options.ShowHelp || options.ShowVersion)
        {
            Console.WriteLine(options.ShowHelp ? Options.Help : $"{Product.Name} {Product.Version}");
            return Success;
        }

        try
        {
            using var signals = new QuitSignals();
            using var data = DataFolder.Claim(options.DataDir);
            using var log = new FileLog(data.LogFile);
            return Play(data, log, signals, launch, firstPlace);
        }
        catch (StartupException error)
        {
            return Refuse(error.Message, Failure);
        }
    }

    static int Play(DataFolder data, FileLog log, QuitSignals signals, Action launch, string? firstPlace)
    {
        try
        {
            using var app = new DesktopApp(data.Path, log);
            GameLoop.Start(app.Platform, (ulong)Random.Shared.NextInt64(), typeof(Boot).Assembly, surviveErrors: true);

            // The art is read, and the first place's mesh and shadows worked out, on other threads while the content is
            // checked, which readies the drawing code too.
            SpriteImages.Preload();
            if (firstPlace is not null) app.World.Prepare(Model.Load(firstPlace));
            launch();

            // The first screen shows no portrait, so the icon and the portraits' models can wait until it is up.
            MainLoop.Run(app, signals, afterFirstFrame: () =>
            {
                app.ShowIcon();
                Portrait.Preload(Model.NamesLike("heroes/", "postcards/"));
            });
            return Success;
        }
        catch (ContentException faults)
        {
            log.Write(LogLevel.Error, $"The game's content is damaged:\n{faults.Message}");
            return Failure;
        }
        catch (Exception error) when (error is not StartupException)
        {
            log.Write(LogLevel.Error, $"The game cannot go on: {error}");
            return Failure;
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"{Product.Command}: {reason}");
        return exitCode;
    }
}
