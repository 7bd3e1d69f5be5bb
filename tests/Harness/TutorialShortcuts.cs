namespace Vantor.Harness;

/// <summary>Gets past the tutorials, or plays them by pressing only what is lit.</summary>
public static class TutorialShortcuts
{
    const int MostSteps = 20;

    /// <summary>The name of the step that shows, if one does.</summary>
    public static string? ShownStep => Scene.Find<Spotlight>()?.Owner.Name;

    public static void MarkAllSeen()
    {
        foreach (var topic in Enum.GetValues<TutorialTopic>()) PreferenceStore.SetInt(UITutorial.KeyOf(topic), 1);
    }

    /// <summary>Does what the running tutorial asks until it, and any that follows at once, is over.</summary>
    /// <param name="look">Is told the name of each step while it shows.</param>
    /// <exception cref="TimeoutException">The player is trapped.</exception>
    public static void FollowTutorial(this Driver game, Action<string>? look = null)
    {
        for (var steps = 0; BackbtnManager.instance.isTutorial; steps++)
        {
            if (steps == MostSteps) throw new TimeoutException($"The tutorial stays at {ShownStep}.");
            game.FollowStep(look);
        }
    }

    public static void FollowStep(this Driver game, Action<string>? look = null)
    {
        game.RunFor(0.4f);
        game.RunUntil(() => Widgets.IsShown("Tutorial/Speech") || ShownStep is null, withinSeconds: 5);
        if (ShownStep is not { } step) return;
        look?.Invoke(step);

        if (Widgets.IsShown("DragArrow"))
        {
            game.WaitForCamera();
            var twins = TowerManager.GetActiveTowerList();
            game.DragHero(twins[1].nodeID, twins[0].nodeID);
        }
        else if (Widgets.IsShown("Tutorial/Continue")) game.Tap("Tutorial/Continue");
        else game.TapAt(Widgets.Require("Tutorial/Opening").Require<Widget>().ScreenRect.Center);
    }
}
