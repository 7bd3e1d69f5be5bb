namespace Vantor.Harness;

/// <summary>The lobby's menu and the choice of a battle.</summary>
public sealed class LobbyTour : Tour
{
    protected override void Walk()
    {
        Look("menu");
        Game.Tap("Menu/Play");
        Look("stage");
        if (Setting.WellPlayed)
        {
            Game.Tap("Stages/Previous");
            Look("stage-cleared");
        }

        Game.Tap("Stages/StageInfiniteTab");
        Game.Tap("Stages/Difficulty1");
        Look("infinite");
    }
}
