namespace Vantor.Harness;

/// <summary>How a <see cref="Tour"/> is taken.</summary>
/// <param name="WellPlayed">On the save of a <see cref="Veteran"/>, and not on a new one.</param>
public sealed record TourSetting(int Width, int Height, string Language, bool WellPlayed);

/// <summary>
/// A walk by pointer through some screens, with a look at each. Every class derived from this one is found and
/// taken, by the tests without a window and by Playtest in one.
/// </summary>
public abstract class Tour
{
    const float SettleSeconds = 0.6f;

    Action<string> onLook = null!;

    public static IEnumerable<Tour> All =>
        typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Tour)Activator.CreateInstance(type)!);

    public string Name => GetType().Name.Replace(nameof(Tour), "");

    protected TourSetting Setting { get; private set; } = null!;

    /// <summary>The game, standing in the lobby when the walk begins.</summary>
    protected HeadlessGame Game { get; set; } = null!;

    protected virtual bool WithTutorials => false;

    /// <param name="look">Is told the name of each screen while it shows.</param>
    public void Take(TourSetting setting, Action<string> look)
    {
        (Setting, onLook) = (setting, look);
        Game = new(machine: NewMachine(), tutorials: WithTutorials);
        if (setting.WellPlayed)
        {
            Veteran.Progress(Game.Save);
            Game = Game.Restart();
        }

        Localization.SetLanguage(setting.Language);
        GoogleDataManager.instance.ChangeLanguage();
        Walk();
    }

    protected abstract void Walk();

    /// <summary>A machine with an empty data folder and a screen of the tour's size.</summary>
    protected virtual FakeMachine NewMachine() => new() { Display = { Width = Setting.Width, Height = Setting.Height } };

    /// <summary>Lets the screen come to rest, and has it checked and photographed.</summary>
    protected void Look(string screen, float afterSeconds = SettleSeconds)
    {
        Game.RunFor(afterSeconds);
        onLook(screen);
    }

    /// <summary>Opens a popup by its button, looks at it, and leaves it by the back key.</summary>
    protected void Visit(string button, string screen)
    {
        Game.Tap(button);
        Look(screen);
        Game.Back();
    }
}
