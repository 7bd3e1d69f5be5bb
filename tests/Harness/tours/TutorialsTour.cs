namespace Vantor.Harness;

/// <summary>Every step of every tutorial.</summary>
public sealed class TutorialsTour : Tour
{
    protected override bool WithTutorials => true;

    /// <summary>Opens each of the ten screens that have a tutorial, and lets the caller deal with what shows.</summary>
    public static void VisitAll(HeadlessGame game, Action onArrival)
    {
        Open("Menu/Heroes");

        // A veteran has no free slot for the weapon that the tutorial hands over.
        while (Widgets.IsShown("Equip")) game.Back();
        Open("HeroScreen/Sets");
        game.Back();
        game.Back();

        const int Twin = 3;
        game.Save.AddHeroWeapon(Twin);
        game.Save.AddHeroWeapon(Twin);
        Open("Menu/Weapons");
        game.Tap($"List/{Twin}");
        Open("LevelUpButton");
        game.Back();
        game.Back();

        foreach (var page in new[] { "Treasures", "Farm", "Shop" })
        {
            Open($"Menu/{page}");
            game.Back();
        }

        Open("Menu/Play");
        if (UIStageScreen.IsShown)
        {
            Open("Stages/Start");
            game.DismissMissions();
        }

        Open("Actions/Missions");

        void Open(string button)
        {
            game.Tap(button);
            onArrival();
        }
    }

    protected override void Walk() => VisitAll(Game, () => Game.FollowTutorial(step => Look(step)));
}
