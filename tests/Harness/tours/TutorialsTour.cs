namespace Vantor.Harness;

/// <summary>Every step of every tutorial.</summary>
public sealed class TutorialsTour : Tour
{
    protected override bool WithTutorials => true;

    /// <summary>
    /// Opens, by pointer, each of the ten screens that have a tutorial, lets the caller deal with what shows, and
    /// closes what is left open by its own buttons.
    /// </summary>
    public static void VisitAll(HeadlessGame game, Action onArrival)
    {
        Open("Menu/Heroes");

        // A veteran has no free slot for the weapon that the tutorial hands over.
        Close("Equip");
        Open("HeroScreen/Sets");
        Close("SetList", "HeroScreen");

        // Only a second copy of a weapon opens the merge panel.
        const int Twin = 3;
        game.Save.AddHeroWeapon(Twin);
        game.Save.AddHeroWeapon(Twin);
        Open("Menu/Weapons");
        game.Tap($"List/{Twin}");
        Open("LevelUpButton");
        Close("MergeResult", "MergePanel", "Weapons");

        foreach (var (page, screen) in new[] { ("Treasures", "TreasureScreen"), ("Farm", "Farm"), ("Shop", "ShopScreen") })
        {
            Open($"Menu/{page}");
            Close(screen);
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

        void Close(params string[] windows)
        {
            foreach (var window in windows.Where(window => game.CanTap($"{window}/Close")))
                game.Tap($"{window}/Close");
        }
    }

    protected override void Walk() => VisitAll(Game, () => Game.FollowTutorial(step => Look(step)));
}
