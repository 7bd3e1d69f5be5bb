namespace Vantor.Tests;

/// <summary>What the process under test runs.</summary>
public enum Role
{
    /// <summary>The real game, with its tutorials marked as seen.</summary>
    Game,

    /// <summary>A scene with one button that counts its clicks.</summary>
    ClickCounter,

    /// <summary>The click counter, and a notification that is due at once and whose texts would tempt a shell.</summary>
    Reminder,

    /// <summary>A start that finds two faults in the content.</summary>
    BadContent,
}

/// <summary>The real <see cref="Launcher"/> in a child process, with a <see cref="Spy"/> in its scene.</summary>
static class Puppet
{
    public const string Option = "--puppet";

    public static int Play(Role role, string[] options) => Launcher.Run(options, () =>
    {
        Scene.KeepAcrossLoads(Scene.Add("Spy", new Spy()).Owner);
        switch (role)
        {
            case Role.Game:
                TutorialShortcuts.MarkAllSeen();
                Boot.Launch();
                break;
            case Role.ClickCounter: ClickCounter.Load(); break;
            case Role.Reminder:
                Notifications.Schedule(TimeSpan.Zero, new("-t; exit", "$(echo 안녕)", "test"), NotificationRepeat.None);
                ClickCounter.Load();
                break;
            case Role.BadContent:
                throw new ContentException([new("a.csv", "3", "cost", "low"), new("b.json", "", "", "missing")]);
        }
    });
}
